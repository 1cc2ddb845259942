/*
 * Checks the end of a run: how the bonus meter turns taps into points, what the results screen
 * shows, and when it lets the player go. The screen tests start a TestRun on a twelve-beat song,
 * bring it to its end by playing, by a forced loss or by calling the finish line, and fetch the
 * screen through AwaitResults. They then press on and compare the screen with the run's results
 * and with the session, which is reached through the static GameManager and so belongs to the game
 * started last.
 */
using Tromboll.Playtest;
using Tromboll.Playtest.Levels;

namespace Tromboll.Game.Tests.Run;

public sealed class ResultsTests
{
    /// <summary>
    /// Copies the default beats and changes only the finish line. At the default 120 beats a
    /// minute, twelve beats last six seconds.
    /// </summary>
    private static readonly TestRun.Setup ShortSong = new() { Beats = new TestRun.Setup().Beats with { FinishLine = 12 } };

    private static SessionController Session => GameManager.Instance.SessionController;

    [Fact]
    public void Taps_fill_the_meter_and_are_paid_in_lumps_or_after_a_rest()
    {
        var meter = new BonusMeter();
        // A tap returns the whole points it pays out; the fraction, here 0.3, is carried into the
        // next sum.
        Assert.Equal(1, meter.Tap(10)); // 0.4 × 3.25 = 1.3
        Assert.Equal(0.4f, meter.currentNormalizedBonus, 1e-4);

        // 0.3 + 1.56 + 1.82 + 2.08 = 5.76 is held back for a third of a second; with 2.34 more it is 8.1.
        Assert.Equal([0, 0, 0, 8, 0], ((double[])[10.1, 10.2, 10.3, 10.4, 10.5]).Select(meter.Tap));
        // The meter stands at 0.8 after the tap at 10.5 and gains 0.08 a tap, so the third of
        // these five would pass 1 and is capped.
        for (var tap = 0; tap < 5; tap++) meter.Tap(10.6);
        Assert.Equal(1, meter.currentNormalizedBonus);

        meter.Fall(0.1f); // At the top it sinks 4.5 times as fast: 0.045 of a range of 0.5.
        Assert.Equal(0.91f, meter.currentNormalizedBonus, 1e-4);
        for (var frame = 0; frame < 60; frame++) meter.Fall(1 / 60f);
        Assert.Equal(0, meter.currentNormalizedBonus);
        Assert.InRange(meter.Tap(12), 1, 5);
    }

    [Theory]
    [InlineData("keys", 3000, 6), InlineData("mouse", 9000, 12), InlineData("gamepad", 1000, 2)]
    public void Points_buy_a_bonus_round_and_the_level_is_left_once_with_both(string device, int points, float seconds)
    {
        // The seconds do not simply follow the points: 1000 buy 2 and 3000 buy 6, but 9000 buy 12
        // and not 18.
        using var run = TestRun.Start(ShortSong with { Options = new() { Team = [1, 2, 3, 4, 5, 6] } });
        var (game, controls) = (run.Game, TestRun.ControlsOf(device, run.Game));
        run.Step(4);
        // Tops the score up to exactly the points of the case, whatever the four steps have
        // earned.
        run.Score.AddPhotoScore(points - run.Score.CurrentPoints);
        var screen = AwaitResults(game);
        var (results, button) = (run.Level.Hub.Results!, screen.Object.FindNamed("ContinueKey") as Widget);
        Assert.Equal(("4", "0", $"{points}"), (screen.PerfectPlusValue.Text, screen.PerfectValue.Text, screen.PointsValue.Text));

        TapUntil(() => screen.bonusGameActive, button!);
        // TapUntil looks at its condition once in four frames, 4 / 30 = 0.133 seconds, so the
        // tolerance has to cover that much of the countdown.
        Assert.Equal(seconds, screen.secondsBonusGame, 0.15);
        var namesItsKey = device != "mouse"; // And says so beside the key's hint, which a finger has no use for.
        Assert.Equal((namesItsKey, !namesItsKey),
            (screen.BonusGameControllerIcon.ActiveInHierarchy, screen.BonusGameIconAB.ActiveInHierarchy));
        Assert.All(run.Level.Team.CurrentCharacters, runner =>
            Assert.NotNull(runner.Skin!.Parent!.Find<BonusGamePlaceHolderController>()));

        // A player who taps on for a while after the end does not skip the total.
        var end = game.Now + seconds;
        TapUntil(() => game.Now > end + 1, (Widget)screen.BonusGameButtonActionGameObject);
        game.RunFor(6);
        Assert.False(screen.HasLeft);
        // The bounds are a meter at its first tap, 0.4 × 3.25 = 1.3, and a full one at 3.25. Six
        // seconds must give between 58.5 and 146.25.
        Assert.InRange(results.bonusGlowmer, 1.3 * 7.5 * seconds, 3.25 * 7.5 * seconds); // 7.5 taps a second.
        Assert.Equal($"{points + results.bonusGlowmer}", screen.PointsValue.Text);

        TapUntil(() => !screen.IsAlive, button!);
        Assert.Equal(points + results.bonusGlowmer, Session.SessionGlowmer);

        void TapUntil(Func<bool> condition, Widget target)
        {
            for (var taps = 0; !condition(); taps++)
            {
                // Two hundred taps are at least 800 frames, or 26.7 seconds, well over the 13 that
                // the longest round and its extra second take.
                Assert.True(taps < 200, "The screen is stuck.");
                controls.PressAt(game.Now, Intent.Confirm, target);
                game.RunFrames(4);
            }
        }
    }

    [Theory]
    [InlineData(true, false), InlineData(false, true)]
    public void A_lost_run_and_one_without_points_leave_at_the_first_press(bool lost, bool automatic)
    {
        using var run = TestRun.Start(ShortSong with { Options = new() { AutoRhythm = automatic } });
        if (lost)
        {
            run.Step(2);
            run.Level.Hub.SongFinished(gameOver: true);
        }

        var screen = AwaitResults(run.Game);
        Assert.Equal((lost, !lost, !automatic),
            (screen.BackgroundKO.Active, screen.BackgroundOK.Active, screen.SumaryContainer.Active));

        run.Game.Press(Key.Enter);
        Assert.True(screen.HasLeft);
        run.Game.RunUntil(() => !screen.IsAlive);
        // A lost run stops time, so leaving has to set the scale back to 1 or the next scene would
        // stand still.
        Assert.Equal((1, lost), (run.Game.World.Time.Scale, Session.SessionGameOver));
    }

    [Fact]
    public void The_results_wait_for_another_scene_operation()
    {
        using var run = TestRun.Start(ShortSong);
        run.Game.World.Assets.RegisterScene("Other", _ => { });
        // Put on the clock before the finish line is reported, so that the other load falls
        // between the end of the run and the results.
        run.Clock.After(Constants.CHARACTER_END_LEVEL_TIME_INTERVAL,
            () => GameManager.Instance.SceneController.LoadAdditiveScene("Other", null, active: false));
        run.Clock.FinishLineReached();
        Assert.True(AwaitResults(run.Game).canDoContinueAction);
    }

    private static EndGameScript AwaitResults(HeadlessGame game)
    {
        game.WaitForScene(SceneNames.EndGame);
        game.RunFor(1);
        return game.Get<EndGameScript>();
    }
}
