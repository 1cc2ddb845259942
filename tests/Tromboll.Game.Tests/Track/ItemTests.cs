/*
 * Follows items on a running board from being laid to being taken, cloned, swapped or left behind.
 * A test usually lays items by column and beat, sweeps a tagged collider over the board to set off
 * an ability, runs on to a beat and compares coins, points and live items. The counters from
 * BoardRun.Count are made before the action and called after it, so they have to be set up first.
 */
using Tromboll.Content.Props;
using Tromboll.Game.Tests.Run;
using Tromboll.Playtest.Levels;
using static Tromboll.Game.Data.Challenges.NewChallengeConditions;

namespace Tromboll.Game.Tests.Track;

public sealed class ItemTests
{
    [Fact]
    public void An_item_counts_when_touched_bursts_on_the_next_beat_and_one_left_behind_goes_twenty_beats_later()
    {
        using var run = BoardRun.Start(bpm: 100);
        var taken = run.Lay(ItemTemplates.Gold.Build(), 1, 12).Get<ItemControl>();
        var missed = run.Lay(ItemTemplates.Gold.Build(), 0, 12);

        // The coin is already counted just before beat 13 while the skin still shows; the skin
        // goes once the beat has come.
        run.Level.RunToBeat(12.9);
        Assert.Equal((1, true), (run.Level.Hub.CurrentCoins, taken.itemSkin.Active));
        run.Level.RunToBeat(13.05);
        Assert.False(taken.itemSkin.Active);
        // The missed item lay on beat 12, so it leaves at 12 + 20 = 32, and the two checks stand
        // on either side of that.
        run.Level.RunToBeat(31.9);
        Assert.Equal((false, true), (taken.IsAlive, missed.IsAlive));
        run.Level.RunToBeat(32.1);
        Assert.False(missed.IsAlive);
    }

    [Fact]
    public void The_magnet_brings_an_item_in_once_however_often_it_touches_it()
    {
        using var run = BoardRun.Start();
        var (all, pulled) = (BoardRun.Count(CollectCoins), BoardRun.Count(CollectCoins, "Rufflo"));
        run.Lay(ItemTemplates.Gold.Build(), 0, 18);

        run.Level.Sweep(Tags.MagnetCollider);
        run.Level.Sweep(Tags.MagnetCollider);
        run.Level.RunToBeat(15);

        // One coin gives two counts, one for the pick-up and one for the pull. The second sweep
        // must not raise any of the three numbers.
        Assert.Equal((1, 2, 1), (run.Level.Hub.CurrentCoins, all(), pulled()));
        Assert.Equal(Constants.PLAYER_DEFAULT_PickUpItemInAutoSync + 2 * BoardRun.AutoFactor, run.Score.CurrentPoints);
    }

    [Theory]
    [InlineData(ItemType.Gold, Tags.MagicMultiplierGoldCollider, CollectCoins, "Zarvik")]
    [InlineData(ItemType.CharacterCard, Tags.MagicMultiplierCharacterCardCollider, CollectCards, "Ozzi")]
    [InlineData(ItemType.Confetti, Tags.MagicMultiplierConfettiCollider, CollectConfetti, "Ennet")]
    public void A_multiplier_clones_its_own_kind_once(ItemType type, string tag, NewChallengeConditions collect, string ability)
    {
        using var run = BoardRun.Start();
        Constants.MagicMultiplierGold_currentMultiplier = Constants.MagicMultiplierConfetti_currentMultiplier = 3;
        Constants.MagicMultiplierCharacterCard_currentMultiplier = 3;
        var (all, multiplied) = (BoardRun.Count(collect), BoardRun.Count(collect, ability));
        run.Lay(ItemTemplates.Of(type).Build(), 1, 14);
        run.Lay(ItemTemplates.AppleCake.Build(), 0, 14);

        run.Level.Sweep(tag);
        run.Level.Sweep(tag);
        // A multiplier of 3 leaves three of the kind, the first included, and the cake is not
        // cloned: 3 + 1 = 4. The second sweep must not multiply the clones again.
        Assert.Equal((4, 3), (run.Live<ItemControl>().Count, multiplied()));

        run.Level.RunToBeat(15);
        // Three items picked up and three counts for the ability make six.
        Assert.Equal(6, all());
        Assert.All(run.Level.Hub.currentCollectedCards, card => Assert.Equal(3, card.quantity));
    }

