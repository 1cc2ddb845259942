using Tromboll.Game.Screens.Session.Endings;
using Tromboll.Game.Screens.Session.Results;

namespace Tromboll.Game.Data.Session;

// What a level's results do to the progress, and the chain of screens that shows it.
public sealed partial class SessionController
{
    private static LevelResults CurrentResults => Instance.SessionLevelResultsDict[Instance.CurrentLevel!.LevelId];

    /// <summary>Saves a lost session as lost before its results show, so that closing the game there does not undo it.</summary>
    public static void PreLevelFinished(LevelResults levelResults)
    {
        // A level opened from the developer menu is no part of any session.
        if (!levelResults.GameOver || Instance.CurrentLevel is null) return;

        Instance.SessionGameOver = true;
        Instance.SaveCurrentSession();
    }

    /// <summary>Pays out a level's results, saves the session and shows the first screen that has something to tell.</summary>
    public static void LevelFinished(LevelResults levelResults)
    {
        var session = Instance;
        var lost = levelResults.GameOver;
        Progress.AnalyticsStatus.FinishLevel(
            session.CurrentLevel, Progress.Settings.GameMode, lost ? Result.KO : Result.OK, levelResults.TotalGlowmer);
        if (session.CurrentLevel is not { } level)
        {
            ReturnToDevTools();
            return;
        }

        session.SessionGlowmer += levelResults.TotalGlowmer;
        session.SessionLevelResultsDict[level.LevelId] = levelResults;
        session.RowsDone.Add(level.Model.Row);

        Progress.AddCoins(levelResults.coins);
        Progress.AddCharacterCards(levelResults.collectedCards);
        levelResults.unlockableChar = 0;
        levelResults.unlockedSong = null;
        if (!lost)
        {
            TryPadlock(level, levelResults);
            UnlockSongOf(level, levelResults);
        }

        foreach (var challenge in NewChallengesController.activeChallenges)
            challenge.AddScore(levelResults.TotalGlowmer, NewChallengeConditions.ScoreGameMode);
        NewChallengesController.ChallengeActionDone(
            lost ? NewChallengeConditions.InOneLevelKO : NewChallengeConditions.InOneLevelOK);

        if (GetCurrentSong() is { } song) SetPlayedSong(song);
        session.SessionGameOver = lost;
        session.ReachedEnd = Progress.IsLastEnabledLevelRow(level);
        session.SaveCurrentSession();
        ShowItemsRecap();
    }

    public static void ShowItemsRecap()
    {
        if (CurrentResults is { coins: > 0 } or { collectedCards.Count: > 0 })
            SceneController.LoadLevelEndItemsRecap(ShowResults);
        else ShowItemsRecapFinished();
    }

    public static void ShowItemsRecapFinished() => ShowCharacterUnlock();

    /// <summary>Shows the padlock that was at stake, whether it opened or not.</summary>
    public static void ShowCharacterUnlock()
    {
        if (CurrentResults.unlockableChar != 0) SceneController.LoadCharacterUnlock(ShowResults);
        else ShowCharacterUnlockFinished();
    }

    public static void ShowCharacterUnlockFinished() => ShowMusicUnlocked();

    public static void ShowMusicUnlocked()
    {
        if (CurrentResults.unlockedSong is not null) SceneController.LoadMusicUnlocked(ShowResults);
        else ShowMusicUnlockedFinished();
    }

    public static void ShowMusicUnlockedFinished() => LoadNextLevel();

    /// <summary>Returns to the map or, when the session is lost or finished, shows its total.</summary>
    public static void LoadNextLevel()
    {
        if (CurrentResults.GameOver) ShowTotal(NewChallengeConditions.InOneGameKO, Instance.GameOver);
        else if (Instance is not { ReachedEnd: true, CurrentLevel: { } last }) SceneController.LoadLevelSelect();
        else ShowTotal(NewChallengeConditions.InOneGameOK, () => CheckEnding(last.Model.Ending));
    }

    /// <summary>Unlocks and plays an ending, then closes the session.</summary>
    public static void CheckEnding(string stringEnding)
    {
        if (Progress.GetEnding(stringEnding) is not { } ending)
        {
            Log.Error("ending not found...");
            Instance.GameOver();
            return;
        }

        var wasUnlocked = ending.Unlocked;
        Log.Info($"endingUnlocked: {wasUnlocked}");
        if (!wasUnlocked)
        {
            // Saved now: a player who closes the game during the video has still earned it.
            Progress.SetEndingState(stringEnding, true);
            PlayerStatus.PersistCurrentProgress(forced: true);
        }

        SceneController.LoadEnding(SceneNames.Ending(ending.endingName), scene => scene.RequireScript<EndingScript>()
            .SetupEnding(wasUnlocked, () => TransitionsController.TransitionIn(Instance.GameOver)));
    }

    /// <summary>Closes the session, lost or finished, and returns to the main menu.</summary>
    public void GameOver()
    {
        Progress.UpdateBestRun(SessionGlowmer);
        DeleteSession();
        ResetSession();
        CreatePlaylists();
        SceneController.LoadMainMenu(showMenu: true);
    }

    /// <summary>A run opens at most one padlock, whatever its score; the last one unlocks the character.</summary>
    private static void TryPadlock(LevelProgress level, LevelResults results)
    {
        if (Progress.GetNextUnlockableCharacterForLevelId(level.LevelId) is not { } character) return;

        var padlocks = character.Model.GetPointsToUnlock();
        var index = Math.Clamp(character.UnlockedPadlocks, 0, padlocks.Length - 1);
        results.unlockableChar = character.CharacterId;
        results.unlockableCharUnlockedPadlocks = index;
        results.unlockableCharTotalPadlocks = padlocks.Length;
        results.unlockableCharPadlockPoints = padlocks[index];
        results.unlockableCharLastPadlock = index == padlocks.Length - 1;
        results.unlockableCharPadlockUnlocked = results.TotalGlowmer >= padlocks[index];
        if (!results.unlockableCharPadlockUnlocked) return;

        character.UnlockedPadlocks++;
        if (results.unlockableCharLastPadlock) Progress.UnlockCharacterId(character.CharacterId);
    }

    private static void UnlockSongOf(LevelProgress level, LevelResults results)
    {
        if (Progress.GetSong(level.Model.UnlockableSong) is not { Unlocked: false } song) return;

        results.unlockedSong = song.SongShortName;
        Progress.UnlockSong(song.SongShortName);
    }

    private static void ShowResults(Scene scene) => scene.RequireScript<LevelResultsScreen>().SetupView(CurrentResults);

    private static void ShowTotal(NewChallengeConditions outcome, Action next)
    {
        NewChallengesController.ChallengeActionDone(outcome);
        SceneController.LoadTotalGlowmer(scene => scene.RequireScript<TotalGlowmerScript>().SetupView(next));
    }

    private static void ReturnToDevTools()
    {
        if (!World.Current.Application.IsDebugBuild)
        {
            SceneController.LoadMainMenu(showMenu: true);
            return;
        }

        MusicController.StopInGameMusic(0);
        MusicController.PlayMenuMusic();
        SceneController.LoadDevTools();
    }
}
