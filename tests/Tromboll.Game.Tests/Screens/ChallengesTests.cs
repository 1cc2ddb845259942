/*
 * Checks the challenge screens from the outside: claiming coins, cards and cosmetics, swapping a
 * challenge, and claiming from the map. Tests prepare the saved progress, let Arrive walk from the
 * main menu to the list, and act through Hands, mostly once per input device. The pop-ups are then
 * read directly, and what must last is checked again after a restart. Progress is static and
 * looked up anew on each use, so after a restart it shows what the new game has loaded.
 */
using Tromboll.Game.Screens.Progression.Challenges;
using Tromboll.Playtest;

namespace Tromboll.Game.Tests.Screens;

public sealed class ChallengesTests : IDisposable
{
    private const string CoinsAndCards = "01001", CoinsOnly = "01002", PomellaCards = "02002", Cosmetic = "05001";

    /// <summary>
    /// Started before the test body runs, so a test can change the progress first and then call
    /// Arrive.
    /// </summary>
    private readonly HeadlessGame _game = HeadlessGame.Start();

    private static Progress Progress => PlayerStatus.CurrentProgress;

    private static int Cards => Progress.GetEnabledCharacters().Sum(character => character.Cards);

    private ChallengeListScript List => _game.Get<ChallengeListScript>();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(DeviceKind.Keyboard), InlineData(DeviceKind.Mouse), InlineData(DeviceKind.Gamepad)]
    public void Coins_and_cards_are_paid_once_and_survive_a_restart(DeviceKind device)
    {
        // The parts are evaluated from left to right, so coins and cards are read after the
        // arrival and before the claim.
        var (hands, coins, cards) = (Arrive(device, CoinsAndCards), Progress.Coins, Progress.GetCharacter(1)!.Cards);
        var allCards = Cards;
        Claim(hands, device);
        var popUp = _game.Get<CoinRewardScript>();
        // The pop-up opens with the old total and counts up; the new one is checked after 1.1
        // seconds.
        Assert.Equal(("+100", $"{coins}"), (popUp.plusCoins.Text, popUp.currentCoins.Text));
        _game.RunFor(1.1);
        Assert.Equal($"{coins + 100}", popUp.currentCoins.Text);
        // The second press must neither pay again nor skip the choice of cards that follows.
        hands.Use(popUp.continueButton, times: 2);

        var choice = Await<CardRewardScript>();
        Assert.Equal([1, 2, 3], Offered(choice).Order());
        Assert.False(List.IsListening);
        hands.Use(choice.cardButtons[Offered(choice).IndexOf(1)]);
        // A second claim for another character, made past the buttons, must be ignored. The count
        // after the restart shows it: two cards more for character 1 and two more overall.
        choice.ClaimCards(Progress.GetCharacter(2)!);
        hands.Use(choice.continueButton);
        _game.RunUntil(() => List.IsListening);
        Assert.Equal(device != DeviceKind.Mouse, List.Goals[0].Button.IsFocused);

        // The rows made anew in focus mode have their marks at once, and lose them when the pointer takes over.
        Assert.All(List.Goals, row => Assert.Equal(device != DeviceKind.Mouse, HasMarks(row)));
        _game.Click(new Vector2(20, 300));
        Assert.DoesNotContain(List.Goals, HasMarks);

        using var next = _game.Restart();
        Assert.Equal((coins + 100, cards + 2, allCards + 2), (Progress.Coins, Progress.GetCharacter(1)!.Cards, Cards));
        Assert.True(Challenge(CoinsAndCards).IsDelivered());
    }

    [Theory]
    [InlineData(CoinsAndCards, false), InlineData(CoinsOnly, true), InlineData(PomellaCards, false), InlineData(Cosmetic, true)]
    public void Quitting_at_the_first_pop_up_keeps_the_whole_claim_or_none_of_it(string id, bool isKept)
    {
        var (hands, coins) = (Arrive(DeviceKind.Mouse, id), Progress.Coins);
        // Saves the state with the challenge completed but unclaimed, so that whatever the restart
        // shows beyond it was saved by the claim.
        PlayerStatus.PersistCurrentProgress(forced: true);
        Claim(hands, DeviceKind.Mouse);
        _game.Close();

        using var next = _game.Restart();
        // Where cards are still to be chosen nothing may be kept, not even the coins already
        // shown. Otherwise a player could quit and collect them again, or lose the cards.
        Assert.Equal((isKept, id == CoinsOnly), (Challenge(id).IsDelivered(), Progress.Coins > coins));
    }

    [Theory]
    [InlineData(DeviceKind.Keyboard), InlineData(DeviceKind.Mouse), InlineData(DeviceKind.Gamepad)]
    public void A_cosmetic_goes_to_a_character_that_still_has_one_and_can_be_worn_at_once(DeviceKind device)
    {
        var prizes = Progress.GetChallengeUnlockableCosmetics()!;
        var last = prizes.First(cosmetic => cosmetic.Model.Character == "Brindy");
        // Leaves a single prize locked, so the claim can only give this one and the test knows
        // whose it is.
        foreach (var other in prizes) other.unlocked = other != last;
        var hands = Arrive(device, Cosmetic);
        Claim(hands, device);
        var reward = _game.Get<CosmeticRewardScript>();
        var brindy = Progress.GetCharacter("Brindy")!;
        if (device != DeviceKind.Mouse)
        {
            // The secondary action keeps the prize on only once the pop-up has opened; its button works at once.
            Secondary(hands, device, reward.equipButton);
            Assert.DoesNotContain(last.CosmeticID, new[] { brindy.headCosmeticEquipped, brindy.bodyCosmeticEquipped });
            hands.Reach(reward.equipButton);
        }

        Secondary(hands, device, reward.equipButton);
        _game.RunUntil(() => List.IsListening);
        Back(hands, device);
        _game.WaitForScene(SceneNames.MainMenu);

        using var next = _game.Restart();
        // The object fetched before belongs to the old game's progress, so the character has to be
        // looked up again.
        brindy = Progress.GetCharacter("Brindy")!;
        Assert.True(Progress.GetCosmetic(last.CosmeticID)!.unlocked && Challenge(Cosmetic).IsDelivered());
        Assert.Contains(last.CosmeticID, new[] { brindy.headCosmeticEquipped, brindy.bodyCosmeticEquipped });
        // The prize is worn either on the head or on the body, so exactly one of the two marks for
        // new items may be set.
        Assert.True(brindy.NewHeadCosmetics != brindy.NewBodyCosmetics);
    }

    [Fact]
    public void No_claim_is_spent_on_nothing_so_the_cosmetic_challenges_win_every_prize()
    {
        var hands = Arrive(DeviceKind.Keyboard);
        var prizes = Progress.GetChallengeUnlockableCosmetics()!;
        foreach (var challenge in Progress.NewChallengesProgresses.Where(challenge => challenge.Model.IsCosmetic))
        {
            _game.CompleteChallenge(challenge.ChallengeId);
            // Has the list take in the challenge just completed, without leaving the screen; only
            // then is its row looked up and used.
            List.ReturnFromClaimChallenge();
            hands.Use(List.Goals.Single(row => row.Challenge == challenge).Button);
            var owner = Progress.GetCharacter(_game.Get<CosmeticRewardScript>().rewardedCosmetic!.Model.Character)!;
            // A prize may go to a locked character only when no unlocked one has a prize left to
            // win.
            Assert.True(owner.Unlocked || Progress.GetUnlockedCharacters().All(one => CosmeticRewardScript.PrizesFor(one) is []));
            _game.Press(Key.Escape);
            _game.RunUntil(() => List.IsListening);
        }

        // As a claim wins one prize, this needs at least as many cosmetic challenges as there are
        // prizes.
        Assert.All(prizes, prize => Assert.True(prize.unlocked));
    }

    [Fact]
    public void With_no_cosmetic_left_the_pop_up_offers_nothing_and_closes_on_cancel_without_leaving_the_screen()
    {
        foreach (var cosmetic in Progress.GetChallengeUnlockableCosmetics()!) cosmetic.unlocked = true;
        Claim(Arrive(DeviceKind.Keyboard, Cosmetic), DeviceKind.Keyboard);
        Assert.False(_game.Get<CosmeticRewardScript>().equipButton.Active);
        _game.Press(Key.F);
        _game.Press(Key.Escape);
        _game.RunUntil(() => List.IsListening);
        // The Escape that closed the pop-up must not reach the list as well, where it would mean
        // going back.
        Assert.False(List.HasLeft);
    }

    [Theory]
    [InlineData("2;Pomella", new[] { 1 }), InlineData("2;Nobody", new[] { 1, 2 }), InlineData("2", new[] { 1, 2 })]
    public void Cards_are_offered_to_the_named_character_or_to_as_many_as_are_unlocked(string reward, int[] offered)
    {
        // With character 3 locked, a reward without a known name is offered to 1 and 2 only, while
        // the name Pomella narrows it to 1.
        Progress.GetCharacter(3)!.Unlocked = false;
        var hands = Arrive(DeviceKind.Keyboard, PomellaCards);
        // Replaces the reward after the list is up but before the claim, which has to read it from
        // the model at that moment.
        Challenge(PomellaCards).Model = new NewChallengeModel { RewardedCards = reward };
        Claim(hands, DeviceKind.Keyboard);
        _game.Press(Key.Escape);
        _game.RunFor(1);
        // The pop-up is still there a second after Escape, with its offer unchanged: a choice of
        // cards cannot be cancelled.
        Assert.Equal(offered, Offered(_game.Get<CardRewardScript>()).Order());
    }

    [Theory]
    [InlineData(DeviceKind.Keyboard), InlineData(DeviceKind.Mouse), InlineData(DeviceKind.Gamepad)]
    public void A_swapped_challenge_is_locked_for_a_day_even_across_a_restart(DeviceKind device)
    {
        var hands = Arrive(device);
        Assert.All(List.Goals, row => Assert.Equal(row.Challenge.Model.IsCosmetic, row.CanRefreshChallenge()));
        var old = List.Goals.First(row => row.CanRefreshChallenge());
        Refresh(_game, hands, device, old);
        Assert.DoesNotContain(List.Goals, row => row.Challenge == old.Challenge);
        // The newcomer is the one row whose timer runs, as a swap locks the challenge that comes
        // in.
        var id = List.Goals.Single(row => row.refreshTimer.Active).Challenge.ChallengeId;

        using var next = _game.Restart();
        // Sets the clock to 30 seconds before the day is over. It has to happen before the screen
        // opens, so that its timer starts from there.
        next.Clock.Start = Challenge(id).GetLastRefreshedDateTime()!.Value.AddHours(24).AddSeconds(-30);
        var list = next.Open(SceneNames.Challenges).RequireScript<ChallengesScript>();
        next.WaitForScene(SceneNames.Challenges);
        var (locked, nextHands) = (list.Goals.Single(row => row.Challenge.ChallengeId == id), new Hands(next, device));
        Refresh(next, nextHands, device, locked);
        Assert.Contains(locked, list.Goals);
        // Opening the screen and trying the swap cost a few seconds, so between 20 and 29 are
        // left.
        Assert.StartsWith("00:00:2", locked.refreshTimerValue.Text, StringComparison.Ordinal);

        // Thirty seconds more outlast the lock whatever the steps before have taken, and the same
        // swap now goes through.
        next.RunFor(30);
        Assert.False(locked.refreshTimer.Active);
        Refresh(next, nextHands, device, locked);
        Assert.DoesNotContain(list.Goals, row => row.Challenge.ChallengeId == id);
    }

    [Theory]
    [InlineData(DeviceKind.Keyboard), InlineData(DeviceKind.Mouse), InlineData(DeviceKind.Gamepad)]
    public void A_claim_on_the_map_clears_its_marker_and_closing_does_not_also_leave_the_map(DeviceKind device)
    {
        _game.CompleteChallenge(CoinsOnly);
        var (map, hands, coins) = (_game.OpenMap(), new Hands(_game, device), Progress.Coins);
        Assert.True(map.challengesNotification.Active);
        Keyed(_game, hands, device, "Challenges", Key.E, GamepadButton.RightShoulder);
        _game.WaitForScene(SceneNames.MapChallenges);
        Claim(hands, device);
        hands.Use(_game.Get<CoinRewardScript>().continueButton);
        _game.RunUntil(() => List.IsListening);
        Back(hands, device);
        // Gives a back action that was taken twice the time to leave the map too, which the list
        // of scenes would then show.
        _game.RunFor(1);

        Assert.Equal([SceneNames.NewLevelSelect], _game.Scenes);
        Assert.Equal((true, false, coins + 100), (map.IsListening, map.challengesNotification.Active, Progress.Coins));
    }

    private static bool HasMarks(GoalRowScript row) => row.ControllerSelectedLeft.Active && row.ControllerSelectedRight.Active;

    private static NewChallengesProgress Challenge(string id) =>
        Progress.NewChallengesProgresses.Single(c => c.ChallengeId == id);

    /// <summary>
    /// Keeps the order of the card buttons, so an index found here can be used on them.
    /// </summary>
    private static List<int> Offered(CardRewardScript choice) =>
        choice.cardButtons.ConvertAll(card => card.Get<CardChooseRewardScript>().cardCharacter.CharacterId);

    /// <summary>
    /// Only the mouse needs the name, to find the button on the screen; keyboard and gamepad have a
    /// key of their own for the action.
    /// </summary>
    private static void Keyed(HeadlessGame game, Hands hands, DeviceKind device, string name, Key key, GamepadButton button)
    {
        if (device == DeviceKind.Mouse) hands.Use(name);
        else if (device == DeviceKind.Keyboard) game.Press(key);
        else game.Press(button);
    }

    private static void Refresh(HeadlessGame game, Hands hands, DeviceKind device, GoalRowScript row)
    {
        // The row may be scrolled out of view, so it is brought in first. The button's place is
        // read only after a second, when the list has come to rest.
        if (device == DeviceKind.Mouse) game.Get<ChallengeListScript>().scrollRect.Reveal(row.Button);
        else hands.Use(row.Button); // Walks there; submitting a challenge that is not complete does nothing.
        game.RunFor(1);
        if (device == DeviceKind.Mouse) game.Click(row.refreshButton.ScreenRect.Center);
        else Keyed(game, hands, device, "", Key.F, GamepadButton.West);
    }

    private void Secondary(Hands hands, DeviceKind device, Button button) =>
        Keyed(_game, hands, device, button.Name, Key.F, GamepadButton.West);

    private void Back(Hands hands, DeviceKind device) => Keyed(_game, hands, device, "Back", Key.Escape, GamepadButton.East);

    /// <summary>
    /// Completes the challenge before the list is opened, so that it is there to be claimed. The
    /// three flags are set before the menu loads, as it would otherwise show those canvases in
    /// front of the button used here.
    /// </summary>
    private Hands Arrive(DeviceKind device, string? completed = null)
    {
        if (completed is not null) _game.CompleteChallenge(completed);
        var hands = new Hands(_game, device);
        (Progress.CU1CanvasSeen, Progress.CU2CanvasSeen, Progress.CU3CanvasSeen) = (true, true, true);
        SceneController.LoadMainMenu(showMenu: true);
        _game.WaitForScene(SceneNames.MainMenu);
        hands.Use("MenuChallengesKey");
        _game.WaitForScene(SceneNames.Challenges);
        return hands;
    }

    /// <summary>
    /// Takes the first row, so it relies on the list putting a completed challenge on top. The
    /// mouse has a claim button there; the other devices submit the row itself.
    /// </summary>
    private void Claim(Hands hands, DeviceKind device) =>
        hands.Use(device == DeviceKind.Mouse ? List.Goals[0].ClaimButton : List.Goals[0].Button);

    /// <summary>
    /// For a pop-up that appears some time after the press: runs the game until the script exists,
    /// where Get alone would ask too early.
    /// </summary>
    private T Await<T>() where T : class
    {
        _game.RunUntil(() => _game.World.Scenes.FindFirst<T>() is not null);
        return _game.Get<T>();
    }
}
