/*
 * Builds the developer menu round a single DevToolsScript, whose methods do the work behind the
 * controls. Build first makes the launcher's controls while filling the script's fields, then
 * routes their events to the script, and last lays the same controls out on screen. Grants makes
 * the other card, whose buttons call the script directly. The script joins the scene as a
 * component of the screen itself.
 */
using Tromboll.Content.Art;
using Tromboll.Content.Art.Kit;
using Tromboll.Content.Sound;
using Tromboll.Game.DevTools;
using static Tromboll.Content.Art.Kit.ScreenKit;

namespace Tromboll.Content.DevTools;

/// <summary>The developer menu: grants on one card, the launcher and the switches on the other.</summary>
internal static class DevToolsScene
{
    /// <summary>
    /// Sets both the grid's cells and the buttons in them, so one change resizes the two together.
    /// </summary>
    private const float GrantHeight = 88;

    public static void Build(Scene scene)
    {
        var script = new DevToolsScript
        {
            debugLevelDropdown = Dropdown().Named("Level").As(out var levels),
            debugSongDropdown = Dropdown().Named("Song").As(out var songs),
            loadLevelButton = Button(null, icon: Icons.Play).Worded("Launch").As(out var launch),
            hideUIToggle = ToggleRow(null, out var hideUI, Icons.Eye).Worded("Hide UI"),
            challengeTestingToggle = ToggleRow(null, out var challenges, Icons.Trophy).Worded("Challenge testing"),
        };
        // The handlers ignore the event's argument and pass the dropdown itself, because that is
        // what the script's methods take.
        levels.Changed.Subscribe(script, _ => script.Debug_SelectLevel(levels));
        songs.Changed.Subscribe(script, _ => script.Debug_SelectSong(songs));
        levels.Pressed.Subscribe(script, script.LevelDropdownSelected);
        songs.Pressed.Subscribe(script, script.SongDropdownSelected);
        hideUI.Changed.Subscribe(script, _ => script.HideUIToggleChanged());
        challenges.Changed.Subscribe(script, _ => script.ChallengeTestingToggleChanges());

        var launcher = Card(Rows(
            Subheading().Saying("Play a level"),
            Setting(null, Icons.Map, levels).Worded("Level").High(120),
            Setting(null, Icons.Note, songs).Worded("Song").High(120),
            Row(Note().Saying("Change both lists to launch.").Growing(), launch.OnClick(script.Debug_LoadLevel)),
            hideUI,
            challenges));
        scene.AddAll(MusicObjects.CheckMenuMusic(), Screen(Colourway.Night,
            Header(Heading("MenuDevToolsKey"), DevKit.PlainBackButton().OnClick(script.Back), Coins()),
            Body(Row(Grants(script).Wide(880), launcher.Stretched().Wide(900)).Spaced(32).Stretched()),
            Footer(Button(null, Palette.Sky, Icons.Save, 100).Worded("Local save").OnClick(script.LocalSave))).With(script));
    }

    /// <summary>
    /// The coin and card texts read their amounts from the script's constants, so the figures are
    /// not repeated here. Enumerable.Range(3, 4) means four values from 3 on, which gives team-slot
    /// buttons for 3, 4, 5 and 6.
    /// </summary>
    private static Stack Grants(DevToolsScript script) => Card(
        Subheading().Saying("Grant"),
        Grid(2, 390, GrantHeight,
            Grant($"{DevToolsScript.GrantedCoins} coins", Icons.Coin, script.DebugAddCoins),
            Grant($"{DevToolsScript.GrantedCards} cards", Icons.Card, script.DebugAddCards),
            Grant("All characters", Icons.Team, script.DebugUnlockCharacters),
            Grant("Top ranks", Icons.Upgrade, script.DebugCharactersMaxLevel),
            Grant("All songs", Icons.Note, script.DebugUnlockAllSongs),
            Grant("All endings", Icons.Film, script.DebugUnlockAllEndings),
            Grant("All cosmetics", Icons.Hat, script.UnlockAllCosmetics)),
        Setting(null, Icons.Person, Row(Enumerable.Range(3, 4).Select(slots => Grant($"{slots}", null,
            () => script.DebugSelectTeamSlots(slots)).Wide(100))).Spaced(10)).Worded("Team slots").High(120))
        .Stretched().Justified(Justify.Start);

    /// <summary>
    /// Without an icon the button is a plain one with a centred text, as the team slots use. It is
    /// given a Caption() because Worded writes on the first label it finds inside and throws if
    /// there is none. A click both runs the grant and plays the menu sound.
    /// </summary>
    private static Button Grant(string text, Sprite? icon, Action grant) =>
        (icon is null ? new Button().High(GrantHeight).Lipped(Palette.Sky, Caption())
            : Button(null, Palette.Sun, icon, GrantHeight))
        .Worded(text).Set(button => button.Anchor = icon is null ? Anchor.Centre : Anchor.Fill)
        .OnClick(grant).OnClick(() => SoundFxManager.PlayMenuSound(MenuFxType.Button));

    private static Widget Coins() => CoinCounter(out var coins).Moved((_, _) =>
    {
        // The balance is read again whenever this callback runs, so granted coins show without an
        // event of their own. Until the player's status is ready the counter is left as it is.
        if (PlayerStatus.Ready) coins.Show(PlayerStatus.CurrentProgress.Coins);
    });
}
