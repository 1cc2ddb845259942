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

/// <summary>The no-op platform, which answers with fixed data and stores nothing, and the base of the real ones.</summary>
public class PlatformSdk : IPlatformSdk
{
    private readonly Lock _apiInitializationLock = new();

    private IAccessApi? _accessApi;
    private IAchievementsApi? _achievementsApi;
    private IBlobStoreApi? _blobStoreApi;
    private ICrashReportingApi? _crashReportingApi;
    private IDeepLinksApi? _deepLinksApi;
    private ILeaderboardsApi? _leaderboardsApi;
    private INotificationsApi? _notificationsApi;
    private IProfilesApi? _profilesApi;
    private IStatsApi? _statsApi;
    private ITelemetryApi? _telemetryApi;

    public event Action? OnUpdate;

    public TimeSpan AnswerTimeout { get; init; } = TimeSpan.FromSeconds(10);

    /// <summary>Null until <see cref="SetupCrashReporter"/> has made it.</summary>
    public CrashReporter? crashReporter { get; protected set; }

    public void NotifyUpdate() => OnUpdate?.Invoke();

    public virtual void SetupCrashReporter() => crashReporter = new CrashReporter();

    public virtual string GetNativeSdkVersion() => "unversioned";

    public virtual Dictionary<string, string> GetTestParams()
    {
        VtLog.Log("GetTestParams");
        return [];
    }

    public virtual void doTestLogin(string email, string password) { }

    public virtual void PublishToEventSink(string name, string data) => VtLog.Log("PublishToEventSink");

    public virtual void ShowVanteloAccessButton() => VtLog.Log("VanteloSdkDummyImpl ShowVanteloAccessButton.");

    public virtual void HideVanteloAccessButton() => VtLog.Log("VanteloSdkDummyImpl HideVanteloAccessButton.");

    public ILeaderboardsApi GetLeaderboardsApi() => _leaderboardsApi ?? CreateOnce(ref _leaderboardsApi, CreateLeaderboardsApi);
    public IStatsApi GetStatsApi() => _statsApi ?? CreateOnce(ref _statsApi, CreateStatsApi);
    public IAchievementsApi GetAchievementsApi() => _achievementsApi ?? CreateOnce(ref _achievementsApi, CreateAchievementsApi);
    public IProfilesApi GetProfilesApi() => _profilesApi ?? CreateOnce(ref _profilesApi, CreateProfilesApi);
    public IAccessApi GetAccessApi() => _accessApi ?? CreateOnce(ref _accessApi, CreateAccessApi);
    public IBlobStoreApi GetBlobStoreApi() => _blobStoreApi ?? CreateOnce(ref _blobStoreApi, CreateBlobStoreApi);
    public IDeepLinksApi GetDeepLinksApi() => _deepLinksApi ?? CreateOnce(ref _deepLinksApi, CreateDeepLinksApi);
    public ITelemetryApi GetTelemetryApi() => _telemetryApi ?? CreateOnce(ref _telemetryApi, CreateTelemetryApi);

    public INotificationsApi GetNotificationsApi() =>
        _notificationsApi ?? CreateOnce(ref _notificationsApi, CreateNotificationsApi);

    public ICrashReportingApi GetCrashReportingApi() =>
        _crashReportingApi ?? CreateOnce(ref _crashReportingApi, CreateCrashReportingApi);

    public bool IsDeepLinksFeatureSupported() => GetDeepLinksApi() is not NoOpDeepLinksApi;
    public bool IsNotificationsFeatureSupported() => GetNotificationsApi() is not NoOpNotificationsApi;
    public bool IsCrashReportingFeatureSupported() => GetCrashReportingApi() is not NoOpCrashReportingApi;
    public bool IsTelemetryFeatureSupported() => GetTelemetryApi() is not NoOpTelemetryApi;
    public virtual bool IsAccessFeatureSupported() => GetAccessApi() is not NoOpAccessApi;
    public bool IsProfilesFeatureSupported() => GetProfilesApi() is not NoOpProfilesApi;
    public bool IsAchievementsFeatureSupported() => GetAchievementsApi() is not NoOpAchievementsApi;
    public bool IsLeaderboardsFeatureSupported() => GetLeaderboardsApi() is not NoOpLeaderboardsApi;
    public bool IsStatsFeatureSupported() => GetStatsApi() is not NoOpStatsApi;
    public bool IsBlobStoreFeatureSupported() => GetBlobStoreApi() is not NoOpBlobStoreApi;

    protected virtual ICrashReportingApi CreateCrashReportingApi() => new NoOpCrashReportingApi();
    protected virtual ITelemetryApi CreateTelemetryApi() => new NoOpTelemetryApi();
    protected virtual IProfilesApi CreateProfilesApi() => new NoOpProfilesApi();
    protected virtual IAccessApi CreateAccessApi() => new NoOpAccessApi();
    protected virtual IAchievementsApi CreateAchievementsApi() => new NoOpAchievementsApi();
    protected virtual ILeaderboardsApi CreateLeaderboardsApi() => new NoOpLeaderboardsApi();
    protected virtual IStatsApi CreateStatsApi() => new NoOpStatsApi();
    protected virtual IBlobStoreApi CreateBlobStoreApi() => new NoOpBlobStoreApi();
    protected virtual INotificationsApi CreateNotificationsApi() => new NoOpNotificationsApi();
    protected virtual IDeepLinksApi CreateDeepLinksApi() => new NoOpDeepLinksApi();

    private T CreateOnce<T>(ref T? api, Func<T> factory) where T : class
    {
        lock (_apiInitializationLock) return api ??= factory();
    }
}
