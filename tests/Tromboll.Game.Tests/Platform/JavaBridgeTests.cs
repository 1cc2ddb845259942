/*
 * Checks the bridge between the C# SDK and its Java side, which a simulated platform plays. A test
 * calls the SDK, then reads the last entry of Platform.Calls for what crossed the bridge and
 * AnswerOf for what came back. AnswerNext stages a chosen answer for a Java method, which is how
 * errors and malformed answers are produced. The remaining tests cover calls without an answer,
 * the log, crash reports and error names.
 */
using System.Text.Json;
using Tromboll.Game.Platform;
using Tromboll.Game.Platform.Blobs;
using Tromboll.Game.Platform.Leaderboards;
using Tromboll.Game.Platform.Messaging;
using Tromboll.Game.Platform.Results;
using Tromboll.Game.Platform.Telemetry;
using Tromboll.Playtest.Platform;
using static Tromboll.Game.Platform.Leaderboards.LeaderboardOption;

namespace Tromboll.Game.Tests.Platform;

/// <summary>
/// The entries of Requests run in order against one platform, and later ones rest on earlier ones:
/// blob "a" is written as bytes 10, 27, 255 and read back as Chv/, the conflict on "b" lasts until
/// it is resolved, and FirstStep is unlocked before the achievements are listed. Data is only the
/// beginning of the expected answer, so it may stop in the middle. Java may take arguments in
/// another order: the cursor "8" goes before the limit 10 there.
/// </summary>
public sealed class JavaBridgeTests : IDisposable
{
    /// <summary>Every request: how it is made, the call that Java sees, and the data that comes back.</summary>
    private static readonly (Func<IVanteloGamesSdk, Task> Make, string Call, string Data)[] Requests =
    [
        (sdk => sdk.BlobStoreApi.WritePlayerBlob("a", new([10, 27, 255])), "writeBlob(a, Chv/, cb)", "{Conflict:null}"),
        (sdk => sdk.BlobStoreApi.WritePlayerBlob("b", new(null)), "writeBlob(b, null, cb)",
            "{Conflict:{Local:{Blob:null,ServerSyncTimestamp:null},Remote:{Blob:AQ==,ServerSyncTimestamp:noon}}}"),
        (sdk => sdk.BlobStoreApi.GetPlayerBlobs(), "getBlobs(cb)", "[a,b]"),
        (sdk => sdk.BlobStoreApi.ReadPlayerBlob("a"), "readBlob(a, cb)", "{BlobContainer:{Blob:Chv/,ServerSyncTimestamp:2026"),
        (sdk => sdk.BlobStoreApi.ReadPlayerBlob("b"), "readBlob(b, cb)", "{BlobContainer:null,Conflict:{Local:"),
        (sdk => sdk.BlobStoreApi.ResolveConflict("b", ConflictResolution.KeepRemote), "resolveConflict(b, 1, cb)", ""),
        (sdk => sdk.BlobStoreApi.DeletePlayerBlob("b"), "deleteBlob(b, cb)", "{Conflict:null}"),
        (sdk => sdk.AccessApi.RequestPlayerAccess(), "requestPlayerAccess(cb)", "{PlayerId:player-1}"),
        (sdk => sdk.AccessApi.GetPlayerAuthorizationCode(), "getPlayerAuthorizationCode(cb)", "code-of-player-1"),
        (sdk => sdk.ProfilesApi.GetProfiles(["player-1", "x"]), "getProfiles([player-1, x], cb)",
            "{player-1:{Error:null,Profile:{PlayerID:player-1,Handle:PLAYER-1}},x:{Error:{code:-2002,"),
        (sdk => sdk.ProfilesApi.SetPreferredLanguage("ja"), "setPreferredLanguage(ja, cb)", "ja"),
        (sdk => sdk.ProfilesApi.ResetPreferredLanguage(), "resetPreferredLanguage(cb)", "null"),
        (sdk => sdk.StatsApi.SubmitStatRecordNow(new("hops", 3)), "submitStatNow(hops, 3, cb)",
            "{SubmittedStat:{Name:hops,Value:3},AggregatedStat:{Name:hops,Value:7}}"),
        (sdk => sdk.StatsApi.GetAggregatedStat("hops"), "getAggregatedStat(hops, cb)", "{Name:hops,Value:7}"),
        (sdk => sdk.AchievementsApi.UnlockAchievement("FirstStep"), "unlockAchievement(FirstStep, cb)",
            "{Name:FirstStep,IsLocked:false}"),
        (sdk => sdk.AchievementsApi.GetAchievements(), "getAchievements(cb)",
            "[{Name:FirstStep,IsLocked:false},{Name:FullParade,IsLocked:true}]"),
        (sdk => sdk.LeaderboardsApi.GetTopLeaderboardEntries("top", 2, Current), "getTopEntries(top, 2, 0, cb)",
            "{StartCursor:1,EndCursor:2,HasMoreBeforeStart:false,HasMoreAfterEnd:true,LeaderboardEntries:[{Position:1,"),
        (sdk => sdk.LeaderboardsApi.GetMoreLeaderboardEntries("top", 10, "8", FetchDirection.After, Current),
            "getMoreEntries(top, 8, 10, 1, 0, cb)", "{StartCursor:9,EndCursor:10,HasMoreBeforeStart:true,HasMoreAfterEnd:false"),
        (sdk => sdk.LeaderboardsApi.GetPlayerCentricLeaderboardEntries("top", 3, Previous),
            "getEntriesAroundCurrentPlayer(top, 3, 1, cb)", "{StartCursor:4,EndCursor:6,"),
        (sdk => sdk.LeaderboardsApi.GetPlayerLeaderboardEntry("top", Previous), "getCurrentPlayerEntry(top, 1, cb)",
            "{Position:5,Rank:3,Score:7000,Profile:{PlayerID:player-1,Handle:PLAYER-1}}"),
        (sdk => sdk.LeaderboardsApi.GetLeaderboardInfo("top", Current), "getLeaderboardInfo(top, 0, cb)", "{Count:10,Name:top}"),
    ];

