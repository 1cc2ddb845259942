namespace Tromboll.Game.Platform;

/// <summary>Which features really do something on this platform.</summary>
public interface IFeatureSupport
{
    bool IsDeepLinksFeatureSupported();
    bool IsNotificationsFeatureSupported();
    bool IsCrashReportingFeatureSupported();
    bool IsTelemetryFeatureSupported();
    bool IsAccessFeatureSupported();
    bool IsProfilesFeatureSupported();
    bool IsAchievementsFeatureSupported();
    bool IsLeaderboardsFeatureSupported();
    bool IsStatsFeatureSupported();
    bool IsBlobStoreFeatureSupported();
}
