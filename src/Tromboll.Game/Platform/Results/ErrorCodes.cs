/*
 * Holds the negative numbers that results carry as errors. ErrorCodeStrings reads these nested
 * classes by reflection and builds its log names from theirs, so -2002 becomes
 * ErrorProfilesProfileNotFound and renaming a class or constant changes the logs. Every public
 * field in a group must therefore stay an int constant, and two equal values would be left with
 * one name between them.
 */
namespace Tromboll.Game.Platform.Results;

/// <summary>The platform's error codes, grouped by feature in thousands.</summary>
public static class ErrorCodes
{
    public static class Common
    {
        public const int Internal = -1;
        public const int PlatformNotInitialized = -2;
        public const int PlayerNotSelected = -3;
        public const int InterruptedByPlayerSwitch = -4;
        public const int DiskAccess = -5;
        public const int Timeout = -6;
        public const int Network = -7;
        public const int ServiceUnavailable = -8;
        /// <summary>
        /// Made by CurrentProfile's base getters when a platform has no legacy credentials. It is
        /// kept out of the name table, so it logs as UnknownErrorCode.
        /// </summary>
        public const int NotSupported = -9;
    }

    public static class BlobStore
    {
        public const int BlobNameNotFound = -1001;
        public const int BlobLimitExceeded = -1002;
        public const int BlobSizeLimitExceeded = -1003;
        public const int BlobNameInvalid = -1004;
    }

    public static class Profiles
    {
        public const int ProfileRequestLimitExceeded = -2001;
        public const int ProfileNotFound = -2002;
        public const int ProfileUnavailable = -2003;
        public const int PreferredLanguageInvalid = -2004;
    }

    public static class Stats
    {
        public const int StatNameNotFound = -3001;
        public const int StatValueNotFound = -3002;
        public const int StatArchived = -3003;
    }

    public static class Leaderboards
    {
        public const int LeaderboardNotFound = -4001;
        public const int LeaderboardNameInvalid = -4002;
        public const int LeaderboardPlayerEntryNotFound = -4003;
        public const int LeaderboardNonRecurring = -4004;
        public const int LeaderboardVersionNotFound = -4005;
    }

    public static class Achievements
    {
        public const int AchievementNotFound = -5001;
        public const int AchievementArchived = -5002;
    }
}
