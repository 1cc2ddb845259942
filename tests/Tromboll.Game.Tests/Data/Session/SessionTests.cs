/*
 * Plays sessions through the real game without playing the levels, and checks which screens
 * follow, what is unlocked and what a session keeps when it is left, continued or restarted.
 * SessionRig drives it in a fixed order: StartSession, StartLevel, FinishLevel with made-up
 * results, then Continue until the map or main menu shows; Play does the last three and answers
 * the screens met. The state lives in the game's own progress and session, so a test may change
 * models or lives between those steps, and SavedProgress shows what has reached the file.
 */
using Tromboll.Game.Screens.Session.Endings;

namespace Tromboll.Game.Tests.Data.Session;

public sealed class SessionTests : IDisposable
{
    /// <summary>
    /// Winning level 401 counts towards the padlocks of character 9.
    /// </summary>
    private const int Ozzi = 9, OzzisLevel = 401;

    private readonly SessionRig _rig = new();

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// The expected names are in order of appearance: the recap of coins or cards, then unlocks,
    /// then either the map or the closing screens. A lost level shows no unlock and no ending, as
    /// the two rows for 603 show, but its coins and cards still get their recap.
    /// </summary>
    [Theory]
    [InlineData(302, 0, 0, true, "TotalGlowmer MainMenu")]
    [InlineData(404, 0, 0, false, "NewLevelSelect")]
    [InlineData(404, 0, 1, false, "LevelEndItemsRecap NewLevelSelect")]
    [InlineData(101, 0, 0, false, "CharacterUnlock NewLevelSelect")]
    [InlineData(302, 0, 0, false, "MusicUnlocked NewLevelSelect")]
    [InlineData(201, 5, 0, false, "LevelEndItemsRecap CharacterUnlock MusicUnlocked NewLevelSelect")]
    [InlineData(201, 5, 1, true, "LevelEndItemsRecap TotalGlowmer MainMenu")]
    [InlineData(603, 0, 0, false, "MusicUnlocked TotalGlowmer EndingC MainMenu")]
    [InlineData(603, 0, 0, true, "TotalGlowmer MainMenu")]
    public void Only_the_screens_with_news_follow_a_level(int level, int coins, int cards, bool lost, string screens)
    {
        _rig.StartSession();
        var results = new LevelResults { glowmer = 700, bonusGlowmer = 7, coins = coins, GameOver = lost };
        if (cards > 0) results.collectedCards.Add(new CharacterCard(2, cards));

        Assert.Equal(screens.Split(' '), _rig.Play(level, results));

        // Reaching the main menu means the session is over. Only then does the run count, with 700
        // + 7 = 707 as the best, and only before then is there a session to continue.
        var closed = _rig.Scene == SceneNames.MainMenu;
        Assert.Equal((coins, cards), (_rig.Progress.Coins, _rig.Progress.GetCharacter(2)!.Cards));
        Assert.Equal(closed ? 707 : 0, _rig.Progress.BestRun);
        Assert.Equal(!closed, SessionController.SavedSessionIsValid());
    }

    /// <summary>
    /// The next padlock's own threshold decides: with none open, 300 points are needed and 9999
    /// still open just one. With two open, 999 falls short of the third threshold and 1000 opens
    /// it, which unlocks the character. A count of 5, beyond the three padlocks, is still measured
    /// against the last one.
    /// </summary>
    [Theory]
    [InlineData(0, 299, false, 0, false)]
    [InlineData(0, 300, false, 1, false)]
    [InlineData(0, 9999, false, 1, false)]
    [InlineData(0, 9999, true, 0, false)]
    [InlineData(2, 999, false, 2, false)]
    [InlineData(2, 1000, false, 3, true)]
    [InlineData(5, 1000, false, 6, true)]
    public void A_won_level_opens_at_most_one_padlock(int open, int score, bool lost, int openAfter, bool unlocked)
    {
        var character = _rig.Progress.GetCharacter(Ozzi)!;
        // Sets the thresholds here, so that the rows above do not depend on the game's own table.
        character.Model.PointsToUnlock = "300;600;1000";
        character.UnlockedPadlocks = open;
        // The bonus counts towards the threshold: a score of 300 is 250 + 50.
        var results = new LevelResults { glowmer = score - 50, bonusGlowmer = 50, GameOver = lost };
        _rig.StartSession();
        _rig.StartLevel(OzzisLevel);

        _rig.FinishLevel(results);

        Assert.Equal((openAfter, unlocked), (character.UnlockedPadlocks, character.Unlocked));
        Assert.Equal(lost ? 0 : Ozzi, results.unlockableChar);
        if (lost) return;

        // The screen also shows when the score was too low, as with 299; the last value below then
        // says that nothing opened.
        Assert.Equal(SceneNames.CharacterUnlock, _rig.Scene);
        // These short forms hold because the rows start with 0, 2 or 5 open. A row starting with 1
        // would need 600 points and a padlock that is not the last.
        Assert.Equal(
            (Math.Min(open, 2), 3, open == 0 ? 300 : 1000, open > 0, openAfter > open),
            (results.unlockableCharUnlockedPadlocks, results.unlockableCharTotalPadlocks, results.unlockableCharPadlockPoints,
                results.unlockableCharLastPadlock, results.unlockableCharPadlockUnlocked));
    }

