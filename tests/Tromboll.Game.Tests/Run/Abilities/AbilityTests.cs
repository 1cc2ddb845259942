/*
 * Plays abilities in a running level and checks their size, their duration and what they do to
 * items, obstacles, minions and the team. Start brings a team to beat 10; Press then goes through
 * the keys, E for the leader's ability and Q for a change of leader, while Fire calls an ability
 * directly with two values of the test's choice. Things laid on the track are given as column and
 * beat. Most checks stop just before and just after a beat, because effects start and end on
 * beats.
 */
using Tromboll.Content.Props;
using Tromboll.Game.Run.Abilities.Effects;
using Tromboll.Game.Tests.Track;
using Tromboll.Playtest.Levels;

namespace Tromboll.Game.Tests.Run.Abilities;

/// <summary>The team walks by itself; abilities are fired a fifth of a beat after beat 10, so beat 11 is the next.</summary>
public sealed class AbilityTests
{
    /// <summary>
    /// These numbers pick the characters for a team, and the first one in the array leads.
    /// </summary>
    private const int Pomella = 1, Brindy = 2, Dobbleton = 3, Rufflo = 4, Mizzle = 5, Quillip = 6;
    private const int Zarvik = 7, Glimbo = 8, Ozzi = 9, Ennet = 10, Waddlor = 11, Fluvet = 12;

    [Theory]
    [InlineData(Pomella, Tags.AddToMinionsTrombollCollider, 6, 6, 4)]
    [InlineData(Dobbleton, Tags.InvulnerabilityCollider, 1, 1, 4)]
    [InlineData(Rufflo, Tags.MagnetCollider, 4, 4, 6), InlineData(Mizzle, Tags.ParalyzeMinionsCollider, 7, 7, 4)]
    [InlineData(Quillip, Tags.DisableSpikesCollider, 6, 6, 6), InlineData(Zarvik, Tags.MagicMultiplierGoldCollider, 8, 8, 2)]
    [InlineData(Ozzi, Tags.MagicMultiplierCharacterCardCollider, 8, 8, 2)]
    [InlineData(Ennet, Tags.MagicMultiplierConfettiCollider, 8, 8, 2)]
    public void A_volume_grows_to_its_range_and_ends_its_beats_after_the_next(int id, string tag, float width, float height,
        int beats)
    {
        // The beats run from 11, the next beat: with 4 of them the volume still stands at 14.95
        // and is gone at 15.01. At 96 bpm, 0.05 of a beat is about 0.03 s, or three frames.
        using var run = Start([id], bpm: 96);
        Assert.True(IndicatorOf(run, 0).Active);

        Press(run, Key.E);
        run.Level.RunToBeat(11 + beats - 0.05);

        var volume = run.Game.World.Scenes.FindTagged(tag)!;
        Assert.Equal(new Vector3(width, height, width), volume.LocalScale);
        // The range indicator gives way to the volume while the screen is dark.
        Assert.Equal((1, false), (Darkness(run), IndicatorOf(run, 0).Active));
        run.Level.RunToBeat(11 + beats + 0.01);
        Assert.False(volume.ActiveInHierarchy);
        // The darkness fades after the volume has gone, so it needs a moment before it can be read
        // as zero.
        run.Game.RunFor(0.25);
        Assert.Equal(0, Darkness(run));
    }

    [Fact]
    public void A_second_use_starts_the_same_effect_over_and_warns_two_beats_before_its_end()
    {
        using var run = Start([Rufflo]);
        Press(run, Key.E);
        run.Level.RunToBeat(16.1);

        // The first use would run until beat 17, so this one meets it still active. Its own beats
        // run from 17, and 4.9 gives four whole ones: the end falls on 21 and the warning on 19.
        Fire(run, "Magnet", 5, 4.9f);

        // A single controller proves that the running effect was taken over and no second one set
        // beside it.
        var magnet = Assert.Single(run.Live<MagnetController>());
        run.Level.RunToBeat(18.9);
        // From a range of 5 come a width of 10, twice as much, and a burst radius of 2.5, half as
        // much.
        Assert.Equal((new Vector3(10, 8, 10), 6, 2.5f),
            (magnet.Parts.Growing.LocalScale, magnet.windZone.Radius, magnet.Parts.EndBurst.Radius));
        Assert.Equal("Opening", magnet.Parts.ballEffectAnimator!.CurrentState);
        run.Level.RunToBeat(19.05);
        Assert.Equal("Ending", magnet.Parts.ballEffectAnimator.CurrentState);
        run.Level.RunToBeat(20.95);
        Assert.True(magnet.active);
        run.Level.RunToBeat(21.01);
        Assert.True(magnet.Parts.EndBurst.Object.Active);
    }