    /// <summary>
    /// The test framework creates the class anew for each test, so calls, blobs and staged answers
    /// do not carry over.
    /// </summary>
    private readonly SimulatedGame _rig = new();

    /// <summary>
    /// Read through the static Instance at each use, so it follows the game that is running.
    /// </summary>
    private static IVanteloGamesSdk Sdk => VanteloGamesSdk.Instance;

    private SimulatedPlatform Platform => _rig.Platform;

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void Every_request_reaches_Java_with_its_arguments_and_its_answer_is_converted()
    {
        // The conflict has to be staged before the table writes "b", or that write would report
        // none. The remote byte 1 comes back as AQ==.
        Platform.Cloud.StageConflict(SimulatedGame.Player, "b", [1], "noon");
        // These 4 hops are submitted beforehand, so the 3 in the table bring the total to 7.
        Sdk.StatsApi.SubmitStatRecord(new("hops", 4));

        Assert.All(Requests, request =>
        {
            // Waits for the answer before the next request is made; otherwise the last entry of
            // Calls could belong to another request.
            var answer = AnswerOf(request.Make(Sdk));
            Assert.Equal(request.Call, Platform.Calls[^1].ToString());
            // An empty Data stands for a request that returns no data, where only the opening
            // brace can be checked.
            Assert.StartsWith(request.Data is "" ? "{" : $"{{Data:{request.Data}", answer);
            Assert.EndsWith("Error:null}", answer);
        });
    }

