/*
 * Checks how beats, misses, obstacles and items change the score and its multiplier. The tests
 * play exact beats through TestRun, or report events straight to the level's hub, and then read
 * the score controller.
 */
namespace Tromboll.Game.Tests.Run;

public sealed class ScoringTests
{
    [Fact]
    public void Beats_raise_the_multiplier_a_miss_takes_one_step_back_and_a_hit_all_of_them()
    {
        using var run = TestRun.Start();

        run.Step(12);
        // The fourth beat already counts double and the twelfth triple, so 3, 8 and 1 beats at 15
        // points make 330.
        Assert.Equal((3, 15 * (3 * 1 + 8 * 2 + 3)), (run.Score.CurrentMultiplier, run.Score.CurrentPoints));

        // The steps took beats 8 to 19, so running to 20.5 misses just beat 20.
        run.Level.RunToBeat(20.5);
        Assert.Equal((2, 0), (run.Score.CurrentMultiplier, run.Score.CurrentMultiplierBeats));

        run.Level.Hub.ObstacleImpact(ObstacleType.BananaPeel);
        Assert.Equal((1, 330, 0), (run.Score.CurrentMultiplier, run.Score.CurrentPoints, run.Level.Music.selectedTracksSnapshot));
    }

    [Fact]
    public void Confetti_keeps_the_progress_below_the_maximum_and_lasts_twenty_beats_above_it()
    {
        using var run = TestRun.Start();
        run.Step(2);

        run.Level.Hub.GetItem(ItemType.Confetti, Vector3.Zero);
        // Two beats of the four to the next step become four of eight: the progress stays at one
        // half.
        Assert.Equal((2, 4), (run.Score.CurrentMultiplier, run.Score.CurrentMultiplierBeats));

        run.Step(33);
        run.Level.Hub.GetItem(ItemType.Confetti, Vector3.Zero);
        run.Step(19);
        Assert.Equal(6, run.Score.CurrentMultiplier);
        run.Step(2);
        Assert.Equal(5, run.Score.CurrentMultiplier);
    }

    [Theory]
    [InlineData(false, 40 * 2), InlineData(true, 40 * 4 + 20 + 1 * 4)]
    public void Events_score_by_the_tempo_mode_and_the_procession_only_in_rhythm(bool automatic, int points)
    {
        using var run = TestRun.Start(new() { Options = new() { AutoRhythm = automatic } });
        run.Level.RunToBeat(8.5);

        run.Level.Hub.KickParalyzedMinion(Vector3.Zero);
        run.Level.Hub.GetItem(ItemType.Gold, Vector3.Zero);
        run.Level.Hub.MinionInMinionsTromboll(Vector3.Zero);

        // The totals are 80 and 184, while the coin counts as one in both modes.
        Assert.Equal((points, 1), (run.Score.CurrentPoints, run.Level.Hub.CurrentCoins));
    }
}
