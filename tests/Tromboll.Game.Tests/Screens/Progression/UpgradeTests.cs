/*
 * Plays the upgrade, cabinet and current team screens with simulated keys, pointer and gamepad,
 * and checks what is paid, unlocked, worn and saved, and where the way back leads. Tests set
 * coins, cards and ranks in Progress first and then open a screen, often through OpenBrindy or
 * OpenCabinet. Progress and Brindy are looked up on each use, so after a restart they show what
 * was loaded. Arrive waits for a scene and returns its script; after a change of scene the script
 * has to be fetched again.
 */
using Tromboll.Game.Screens.Progression.Cabinet;
using Tromboll.Game.Screens.Progression.CurrentTeam;
using Tromboll.Game.Screens.Progression.Upgrades;
using Tromboll.Playtest;

namespace Tromboll.Game.Tests.Screens.Progression;

public sealed class UpgradeTests : IDisposable
{
    /// <summary>
    /// The hat costs 300 coins and the butterfly 250, and the sums in the tests depend on it.
    /// </summary>
    private const string SummerHat = "Custom_Brindy_SummerHat", Butterfly = "Custom_Brindy_Butterfly";
    private const string GrassSkirt = "Custom_Brindy_GrassSkirt", Prize = "Custom_Brindy_Strawberry";

    private readonly HeadlessGame _game = HeadlessGame.Start();

    private static Progress Progress => PlayerStatus.CurrentProgress;

    private static CharacterProgress Brindy => Progress.GetCharacter("Brindy")!;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The upgrade to rank 2 takes 100 coins and 2 cards, and the hat 300 coins. From 2000 coins
    /// and 20 cards that leaves 1900 and 18, then 1600, although the paying buttons are pressed
    /// three times each.
    /// </summary>
    [Theory]
    [InlineData(DeviceKind.Keyboard), InlineData(DeviceKind.Mouse), InlineData(DeviceKind.Gamepad)]
    public void One_device_upgrades_buys_and_wears_for_one_payment_each_and_it_all_survives_a_restart(DeviceKind device)
    {
        var hands = new Hands(_game, device);
        (Progress.Coins, Brindy.Cards, Progress.CU3CanvasSeen) = (2000, 20, true);
        // Already owned, so choosing it on the body tab wears it without a payment.
        Progress.UnlockCosmetic(GrassSkirt);
        SceneController.LoadMainMenu(showMenu: true);
        _game.WaitForScene(SceneNames.MainMenu);
        hands.Use("MenuUpgradesKey");

        var list = Arrive<UpgradesListScript>(SceneNames.UpgradesList);
        // With the mouse a tap only brings the card to the middle, and a second one could open it,
        // so it gets a single tap and the open button does the rest. Keys and gamepad open the
        // card itself.
        hands.Use((Control)list.PageSelector.PageAt(1)!, times: device == DeviceKind.Mouse ? 1 : 3);
        if (device == DeviceKind.Mouse) hands.Use(list.OpenButton, times: 3);

        var screen = Arrive<UpgradesCharacterScript>(SceneNames.UpgradesCharacter);
        hands.Use(screen.UpgradeButton, times: 3);
        if (device == DeviceKind.Mouse) hands.Use(screen.upgradeContinueButton, times: 3);
        _game.RunFor(1);
        Assert.Equal((2, 18, 1900, "2"), (Brindy.CharacterRank, Brindy.Cards, Progress.Coins, screen.LvlLevelValue.Text));
        hands.Use(screen.CustomizeButton);

        var cabinet = Arrive<CabinetScript>(SceneNames.Cabinet);
        hands.Use(CellOf(SummerHat).button);
        _game.RunFor(0.5);
        hands.Use(cabinet.BuyButton, Key.F, GamepadButton.West, times: 3);
        hands.Use(cabinet.BodyTab, Key.E, GamepadButton.RightShoulder);
        hands.Use(CellOf(GrassSkirt).button);

        foreach (var scene in (string[])[SceneNames.UpgradesCharacter, SceneNames.UpgradesList, SceneNames.MainMenu])
        {
            hands.Use(_game.World.Scenes.AllObjects().OfType<Button>().Last(button => button.Name == "Back"),
                Key.Escape, GamepadButton.East);
            _game.WaitForScene(scene);
            // Coming back from the character, the list has to stand at the page it was left on and
            // not at the first.
            if (scene == SceneNames.UpgradesList) Assert.Equal(1, _game.Get<UpgradesListScript>().PageSelector.Page);
        }

        using var again = _game.Restart();
        Assert.Equal((2, 18, 1600), (Brindy.CharacterRank, Brindy.Cards, Progress.Coins));
        Assert.Equal((SummerHat, GrassSkirt), (Brindy.headCosmeticEquipped, Brindy.bodyCosmeticEquipped));
    }

