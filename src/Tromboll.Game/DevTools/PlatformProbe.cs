/*
 * Offers one public method per question to the platform, and writes what comes of it to a label
 * and the log. Calls that return a task go through Ask, which waits in a routine and then shows a
 * failure, an error or the described data. Calls without a result go through Done, which can only
 * say that they were sent. Both end in Show, where a later text replaces an earlier one, so
 * answers to overlapping questions appear in the order in which they complete.
 */
using Tromboll.Game.Platform;
using Tromboll.Game.Platform.Leaderboards;
using Tromboll.Game.Platform.Messaging;
using Tromboll.Game.Platform.Results;
using Tromboll.Game.Platform.Stats;
using Tromboll.Game.Platform.Telemetry;

namespace Tromboll.Game.DevTools;

/// <summary>
/// Asks the platform one thing at a time and shows its answer: a tester's way to the features that the game itself never
/// uses. Of a credential it shows only whether one came.
/// </summary>
public sealed class PlatformProbe : Component
{
    /// <summary>The leaderboard, stat and achievement that the probes ask about, and the name of what they send.</summary>
    public const string TestName = "PlatformTest";

    /// <summary>
    /// Written once, in the first frame, whereas the answer label changes with each Show.
    /// </summary>
    public required Label features;
    public required Label answer;

    private const int TopEntries = 10;

    private static IVanteloGamesSdk Sdk => VanteloGamesSdk.Instance;

    private static string PlayerId => GameManager.Instance.VanteloController.GetPlayerId() ?? "";

    public void Blobs() => Ask("Blobs", Sdk.BlobStoreApi.GetPlayerBlobs(), names => $"[{string.Join(", ", names)}]");

    public void Profiles() => Ask("Profiles", Sdk.ProfilesApi.GetProfiles([PlayerId]),
        profiles => string.Join(", ", profiles.Select(entry => $"{entry.Key} is {entry.Value.Profile?.Handle ?? "unknown"}")));

    /// <summary>
    /// The count is that of the page received, not of the whole leaderboard, which is why the flag
    /// for further entries is shown beside it.
    /// </summary>
    public void Leaderboard() => Ask("Leaderboard",
        Sdk.LeaderboardsApi.GetTopLeaderboardEntries(TestName, TopEntries, LeaderboardOption.Current),
        page => $"{page.LeaderboardEntries.Count} entries, more after them: {page.HasMoreAfterEnd}");

    public void MyEntry() => Ask("My entry", Sdk.LeaderboardsApi.GetPlayerLeaderboardEntry(TestName, LeaderboardOption.Current),
        entry => $"rank {entry.Rank}, score {entry.Score}");

    /// <summary>
    /// This writes as well as asks: each press submits another record of 1, and the answer shows
    /// the total that the platform reports back.
    /// </summary>
    public void Stat() => Ask("Stat", Sdk.StatsApi.SubmitStatRecordNow(new StatRecord(TestName, 1)),
        submitted => $"{TestName} adds up to {submitted.AggregatedStat?.Value.ToString() ?? "nothing yet"}");

    public void Achievements() => Ask("Achievements", Sdk.AchievementsApi.GetAchievements(),
        all => $"{all.Count}, {all.Count(achievement => !achievement.IsLocked)} of them unlocked");

    /// <summary>
    /// The text follows the lock state in the reply, so a request that succeeds can still read
    /// "still locked".
    /// </summary>
    public void Unlock() => Ask("Unlock", Sdk.AchievementsApi.UnlockAchievement(TestName),
        achievement => $"{achievement.Name} is {(achievement.IsLocked ? "still locked" : "unlocked")}");

    /// <summary>Tells the platform that the player prefers the language that the game is in.</summary>
    public void PreferLanguage() => Ask("Prefer language",
        Sdk.ProfilesApi.SetPreferredLanguage(PlayerStatus.CurrentProgress.Settings.CurrentLanguage), language => language);

    /// <summary>
    /// The code itself must stay out of the description, because Show puts the text on screen and
    /// into the log.
    /// </summary>
    public void Authorization() => Ask("Authorization", Sdk.AccessApi.GetPlayerAuthorizationCode(),
        code => string.IsNullOrEmpty(code) ? "no code" : "a code came");

    public void AccessUI() => Done("Access UI", Sdk.AccessApi.ShowVanteloAccessUIIfNecessary);

