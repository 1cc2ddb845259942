/*
 * Checks the loading screen between map and level: it waits for the player, changes its tips and
 * reports what fails to load. Load asks SceneController for a level and a song and returns the
 * script once the screen is there. The tests then let time pass or press the button, and watch
 * which scene follows.
 */
using Tromboll.Game.Screens.Session.Loading;
using Tromboll.Playtest;

namespace Tromboll.Game.Tests.Screens.Opening;

public sealed class LoadingScreenTests : IDisposable
{
    private const string Song = "MoonBounce";

    private readonly HeadlessGame _game = HeadlessGame.Start();

    /// <summary>
    /// Read from the progress on each use, which needs a started game, so it cannot be a constant.
    /// </summary>
    private static string Level => PlayerStatus.CurrentProgress.GetLevelProgress(101)!.Model.SceneName;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(DeviceKind.Keyboard), InlineData(DeviceKind.Mouse), InlineData(DeviceKind.Gamepad)]
    public void The_level_waits_for_the_player_and_then_comes_once_with_its_song(DeviceKind device)
    {
        var screen = Load(Level, Song);
        var arrivals = 0;
        // Subscribed after the loading screen has arrived, so its own arrival is not counted and
        // the level's is the first.
        _game.World.Scenes.SceneLoaded.Subscribe(GameManager.Instance, _ => arrivals++);
        _game.RunFor(3);
        Assert.Equal(0, arrivals);

        new Hands(_game, device).Use(screen.Button, times: 4);
        _game.WaitForScene(Level);
        _game.RunFor(1);

        Assert.Equal((1, Song), (arrivals, _game.Get<GameMusicController>().Object.Name));
    }

    [Fact]
    public void Tips_never_repeat_and_a_single_one_stays()
    {
        var screen = Load(Level, Song);
        // With two ids the text must alternate; a second change within one interval would bring
        // the old text back and fail the comparison.
        screen.ValidTipIds = [1, 2];
        _game.RunFor(1);
        for (var i = 0; i < 6; i++)
        {
            var before = screen.HintText.Text;
            _game.RunFor(screen.TipInterval);
            Assert.NotEqual(before, screen.HintText.Text);
        }

        // With a single id there is no other tip to pick, so the screen has to keep it through
        // three intervals.
        screen.ValidTipIds = [3];
        _game.RunFor(3 * screen.TipInterval);
        Assert.Equal(I18nManager.t("LoadingTip3Key"), screen.HintText.Text);
    }

    /// <summary>
    /// A failure during a session leads back to the map, whichever of the two is missing; without a
    /// session it leads to the main menu.
    /// </summary>
    [Theory]
    [InlineData(true, true, SceneNames.NewLevelSelect), InlineData(false, true, SceneNames.NewLevelSelect)]
    [InlineData(false, false, SceneNames.MainMenu)]
    public void A_song_or_level_that_does_not_load_is_reported_and_leads_back(bool songFails, bool inSession, string back)
    {
        _game.Logged.Allow("Nowhere");
        if (inSession)
        {
            var team = new Team { TeamCharacterIds = [1, 2, 3] };
            team.PopulateTeamCharacters();
            GameManager.Instance.SessionController.CreatePlaylists();
            SessionController.TeamSelected(team);
            _game.WaitForScene(SceneNames.NewLevelSelect);
        }

        // Kept as a reference, since a failed load must leave the very same saved session in
        // place. Without a session both sides may be null.
        var saved = PlayerStatus.CurrentProgress.currentSessionValues;
        Load(songFails ? Level : "Nowhere", songFails ? "Nowhere" : Song);
        _game.WaitForScene(SceneNames.NotificationPopUp);
        var popUp = _game.Get<NotificationPopUpScript>();
        Assert.Contains(songFails ? "song" : "level", popUp.genericMessage.Text);
        Assert.Same(saved, PlayerStatus.CurrentProgress.currentSessionValues);

        new Hands(_game, DeviceKind.Keyboard).Use(popUp.genericPositiveActionButton);
        _game.WaitForScene(back);
    }

    private LoadingLevelScript Load(string level, string song)
    {
        SceneController.LoadGame(level, song);
        _game.WaitForScene(SceneNames.LoadingLevel);
        return _game.Get<LoadingLevelScript>();
    }
}