    [Fact]
    public void Every_request_passes_an_error_on_unchanged_and_turns_a_malformed_answer_into_an_internal_error() =>
        Assert.All(Requests, request =>
        {
            // Takes the Java method's name from the expected call, so "getBlobs(cb)" gives
            // "getBlobs".
            var method = request.Call[..request.Call.IndexOf('(')];
            Platform.AnswerNext(method, new JavaResult("ignored", new VanteloError(-77, "odd")));
            Assert.EndsWith("Error:{code:-77,message:odd}}", AnswerOf(request.Make(Sdk)));

            // Here the whole answer is null, not just its data, and the caller must still get a
            // result with an error instead of an exception.
            Platform.AnswerNext(method, null);
            Assert.Contains("Error:{code:-1,", AnswerOf(request.Make(Sdk)));
        });

    [Fact]
    public void Absent_parts_of_an_answer_are_left_out_unless_it_means_nothing_without_them()
    {
        // An anonymous type cannot infer a property from a bare null, so the null needs a typed
        // variable.
        object? none = null;
        // A null in the list is dropped and the entry after it is kept.
        Platform.AnswerNext("getAchievements", new(new List<object?> { null, new { name = "A", isLocked = true } }));
        // A profile entry with neither an error nor a profile says nothing, so the player is left
        // out and the result is still a success.
        Platform.AnswerNext("getProfiles", new(new Dictionary<string, object> { ["x"] = new { error = none, profile = none } }));
        // The two answers for readBlob are used up by the two reads below, in this order. The
        // first has neither a blob nor a conflict, the second a blob that is not base64; both must
        // become an internal error.
        Platform.AnswerNext("readBlob", new(new { conflict = none, blobContainer = none }));
        Platform.AnswerNext("readBlob", new(new { conflict = none, blobContainer = new { base64String = "not base64" } }));

        Assert.StartsWith("{Data:[{Name:A,IsLocked:true}]", AnswerOf(Sdk.AchievementsApi.GetAchievements()));
        Assert.StartsWith("{Data:{},", AnswerOf(Sdk.ProfilesApi.GetProfiles(["x"])));
        Assert.Contains("code:-1,message:Failed to parse ReadslotResult", AnswerOf(Sdk.BlobStoreApi.ReadPlayerBlob("a")));
        Assert.Contains("code:-1,", AnswerOf(Sdk.BlobStoreApi.ReadPlayerBlob("a")));
    }

    /// <summary>
    /// The telemetry cases also fix how events are written: an event without fields becomes {}, a
    /// field that is null is left out while an empty text is kept, and a custom event's text is
    /// passed on even if it is not JSON.
    /// </summary>
    [Fact]
    public void Calls_without_an_answer_reach_Java_and_no_secret_reaches_the_log()
    {
        (Action Make, string Call)[] calls =
        [
            (Sdk.AccessApi.ShowVanteloAccessButton, "showVanteloAccessButton(activity)"),
            (Sdk.AccessApi.HideVanteloAccessButton, "hideVanteloAccessButton(activity)"),
            (Sdk.AccessApi.ShowVanteloAccessUIIfNecessary, "showVanteloAccessUIIfNecessary()"),
            (Sdk.AchievementsApi.ShowAchievementsPanel, "showAchievementsPanel()"),
            (() => Sdk.NotificationsApi.RegisterNotificationToken("secret"), "registerMessagingToken(secret)"),
            (() => Sdk.NotificationsApi.HandleNotificationEvent(NotificationEvent.Dismissed, "{}"),
                "notifyMessagingEvent(3, {})"),
            (() => Sdk.DeepLinksApi.HandleDeepLink("game://map", false), "handleDeepLink(game://map, False)"),
            (() => Sdk.TelemetryApi.LogEvent(new NewGameStart()), "sendCLEvent(game.inGame.NewGameStart, {})"),
            (() => Sdk.TelemetryApi.LogEvent(new Custom("mine", "not json")), "sendCLEvent(mine, not json)"),
            (() => Sdk.TelemetryApi.LogEvent(new FirstTimeUserExperienceStepComplete(2, null, "")),
                """sendCLEvent(game.inGame.FTUEStepComplete, {"stepNumber":2,"stepDesc":""})"""),
            (() => SdkProvider.GetSdk().doTestLogin("secret@mail", "secret"), "doTestLogin(secret@mail, secret)"),
            (() => SdkProvider.GetSdk().PublishToEventSink("name", "data"), "logToEventSink(name, data)"),
        ];

        // Nothing is awaited, so each call must have reached Java by the time Make returns.
        Assert.All(calls, call =>
        {
            call.Make();
            Assert.Equal(call.Call, Platform.Calls[^1].ToString());
        });
        Assert.Equal("true", SdkProvider.GetSdk().GetTestParams()["explicitCheckUserAuth"]);
        Assert.Equal("token-of-player-1", Sdk.ProfilesApi.GetCurrentProfile().Data!.GetLegacyGamerAccessToken().Data);
        // The token and the code are fetched first and must reach the caller in full; only then
        // does the search of the log below mean anything.
        Assert.Contains("code-of", AnswerOf(Sdk.AccessApi.GetPlayerAuthorizationCode()));
        Assert.DoesNotContain(_rig.Game.Logged.Lines, line => line.Contains("secret") || line.Contains("-of-player"));
    }