    [Fact]
    public void Clones_that_are_passed_by_do_not_wait_for_the_next_lap_and_the_magnet_lands_the_farthest_strays()
    {
        using var run = BoardRun.Start();
        Constants.MagicMultiplierGold_currentMultiplier = 9;
        var extra = ItemTemplates.Gold.Build().At(0, 0, -0.45f);
        extra.Get<ItemControl>().LayByHand(13);
        run.Game.World.Scenes.Active.Add(extra);
        run.Lay(ItemTemplates.Gold.Build(), 0, 20);
        run.Level.Sweep(Tags.MagicMultiplierGoldCollider);
        run.Level.RunToBeat(15);
        run.Level.Sweep(Tags.MagnetCollider, radius: 3.5f);

        run.Level.RunToBeat(18.5);
        // Nine is what one item becomes at this multiplier. It is reached before beat 20, where
        // the second item lies, so those coins can't have been picked up by running over them.
        Assert.Equal(9, run.Level.Hub.CurrentCoins);
        run.Level.RunToBeat(41);
        Assert.Empty(run.Live<ItemControl>());
    }

    [Fact]
    public void The_finder_lists_gold_ahead_and_the_swap_turns_it_into_a_life_charge_on_the_same_cell()
    {
        using var run = BoardRun.Start();
        var swapped = BoardRun.Count(CollectCoins, "Brindy");
        var ahead = run.Lay(ItemTemplates.Gold.Build(), 0, 14);
        // These two must stay off the finder's list: gold on a beat already passed, and an item of
        // another type.
        run.Lay(ItemTemplates.Gold.Build(), 0, 9);
        run.Lay(ItemTemplates.Confetti.Build(), 2, 14);

        var finder = new FindItemsControl { selectedItemTypes = [ItemType.Gold] };
        run.Level.Leader.Object.AddChild(new SceneObject("Finder", Tags.FindItemsCollider)
            .With(finder, new SphereTrigger { Radius = 9 }));
        // Contacts are noticed while the game runs, so a moment has to pass before the list is
        // read.
        run.Game.RunFor(0.03);
        Assert.Equal([ahead], finder.locatedItems);

        run.Level.Sweep(Tags.SwapCoinsForLivesCollider);
        Assert.Equal((2, false), (swapped(), ahead.IsAlive));
        // A charge keeps the beat of the gold it replaced. The one from beat 9 is gone after beat
        // 29, and the one from beat 14 goes at 34, between these two checks.
        run.Level.RunToBeat(33.5);
        run.AssertOn(0, 14, Assert.Single(run.Live<ItemControl>(), item => item.itemType == ItemType.SmallLifeCharge).Object);
        run.Level.RunToBeat(34.5);
        Assert.Empty(run.Live<ItemControl>());
    }

    [Fact]
    public void An_item_placed_by_hand_does_not_silence_the_path_items_before_it()
    {
        using var run = TestRun.Start(
            new() { Beats = new(120, 0, [31, 41], [], [], FinishLine: 100, [[], [], [], [], [], [], [], []]) });
        var extra = ItemTemplates.Gold.Build().At(0.4f, 0, 0);
        extra.Get<ItemControl>().LayByHand(40);
        run.Game.World.Scenes.Active.Add(extra);
        run.Lay(ItemTemplates.Confetti.Build(), 1, 30);

        // The gold was added first but belongs to beat 40, so the first collected item must still
        // be the confetti of beat 30.
        Assert.Equal(ItemType.Confetti, run.Level.Music.TypeCollectedItem(0));
    }
}
