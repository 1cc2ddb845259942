/*
 * Checks how members get onto and off the slots of the team choice, by clicks, keys and direct
 * calls to the screen. Arrive sets how often the ability videos have been shown and opens the
 * screen, Click presses an entry, and Slots reads the result back. xUnit builds a new instance for
 * each case, so each gets its own game, started by the field and ended by Dispose.
 */
using Tromboll.Game.Screens.Session.TeamChoice;
using Tromboll.Playtest;

namespace Tromboll.Game.Tests.Screens.Opening;

public sealed class TeamChoiceTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Start();

    private static Progress Progress => PlayerStatus.CurrentProgress;

    private CharacterSelectScript Screen => _game.Get<CharacterSelectScript>();

    private CharacterSelectItemScript[] Entries => [.. Screen.CharacterSelectContainer.AllInTree<CharacterSelectItemScript>()];

    /// <summary>The ids on the drums as the player sees them, 0 for an empty one.</summary>
    private int[] Slots =>
        [.. Screen.CharacterSlotContainer.Children
            .Select(slot => slot.Find<CharacterSlotScript>()?.CharacterProgress.CharacterId ?? 0)];

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// In the third row 1, 2 and 3 fill the slots, the second presses of 1 and 2 empty theirs, and
    /// 4 takes the first gap, which gives 4, 0, 3.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 3, 1, 2, 4 }, new[] { 3, 1, 2 })] // No room for a fourth.
    [InlineData(1, new[] { 1, 2, 3, 2 }, new[] { 1, 0, 3 })]
    [InlineData(1, new[] { 1, 2, 3, 1, 2, 4 }, new[] { 4, 0, 3 })]
    [InlineData(1, new[] { 9, 2 }, new[] { 2, 0, 0 })] // Locked.
    [InlineData(16, new[] { 4, 3, 2, 1 }, new[] { 4, 3, 2, 1 })] // Six places, but only four friends.
    public void A_press_fills_the_first_empty_slot_or_empties_its_own(int userRank, int[] presses, int[] expected)
    {
        Progress.UserRank = userRank;
        Progress.UnlockCharacterId(4);
        Arrive(videosSeen: 3);

        foreach (var id in presses) Click(id);

        Assert.Equal(expected, Slots);
        Assert.Equal(!expected.Contains(0), Screen.NewGoButton.Interactable);
        Assert.All(Entries, entry =>
            Assert.Equal(expected.Contains(entry.CharacterProgress.CharacterId), entry.CharacterItemToggle.IsOn));
    }

    [Fact]
    public void No_press_during_the_ability_video_or_its_closing_duplicates_or_loses_a_member()
    {
        Arrive(videosSeen: 2);
        Click(1);
        _game.Press(Key.F);
        // Called directly, past the pointer, so that presses arrive while the video is open and
        // again while it closes.
        Screen.CharacterPressed(Entries[1]);
        Screen.CloseVideoAbility();
        Screen.CharacterPressed(Entries[0]);
        Screen.CharacterPressed(Entries[1]);
        Screen.CloseVideoAbility();
        _game.RunFor(2);
        Assert.Equal([1, 0, 0], Slots);

        // That was its third showing, and the last.
        Click(1);
        // The click before emptied the slot; this one fills it at once, with no video in between.
        Click(1);
        Assert.Equal([1, 0, 0], Slots);
    }

    [Fact]
    public void Cancel_goes_back_to_the_menu_even_while_the_ability_video_shows()
    {
        Arrive(videosSeen: 0);
        Click(2);
        Assert.True(Screen.VideoPanel.IsShowing);
        _game.Press(Key.Escape);
        _game.WaitForScene(SceneNames.MainMenu);
    }

    [Fact]
    public void The_slots_outlast_a_visit_to_the_upgrades_and_no_other()
    {
        Arrive(videosSeen: 3);
        foreach (var id in (int[])[1, 2, 3, 2]) Click(id);

        // An empty scene will do, as only leaving and coming back matter.
        _game.World.Assets.RegisterScene(SceneNames.UpgradesList, _ => { });
        _game.Press(Key.F);
        _game.RunUntil(() => _game.Scenes is [SceneNames.UpgradesList]);
        Arrive(videosSeen: 3);
        Assert.Equal([1, 0, 3], Slots);
        Assert.Equal([true, false, true], Entries[..3].Select(entry => entry.CheckSelected.Active));

        Arrive(videosSeen: 3);
        Assert.Equal([0, 0, 0], Slots);
    }

    /// <summary>
    /// With 3 showings the video stays away and clicks act directly; with fewer it comes up when a
    /// member is chosen.
    /// </summary>
    private void Arrive(int videosSeen)
    {
        foreach (var character in Progress.GetEnabledCharacters()) character.VideoAbilityTimesShown = videosSeen;
        _game.Open(SceneNames.CharacterSelect);
        _game.RunFor(1);
    }

    private void Click(int id)
    {
        // Ids start at 1 and follow the order of the entries.
        _game.Click(Entries[id - 1].CharacterItemToggle.ScreenRect.Center);
        _game.RunFrame();
    }
}
