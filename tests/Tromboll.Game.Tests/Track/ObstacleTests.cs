/*
 * Checks how obstacles hurt, move, break and disappear on a running board. Most tests lay one by
 * column and beat, run to chosen beats and compare lives, points and positions. Moving obstacles
 * are read just after or between beats, where their place is settled, and their volumes are
 * checked because those decide what gets hit. HandLaying.StandingStill supplies types that would
 * otherwise move, so that a single cell can be tested.
 */
using Tromboll.Content.Props;
using Tromboll.Game.Tests.Run;
using Tromboll.Playtest;
using Tromboll.Playtest.Levels;
using static Tromboll.Game.Data.Challenges.NewChallengeConditions;

namespace Tromboll.Game.Tests.Track;

public sealed class ObstacleTests
{
    [Theory]
    [InlineData(ObstacleType.Barrier, 50, ObstacleFences), InlineData(ObstacleType.StickyGum, 30, ObstacleGum)]
    [InlineData(ObstacleType.BananaPeel, 20, ObstacleBananas), InlineData(ObstacleType.WaterBalloon, 20, ObstacleBalloons)]
    [InlineData(ObstacleType.Sinkhole, 30, ObstaclePotholes), InlineData(ObstacleType.SpikedBall, 30, ObstacleSpikes)]
    [InlineData(ObstacleType.SpikedBarrier, 30, ObstacleFences), InlineData(ObstacleType.WreckingBall, 80, ObstacleHammers)]
    public void An_obstacle_can_be_broken_for_points_or_run_into_for_damage(ObstacleType type, int damage,
        NewChallengeConditions broken)
    {
        using var run = BoardRun.Start();
        MapWalk.RankEveryoneUpTo(4);
        run.Level.Leader.CharacterProgress.Reset(sessionReset: true);
        // Lives are read after the ranking and the reset, so that the damage is measured from the
        // state in which the leader runs.
        var (lives, byBoomerang) = (run.Lives(), BoardRun.Count(broken, "Glimbo"));
        run.Lay(HandLaying.StandingStill(type), 1, 12);
        run.Level.Sweep(Tags.InvulnerabilityCollider, "BoomerangGameObject");
        run.Level.RunToBeat(13);
        // Breaking the obstacle earns points and costs no life.
        Assert.Equal((lives, 4 * BoardRun.AutoFactor, 1), (run.Lives(), run.Score.CurrentPoints, byBoomerang()));

        // The hit clears the next cell too, so one mistake costs once.
        run.Lay(HandLaying.StandingStill(type), 1, 15);
        run.Lay(HandLaying.StandingStill(type), 1, 16);
        run.Level.RunToBeat(19);
        // Damage is taken once for two obstacles in a row, and being hit adds no points.
        Assert.Equal((lives - damage, 4 * BoardRun.AutoFactor), (run.Lives(), run.Score.CurrentPoints));
        Assert.Empty(run.Live<ObstacleCollisionControl>());
    }

    [Theory]
    [InlineData(101), InlineData(403), InlineData(605)]
    public void A_last_moment_diagonal_dodge_is_unhurt_all_round_the_loop(int level)
    {
        using var run = TestRun.Start(
            new() { Options = new() { Level = level }, Beats = new(120, 0, [], [], [], 400, [[], [], [], [], [], [], [], []]) });
        var lives = run.Lives();
        // Starting in the middle, the keys lead through columns 2, 1, 0 and 1. On even beats the
        // obstacle stands in the column being left, and on odd beats in the outer column beyond
        // the one landed on. Beat 8 is a multiple of four, so the cycle starts at its first entry.
        var types = Enum.GetValues<ObstacleType>();
        (int Column, Key Away)[] weave = [(1, Key.Right), (0, Key.Left), (1, Key.Left), (2, Key.Right)];

        // One lap is as many beats as the lane has waypoints, which takes the dodge through its
        // straight parts and its bends.
        for (var beat = 8; beat < 8 + run.Game.Get<WaypointController>().Lanes[0].lane.Length; beat++)
        {
            run.Level.Lay(HandLaying.StandingStill(types[beat / 4 % types.Length]), weave[beat % 4].Column, beat);
            run.Level.Press(weave[beat % 4].Away, beat);
            Assert.Equal(lives, run.Lives());
        }
    }

    [Theory]
    [InlineData(0, -1, true), InlineData(1, 0, true)]
    [InlineData(0, 0, true), InlineData(1, 0.01f, false), InlineData(0, 1, false)]
    public void A_leader_who_is_already_past_an_obstacle_is_not_hit(float x, float z, bool hit)
    {
        using var run = BoardRun.Start();
        var obstacle = run.Lay(ObstacleTemplates.Barrier.Build(), 0, 20);

        // What counts is the distance along the lane: level with the obstacle is still a hit, and
        // a hundredth beyond it is not. The sideways offset makes no difference. ToWorld lets the
        // offsets hold whichever way the lane is facing.
        Assert.Equal(hit, obstacle.Get<ObstacleCollisionControl>()
            .ValidateCollisionPosition(obstacle.ToWorld(new Vector3(x, 0, z))));
    }