    [Fact]
    public void A_crash_report_is_stored_with_its_breadcrumbs_and_the_latest_attributes()
    {
        // The player changes before the report is made, so the report must name player-2 and not
        // the player the game started with.
        Platform.ChangePlayer("player-2");
        Sdk.CrashReportingApi.LeaveBreadcrumb("on the map");
        Sdk.CrashReportingApi.AddAttribute("level", "3");
        Sdk.CrashReportingApi.LogHandledException(new InvalidOperationException("tripped"));

        // Single also checks that one exception leaves exactly one report.
        var report = File.ReadAllText(Assert.Single(Directory.GetFiles(_rig.Game.World.DataFolder!.PathOf("crash-reports"))));
        string[] expected =
        [
            "/vantelo/tromboll/json", "symbols-1", "tripped", "on the map", "level: 3", "vantelo.player.id: player-2",
            "vantelo.native_sdk_version: 1.0-simulated", "vantelo.application.foreground: True",
        ];
        // Quotes are removed so that a name and its value can be matched as one text, such as
        // level: 3.
        Assert.All(expected, text => Assert.Contains(text, report.Replace("\"", "")));
    }

    [Fact]
    public void The_game_goes_on_when_crash_reporting_cannot_be_set_up()
    {
        // The setting is changed through the callback because it must be in place before the game
        // starts.
        using var rig = new SimulatedGame(platform => platform.HasCrashConfig = false);
        rig.Game.WaitUntilReady();
        // Must return quietly: an exception thrown here would fail the test.
        Sdk.CrashReportingApi.LogHandledException(new InvalidOperationException());

        Assert.Contains(rig.Game.Logged.Warnings, line => line.StartsWith("Crash reporting could not be set up"));
    }

    /// <summary>
    /// A code that is not known gets the same general name whether it is negative or 0, so asking
    /// for a name never throws in these cases.
    /// </summary>
    [Theory]
    [InlineData(-1004, "ErrorBlobStoreBlobNameInvalid"), InlineData(-9, "UnknownErrorCode"), InlineData(0, "UnknownErrorCode")]
    public void Error_codes_have_fixed_names(int code, string name) =>
        Assert.Equal(name, ErrorCodeStrings.GetErrorString(new VanteloResult<string>(code, null)));

    /// <summary>The result of a request as JSON without its quotes.</summary>
    private static string AnswerOf(Task request)
    {
        // Wait returns false after ten seconds, so an answer that never comes fails the test
        // instead of hanging it.
        Assert.True(request.Wait(TimeSpan.FromSeconds(10)));
        // The requests have different result types and are held as plain Task, which has no
        // Result, so it is read by reflection. Without the quotes the expected texts need no
        // escaping.
        return JsonSerializer.Serialize(request.GetType().GetProperty("Result")!.GetValue(request)).Replace("\"", "");
    }
}
