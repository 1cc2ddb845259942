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

/// <summary>The games platform as the game sees it: ten features and a version.</summary>
public interface IVanteloGamesSdk : IFeatureSupport
{
    IBlobStoreApi BlobStoreApi { get; }
    ILeaderboardsApi LeaderboardsApi { get; }
    IStatsApi StatsApi { get; }
    INotificationsApi NotificationsApi { get; }
    IDeepLinksApi DeepLinksApi { get; }
    IProfilesApi ProfilesApi { get; }
    IAccessApi AccessApi { get; }
    IAchievementsApi AchievementsApi { get; }
    string SdkVersion { get; }
    ICrashReportingApi CrashReportingApi { get; }
    ITelemetryApi TelemetryApi { get; }
}