    [Theory]
    [InlineData(Dobbleton, false), InlineData(Glimbo, true), InlineData(Waddlor, true), InlineData(Fluvet, true)]
    [InlineData(Brindy, true)]
    public void A_change_of_leader_ends_only_the_volumes_and_hands_the_indicator_on(int id, bool goesOn)
    {
        using var run = Start([id, Pomella], bpm: 140);
        Press(run, Key.E);

        // At 140 bpm, 0.1 s is 0.23 of a beat, so the leader changes at about 10.77, soon after
        // the ability was used.
        Press(run, Key.Q, beat: 11, offset: -0.1);

        Assert.Equal(goesOn, run.Live<AbilityEffect>().Single().active);
        Assert.Equal((true, false), (IndicatorOf(run, 0).Active, IndicatorOf(run, 1).Active));
        // Place 0 is looked up again after the change and now holds Pomella, so the expected size
        // is the same whatever ability was used.
        Assert.Equal(new Vector3(3, 1, 3), IndicatorOf(run, 0).LocalScale);
    }

    [Fact]
    public void The_shield_breaks_what_it_walks_into_and_what_lands_on_the_leader_but_not_the_next_lane()
    {
        using var run = Start([Dobbleton]);
        // The lives are a value taken now, while fences is a function that is called at the end to
        // get the count.
        var (lives, fences) = (run.Lives(), BoardRun.Count(NewChallengeConditions.ObstacleFences, "Dobbleton"));
        run.Lay(ObstacleTemplates.Barrier.Build(), 1, 12);
        var beside = run.Lay(ObstacleTemplates.Barrier.Build(), 0, 12).Get<ObstacleCollisionControl>();

        Press(run, Key.E);
        run.Level.RunToBeat(13.6);
        // The second barrier is laid on the leader's own cell, so the shield has to break it
        // without a step being taken. The first, on beat 12, was walked into.
        run.Lay(ObstacleTemplates.Barrier.Build(), 1, 13);
        run.Game.RunFor(0.05);

        Assert.Equal((lives, 2, true), (run.Lives(), fences(), beside.IsLive));
    }

    [Theory]
    [InlineData(Pomella, MinionStatus.MinionTromboll), InlineData(Mizzle, MinionStatus.Paralyzed)]
    public void Minions_are_caught_within_the_range_only(int id, MinionStatus status)
    {
        using var run = Start([id]);
        // The leader stands on beat 10, so the minions are 3 and 6 cells away. A volume 6 or 7
        // wide reaches 3 or 3.5 cells to either side and catches only the nearer one.
        var minions = new[] { 13, 16 }.Select(beat => run.Lay(
            MinionTemplates.Build(MinionType.Miner, new MinionRoute { beatsDelay = 30 }), 1, beat)
                .Get<MinionMovementController>()).ToArray();

        Press(run, Key.E);
        run.Level.RunToBeat(10.95);

        Assert.Equal([status, MinionStatus.PutObstacles], minions.Select(minion => minion.minionStatus));
    }

    [Fact]
    public void The_magnet_brings_in_the_gold_of_other_lanes_and_a_ball_in_range_loses_its_spikes()
    {
        using var run = Start([Rufflo, Quillip]);
        run.Lay(ItemTemplates.Gold.Build(), 0, 12);
        var ball = run.Lay(ObstacleTemplates.SpikedBall([Vector2Int.Zero]), 2, 19).Get<ObstacleCollisionControl>();

        Press(run, Key.E);
        // The magnet ends with the change of leader, so the gold on beat 12 must be in before this
        // press. Quillip's ability follows a beat later.
        Press(run, Key.Q, beat: 15);
        Press(run, Key.E, beat: 16);
        run.Level.RunToBeat(18);

        Assert.Equal((1, true), (run.Level.Hub.CurrentCoins, ball.spikesDisabled));
    }