    /// <summary>
    /// The first upgrade costs 100 coins and 2 cards. In the first row both are short and the alert
    /// names the coins, so these are checked first; in the second row only the cards are missing.
    /// </summary>
    [Theory]
    [InlineData(99, 1, "Not enough coins", "Zarvik"), InlineData(100, 1, "Not enough cards", "Harbour")]
    [InlineData(100, 2, null, null)]
    public void An_upgrade_takes_both_coins_and_cards_and_is_saved_at_once(int coins, int cards, string? alert, string? mention)
    {
        (Progress.Coins, Brindy.Cards) = (coins, cards);
        PlayerStatus.PersistCurrentProgress(forced: true);
        var screen = OpenBrindy();
        Press(Key.Tab, Key.Enter);
        Assert.Equal(alert, screen.AlertScript.IsShowing ? screen.AlertScript.Title.Text : null);
        Assert.Contains(mention ?? "", screen.AlertScript.Desc.Text);

        // The alert lets none of the screen's keys through, and Cancel closes it instead of leaving.
        if (alert is not null)
        {
            // Elsewhere on this screen F shows the clip, R opens the cabinet and Escape leaves.
            Press(Key.F, Key.R, Key.Escape);
            Assert.True(screen.UpgradeButton.IsFocused && !screen.HasLeft);
        }

        // The test does not save after the upgrade, so rank 2 with nothing left can only come from
        // a save made by the upgrade itself.
        using var again = _game.Restart();
        Assert.Equal(alert is null ? (2, 0, 0) : (1, coins, cards), (Brindy.CharacterRank, Progress.Coins, Brindy.Cards));
    }

    [Fact]
    public void Over_the_success_panel_the_keys_show_the_clip_open_the_cabinet_and_leave_as_anywhere_on_the_screen()
    {
        (Progress.Coins, Brindy.Cards) = (100, 2);
        var screen = OpenBrindy();
        Press(Key.Tab, Key.Enter, Key.F);
        Assert.True(screen.VideoPanel.IsShowing);
        // Closes the clip only. The wait that follows lets it finish closing and would also reveal
        // a screen that leaves late.
        Press(Key.Escape);
        _game.RunFor(1.5);
        Assert.False(screen.VideoPanel.IsShowing || screen.HasLeft);

        Press(Key.Escape);
        _game.WaitForScene(SceneNames.UpgradesList);
        (Progress.Coins, Brindy.Cards) = (1000, 10);
        // The first upgrade used up coins and cards, so both were refilled for this second one.
        OpenBrindy();
        Press(Key.Tab, Key.Enter, Key.R);
        _game.WaitForScene(SceneNames.Cabinet);
    }

