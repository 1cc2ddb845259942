/*
 * Runs the real game on a simulated platform and checks how sign-ins, switches, overlays and
 * events from that platform move it. A test scripts the platform first, runs the game for some
 * seconds or frames, and then compares what the game shows with what was scripted. The rig has run
 * no frame when a test begins, so anything set before the first run is what the game finds at its
 * start. Loads and resets are counted from log lines, so a change to those messages breaks the
 * counts here. The last test needs no game and only parses event texts.
 */
using Tromboll.Game.Platform.Access;
using Tromboll.Game.Platform.Results;
using Tromboll.Game.Tests.Data.Saves;
using Tromboll.Playtest;
using Tromboll.Playtest.Levels;
using Tromboll.Playtest.Platform;

namespace Tromboll.Game.Tests.Platform;

public sealed class PlayerAccessTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for a test case, so the counters start at zero. The
    /// 7 coins belong to the cloud save of SimulatedGame.Player, which makes a reading of 7 proof
    /// that this save was loaded.
    /// </summary>
    private readonly SimulatedGame _rig = SimulatedGame.WithSave(coins: 7);

    private HeadlessGame Game => _rig.Game;

    private SimulatedPlatform Platform => _rig.Platform;

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void Access_gained_switched_and_lost_start_and_reset_the_game_once_each()
    {
        Platform.PlayerId = null;
        Platform.Cloud["player-2", "data"] = SaveSamples.WithCoins(20);
        // The expected numbers are running totals, not what the last step added.
        Expect(loads: 0, resets: 0, requests: 1, coins: null);

        Platform.ChangePlayer(SimulatedGame.Player);
        Expect(loads: 1, resets: 0, requests: 1, coins: 7);

        Platform.ChangePlayer("player-2");
        Expect(loads: 2, resets: 1, requests: 1, coins: 20);

        Platform.ChangePlayer(null);
        // Losing access resets the game and asks for access again. The sign-in after it therefore
        // adds a load but no further reset.
        Expect(loads: 2, resets: 2, requests: 2, coins: null);

        Platform.ChangePlayer(SimulatedGame.Player);
        Expect(loads: 3, resets: 2, requests: 2, coins: 7);

        void Expect(int loads, int resets, int requests, int? coins)
        {
            Game.RunFor(1);
            Assert.Equal((loads, resets), (_rig.Loads, _rig.Resets));
            Assert.Equal(requests, Platform.Calls.Count(call => call.Method == "requestPlayerAccess"));
            // Coins are read only once the progress is ready, so null here means that nobody's
            // progress is in place.
            Assert.Equal(coins, PlayerStatus.Ready ? PlayerStatus.CurrentProgress.Coins : null);
            Assert.Equal(Platform.PlayerId, GameManager.Instance.VanteloController.GetPlayerId());
        }
    }

    [Theory]
    [InlineData(SimulatedGame.Player, 1), InlineData(null, 0)]
    public void An_answer_that_an_event_has_overtaken_starts_nothing(string? signedIn, int loads)
    {
        var answer = Platform.IgnoreNext("requestPlayerAccess");
        // The start is the opposite of what the event brings. With the player signed in by the
        // event, the late answer must not cause a second load; with nobody signed in, it must not
        // bring the player back.
        Platform.PlayerId = signedIn is null ? SimulatedGame.Player : null;
        Game.RunFor(1);
        Platform.ChangePlayer(signedIn);
        Game.RunFor(1);

        answer(new JavaResult(new { playerId = SimulatedGame.Player }));
        Game.RunFor(1);

        Assert.Equal(loads, _rig.Loads);
        Assert.Equal(signedIn, GameManager.Instance.VanteloController.GetPlayerId());
    }

    [Fact]
    public void The_overlay_freezes_the_menus_and_the_input_until_it_goes_however_often_it_is_announced()
    {
        Game.WaitUntilReady();
        var input = GameManager.Instance.InputController.playerInputActions;
        input.UI.Enable();
        // With the UI map on and the player map off, as in a menu, the last check shows that only
        // what was on before comes back.
        input.Player.Disable();

        Platform.ShowOverlay();
        Platform.ShowOverlay();
        Game.RunFrames(2);
        Game.SetPaused(true);
        Game.SetPaused(false);
        Assert.Equal((0, true, false, false), State());

        // One hide ends both announcements: they are not counted against each other.
        Platform.HideOverlay();
        Game.RunFrames(2);
        Assert.Equal((1, false, true, false), State());

        (double, bool, bool, bool) State() =>
            (Game.World.Time.Scale, Game.World.Audio.ListenerPaused, input.UI.enabled, input.Player.enabled);
    }

    [Fact]
    public void Over_a_run_the_overlay_opens_the_pause_menu_and_leaves_it_open()
    {
        Game.WaitUntilReady();
        LevelRun.Enter(Game, new LevelOptions());

        Platform.ShowOverlay();
        Platform.HideOverlay();
        Game.RunFor(1);

        Assert.Equal((SceneNames.Pause, 0), (Game.Scenes[^1], Game.World.Time.Scale));
    }

    [Fact]
    public void A_change_of_player_takes_away_a_question_about_the_last_ones_save()
    {
        Platform.FailNext("getBlobs", ErrorCodes.Common.Network);
        Game.RunUntil(() => Platform.Calls.Exists(call => call.Method == "getBlobs"));
        Platform.ChangePlayer("player-2");
        Game.RunFor(5);

        Assert.True(PlayerStatus.Ready);
        // A question would show as a further scene above the intro.
        Assert.Equal([SceneNames.Intro], Game.Scenes);
    }

    [Fact]
    public void An_unknown_event_is_an_error_that_holds_the_rest_back_for_a_frame()
    {
        Game.WaitUntilReady();
        Game.Logged.Allow("onSurprise");
        Platform.Push("onSurprise");
        Platform.ShowOverlay();

        // The overlay was announced behind the unknown event, so it has to wait for the second
        // frame.
        Game.RunFrame();
        Assert.False(GameManager.Instance.VanteloController.VanteloUiVisible);
        Assert.Single(Game.Logged.Errors);
        Game.RunFrame();
        Assert.True(GameManager.Instance.VanteloController.VanteloUiVisible);
    }

    [Fact]
    public void A_new_player_gets_the_language_that_the_platform_prefers()
    {
        (Platform.PlayerId, Platform.PreferredLanguage) = ("newcomer", "fr-FR");
        // The rig holds no save for "newcomer", so the language can't come from stored settings.
        Game.WaitUntilReady();
        Assert.StartsWith("fr", PlayerStatus.CurrentProgress.Settings.CurrentLanguage);
    }

    /// <summary>
    /// An empty player object counts as no player, so the third case is a gain and not a switch.
    /// </summary>
    [Theory]
    [InlineData("{}", PlayerAccessEventType.AccessLost)]
    [InlineData("""{"current":null,"previous":{"playerId":"A"}}""", PlayerAccessEventType.AccessLost)]
    [InlineData("""{"current":{"playerId":"A"},"previous":{}}""", PlayerAccessEventType.AccessGained)]
    public void A_player_without_an_id_is_nobody(string json, PlayerAccessEventType type) =>
        Assert.Equal(type, EventParser.EventFromString(json).EventType);
}