    [Theory]
    [InlineData("MagicMultiplierGold", ItemType.Gold), InlineData("MagicMultiplierConfetti", ItemType.Confetti)]
    [InlineData("MagicMultiplierCharacterCard", ItemType.CharacterCard)]
    public void A_multiplier_multiplies_its_own_kind_of_item(string ability, ItemType kind)
    {
        using var run = Start([Pomella]);
        ItemType[] kinds = [ItemType.Gold, ItemType.Confetti, ItemType.CharacterCard];
        foreach (var (column, item) in kinds.Index()) run.Lay(ItemTemplates.Of(item).Build(), column, 14);

        // The one item of the matching kind becomes three and the other two stay single: 3 + 1 + 1
        // = 5.
        Fire(run, ability, 5, 3);
        run.Level.RunToBeat(12);

        Assert.Equal((5, 3), (run.Live<ItemControl>().Count, run.Live<ItemControl>().Count(item => item.itemType == kind)));
    }

    [Fact]
    public void The_boomerang_flies_its_range_rounded_up_and_back_at_a_tenth_of_a_second_a_cell()
    {
        using var run = Start([Glimbo], bpm: 96);
        var fences = BoardRun.Count(NewChallengeConditions.ObstacleFences, "Glimbo");
        foreach (var (column, beat) in new[] { (1, 14), (1, 15), (0, 13) })
            run.Lay(ObstacleTemplates.Barrier.Build(), column, beat);

        // The range of 2.5 becomes 3 cells, from 11 to 14. That takes 0.3 s out and 0.3 s back,
        // which fits into one beat of 0.625 s at 96 bpm. Only the barrier on beat 14 is hit: the
        // one on 15 is too far and the one in column 0 is in another lane.
        Fire(run, "Boomerang", 2.5f, 0);

        var throwing = run.Live<BoomerangController>().Single();
        run.Game.Stall(0.3);
        run.AssertOn(1, 14, throwing.boomerang);
        // After 0.59 s in all it is still on its way, and after 0.61 s it is back.
        run.Game.Stall(0.29);
        Assert.True(throwing.active);
        run.Game.Stall(0.02);
        run.AssertOn(1, 11, throwing.boomerang);
        Assert.Equal((false, 1), (throwing.active, fences()));
    }

    [Fact]
    public void The_accelerator_speeds_up_the_next_leader_until_it_ends()
    {
        using var run = Start([Waddlor, Pomella]);
        var frost = run.Game.Get<InGameUIController>().buttonAbility.FindNamed("Waddlor")!.Get<Animator>();
        Press(run, Key.E);
        // Right after the press the factor is still 1, as the effect waits for the next beat.
        Assert.Equal(1, run.Level.Leader.CharacterProgress.CoolDownTimer.GetAccelerator());

        Press(run, Key.Q, beat: 12);
        run.Level.RunToBeat(22.9);

        // The timer is read from the new leader, since the change on beat 12 put another character
        // in front. The effect runs for 12 beats from 11, hence the checks around 23.
        var timer = run.Level.Leader.CharacterProgress.CoolDownTimer;
        Assert.Equal((1.5f, true, 0), (timer.GetAccelerator(), frost.GetBool("WaddlorOn"), Darkness(run)));
        Assert.All(NewChallengesController.activeChallenges, challenge => Assert.True(challenge.inCooldownBoost));
        run.Level.RunToBeat(23.01);
        Assert.Equal((1, 1, false),
            (timer.GetAccelerator(), run.Level.Team.currentCoolDownAccelerator, frost.GetBool("WaddlorOn")));
    }

    [Fact]
    public void The_cloud_heals_whoever_leads_from_the_second_beat_on()
    {
        using var run = Start([Fluvet, Pomella]);
        var members = run.Level.Team.CurrentCharacters.Select(runner => runner.CharacterProgress).ToArray();
        // ConvertAll runs at once and just once, so the members are hurt a single time and the
        // points they are left with are kept for comparison.
        var hurt = Array.ConvertAll(members, member => member.UpdateLivePoints(-30));

        Press(run, Key.E);
        Press(run, Key.Q, beat: 13);
        // A heal is worth 2 points: the first leader gets two of them and the second three.
        // Running on to beat 20 shows that no sixth one follows.
        run.Level.RunToBeat(20);

        // Five heals: on beats 12 and 13, then on 14 to 16.
        Assert.Equal([4, 6], members.Select((member, i) => member.CurrentLivePoints - hurt[i]));
    }