    /// <summary>
    /// A change of 0.05 is too slight to show; -0.5 and 2 appear with their sign. A multiplier also
    /// gets an x before its value.
    /// </summary>
    [Theory]
    [InlineData("Duration", 4, 0.05f, "4", null), InlineData("Cooldown", 20, -0.5f, "20", "(-0.5)")]
    [InlineData("Multiplier", 1.5f, 2, "x1.5", "(+2)")]
    public void A_value_shows_its_change_unless_that_is_slight(string type, float value, float change, string text, string? step)
    {
        var row = OpenBrindy().CurrentValues.Power1;
        row.Show(type, "", "", value, change);
        // The text of a hidden label is read as null, so null in the data means that no change is
        // shown.
        Assert.Equal((text, step), (row.Value.Text, row.Increase.Active ? row.Increase.Text : null));
    }

    [Fact]
    public void Reaching_the_top_rank_takes_the_upgrade_away_and_leaves_the_focus_somewhere()
    {
        (Brindy.CharacterRank, Brindy.Cards, Progress.Coins) = (9, 99, 9999);
        // The rank was set by hand, so the values that go with it have to be loaded before the
        // screen opens.
        Brindy.LoadCurrentRank();
        var screen = OpenBrindy();
        // The first Enter upgrades from 9 to 10 and the second leaves the success panel; F and
        // Escape then open and close the clip. The upgrade button is gone by then, so the focus
        // has to settle on another one.
        Press(Key.Tab, Key.Enter, Key.Enter, Key.F, Key.Escape);

        Assert.Equal((10, "Top rank!"), (Brindy.CharacterRank, screen.ProgressBar.ProgressionText.Text));
        Assert.False(screen.UpgradeButton.Active || screen.CurrentValues.Cooldown.Increase.Active);
        Assert.True(screen.CustomizeButton.IsFocused);
    }

    [Fact]
    public void The_list_opens_no_locked_character_and_leads_back_to_the_team_choice()
    {
        // The list is entered from the team choice because its way back depends on where it was
        // opened.
        TransitionsController.TransitionIn(SceneController.LoadCharacterSelect);
        _game.WaitForScene(SceneNames.CharacterSelect);
        Press(Key.F);
        var list = Arrive<UpgradesListScript>(SceneNames.UpgradesList);
        // F was a key press already, so the focus shows and each Right moves one page. Page 3 is a
        // locked character, and Enter must not leave the list.
        Press(Key.Right, Key.Right, Key.Right, Key.Enter);
        Assert.Equal((3, false), (list.PageSelector.Page, list.HasLeft));

        // Held down, the key repeats and takes the list on to page 11.
        _game.Press(Key.Right, length: 2);
        Assert.Equal(11, list.PageSelector.Page);
        // The dots are named from 1 while Page counts from 0, so this one leads to page 1.
        _game.Click(((Widget)list.Object.FindNamed("Page 2")!).ScreenRect.Center);
        _game.RunFor(1);
        Assert.Equal(1, list.PageSelector.Page);

        Press(Key.Escape);
        _game.WaitForScene(SceneNames.CharacterSelect);
        Press(Key.F);
        // A list opened anew starts at the first page, unlike one returned to from a character.
        Assert.Equal(0, Arrive<UpgradesListScript>(SceneNames.UpgradesList).PageSelector.Page);
    }

    [Fact]
    public void Each_move_of_the_list_sounds_once_and_the_dot_or_card_of_the_page_shown_not_at_all()
    {
        UpgradesListScript.Load(fromCharacterSelect: false);
        var list = Arrive<UpgradesListScript>(SceneNames.UpgradesList);
        var change = GameManager.Instance.SoundFxManager.Clips.MenuSelectionChange;
        var changes = 0;
        _game.World.Audio.Started += sound => changes += sound.Clip == change ? 1 : 0;

        // The first key only shows the focus; the focus on the next card brings it to the middle.
        Press(Key.Right, Key.Right);
        Assert.Equal((1, 1), (list.PageSelector.Page, changes));
        // Each entry holds the dot, the page it leads to and the number of sounds so far. The
        // second tap on Page 4 changes neither, as that page already shows.
        foreach (var (dot, page, heard) in (ReadOnlySpan<(string, int, int)>)[("Page 4", 3, 2), ("Page 4", 3, 2), ("Page 1", 0, 3)])
        {
            _game.Click(((Widget)list.Object.FindNamed(dot)!).ScreenRect.Center);
            _game.RunFor(1);
            Assert.Equal((page, heard), (list.PageSelector.Page, changes));
        }

        // A tap brings a card beside the middle there, and opens it only once it is there.
        var next = (Widget)list.PageSelector.PageAt(1)!;
        _game.Click(next.ScreenRect.Center);
        _game.RunFor(1);
        Assert.Equal((1, 4, false), (list.PageSelector.Page, changes, list.HasLeft));
        _game.Click(next.ScreenRect.Center);
        _game.WaitForScene(SceneNames.UpgradesCharacter);
    }