    [Fact]
    public void A_song_is_unlocked_once_and_proposed_next()
    {
        _rig.StartSession();
        // Taken before playing, because Play uses the first song of the playlist and the unlock
        // may change the lists.
        var played = _rig.Session.playlist[0];
        _rig.Play(302, new LevelResults());

        var song = _rig.Progress.GetSong(_rig.Progress.GetLevelProgress(302)!.Model.UnlockableSong)!;
        Assert.Same(song, SessionController.GetSongByIndex(0, fromRandomizedPlaylist: true));
        // Compared as sets, since only the order of the two lists may differ.
        Assert.Equal(_rig.Session.playlist.ToHashSet(), _rig.Session.randomizedPlaylist.ToHashSet());
        Assert.Equal([played.SongShortName], _rig.Session.playedSongsShortNames);
        Assert.Equal(1, played.timesPlayed);

        // In a second session the same level has no news left, so the map follows at once.
        _rig.StartSession();
        Assert.Equal([SceneNames.NewLevelSelect], _rig.Play(302, new LevelResults()));
    }

    [Fact]
    public void A_song_can_be_unlocked_before_any_playlist_exists()
    {
        // No session is started first, as that is what sets up a playlist.
        var song = _rig.Progress.GetAllSongs().First(s => !s.Unlocked);
        _rig.Progress.UnlockSong(song.SongShortName);
        Assert.True(song.Unlocked);
    }

    [Fact]
    public void Giving_a_level_up_leaves_the_session_as_it_was_saved()
    {
        _rig.StartSession(3, 1, 2);
        _rig.StartLevel(101);
        var team = _rig.Session.SelectedTeam!.TeamCharacters;
        // Character 3 is knocked out and character 1 loses 30 before level 101 is finished, so
        // this is the state that gets saved.
        team[0].UpdateLivePoints(-1000);
        team[1].UpdateLivePoints(-30);
        _rig.FinishLevel(new LevelResults { glowmer = 40 });
        _rig.ContinueToTheEnd();
        _rig.StartLevel(201);
        // This loss belongs to level 201, which is never finished, so continuing has to undo it.
        team[1].UpdateLivePoints(-1000);

        _rig.Do(SessionController.ContinueSession);

        Assert.Equal(SceneNames.NewLevelSelect, _rig.Scene);
        Assert.Equal((101, 40), (_rig.Session.CurrentLevel!.LevelId, _rig.Session.SessionGlowmer));
        Assert.Equal([1], _rig.Session.RowsDone);
        Assert.Equal([1, 2], _rig.Session.SelectedTeam.LevelTeamCharacters.Select(c => c.CharacterId));
        // The list was fetched before continuing, so the saved lives must show on these same
        // character objects.
        Assert.Equal(team[1].CurrentRank.LivePoints - 30, team[1].CurrentLivePoints);
    }

