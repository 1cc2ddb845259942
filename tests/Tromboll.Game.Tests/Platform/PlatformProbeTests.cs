/*
 * Presses each button of the platform test screen and compares the texts it shows, once on the
 * desktop and once on the simulated phone. Open brings the game to that screen, and AskAll then
 * runs the probes one by one, waiting for each answer before it goes on. The expected lists follow
 * the order of AskAll, so a probe added there needs its place in both lists, and in the list of
 * calls if it reaches Java.
 */
using Tromboll.Content.DevTools;
using Tromboll.Game.DevTools;
using Tromboll.Playtest;

namespace Tromboll.Game.Tests.Platform;

public sealed class PlatformProbeTests
{
    // What no platform can answer differently: the probes that only send.
    private static readonly string[] Sent =
        ["Access UI: sent", "Telemetry: sent", "Breadcrumb: sent", "Notification: sent", "Deep link: sent"];

    [Fact]
    public void On_the_desktop_only_the_blobs_are_kept_and_the_rest_answers_as_no_platform_would()
    {
        using var game = HeadlessGame.Start();
        var probe = Open(game);

        // Probes for what is not supported still get an answer: some show an error, others an
        // empty or neutral result such as 0 entries.
        Assert.Equal("Platform unversioned. Supported: blobs. Not supported: access, profiles, leaderboards, stats, "
            + "achievements, telemetry, crash reports, notifications, deep links.", probe.features.Text);
        Assert.Equal(
        [
            "Blobs: [data]", "Profiles: ErrorCommonInternal (-1)", "Prefer language: en", "Authorization: a code came",
            "Leaderboard: 0 entries, more after them: False", "My entry: rank 0, score 0", "Stat: PlatformTest adds up to 1",
            "Achievements: 0, 0 of them unlocked", "Unlock: PlatformTest is unlocked", .. Sent,
            "Test params: []", "Event sink: sent",
        ], AskAll(game, probe));
    }

    [Fact]
    public void On_the_phone_every_probe_reaches_the_platform_and_shows_its_answer_but_never_a_code()
    {
        // The save gives the platform a blob to list; its name appears as "data" in the first
        // answer.
        using var rig = SimulatedGame.WithSave(coins: 7);
        var probe = Open(rig.Game);
        // Starting the game has already made calls of its own, which would otherwise come before
        // those of the probes.
        rig.Platform.Calls.Clear();

        Assert.Equal("Platform 1.0-simulated. Supported: blobs, access, profiles, leaderboards, stats, achievements, "
            + "telemetry, crash reports, notifications, deep links. Not supported: none.", probe.features.Text);
        Assert.Equal(
        [
            "Blobs: [data]", "Profiles: player-1 is PLAYER-1", "Prefer language: en", "Authorization: a code came",
            "Leaderboard: 10 entries, more after them: False", "My entry: rank 3, score 7000", "Stat: PlatformTest adds up to 1",
            "Achievements: 2, 0 of them unlocked", "Unlock: ErrorAchievementsAchievementNotFound (-5001, Simulated failure)",
            .. Sent,
            "Test params: [explicitCheckUserAuth=true]", "Event sink: sent",
        ], AskAll(rig.Game, probe));
        // Sixteen probes lead to fifteen calls, because the breadcrumb does not show up as a call
        // to Java.
        Assert.Equal(
        [
            "getBlobs", "getProfiles", "setPreferredLanguage", "getPlayerAuthorizationCode", "getTopEntries",
            "getCurrentPlayerEntry", "submitStatNow", "getAchievements", "unlockAchievement", "showVanteloAccessUIIfNecessary",
            "sendCLEvent", "notifyMessagingEvent", "handleDeepLink", "getTestParams", "logToEventSink",
        ], rig.Platform.Calls.Select(call => call.Method));
        // The screen says only that a code came, and the log must not give it away either.
        Assert.DoesNotContain(rig.Game.Logged.Lines, line => line.Contains("code-of-", StringComparison.Ordinal));
    }

    private static PlatformProbe Open(HeadlessGame game)
    {
        // The test scene is opened only once the game is ready, and the second after that lets it
        // load before the probe is looked up.
        game.WaitUntilReady();
        game.Open(DevScenes.PlatformTest);
        game.RunFor(1);
        return game.Get<PlatformProbe>();
    }

    /// <summary>
    /// The probes share one answer text, so each is read before the next is asked; asking them
    /// together would overwrite answers.
    /// </summary>
    private static string[] AskAll(HeadlessGame game, PlatformProbe probe) =>
    [
        .. new Action[]
        {
            probe.Blobs, probe.Profiles, probe.PreferLanguage, probe.Authorization, probe.Leaderboard, probe.MyEntry,
            probe.Stat, probe.Achievements, probe.Unlock, probe.AccessUI, probe.Telemetry, probe.Breadcrumb,
            probe.Notification, probe.DeepLink, probe.TestParams, probe.EventSink,
        }.Select(ask =>
        {
            ask();
            // RunUntil runs frames between the checks, so the game can take up the answer and show
            // it.
            game.RunUntil(() => Answered(probe));
            return probe.answer.Text;
        }),
    ];

    // An answer comes from the thread pool in real time, while a simulated frame takes next to none: without a pause,
    // thirty simulated seconds could pass before a busy pool has even started the request.
    private static bool Answered(PlatformProbe probe)
    {
        // A probe counts as answered as soon as its text no longer ends in ": waiting", so no real
        // answer may end that way.
        if (!probe.answer.Text.EndsWith(": waiting", StringComparison.Ordinal)) return true;

        Thread.Sleep(5);
        return false;
    }
}