    [Fact]
    public void Butterflies_wait_for_gold_and_turn_as_many_coins_into_lives_as_they_are()
    {
        using var run = Start([Brindy]);
        Fire(run, "SwapCoinsForLives", 6, 2);
        run.Lay(ItemTemplates.Gold.Build(), 0, 14);
        run.Level.RunToBeat(20);
        // The coin on beat 14 has used up one of the two butterflies, and the other is still
        // waiting for gold.
        Assert.All(NewChallengesController.activeChallenges, challenge => Assert.True(challenge.butterfliesActive));

        run.Lay(ItemTemplates.Gold.Build(), 0, 27);
        run.Lay(ItemTemplates.Gold.Build(), 2, 29);
        run.Level.RunToBeat(27);

        // The coins on 14 and 27 have become lives, and the one on 29 stays gold because no
        // butterfly is left for it.
        Assert.Equal(
            [ItemType.SmallLifeCharge, ItemType.SmallLifeCharge, ItemType.Gold],
            run.Live<ItemControl>().OrderBy(item => item.itemBeat).Select(item => item.itemType));
        Assert.DoesNotContain(NewChallengesController.activeChallenges, challenge => challenge.butterfliesActive);
    }

    [Fact]
    public void A_swap_used_again_while_it_runs_never_runs_out_of_butterflies()
    {
        using var run = Start([Brindy]);
        // The coins lie in pairs in columns 0 and 2 on beats 14 to 18; coin 3, for example, is in
        // column 2 on beat 15.
        for (var coin = 0; coin < 10; coin++) run.Lay(ItemTemplates.Gold.Build(), coin % 2 * 2, 14 + coin / 2);
        Fire(run, "SwapCoinsForLives", 8.5f, 5);
        run.Game.RunFor(0.25);

        // Half a beat after the first use, the second finds the swap still running.
        Fire(run, "SwapCoinsForLives", 8.5f, 5);
        run.Game.RunFor(3);

        var swap = run.Live<SwapCoinsForLivesController>().Single();
        Assert.False(swap.active);
        Assert.DoesNotContain(swap.swapCoinsForLives, butterfly => butterfly.Active);
        // Two uses of five leave five lives, not ten, although there is gold enough for ten.
        Assert.Equal(5, run.Live<ItemControl>().Count(item => item.itemType == ItemType.SmallLifeCharge));
    }

    [Fact]
    public void A_tutorial_shows_no_range()
    {
        using var game = Playtest.HeadlessGame.Start();

        game.Open(SceneNames.CharactersTutorialLevel);
        game.RunFor(1);

        Assert.Equal([null, null, null],
            game.Get<InGameCharacterController>().Object.AllInTree<AbilitiesRangeController>().Select(range => range.Indicator));
    }

    private static TestRun Start(int[] team, int bpm = 120)
    {
        // At 100 frames a second a frame lasts 0.01 s, fine enough for checks a few hundredths of
        // a beat from a limit. The caller has to dispose the run.
        var run = TestRun.Start(new() { Bpm = bpm, FramesPerSecond = 100, Options = new() { AutoRhythm = true, Team = team } });
        run.Level.RunToBeat(10);
        return run;
    }

    /// <summary>
    /// The offset is in seconds, so its part of a beat depends on the tempo: 0.1 s is 0.2 of a beat
    /// at 120 bpm but 0.16 at 96.
    /// </summary>
    private static void Press(TestRun run, Key key, int beat = 10, double offset = 0.1) => run.Level.Press(key, beat, offset);

    private static void Fire(TestRun run, string ability, float first, float second) =>
        run.Game.Get<AbilitiesController>().Ability(ability, first, second);

    private static float Darkness(TestRun run) => run.Game.Get<CameraFadeDarkControl>().canvasGroupFadeDark.Alpha;

    /// <summary>
    /// The place is that in the team's present order, so the same number can mean another character
    /// after a change of leader.
    /// </summary>
    private static SceneObject IndicatorOf(TestRun run, int place) =>
        run.Level.Team.CurrentCharacters[place].Object.FindInTree<AbilitiesRangeController>()!.Indicator!;
}
