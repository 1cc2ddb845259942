/*
 * Drives the developer menu in a headless game and checks what its buttons do to the player's
 * progress, which level and song it launches, and what its local save reports. The tests open the
 * menu through OpenMenu, work it with simulated hands or by calling its script directly, and then
 * read the static PlayerStatus.CurrentProgress or the scene that is running. Launch takes a test
 * from the menu through the loading screen into the level, and leans on Pick so that the level
 * dropdown registers a choice.
 */
using Tromboll.Game.DevTools;
using Tromboll.Game.Screens.Session.Loading;
using Tromboll.Playtest;

namespace Tromboll.Game.Tests.DevTools;

public sealed class DeveloperMenuTests
{
    /// <summary>
    /// Looked up on each use rather than kept, so a test sees whichever progress object is current
    /// at that moment.
    /// </summary>
    private static Progress Progress => PlayerStatus.CurrentProgress;

    [Fact]
    public void Each_button_grants_what_it_says_and_the_switches_are_remembered()
    {
        using var game = HeadlessGame.Start();
        OpenMenu(game);
        var hands = new Hands(game, DeviceKind.Mouse);
        var coins = Progress.Coins;
        // Two presses show which grants add up: the coins must rise by 2 x 5000 = 10000, while
        // each character must still end at 100 cards, not 200.
        foreach (var button in new[] { "5000 coins", "100 cards" }) hands.Use(button, times: 2);
        foreach (var button in new[] { "All characters", "Top ranks", "All songs", "All endings", "All cosmetics", "Hide UI" })
            hands.Use(button);

        Assert.Equal(coins + 10000, Progress.Coins);
        Assert.All(Progress.GetEnabledCharacters(), character =>
        {
            Assert.Equal((100, true, 10), (character.Cards, character.Unlocked, character.CharacterRank));
            Assert.All(Progress.GetCharacterCosmetics(character.Model.CharacterShortName, CabinetTab.All), c =>
                Assert.True(c.unlocked));
        });
        Assert.Equal(Progress.GetAllSongs().Count, game.Get<DevToolsScript>().debugSongDropdown.Options.Count);
        Assert.All(Progress.GetUnlockedEndings(), ending => Assert.True(ending.Unlocked));
        // The sizes go down as well as up, so a button must set the team size and not merely raise
        // it. XP has to land exactly on the threshold of the rank that allows that size.
        foreach (var slots in new[] { 6, 3, 5, 4 })
        {
            hands.Use($"{slots}");
            Assert.Equal((slots, Progress.XP), (Progress.GetCurrentUserRank().MaxTeamMembers, Progress.GetCurrentUserRank().XP));
        }

        // Two presses bring this switch back to off while "Hide UI" stays on, so the menu opened
        // next must show one switch of each kind. The third press below then has to store 1.
        hands.Use("Challenge testing", times: 2);
        var menu = OpenMenu(game);
        Assert.Equal((true, false), (menu.hideUIToggle.IsOn, menu.challengeTestingToggle.IsOn));
        hands.Use("Challenge testing");
        Assert.Equal(1, game.World.Preferences.GetInt(NewChallengesController.TestingPreference));
    }

    [Theory]
    [InlineData(true, SceneNames.DevTools), InlineData(false, SceneNames.MainMenu)]
    public void A_level_is_launched_once_both_are_picked_and_has_a_way_back(bool isDebugBuild, string returnsTo)
    {
        using var game = HeadlessGame.Start(new HeadlessGameOptions { IsDebugBuild = isDebugBuild });
        var menu = OpenMenu(game);
        menu.debugSongDropdown.Value = menu.debugSongDropdown.Options.Count - 1;
        var song = menu.debugSongDropdown.Caption.Text;
        // Unlocking the songs must not lose the song already picked. The load button stays
        // disabled because no level has been picked yet.
        menu.DebugUnlockAllSongs();
        game.RunFrame();
        Assert.Equal((false, song), (menu.loadLevelButton.Interactable, menu.debugSongDropdown.Caption.Text));

        Launch(game, menu, level: 7);
        Assert.Equal(song, game.Get<GameMusicController>().Object.Name);
        // No key is pressed during the run, so it has to end by itself within the timeout.
        // ContinueAction is called only once the end screen accepts it.
        game.RunUntil(() => game.World.Scenes.FindFirst<EndGameScript>() is { canDoContinueAction: true }, timeout: 200);
        game.Get<EndGameScript>().ContinueAction();
        game.WaitForScene(returnsTo);
        game.RunFor(1);

        Assert.True(MusicController.IsMenuMusicPlaying);
        Assert.Null(Progress.currentSessionValues);
    }

    [Fact]
    public void Every_level_and_every_song_can_be_launched()
    {
        using var game = HeadlessGame.Start();
        var songs = Progress.GetAllSongs();
        for (var level = 0; level < Progress.GetSortedEnabledLevels().Length; level++)
        {
            var menu = OpenMenu(game);
            // All songs are unlocked first so that an index into the dropdown means the same song
            // as that index into GetAllSongs. The remainder wraps round when levels outnumber
            // songs: with 3 songs, level 4 gets song 1.
            menu.DebugUnlockAllSongs();
            Pick(menu.debugSongDropdown, level % songs.Count);
            Launch(game, menu, level);
            Assert.Equal(songs[level % songs.Count].SongShortName, game.Get<GameMusicController>().Object.Name);
            MusicController.StopInGameMusic(0); // As the end of the level would.
        }
    }

    [Theory]
    [InlineData(false), InlineData(true)]
    public void The_local_save_says_whether_it_was_written(bool blocked)
    {
        using var game = HeadlessGame.Start();
        var path = game.World.DataFolder!.PathOf("data_DevTools");
        // A directory standing at the save's path makes the write fail. File.Exists is false for a
        // directory, so the last value checked below holds in both cases.
        if (blocked) Directory.CreateDirectory(path);
        var menu = OpenMenu(game);
        game.RunFor(3);

        menu.LocalSave();

        var badge = GameManager.Instance.SaveNotificationScript;
        Assert.Equal((true, blocked, !blocked), (badge.SaveContainer.Active, badge.Failed, File.Exists(path)));
        game.WaitForScene(SceneNames.MainMenu);
    }

    private static DevToolsScript OpenMenu(HeadlessGame game) => game.Open(SceneNames.DevTools).RequireScript<DevToolsScript>();

    // Only a change is a pick, so the first option is reached by way of another.
    private static void Pick(Dropdown list, int option)
    {
        list.Value = 1;
        list.Value = option;
    }

    /// <summary>
    /// Needs a song to be picked already, since the load button works only with both choices made.
    /// The level is an index into GetSortedEnabledLevels, which the dropdown must follow in order.
    /// Returns once the level's own scene is there.
    /// </summary>
    private static void Launch(HeadlessGame game, DevToolsScript menu, int level)
    {
        var hands = new Hands(game, DeviceKind.Mouse);
        Pick(menu.debugLevelDropdown, level);
        hands.Use(menu.loadLevelButton);
        hands.Use(game.WaitForScene(SceneNames.LoadingLevel).RequireScript<LoadingLevelScript>().Button);
        game.WaitForScene(Progress.GetSortedEnabledLevels()[level].Model.SceneName);
    }
}