    [Fact]
    public void A_spiked_ball_moves_every_second_beat_and_announces_each_move()
    {
        using var run = BoardRun.Start(bpm: 100);
        var ball = run.Lay(ObstacleTemplates.SpikedBall([new(1, 1), new(-1, -1)]), 0, 40);
        var (mover, obstacle) = (ball.Get<SpikedBallMovementController>(), ball.Get<ObstacleCollisionControl>());

        run.Level.RunToBeat(11.15);
        Assert.True(obstacle.topDownAttack);
        run.Level.RunToBeat(11.9);
        run.AssertOn(1, 41, ball);
        // The marker already shows where the ball goes next, which is back to its first cell,
        // though the countdown has not begun.
        run.AssertOn(0, 40, mover.targetMarker);
        Assert.False(obstacle.topDownAttack || mover.targetCountDown.Active);
        run.Level.RunToBeat(12.5);
        // Midway between the moves at beats 11 and 13 the countdown is near full size.
        Assert.InRange(mover.targetCountDown.LocalScale.X, 0.85f, 1.05f);
        run.Level.RunToBeat(13.5);
        run.AssertOn(0, 40, ball);
    }

    [Fact]
    public void A_ball_without_spikes_scores_once_stays_put_and_opens_as_a_box_of_prizes()
    {
        using var run = BoardRun.Start();
        var (lives, disabled, opened) = (run.Lives(), BoardRun.Count(ObstacleSpikes, "Quillip"),
            BoardRun.Count(CollectConvertedSpike));
        var ball = run.Lay(ObstacleTemplates.SpikedBall([new(1, 0), new(-1, 0)]), 1, 14);

        run.Level.Sweep(Tags.DisableSpikesCollider);
        run.Level.Sweep(Tags.DisableSpikesCollider);
        run.Level.RunToBeat(12);
        // With its spikes the ball would have moved a column by now.
        run.AssertOn(1, 14, ball);
        run.Level.RunToBeat(14.5);
        // The number is kept here because the prizes are gone by the later check, which needs it
        // for the points.
        var prizes = run.Live<ItemControl>().Count;
        Assert.InRange(prizes, 2, 4);
        Assert.Equal((lives, 1, 1, 20 * BoardRun.AutoFactor), (run.Lives(), disabled(), opened(), run.Score.CurrentPoints));

        run.Level.RunToBeat(20);
        Assert.Empty(run.Live<ItemControl>());
        // A lower bound, since picking up prizes can earn more than their basic points.
        Assert.True(run.Score.CurrentPoints >= 20 * BoardRun.AutoFactor + prizes * Constants.PLAYER_DEFAULT_PickUpItemInAutoSync);
    }

    [Fact]
    public void Crossing_the_finish_line_pops_the_obstacles_left_behind_for_no_points()
    {
        using var run = TestRun.Start(
            new() { Options = new() { AutoRhythm = true }, Beats = new TestRun.Setup().Beats with { FinishLine = 16 } });
        // Laid in column 0, off the leader's path, so the barrier is left behind intact until the
        // finish line.
        var barrier = run.Lay(ObstacleTemplates.Barrier.Build(), 0, 10).Get<ObstacleCollisionControl>();
        run.Level.RunToBeat(15.9);
        Assert.True(barrier.IsLive);
        run.Level.RunToBeat(17.5);
        Assert.Equal((false, 0), (barrier.IsLive, run.Score.CurrentPoints));
    }

    [Theory]
    [InlineData(2, 3, 0, true, false, "^^...^^...")]
    [InlineData(1, 1, 2, true, false, "..^.^.^.^.")]
    [InlineData(1, 2, 1, false, false, ".^..^..^..")]
    [InlineData(2, 2, 0, true, true, "...^^..^^.")] // (50 − 10 − 1) % 4 = 3 beats late.
    public void Spikes_rise_and_sink_on_their_beats(int up, int down, int start, bool warns, bool synced, string expected)
    {
        using var run = BoardRun.Start(bpm: 100);
        var barrier = run.Level.Lay(ObstacleTemplates.SpikedBarrier(up, down, start, warns), 0, 50);
        if (synced)
        {
            barrier.Parent!.AddChild(new SceneObject()
                .With(new SpikedBarrierControlPatternSyncStart { cycleIncludesBeatsObstacleInactive = true }));
        }

        // One sign for each beat from 10 on, taken at the half beat when the spikes have settled.
        // With 1 up, 2 down and a start of 1, the spikes are down for one beat and then repeat one
        // up and two down: .^..^..^..
        Assert.Equal(expected, string.Concat(Enumerable.Range(10, expected.Length).Select(beat =>
        {
            run.Level.RunToBeat(beat + 0.5);
            // A raised centre puts the volume where the leader can touch it.
            return barrier.Get<BoxTrigger>().Center.Y > 0 ? '^' : '.';
        })));
    }

    [Theory]
    [InlineData(0, new[] { 0, 1, 2, 1, 0, 1 }), InlineData(2, new[] { 2, 1, 0, 1, 2, 1 })]
    public void A_wrecking_ball_carries_its_volume_a_lane_a_beat(int stepsMade, int[] expected)
    {
        using var run = BoardRun.Start(bpm: 100);
        // The steps add up to the lane: from 0 they give 1, 2, 1, 0 and start over. With two steps
        // already made the ball begins at 1 + 1 = 2 and goes back first.
        var swing = run.Lay(ObstacleTemplates.WreckingBall([1, 1, -1, -1], stepsMade: stepsMade), 0, 50);

        foreach (var (i, lane) in expected.Index())
        {
            run.Level.RunToBeat(11.1 + i);
            Assert.Equal(lane, swing.Get<BoxTrigger>().Center.X, 0.05);
            // The visible ball has to agree with the volume that hurts, both measured from the
            // obstacle itself.
            Assert.Equal(lane, swing.ToLocal(swing.Get<WreckingBallMovementController>().BallPosition()).X, 0.08);
        }
    }
}
