/*
 * Runs minions through their routes and checks where they walk, what they throw and how they end.
 * Routes are built from relative movements with optional throws, and the minion is laid on a
 * column and a beat. Abilities are set off by sweeping a tagged collider, after which positions,
 * points and challenge counts are compared at chosen beats. Thrower and Stay supply the minions
 * that need to remain in place while something else happens.
 */
using Tromboll.Content.Props;
using Tromboll.Game.Tests.Run;
using Tromboll.Playtest.Levels;
using static Tromboll.Game.Data.Challenges.NewChallengeConditions;

namespace Tromboll.Game.Tests.Track;

public sealed class MinionTests
{
    /// <summary>
    /// Keeps a minion waiting for 30 beats, longer than these tests run, so that it does not walk
    /// off by itself.
    /// </summary>
    private static readonly MinionRoute Stay = new() { beatsDelay = 30 };

    [Fact]
    public void A_route_covers_the_cells_walked_over_and_thrown_at()
    {
        using var run = BoardRun.Start();
        var minion = MinionTemplates.Build(MinionType.Miner, new MinionRoute(new RelativeMovement(new(2, 4), true, new(0, -1))))
            .At(1, 0, 0);

        // From (1, 0) the throw by (0, -1) marks (1, -1) before the walk begins. The walk by (2,
        // 4) then takes one row at a time while the column passes through 1.5, 2, 2.5 and 3, which
        // become 2, 2, 2 and 3, as when halves are rounded to the even number.
        Assert.Equal([new(1, 0), new(1, -1), new(2, 1), new(2, 2), new(2, 3), new(3, 4)],
            minion.Get<MinionMovementController>().GetPatternMinionMovements(modeDebug: false));
    }

    [Fact]
    public void A_minion_walks_three_cells_a_beat_stops_a_beat_for_each_throw_and_leaves_after_its_last_route()
    {
        using var run = BoardRun.Start(bpm: 100);
        var minion = run.Lay(MinionTemplates.Build(MinionType.Miner,
            new MinionRoute(new(new(0, 3)), new(new(0, 3), putObstacleBeforeMovement: true))
            {
                beatsDelay = 1,
                putObstacleAfterRelativeMovements = true,
            },
            new MinionRoute(new RelativeMovement(new(0, 4))) { speedIncrease = 1 }), 0, 40);

        // The delay lasts until beat 11, and three cells a beat lead to 43 at beat 12. The throw
        // before the second movement holds the minion until 13, and it reaches 46 at 14. The throw
        // after the movements holds it until 15, and the second route, one cell a beat faster,
        // covers four cells by 16.
        foreach (var (beat, cell) in ((double, int)[])[(10.9, 40), (12.1, 43), (12.9, 43), (14.1, 46), (14.9, 46), (16.1, 50)])
        {
            run.Level.RunToBeat(beat);
            run.AssertOn(0, cell, minion);
        }

        run.Level.RunToBeat(18);
        Assert.False(minion.IsAlive);
        // The holes lie where the minion stood still to throw, and there must be exactly two, in
        // this order.
        Assert.Collection(run.Live<ObstacleCollisionControl>(),
            hole => run.AssertOn(0, 43, hole.Object), hole => run.AssertOn(0, 46, hole.Object));
    }

    [Theory]
    [InlineData(MinionType.BananaPeelLauncher, 13, true), InlineData(MinionType.WaterBalloonLauncher, 14, false)]
    public void A_throw_lands_on_its_marked_cell_after_the_wind_up_and_its_flight(MinionType type, int landing, bool staysLive)
    {
        using var run = BoardRun.Start(bpm: 100);
        var minion = run.Lay(Thrower(type, new(2, -3)), 0, 40);
        // Just before landing the throw is in the air and can already hurt, while the marker shows
        // the target: (0, 40) plus (2, -3) is (2, 37).
        run.Level.RunToBeat(landing - 0.2);
        var thrown = Assert.Single(run.Live<ObstacleCollisionControl>());
        var marker = minion.Parent!.FindNamed("TargetMarker")!;
        run.AssertOn(2, 37, marker);
        Assert.True(marker.Active && thrown.IsLive);

        run.Level.RunToBeat(landing + 0.1);
        run.AssertOn(2, 37, thrown.Object);
        // The marker goes out on landing. A banana peel stays a danger, whereas a water balloon is
        // spent.
        Assert.Equal((false, staysLive), (marker.Active, thrown.IsLive));
    }

    [Fact]
    public void Gum_splashes_onto_the_next_cell_about_two_times_in_three()
    {
        using var run = BoardRun.Start();
        for (var i = 0; i < 90; i++) run.Level.Lay(Thrower(MinionType.GumChewer, new(0, -1)), 0, 20 + i);
        run.Level.RunToBeat(11.5);

        var gum = run.Live<ObstacleCollisionControl>();
        Assert.Equal(90, gum.Count);
        // A splash shows in the volume, whose centre is pulled back towards the cell before. Two
        // in three of 90 is 60, and the range allows 15 either way.
        Assert.InRange(gum.Count(one => one.Get<BoxTrigger>().Center.Z < 0), 45, 75);
    }