    public void Telemetry() => Done("Telemetry", () => Sdk.TelemetryApi.LogEvent(new NewGameStart()));

    public void Breadcrumb() => Done("Breadcrumb", () => Sdk.CrashReportingApi.LeaveBreadcrumb(TestName));

    public void Notification() =>
        Done("Notification", () => Sdk.NotificationsApi.HandleNotificationEvent(NotificationEvent.Received, "{}"));

    /// <summary>
    /// Takes the address held by the first handler in the scenes, or an empty one when there is no
    /// handler or it holds none.
    /// </summary>
    public void DeepLink() => Done("Deep link", () =>
        Sdk.DeepLinksApi.HandleDeepLink(World.Scenes.FindFirst<VanteloDeepLinkHandler>()?.deeplinkURL ?? "", false));

    /// <summary>
    /// These parameters come back directly, without a task, so they go straight to Show.
    /// </summary>
    public void TestParams() =>
        Show($"Test params: [{string.Join(", ", SdkProvider.GetSdk().GetTestParams().Select(p => $"{p.Key}={p.Value}"))}]");

    public void EventSink() => Done("Event sink", () => SdkProvider.GetSdk().PublishToEventSink(TestName, "{}"));

    protected override void OnFirstFrame()
    {
        // Pairs with names by position: the second value here belongs to "access" there. A feature
        // added to one list has to be added to the other at the same place.
        bool[] supported =
        [
            Sdk.IsBlobStoreFeatureSupported(), Sdk.IsAccessFeatureSupported(), Sdk.IsProfilesFeatureSupported(),
            Sdk.IsLeaderboardsFeatureSupported(), Sdk.IsStatsFeatureSupported(), Sdk.IsAchievementsFeatureSupported(),
            Sdk.IsTelemetryFeatureSupported(), Sdk.IsCrashReportingFeatureSupported(),
            Sdk.IsNotificationsFeatureSupported(), Sdk.IsDeepLinksFeatureSupported(),
        ];
        string[] names =
        [
            "blobs", "access", "profiles", "leaderboards", "stats", "achievements", "telemetry", "crash reports",
            "notifications", "deep links",
        ];
        features.Text = $"Platform {Sdk.SdkVersion}. Supported: {Listed(names.Where((_, i) => supported[i]))}. "
            + $"Not supported: {Listed(names.Where((_, i) => !supported[i]))}.";
        Show("Press a button to ask the platform.");
    }

    private static string Listed(IEnumerable<string> names) => names.Any() ? string.Join(", ", names) : "none";

    /// <summary>
    /// The request has already been started by the caller; this only follows it. The describe
    /// function runs solely on data that is not null, so the probes need no check for that.
    /// </summary>
    private void Ask<T>(string what, Task<VanteloResult<T>> request, Func<T, string> describe)
    {
        Show($"{what}: waiting");
        StartRoutine(Answer());

        IEnumerable<Wait> Answer()
        {
            // Polled by the routine, so the frames go on while the platform takes its time.
            if (!request.IsCompleted) yield return Wait.Until(() => request.IsCompleted);

            // Tested before Result is read, since Result would throw for a faulted task. The task
            // wraps its exception in an AggregateException, and GetBaseException digs out the
            // cause.
            if (request.IsFaulted) Show($"{what}: failed, {request.Exception.GetBaseException().Message}");
            else if (request.Result is { Error: { } error } failed)
                Show($"{what}: {ErrorCodeStrings.GetErrorString(failed)} ({Described(error)})");
            else Show($"{what}: {(request.Result.Data is { } data ? describe(data) : "Ok, without data")}");
        }
    }

    /// <summary>
    /// Falls back on the code alone when the error brings no message.
    /// </summary>
    private static string Described(VanteloError error) =>
        error.message is null ? $"{error.code}" : $"{error.code}, {error.message}";

    /// <summary>
    /// An exception from the call passes through to the caller, so "sent" appears only when the
    /// call has returned. It says nothing of whether the platform acted on it.
    /// </summary>
    private void Done(string what, Action call)
    {
        call();
        Show($"{what}: sent");
    }

    /// <summary>
    /// The label holds just the latest text; the log keeps the earlier ones.
    /// </summary>
    private void Show(string text)
    {
        answer.Text = text;
        Log.Info($"[PlatformTest] {text}");
    }
}
