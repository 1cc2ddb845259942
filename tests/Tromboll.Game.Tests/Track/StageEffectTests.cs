/*
 * Plays a level with chosen effect marks and checks which stage effects start, and on which beat.
 * Start puts eight lists of marks into the level and fills a log of beats and kinds while it runs.
 * The tests then change the music mix, pause the game or look at the effects' objects, and compare
 * the log in order.
 */
using Tromboll.Game.Tests.Run;
using Tromboll.Game.Track.Stage;
using Kind = Tromboll.Game.Track.Stage.IntenseVisualFeedbackType.VisualFeedbackType;

namespace Tromboll.Game.Tests.Track;

public sealed class StageEffectTests
{
    /// <summary>Between them they have both kinds of floor and both kinds of light.</summary>
    private const int WithTrailsAndLasers = 101, WithMirrorBall = 201, WithTiles = 202;

    [Theory]
    [InlineData(WithTrailsAndLasers, 0, new[] { Kind.Ballons })]
    [InlineData(WithTrailsAndLasers, 1, new[] { Kind.FloorLightsTrails, Kind.Ballons })]
    [InlineData(WithTiles, 1, new[] { Kind.FloorLights, Kind.Ballons })]
    [InlineData(WithTrailsAndLasers, 2,
        new[] { Kind.BorderLow, Kind.BorderHi, Kind.FloorLightsTrails, Kind.Ballons, Kind.LaserForms })]
    [InlineData(WithMirrorBall, 2, new[] { Kind.BorderLow, Kind.BorderHi, Kind.FloorLightsTrails, Kind.Ballons })]
    [InlineData(WithMirrorBall, 3, new[]
    {
        Kind.BorderLow, Kind.BorderHi, Kind.FloorLightsTrails, Kind.ColoredDustFountain, Kind.Ballons,
        Kind.Serpentines, Kind.MirrorBallLights, Kind.Fireworks,
    })]
    public void The_fuller_the_mix_the_more_effects_play(int level, int mix, Kind[] expected)
    {
        // The fifth list belongs to the balloons, which start eight beats early: a mark on 20
        // plays on 12 together with the rest.
        using var run = Start(level, [[12], [12], [12], [12], [20], [12], [12], [12]], out var played);
        run.Level.RunToBeat(11.7);

        // Chosen just before beat 12, so the mix is in place when the marks come due.
        run.Level.Music.SelectTracksSnapshot(mix);
        run.Level.RunToBeat(13);

        Assert.Equal(expected.Select(kind => (12, kind)), played);
    }

    [Fact]
    public void A_mark_plays_once_and_balloons_go_up_eight_beats_early_or_not_at_all()
    {
        // The doubled 12 plays once. The balloon mark on 22 starts on 14, while the one on 5 would
        // have to start on -3 and is dropped.
        using var run = Start(WithTrailsAndLasers, [[12, 12, 20], [], [], [], [5, 22], [], [], []], out var played);

        run.Level.RunToBeat(23);

        Assert.Equal([(12, Kind.BorderLow), (14, Kind.Ballons), (20, Kind.BorderLow)], played);
        Assert.InRange(run.Game.Get<Ballons>().ballonsParticleSystem.ParticleCount, 6 * 2, 6 * 4);
    }

    [Fact]
    public void The_reduced_sensory_load_switches_them_off_and_is_read_again_after_a_pause()
    {
        // The marks on 12 and 14 fall between the two pauses and stay silent. So do the balloons,
        // whose mark on 20 would start them on 12.
        using var run = Start(WithTrailsAndLasers, [[10, 12, 14, 16], [], [], [], [20], [], [], []], out var played);

        foreach (var (beat, load) in new[] { (11, SensoryLoad.safe), (15, SensoryLoad.full) })
        {
            run.Level.RunToBeat(beat + 0.2);
            // The pause has to succeed, because the new setting is taken up through it.
            Assert.True(run.Level.Hub.Pause());
            PlayerStatus.CurrentProgress.Settings.SensoryLoad = load;
            run.Level.Hub.Resume();
        }

        run.Level.RunToBeat(17);
        Assert.Equal([(10, Kind.BorderLow), (16, Kind.BorderLow)], played);
    }

    [Fact]
    public void The_mirror_ball_shines_through_marks_in_a_row_and_streamers_take_turns_and_put_themselves_away()
    {
        using var run = Start(WithMirrorBall, [[], [], [], [], [], [10, 11], [10, 11], []], out _);
        var (ball, streamers) = (run.Game.Get<MirrorBallLights>(), run.Game.Get<Serpentines>().serpentines);

        // The mark on 11 keeps the light on after the one on 10 has ended, until beat 12. Two
        // marks use the first two of the four streamers.
        run.Level.RunToBeat(11.9);
        Assert.True(ball.mirrorBallLightsFX.Active);
        Assert.Equal([true, true, false, false], streamers.Select(streamer => streamer.Active));
        run.AssertOn(1, 11, streamers[1]);
        run.Level.RunToBeat(12);
        Assert.False(ball.mirrorBallLightsFX.Active);
        run.Level.RunToBeat(16);
        Assert.DoesNotContain(streamers, streamer => streamer.Active);
    }

    private static TestRun Start(int level, int[][] marks, out List<(int Beat, Kind Kind)> played)
    {
        var setup = new TestRun.Setup { Options = new() { Level = level, AutoRhythm = true } };
        var run = TestRun.Start(setup with { Beats = setup.Beats with { SpecialEffects = marks } });
        // A lambda can't capture an out parameter, so it writes through this second name for the
        // same list, and the caller sees what is added later.
        var log = played = [];
        run.Game.Get<IntenseVisualFeedbackController>().Played.Subscribe(run.Clock, kind => log.Add((run.Clock.numBeat, kind)));
        return run;
    }
}
