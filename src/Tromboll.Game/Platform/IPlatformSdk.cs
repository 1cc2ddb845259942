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

/// <summary>One platform behind <see cref="VanteloGamesSdk"/>. The host picks it; it lives as long as its world.</summary>
public interface IPlatformSdk : IFeatureSupport
{
    /// <summary>Raised once a frame, on the game's thread.</summary>
    event Action? OnUpdate;

    /// <summary>How long, in real time, a request may go unanswered before whoever blocks on it gives up.</summary>
    TimeSpan AnswerTimeout { get; }

    void NotifyUpdate();
    void SetupCrashReporter();
    string GetNativeSdkVersion();

    ILeaderboardsApi GetLeaderboardsApi();
    IStatsApi GetStatsApi();
    IAchievementsApi GetAchievementsApi();
    IProfilesApi GetProfilesApi();
    IAccessApi GetAccessApi();
    IBlobStoreApi GetBlobStoreApi();
    INotificationsApi GetNotificationsApi();
    IDeepLinksApi GetDeepLinksApi();
    ICrashReportingApi GetCrashReportingApi();
    ITelemetryApi GetTelemetryApi();

    Dictionary<string, string> GetTestParams();
    void doTestLogin(string email, string password);
    void PublishToEventSink(string name, string data);
}
