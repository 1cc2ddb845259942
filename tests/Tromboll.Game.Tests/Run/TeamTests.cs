/*
 * Checks the order and the cells of the team: lane changes, a change of leader, and the fall of a
 * leader or of the last runner. Cells are compared as lane and row, with the leader first; the row
 * matches the beat, and the first beat played is 8.
 */
namespace Tromboll.Game.Tests.Run;

public sealed class TeamTests
{
    [Fact]
    public void Followers_change_lane_where_the_leader_did_and_nobody_leaves_the_central_lanes()
    {
        using var run = TestRun.Start();

        // The camera faces the team, so the key on the right leads to the lower lanes.
        run.Play(Key.Right, Key.Right, Key.Down, Key.Left);

        // The leader starts in lane 2, goes to 1 on beat 8, is held there on beat 9 and returns on
        // beat 11. The followers are three and five rows behind: one has reached the change in row
        // 8, the other has not.
        Assert.Equal([new(2, 11), new(1, 8), new(2, 6)], run.Cells);
    }

    [Fact]
    public void In_automatic_rhythm_a_lane_change_is_a_step_sideways_and_nothing_is_judged()
    {
        using var run = TestRun.Start(new() { Options = new() { AutoRhythm = true } });

        run.Level.Press(Key.Left, beat: 9, offset: 0.1);

        // The press comes after the step of beat 9, so the row stays 9 and only the lane changes.
        Assert.Equal([new(3, 9), new(2, 6), new(2, 4)], run.Cells);
        Assert.Equal(0, run.Clock.GenerateAndFillLevelResults().GetTotalCount);
    }

    [Fact]
    public void A_change_sends_the_leader_to_the_back()
    {
        using var run = TestRun.Start();

        run.Play(Key.Q);

        Assert.Equal([2, 3, 1], Ids(run));
        // The runners trade places, but the formation keeps its gaps of three and five rows.
        Assert.Equal([new(2, 8), new(2, 5), new(2, 3)], run.Cells);
    }

    [Theory]
    [InlineData(false, false), InlineData(true, false), InlineData(true, true)]
    public void A_fallen_leader_is_replaced_by_the_next_action_without_a_step_too_many_or_too_few(bool automatic, bool photoGame)
    {
        using var run = TestRun.Start(new() { Options = new() { AutoRhythm = automatic } });
        run.Step(2);
        if (photoGame) run.Level.Team.PhotoGameOn();
        KnockOutLeader(run);

        run.Level.Press(Key.Left, beat: 10, offset: -0.1);

        Assert.Equal(photoGame ? [1, 2, 3] : [2, 3], Ids(run));
        // The lane is still 2: the press is spent on the replacement and not on a move to lane 3.
        // The row is that of beat 10.
        Assert.Equal(new Vector2Int(2, 10), run.Cells[0]);
    }

    [Fact]
    public void The_run_is_lost_with_the_last_runner()
    {
        using var run = TestRun.Start(new() { Options = new() { Team = [2] } });
        run.Step(1);

        KnockOutLeader(run);
        run.Game.RunFor(1.5);

        Assert.True(run.Level.Hub.Results?.GameOver);
        Assert.Equal(0, run.Game.World.Time.Scale);
        Assert.True(GameManager.Instance.SessionController.SessionGameOver);
        Assert.DoesNotContain(NewChallengesController.activeChallenges, challenge => challenge.goalCrossed);
    }

    private static int[] Ids(TestRun run) => [.. run.Level.Team.CurrentCharacters.Select(runner => runner.CharacterId)];

    /// <summary>
    /// Leader is read again on each pass, so this relies on the fallen runner staying leader until
    /// the next action; otherwise the loop would go on to fell the others.
    /// </summary>
    private static void KnockOutLeader(TestRun run)
    {
        while (run.Level.Leader.CharacterProgress.CurrentLivePoints > 0) run.Level.Hub.ObstacleImpact(ObstacleType.Barrier);
    }
}