    [Theory]
    [InlineData(MinionType.BananaPeelLauncher, Tags.AddToMinionsTrombollCollider)]
    [InlineData(MinionType.WaterBalloonLauncher, Tags.BoardCleanupOnDeathCollider)]
    [InlineData(MinionType.BananaPeelLauncher, Tags.ParalyzeMinionsCollider)]
    [InlineData(MinionType.GumChewer, Tags.ParalyzeMinionsCollider)]
    public void A_throw_that_is_cut_short_leaves_nothing_that_hurts(MinionType type, string tag)
    {
        using var run = BoardRun.Start();
        var pattern = run.Lay(Thrower(type, new(1, -1)), 0, 18).Parent!;
        run.Level.RunToBeat(10.5);
        run.Level.Sweep(tag);
        run.Level.RunToBeat(11.5);

        // Whatever is left of the throw must be harmless and detached from the pattern, so it
        // can't come back with it.
        Assert.DoesNotContain(run.Live<ObstacleCollisionControl>(), obstacle =>
            obstacle.IsLive || obstacle.Object.Parent == pattern);
        // A missing marker passes as well, since null is not equal to true.
        Assert.NotEqual(true, pattern.FindNamed("TargetMarker")?.Active);
    }

    [Theory]
    [InlineData(false, false, 0, 0, 0), InlineData(true, false, 20 + 40, 1, 1)]
    [InlineData(false, true, 20, 2, 0), InlineData(true, true, 20 + 40, 2, 2)]
    public void Only_an_invulnerable_leader_can_kick_a_minion_that_is_not_paralysed(
        bool paralysed, bool invulnerable, int points, int kicks, int paralysedKicks)
    {
        using var run = BoardRun.Start();
        var (lives, stopped) = (run.Lives(), BoardRun.Count(MinionDrillBot, "Mizzle"));
        var (kicked, kickedParalysed) = (BoardRun.Count(MinionKickedDrillBot), BoardRun.Count(MinionKickedParalyzedDrillBot));
        var minion = run.Lay(MinionTemplates.Build(MinionType.Miner, Stay), 1, 13);

        if (paralysed) run.Level.Sweep(Tags.ParalyzeMinionsCollider);
        if (invulnerable) run.Level.Sweep(Tags.InvulnerabilityCollider, "InvulnerabilityGameObject");
        run.Level.RunToBeat(22);

        // The lives stay the same in all four cases, even when the minion is not kicked. Being
        // kicked is what ends it here, so it is alive just where no kick is counted.
        Assert.Equal((lives, points * BoardRun.AutoFactor, kicks == 0), (run.Lives(), run.Score.CurrentPoints, minion.IsAlive));
        Assert.Equal((paralysed ? 1 : 0, kicks, paralysedKicks), (stopped(), kicked(), kickedParalysed()));
    }

    [Theory]
    [InlineData(false, "0/3"), InlineData(true, "1/3")]
    public void Mizzles_challenge_counts_a_paralysed_minion_only_when_another_leader_kicks_it(bool swaps, string progress)
    {
        using var run = TestRun.Start(new() { Options = new() { AutoRhythm = true, Team = [5, 1, 2], Prepare = Draw } });
        run.Level.RunToBeat(10);
        // The swap comes before the minion's beat 15, so another leader does the kicking.
        if (swaps) run.Level.Press(Key.Q, beat: 11);

        run.Lay(MinionTemplates.Build(MinionType.Miner, Stay), 1, 15);
        run.Level.Sweep(Tags.ParalyzeMinionsCollider);
        run.Level.RunToBeat(18);

        Assert.Equal(20 * BoardRun.AutoFactor * 3, run.Score.CurrentPoints); // Paralysed and kicked either way.
        Assert.True(Challenge().NeedsProgressBar());
        Assert.Equal(progress, Challenge().GetProgressText());

        static NewChallengesProgress Challenge() =>
            PlayerStatus.CurrentProgress.NewChallengesProgresses.Single(challenge => challenge.ChallengeId == "05073");

        // One assignment sets both flags, the character's and the challenge's.
        static void Draw(World world) =>
            PlayerStatus.CurrentProgress.GetCharacter("Mizzle")!.Unlocked = Challenge().ChallengeIsActive = true;
    }

    [Theory]
    [InlineData(10, 18), InlineData(11, 20)]
    public void Won_over_minions_march_in_pairs_and_score_every_fourth_beat(int wonOn, int firstScore)
    {
        using var run = BoardRun.Start(bpm: 100);
        var won = BoardRun.Count(MinionGumBot, "Pomella");
        var minions = Enumerable.Range(0, 3)
            .Select(i => run.Lay(MinionTemplates.Build(MinionType.GumChewer, Stay), 0, 14 + i)).ToList();
        run.Level.RunToBeat(wonOn + 0.4);
        run.Level.Sweep(Tags.AddToMinionsTrombollCollider);

        // Winning three minions over gives 10 points each, and each round adds one more per
        // minion: 30, then 33, then 36, before the factor.
        foreach (var (beat, rounds) in ((double, int)[])[(firstScore - 0.1, 0), (firstScore + 3.9, 1), (firstScore + 4.1, 2)])
        {
            run.Level.RunToBeat(beat);
            Assert.Equal(3 * (10 + rounds) * BoardRun.AutoFactor, run.Score.CurrentPoints);
        }

        Assert.Equal(3, won());
        // The sides alternate, so the third minion starts a new pair on the first side. Its parent
        // is one cell behind that of the first pair, as the next two checks show.
        Assert.Equal([1.75f, -1.75f, 1.75f], minions.Select(minion => MathF.Round(minion.LocalPosition.X, 2)));
        run.AssertOn(1, firstScore + 4, minions[1].Parent!);
        run.AssertOn(1, firstScore + 3, minions[2].Parent!);
    }

    /// <summary>
    /// The first route has no movement, so the throw comes at once. Stay follows it because a
    /// minion leaves after its last route.
    /// </summary>
    private static SceneObject Thrower(MinionType type, Vector2Int range) =>
        MinionTemplates.Build(type, new MinionRoute { putObstacleAfterRelativeMovements = true, obstacleRange = range }, Stay);
}