    [Fact]
    public void From_the_map_the_way_through_the_cabinet_leads_back_to_the_team_and_the_map()
    {
        var map = _game.OpenMap(101);
        (Progress.Coins, Brindy.Cards, Brindy.NewHeadCosmetics) = (130, 2, true);
        // Brings character 1 down, which the team screen has to show by a missing upgrade button
        // and a downcast pose.
        Progress.GetCharacter(1)!.UpdateLivePoints(-999);
        map.ShowCurrentTeam();
        var slots = Arrive<CurrentTeamScript>(SceneNames.CurrentTeam).Object.AllInTree<CurrentTeamCharacterSlot>().ToArray();
        Assert.Equal([false, true, true], slots.Select(slot => slot.ButtonUpgrade.Active));
        Assert.Equal("Downcast", slots[0].characterPrefabContainer.FindInTree<Animator>()!.CurrentState);

        Press(Key.Tab, Key.Left, Key.Enter);
        // The alert is there because NewHeadCosmetics was set above; a visit to the cabinet has to
        // clear it.
        Assert.True(Arrive<UpgradesCharacterScript>(SceneNames.UpgradesCharacter).CustomizeAlert.Active);
        // Enter pays for the upgrade, the second Enter leaves the success panel and R opens the
        // cabinet.
        Press(Key.Enter, Key.Enter, Key.R);
        _game.WaitForScene(SceneNames.Cabinet);
        Press(Key.Escape);
        Assert.False(Arrive<UpgradesCharacterScript>(SceneNames.UpgradesCharacter).CustomizeAlert.Active);
        Press(Key.Escape);

        var team = Arrive<CurrentTeamScript>(SceneNames.CurrentTeam);
        // The whole detour started from the map, so the music of the menu must not have come back.
        Assert.Equal((true, false),
            (MusicObject.IsPresent(Tags.SelectedMusicController), MusicObject.IsPresent(Tags.MenuMusicController)));
        // 130 coins less 100 for the upgrade; the rank of 2 below is the middle slot's.
        Assert.Equal("30", team.GoldAmount.Text);
        Assert.Equal(["1", "2", "1"], team.Object.AllInTree<CurrentTeamCharacterSlot>().Select(slot => slot.characterLevel.Text));
        Press(Key.Escape);
        _game.WaitForMap();
    }

    [Fact]
    public void What_is_only_tried_on_is_never_recorded_as_worn_whichever_device_takes_over()
    {
        var (before, mouse) = (Brindy.headCosmeticEquipped, new Hands(_game, DeviceKind.Mouse));
        // One coin short of the hat, which can therefore be tried on but not bought.
        var cabinet = OpenCabinet(coins: 299);
        Assert.False(CellOf(Prize).button.Interactable);
        mouse.Use(CellOf(SummerHat).button);
        Assert.Equal(("300", false), (cabinet.Price.Text, cabinet.BuyButton.Interactable));

        // F tries to buy, Enter presses whatever has the focus, E and Q change the tab and back,
        // and Escape leaves. None of them may record the hat as worn.
        Press(Key.F, Key.Enter, Key.E, Key.Q, Key.Escape);
        Assert.Equal((299, before), (Progress.Coins, Brindy.headCosmeticEquipped));
    }

