/*
 * Gives the game a single object per world through which it reaches every platform feature. The
 * first read of Instance calls SdkProvider.GetSdk, which starts the platform and sets up its crash
 * reporter. A host must therefore call ChoosePlatform before that read, since choosing afterwards
 * throws.
 */
using Tromboll.Game.Platform.Access;
using Tromboll.Game.Platform.Achievements;
using Tromboll.Game.Platform.Blobs;
using Tromboll.Game.Platform.CrashReporting;
using Tromboll.Game.Platform.Leaderboards;
using Tromboll.Game.Platform.Messaging;
using Tromboll.Game.Platform.Profiles;
using Tromboll.Game.Platform.Stats;
using Tromboll.Game.Platform.Telemetry;

namespace Tromboll.Game.Platform;

/// <summary>The game's one door to the games platform.</summary>
public static class VanteloGamesSdk
{
    /// <summary>
    /// The outer function makes a Lazy for a world, and the inner one runs only when its Value is
    /// read. Threads that race for the first read share one entry, and an exception thrown while
    /// making it is kept and thrown again at later reads.
    /// </summary>
    private static readonly WorldLocal<Lazy<VanteloGamesSdkInternal>> SdkInstance =
        new(() => new(() => new(SdkProvider.GetSdk())));

    /// <summary>The current world's entry, made on first use.</summary>
    public static IVanteloGamesSdk Instance => SdkInstance.Value.Value;

    /// <summary>Checks nothing: every feature may be called from any thread.</summary>
    public static void AssertMainThread() { }

    /// <summary>
    /// Nothing is cached: each property asks the platform anew. VanteloController adds its access
    /// handlers through separate reads, so they share one object only if the platform returns the
    /// same one.
    /// </summary>
    private sealed class VanteloGamesSdkInternal(IPlatformSdk platform) : IVanteloGamesSdk
    {
        public IBlobStoreApi BlobStoreApi => platform.GetBlobStoreApi();
        public ILeaderboardsApi LeaderboardsApi => platform.GetLeaderboardsApi();
        public IStatsApi StatsApi => platform.GetStatsApi();
        public INotificationsApi NotificationsApi => platform.GetNotificationsApi();
        public IDeepLinksApi DeepLinksApi => platform.GetDeepLinksApi();
        public IProfilesApi ProfilesApi => platform.GetProfilesApi();
        public IAccessApi AccessApi => platform.GetAccessApi();
        public IAchievementsApi AchievementsApi => platform.GetAchievementsApi();
        public string SdkVersion => platform.GetNativeSdkVersion();
        public ICrashReportingApi CrashReportingApi => platform.GetCrashReportingApi();
        public ITelemetryApi TelemetryApi => platform.GetTelemetryApi();

        /// <summary>
        /// The getters above do not consult these answers, so a caller that cares must ask first.
        /// </summary>
        public bool IsDeepLinksFeatureSupported() => platform.IsDeepLinksFeatureSupported();
        public bool IsNotificationsFeatureSupported() => platform.IsNotificationsFeatureSupported();
        public bool IsCrashReportingFeatureSupported() => platform.IsCrashReportingFeatureSupported();
        public bool IsTelemetryFeatureSupported() => platform.IsTelemetryFeatureSupported();
        public bool IsAccessFeatureSupported() => platform.IsAccessFeatureSupported();
        public bool IsProfilesFeatureSupported() => platform.IsProfilesFeatureSupported();
        public bool IsAchievementsFeatureSupported() => platform.IsAchievementsFeatureSupported();
        public bool IsLeaderboardsFeatureSupported() => platform.IsLeaderboardsFeatureSupported();
        public bool IsStatsFeatureSupported() => platform.IsStatsFeatureSupported();
        public bool IsBlobStoreFeatureSupported() => platform.IsBlobStoreFeatureSupported();
    }
}
