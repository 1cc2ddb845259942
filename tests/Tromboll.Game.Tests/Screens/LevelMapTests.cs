/*
 * Drives the level map in a headless game, covering the choice of cell and song, the card,
 * cancelling, the challenges and continuing after a restart. OpenMap takes the ids of the levels
 * already won, in order, and the last of them decides which cells are open. In the ids used here
 * the hundreds give the row, so 201 and 202 lie in the row after 101. Tests act through keys,
 * buttons or clicks and then compare the map script with the session, which both sides reach
 * through GameManager.
 */
using Tromboll.Game.Screens.Session.Map;
using Tromboll.Playtest;

namespace Tromboll.Game.Tests.Screens;

public sealed class LevelMapTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Start();

    /// <summary>
    /// Looked up through GameManager at each use, so it follows the current instance and must not
    /// be read before a game has started.
    /// </summary>
    private static SessionController Session => GameManager.Instance.SessionController;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(DeviceKind.Keyboard), InlineData(DeviceKind.Mouse), InlineData(DeviceKind.Gamepad)]
    public void One_device_alone_picks_a_cell_and_a_song_and_starts_the_level_once(DeviceKind device)
    {
        var map = _game.OpenMap(101);
        var proposed = map.Proposal.Song;
        // The map opens with the head of the shuffled playlist, which is what makes the later draw
        // recognisable as a different song.
        Assert.Equal(Session.randomizedPlaylist[0], proposed);

        Use(Key.Up, GamepadButton.DpadUp, () => IslandOf(map, 201));
        Assert.Equal(201, map.SelectedHexagon!.LevelId);
        Use(Key.Right, GamepadButton.DpadRight, () => IslandOf(map, 202));
        Use(Key.F, GamepadButton.West, () => map.songButton.ScreenRect.Center);
        var drawn = map.Proposal.Song;
        Assert.NotEqual(proposed, drawn);
        Assert.Equal(drawn.Model.Difficulty == 2, map.Proposal.fireHard.Color != Color.White);

        // The spot is taken once, before the first press, so the repeated clicks land on the same
        // pixel even if the screen has begun to change.
        var play = map.playButton.ScreenRect.Center;
        Use(Key.Enter, GamepadButton.South, () => play, times: 3);
        _game.WaitForScene(SceneNames.LoadingLevel);
        // Three presses must still leave one consistent start: the cell chosen last and the song
        // drawn last, not the first proposal.
        Assert.Equal((202, drawn.SongShortName), (Session.CurrentLevel!.LevelId, MusicController.InGameMusicOp!.Address));

        // The pixel is a function because the camera may have moved since the previous step, so a
        // cell's place is worked out at the click. Time runs only after the last repetition, which
        // makes several presses follow each other without a pause.
        void Use(Key key, GamepadButton button, Func<Vector2> pixel, int times = 1)
        {
            for (var i = 0; i < times; i++)
            {
                if (device == DeviceKind.Keyboard) _game.Press(key);
                else if (device == DeviceKind.Gamepad) _game.Press(button);
                else _game.Click(pixel());
            }

            _game.RunFor(0.5);
        }
    }

    /// <summary>
    /// The last win decides: 202 opens 302 and 303, and 402 opens 502 and 503, while 502 opens just
    /// 602 because the sixth row is reached straight ahead. With nothing won, 101 is the one open
    /// cell.
    /// </summary>
    [Theory]
    [InlineData(new int[0], new[] { 101 })]
    [InlineData(new[] { 101, 202 }, new[] { 302, 303 })]
    [InlineData(new[] { 101, 201, 302, 402 }, new[] { 502, 503 })]
    [InlineData(new[] { 101, 201, 301, 401, 502 }, new[] { 602 })]
    public void Only_the_neighbours_in_the_next_row_are_open(int[] won, int[] open)
    {
        var map = _game.OpenMap(won);

        Assert.Equal(open, IdsOf(map, HexagonStatus.Next));
        // TakeLast and SkipLast give empty sequences for an empty list, so a fresh map must have
        // neither a current nor a done cell.
        Assert.Equal(won.TakeLast(1), IdsOf(map, HexagonStatus.Current));
        Assert.Equal(won.SkipLast(1), IdsOf(map, HexagonStatus.Done));
        Assert.Equal(open, map.Hexagons.Where(cell => cell.Button.IsUsable).Select(cell => cell.LevelId));
        // With nothing won LastOrDefault gives 0, which matches no cell; current is then null and
        // the camera is expected at its initial position.
        var current = map.Hexagons.SingleOrDefault(cell => cell.LevelId == won.LastOrDefault());
        Assert.Equal(current?.CameraPosition ?? map.zoomInCamera.InitialPosition, map.zoomInCamera.Object.Position);
    }

    [Fact]
    public void A_restart_continues_on_the_same_map_without_the_songs_already_played()
    {
        var played = _game.OpenMap(101, 201).Proposal.Song.SongShortName;
        PlayerStatus.CurrentProgress.UnlockSong("TeacupSwing");
        _game.FinishLevel(302, new LevelResults());
        _game.WaitForMap();

        // Disposed at the end of the method, and so before xUnit disposes the first game.
        using var next = _game.Restart();
        // Starting from a bare scene makes ContinueSession the one thing that can bring up the
        // map.
        next.Open("Empty", _ => { });
        SessionController.ContinueSession();
        var map = next.WaitForMap();

        Assert.Equal([402, 403], IdsOf(map, HexagonStatus.Next));
        Assert.True(map.Hexagons.Single(cell => cell.LevelId == 403).IsChallengeFlagActive());
        Assert.Equal(3, map.currentTeamContainer.Children.Count);
        // The draw is random, so one look would prove little. The proposal the map opened with is
        // checked as well, before the first shuffle.
        for (var i = 0; i < 30; i++)
        {
            Assert.NotEqual(played, map.Proposal.Song.SongShortName);
            map.Proposal.Shuffle();
        }
    }

    [Fact]
    public void The_last_row_keeps_its_own_song_even_after_a_level_that_did_not_start()
    {
        _game.OpenMap(101, 202, 302, 403, 503);
        // Names a level in the last row as current without finishing it, so 503 remains the last
        // win when the map is loaded again.
        Session.CurrentLevel = PlayerStatus.CurrentProgress.GetLevelProgress(603);
        SceneController.LoadLevelSelect();
        var map = _game.WaitForMap();

        _game.Press(Key.Up);
        // This is the key that draws another song elsewhere; here it must change nothing, as the
        // row's song is fixed and the button is hidden.
        _game.Press(Key.F);

        Assert.True(map.IsCardShown);
        Assert.False(map.songButton.Active);
        Assert.Equal("HarbourJig", map.Proposal.Song.SongShortName);
    }

    [Fact]
    public void When_every_song_has_been_played_one_is_repeated_and_only_a_long_title_scrolls_and_fades_where_it_goes_on()
    {
        var proposal = _game.OpenMap().Proposal;
        // Marks the whole playlist as played, leaving Shuffle no fresh song, so it has to fall
        // back to the head of the shuffled list.
        Session.playedSongsShortNames.AddRange(Session.playlist.Select(song => song.SongShortName));
        proposal.SetNextSong(null);
        proposal.Shuffle();
        Assert.Equal(Session.randomizedPlaylist[0], proposal.Song);

        _game.Press(Key.Up);
        foreach (var (song, scrolls) in ((string, bool)[])[("SnowballBoogie", true), ("NeonSprint", false)])
        {
            proposal.SetNextSong(PlayerStatus.CurrentProgress.GetSong(song));
            _game.RunFor(0.3);
            Assert.Equal((0, scrolls ? 1 : 0), Fades()); // Even a still line shows that it goes on.
            _game.RunFor(2.2);
            // After 2.5 seconds in all, a long title has moved left and hides its beginning, so
            // the fade in front shows too. A short one has stayed in place with both fades at 0.
            Assert.Equal((scrolls, scrolls), (proposal.SongName.LocalPosition.X < 0, Fades().Before > 0));
        }

        (float Before, float After) Fades() =>
            proposal.SongName.Parent!.Children.OfType<Image>().ToList() is [var before, var after]
                ? (before.Alpha, after.Alpha)
                : throw new InvalidOperationException("The song line has no fades.");
    }

    [Fact]
    public void The_card_shows_what_is_to_be_won_and_shields_the_cells_behind_it()
    {
        var map = _game.OpenMap(101);
        var card = map.CardDetail;
        _game.Click(IslandOf(map, 101));
        Assert.False(map.IsCardShown);

        _game.Click(IslandOf(map, 202));
        _game.RunFor(0.5);
        Assert.Equal((true, true, false), (card.CharacterLevel.Active, card.Padlock2.Active, card.Padlock3.Active));
        Assert.False(card.MusicLevel.Active || card.EndingLevel.Active);

        var behind = card.ImageCircuit.ScreenRect.Center;
        // Moves the other open cell onto the camera ray through the card's picture, so it lies
        // behind the card at the clicked pixel. If the click went through, the selection would
        // change from 202 to 201.
        map.Hexagons.Single(cell => cell.LevelId == 201).Object.Position = map.mapCamera.ScreenToRay(behind).At(25);
        _game.Click(behind);
        Assert.Equal(202, map.SelectedHexagon!.LevelId);

        _game.Click(map.closeIcon.ScreenRect.Center);
        Assert.False(map.IsCardShown);
    }

    [Fact]
    public void Cancel_zooms_back_in_while_the_card_is_hidden_and_then_leaves()
    {
        var map = _game.OpenMap();
        _game.Press(Key.Up);
        // Hides the card while the cell stays selected, which is the state in which cancel must
        // not leave yet.
        _game.Press(Key.R);
        Assert.False(map.IsCardShown);

        _game.Press(Key.Escape);
        Assert.True(map.IsCardShown && !map.HasLeft);

        _game.Press(Key.Escape);
        // Enter comes after leaving has begun and must not start the selected level, hence the
        // check that no level is current.
        _game.Press(Key.Enter);
        _game.WaitForScene(SceneNames.MainMenu);
        Assert.Null(Session.CurrentLevel);
        Assert.True(SessionController.SavedSessionIsValid());
    }

    [Fact]
    public void Under_the_challenges_the_map_is_deaf_and_afterwards_has_its_focus_back()
    {
        var map = _game.OpenMap();
        map.Hexagons[0].SetChallengeFlag(true);
        _game.Press(Key.Up);
        _game.Press(Key.E);
        _game.WaitForScene(SceneNames.MapChallenges);
        // Sent while the challenges lie over the map, to show that keys do not reach the map
        // underneath.
        _game.Press(Key.Q);
        _game.Press(Key.Escape);
        _game.RunFor(1);

        Assert.Equal([SceneNames.NewLevelSelect], _game.Scenes);
        Assert.False(map.Hexagons[0].IsChallengeFlagActive());
        // The focus must return to the cell that Up had reached, or keyboard and gamepad players
        // would have nothing to go on from.
        Assert.Equal(map.Hexagons[0].Button, _game.World.UI.Focus);
    }

    /// <summary>
    /// Keeps the order of Hexagons, and the assertions compare in order, so expected ids must be
    /// listed the same way.
    /// </summary>
    private static IEnumerable<int> IdsOf(NewLevelSelectScript map, HexagonStatus status) =>
        map.Hexagons.Where(cell => cell.GetStatus() == status).Select(cell => cell.LevelId);

    /// <summary>
    /// Projects the cell through the map camera as it stands now, so the result is out of date once
    /// the camera moves. Single throws if the id is missing or occurs twice.
    /// </summary>
    private static Vector2 IslandOf(NewLevelSelectScript map, int levelId) =>
        map.mapCamera.WorldToScreen(map.Hexagons.Single(cell => cell.LevelId == levelId).Object.Position).AsVector2();
}