    [Fact]
    public void The_tick_goes_to_the_cell_last_tapped_or_pressed_and_not_to_one_that_the_focus_only_tries_on()
    {
        var worn = Brindy.headCosmeticEquipped!;
        Progress.UnlockCosmetic(Butterfly);
        var cabinet = OpenCabinet(coins: 299);
        Assert.Equal([worn], Ticked());

        new Hands(_game, DeviceKind.Mouse).Use(CellOf(SummerHat).button);
        Assert.Equal([SummerHat], Ticked());
        // The tick marks the choice and not what is worn: the hat is ticked and priced while the
        // stored cosmetic stays the same.
        Assert.Equal(("300", worn), (cabinet.Price.Text, Brindy.headCosmeticEquipped));

        var keys = new Hands(_game, DeviceKind.Keyboard);
        // Reach only moves the focus, whereas Use below also presses the cell.
        keys.Reach(CellOf(worn).button);
        Assert.Equal([SummerHat], Ticked());
        keys.Use(CellOf(Butterfly).button);
        Assert.Equal([Butterfly], Ticked());
        // The butterfly was unlocked beforehand, so a press wears it at once.
        Assert.Equal(Butterfly, Brindy.headCosmeticEquipped);

        string[] Ticked() => [.. cabinet.itemsContainer.AllInTree<CabinetItemScript>()
            .Where(cell => cell.EquipedObject.Active).Select(cell => cell.CosmeticProgress.CosmeticID)];
    }

    [Theory]
    [InlineData(DeviceKind.Mouse, DeviceKind.Keyboard), InlineData(DeviceKind.Gamepad, DeviceKind.Mouse)]
    public void Buy_buys_the_item_whose_price_is_shown_and_saves_it_as_worn(DeviceKind chooser, DeviceKind buyer)
    {
        var cabinet = OpenCabinet(coins: 250);
        // The hat is chosen first so that a stale choice would show up. 250 coins pay for the
        // butterfly exactly and would not be enough for the hat.
        new Hands(_game, DeviceKind.Mouse).Use(CellOf(SummerHat).button);
        new Hands(_game, chooser).Use(CellOf(Butterfly).button);
        Assert.Equal("250", cabinet.Price.Text);
        // The buyer may be another device than the chooser, and the choice has to survive the
        // change.
        new Hands(_game, buyer).Use(cabinet.BuyButton, Key.F, GamepadButton.West);

        using var again = _game.Restart();
        Assert.Equal((0, Butterfly), (Progress.Coins, Brindy.headCosmeticEquipped));
        Assert.Equal((true, false), (Progress.GetCosmetic(Butterfly)!.unlocked, Progress.GetCosmetic(SummerHat)!.unlocked));
    }

    private T Arrive<T>(string scene) where T : class => _game.WaitForScene(scene).RequireScript<T>();

    private UpgradesCharacterScript OpenBrindy()
    {
        // Opened as if not from the current team, so the way back leads to the list of upgrades.
        UpgradesCharacterScript.Load(Brindy, fromCurrentTeam: false);
        return Arrive<UpgradesCharacterScript>(SceneNames.UpgradesCharacter);
    }

    private CabinetScript OpenCabinet(int coins)
    {
        Progress.Coins = coins;
        // The cabinet is opened from the character's screen, with the coins already set, so that
        // its buy button is judged by this amount.
        OpenBrindy().LoadCabinet();
        return Arrive<CabinetScript>(SceneNames.Cabinet);
    }

    /// <summary>
    /// Single throws when no cell or more than one has the id, so a missing item fails here and not
    /// in a later assertion.
    /// </summary>
    private CabinetItemScript CellOf(string cosmeticId) => _game.Get<CabinetScript>().itemsContainer
        .AllInTree<CabinetItemScript>().Single(cell => cell.CosmeticProgress.CosmeticID == cosmeticId);

    private void Press(params Key[] keys) => _game.PressInTurn(keys);
}
