/*
 * Follows what comes after a level: recap, padlock, song, total and ending, and the points, coins
 * and ranks they hand out. FinishLevel supplies the results, Watch waits for a screen and lets it
 * play out, and Mash presses its button three times in a row. The surplus presses are the point,
 * since they must neither skip the next screen nor pay twice. The last test calls the rank
 * calculation directly, without any screen.
 */
using Tromboll.Game.Screens.Session.Endings;
using Tromboll.Game.Screens.Session.Results;
using Tromboll.Playtest;

namespace Tromboll.Game.Tests.Screens;

public sealed class LevelResultsTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Start();

    private static Progress Progress => PlayerStatus.CurrentProgress;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(DeviceKind.Keyboard), InlineData(DeviceKind.Mouse), InlineData(DeviceKind.Gamepad)]
    public void A_won_level_leads_through_recap_padlock_and_song_to_the_map_however_often_one_presses(DeviceKind device)
    {
        _game.OpenMap(101);
        _game.FinishLevel(201, new() { glowmer = 3000, coins = 40, collectedCards = [new(1, 1)] });

        var recap = Watch<LevelEndItemsRecapScript>(SceneNames.LevelEndItemsRecap);
        Assert.Equal("+40", recap.CoinsAdded.Text);
        Assert.Equal("1/2", _game.Get<CardsCellScript>().CurrentTotalCards.Text);
        // If a surplus press carried over, the padlock screen would be passed before Watch could
        // find it.
        Mash(device, recap.ContinueButton);

        var padlock = Watch<CharacterUnlockScript>(SceneNames.CharacterUnlock);
        Assert.Equal(("1/2", 0, false), (padlock.Padlock1Text.Text, padlock.Padlock2.Alpha, padlock.UnlockedModal.Active));
        Mash(device, padlock.ContinueButton);

        var song = Watch<MusicUnlockedScript>(SceneNames.MusicUnlocked);
        Assert.Equal(("Mango Carnival - Bloco Pompom", "102bpm"), (song.SongTitle.Text, song.BpmValue.Text));
        Assert.True(song.AudioSource.IsPlaying);
        Mash(device, song.ContinueButton);

        // The song just unlocked is the one the map proposes next.
        Assert.Equal("MangoCarnival", _game.WaitForMap().Proposal.Song.SongShortName);
    }

    /// <summary>
    /// The two cases lie one point apart, on either side of the 2500 at which the padlock opens.
    /// The bar is compared exactly, so the fill has to be the very same float.
    /// </summary>
    [Theory]
    [InlineData(2499, 0.6f, false), InlineData(2500, 0.9f, true)]
    public void The_last_padlock_presents_the_character_only_when_it_opens(int points, float fill, bool isFreed)
    {
        _game.OpenMap();
        _game.FinishLevel(101, new() { glowmer = points });
        var screen = Watch<CharacterUnlockScript>(SceneNames.CharacterUnlock);

        Assert.Equal((fill, isFreed), (screen.ProgressBarMask.FillAmount, screen.UnlockedModal.Active));
        Mash(DeviceKind.Mouse, isFreed ? screen.UnlockedContinueButton : screen.ContinueButton);
        _game.WaitForMap();
    }

    [Theory]
    [InlineData(DeviceKind.Keyboard), InlineData(DeviceKind.Mouse), InlineData(DeviceKind.Gamepad)]
    public void A_lost_session_pays_its_ranks_once_and_ends_in_the_menu(DeviceKind device)
    {
        _game.OpenMap();
        // Read before the level ends, because the reward is checked as a difference.
        var coins = Progress.Coins;
        _game.FinishLevel(101, new() { GameOver = true, glowmer = 16000 });
        var total = Watch<TotalGlowmerScript>(SceneNames.TotalGlowmer);
        // Rank 1 takes 5000 points and rank 2 takes 10000, so 16000 reach rank 3 with 1000 of its
        // 15000 filled.
        Assert.Equal(("225", "1000/15000"), (total.CoinsReward.Text, total.ExpAcumulation.Text));

        Mash(device, total.claimButton);
        _game.RunFor(0.5);
        Assert.False(total.claimButton.IsUsable);
        // The button for continuing takes over after the claim, and the surplus presses must not
        // have triggered it.
        Assert.Equal([SceneNames.TotalGlowmer], _game.Scenes);

        Press(device, total.continueButton.ScreenRect.Center);
        _game.WaitForScene(SceneNames.MainMenu);
        Assert.Equal((3, 16000, coins + 225, 16000), (Progress.UserRank, Progress.XP, Progress.Coins, Progress.BestRun));
    }

    [Fact]
    public void The_last_row_leads_through_the_total_to_its_ending_once()
    {
        _game.OpenMap(101, 201, 301, 401, 501);
        Progress.UnlockSong("MoonBounce");
        // Level 601 is in the last row, so winning it ends the session and leads to the total
        // instead of the map.
        _game.FinishLevel(601, new() { glowmer = 100 });

        Mash(DeviceKind.Keyboard, Watch<TotalGlowmerScript>(SceneNames.TotalGlowmer).continueButton);
        _game.WaitForScene(SceneNames.Ending("A"));
        Assert.Single(_game.Logged.Lines, line => line.StartsWith("endingUnlocked"));
        // An ending seen for the first time must not be skippable.
        Assert.False(_game.Get<EndingScript>().isSkipActivated);
    }

    /// <summary>
    /// From rank 1, 5000 points fill one bar and reach rank 2, while 10000 need a second stretch
    /// that ends half full. Zero points still give one stretch, with a fill of 0. At rank 20 the
    /// rank stays, the bar is full and the experience goes on growing.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1, 1, 0), InlineData(1, 5000, 2, 1, 1), InlineData(1, 10000, 2, 2, 0.5f)]
    [InlineData(19, 50_000_000, 20, 2, 1), InlineData(20, 700, 20, 1, 1)]
    public void All_points_become_experience_also_at_the_last_rank(int rank, int points, int newRank, int fillings, float fill)
    {
        Progress.UserRank = rank;
        // Starts at the experience where the rank begins, so the points count from an empty bar.
        var start = Progress.XP = Progress.GetCurrentUserRank().XP;

        var stretches = RankStretch.Climb(Progress, points);

        Assert.Equal((newRank, start + points, fillings), (Progress.UserRank, Progress.XP, stretches.Count));
        Assert.Equal(fill, stretches[^1].FillAt(stretches[^1].To));
    }

    /// <summary>Waits for a screen and lets it play to its end.</summary>
    private T Watch<T>(string scene) where T : class
    {
        var script = _game.WaitForScene(scene).RequireScript<T>();
        _game.RunFor(7);
        return script;
    }

    /// <summary>
    /// The centre is taken before the first press, as the button may be gone by the second. No time
    /// is run between presses.
    /// </summary>
    private void Mash(DeviceKind device, Button button)
    {
        var pixel = button.ScreenRect.Center;
        for (var i = 0; i < 3; i++) Press(device, pixel);
    }

    /// <summary>
    /// Keyboard and gamepad ignore the pixel and submit whatever has the focus, so they also test
    /// that the screen focused the right button.
    /// </summary>
    private void Press(DeviceKind device, Vector2 pixel)
    {
        if (device == DeviceKind.Keyboard) _game.Press(Key.Enter);
        else if (device == DeviceKind.Gamepad) _game.Press(GamepadButton.South);
        else _game.Click(pixel);
    }
}
