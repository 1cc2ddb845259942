using Tromboll.Game.Platform.Results;

namespace Tromboll.Game.Platform.Leaderboards;

/// <summary>How a leaderboard request went, in the records that travel as text.</summary>
public enum LeaderboardStatus
{
    Ok = 0,
    ErrorUnknown = ErrorCodes.Common.Internal,
    ErrorUnknownLeaderboard = ErrorCodes.Leaderboards.LeaderboardNotFound,
    ErrorNetwork = ErrorCodes.Common.Network,
    ErrorPlatformNotInitialized = ErrorCodes.Common.PlatformNotInitialized,
    ErrorUserProfileNotSelected = ErrorCodes.Common.PlayerNotSelected,
    ErrorInterruptedByProfileSwitch = ErrorCodes.Common.InterruptedByPlayerSwitch,
    ErrorIO = ErrorCodes.Common.DiskAccess,
    ErrorInternal = ErrorUnknown,
    ErrorValidation = ErrorCodes.Leaderboards.LeaderboardNameInvalid,
    ErrorTimedOut = ErrorCodes.Common.Timeout,
    ErrorEntryNotFound = ErrorCodes.Leaderboards.LeaderboardPlayerEntryNotFound,
    ErrorNonRecurring = ErrorCodes.Leaderboards.LeaderboardNonRecurring,
    ErrorVersionNotFound = ErrorCodes.Leaderboards.LeaderboardVersionNotFound,
}