    [Fact]
    public void A_session_is_continued_after_a_restart()
    {
        NewChallengesController.GetVisibleChallenges();
        var drawn = DrawnChallenges(_rig);
        _rig.StartSession(2, 3, 1);
        _rig.Session.SelectedTeam!.TeamCharacters[0].UpdateLivePoints(-1000);
        _rig.Session.SelectedTeam.TeamCharacters[1].UpdateLivePoints(-25);
        // Copies the numbers out before the level is played, to have something to compare with
        // after the restart.
        var lives = _rig.Session.SelectedTeam.TeamCharacters.ConvertAll(c => c.CurrentLivePoints);
        _rig.Play(101, new LevelResults { glowmer = 40, coins = 12 });

        using var next = _rig.Restart();
        next.Do(SessionController.ContinueSession);

        Assert.Equal((12, 40), (next.Progress.Coins, next.Session.SessionLevelResultsDict[101].glowmer));
        Assert.Equal([1], next.Session.RowsDone);
        Assert.Equal([3, 1], next.Session.SelectedTeam!.LevelTeamCharacters.Select(c => c.CharacterId));
        Assert.Equal(lives, next.Session.SelectedTeam.TeamCharacters.Select(c => c.CurrentLivePoints));
        // Without this, two empty lists would pass as equal.
        Assert.NotEmpty(drawn);
        Assert.Equal(drawn, DrawnChallenges(next));

        static string[] DrawnChallenges(SessionRig rig) =>
            [.. rig.Progress.NewChallengesProgresses.Where(c => c.ChallengeIsActive).Select(c => c.ChallengeId)];
    }

    [Theory]
    [InlineData(true), InlineData(false)]
    public void A_session_left_on_its_last_screens_cannot_be_continued_but_keeps_its_score_and_its_ending(bool lost)
    {
        _rig.StartSession();
        _rig.Play(101, new LevelResults { glowmer = 900 });
        _rig.StartLevel(601);
        // A lost level is abandoned after the first of the two finishing calls, a won one after
        // both but before any Continue. The score and the ending must therefore be safe by those
        // points.
        if (lost) SessionController.PreLevelFinished(new LevelResults { GameOver = true });
        else _rig.FinishLevel(new LevelResults());

        _rig.Do(SessionController.ContinueSession);

        Assert.Equal(SceneNames.ModeChoice, _rig.Scene);
        Assert.Null(_rig.Progress.currentSessionValues);
        // Read from the file, not from memory. The 900 points come from level 101 alone, since the
        // last level adds none.
        Assert.Equal((900, !lost), (_rig.SavedProgress().BestRun, _rig.SavedProgress().GetEnding("A")!.Unlocked));
    }

    [Fact]
    public void An_ending_is_saved_before_it_plays_and_can_be_skipped_only_the_second_time()
    {
        // Both rounds run in one game, so the ending unlocked in the first is what allows skipping
        // in the second.
        foreach (var seenBefore in new[] { false, true })
        {
            _rig.StartSession();
            _rig.StartLevel(602);
            _rig.FinishLevel(new LevelResults());
            while (_rig.Scene != "EndingB") _rig.Continue();

            Assert.Equal(seenBefore, _rig.Game.Get<EndingScript>().isSkipActivated);
            // Checked while the ending's scene is still open; in the first round this shows that
            // the save came before the end of it.
            Assert.True(_rig.SavedProgress().GetEnding("B")!.Unlocked);
            _rig.ContinueToTheEnd();
        }
    }

    [Fact]
    public void An_unknown_ending_is_logged_and_closes_the_session()
    {
        // Needs a rig of its own, because a logged error is the expected result here and must not
        // fail the game.
        using var rig = new SessionRig(new() { FailOnError = false });
        rig.Progress.GetLevelProgress(601)!.Model.Ending = "Z";
        rig.StartSession();

        Assert.Equal(SceneNames.MainMenu, rig.Play(601, new LevelResults())[^1]);
        Assert.Null(rig.Progress.currentSessionValues);
        Assert.Equal(["ending not found..."], rig.Game.Logged.Errors);
    }

    [Fact]
    public void A_level_outside_any_session_changes_nothing()
    {
        // There has been no StartSession, so the 9 coins have no session to be credited through.
        _rig.FinishLevel(new LevelResults { coins = 9, GameOver = true });
        Assert.Equal(0, _rig.Progress.Coins);
        Assert.Null(_rig.Progress.currentSessionValues);
    }
}
