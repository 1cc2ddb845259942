namespace Tromboll.Game.Data.Session;

/// <summary>Holds the running session: one walk over the map with one team, a level a row, until it is lost or won.</summary>
public sealed partial class SessionController : Component
{
    /// <summary>Null until the team is chosen.</summary>
    public Team? SelectedTeam;

    /// <summary>The results of the levels played, by level id.</summary>
    public Dictionary<int, LevelResults> SessionLevelResultsDict = [];

    public List<int> RowsDone = [];
    public int SessionGlowmer;

    /// <summary>The level selected last; null before the first.</summary>
    public LevelProgress? CurrentLevel;

    /// <summary>The team being put together, kept here while the player visits the upgrade screens.</summary>
    public List<int>? TemporalCharactersId;

    public bool SessionGameOver;

    /// <summary>The last level played stood in the map's last row.</summary>
    public bool ReachedEnd;

    private static SessionController Instance => GameManager.Instance.SessionController;

    private static Progress Progress => PlayerStatus.CurrentProgress;

    public static void StartSession()
    {
        Instance.ResetSession();
        Instance.CreatePlaylists();
        SceneController.LoadModeChoice();
    }

    /// <summary>Returns to the map of the saved session; without one, starts a new session.</summary>
    public static void ContinueSession()
    {
        if (!SavedSessionIsValid())
        {
            StartSession();
            return;
        }

        Instance.ResetSession();
        Instance.LoadCurrentSession();
        Instance.CreatePlaylists();
        SceneController.LoadLevelSelect();
    }

    public static void ModeChoiceSelected() => SceneController.LoadCharacterSelect();

    public static void TeamSelected(Team selectedTeam)
    {
        Instance.SelectedTeam = selectedTeam;
        selectedTeam.ResetCharacters(sessionReset: true);
        Instance.SaveCurrentSession();
        SceneController.LoadLevelSelect();
    }

    /// <summary>Starts a level, to the song given to <see cref="SongSelected"/>.</summary>
    public static void LevelSelected(LevelProgress level)
    {
        var song = Instance.currentLevelSong ?? throw new InvalidOperationException("A song must be selected before the level.");
        Instance.CurrentLevel = level;
        Progress.AnalyticsStatus.StartLevel(level, Progress.Settings.GameMode);
        NewChallengesController.LevelStarted(level, song);
        SceneController.LoadGame(level.Model.SceneName, song.SongShortName);
    }

    public static LevelProgress? GetCurrentLevel() => Instance.CurrentLevel;

    /// <summary>Whether there is a session to continue. One that was saved as lost or finished is closed here.</summary>
    public static bool SavedSessionIsValid()
    {
        if (Progress.currentSessionValues is not { } saved) return false;
        if (!saved.SessionGameOver && !saved.ReachedEnd) return true;

        // The game was closed during the session's last screens. Its score and its ending have been earned all the same.
        Progress.UpdateBestRun(saved.SessionGlowmer);
        if (!saved.SessionGameOver && Progress.GetLevelProgress(saved.CurrentLevelId) is { } last)
            Progress.GetEnding(last.Model.Ending)?.Unlocked = true;

        DeleteSession();
        return false;
    }

    public static void DeleteSession()
    {
        Progress.currentSessionValues = null;
        NewChallengesController.SessionDeleted();
        PlayerStatus.PersistCurrentProgress(forced: true);
    }

    public void ResetSession()
    {
        SelectedTeam = null;
        CurrentLevel = null;
        SessionGlowmer = 0;
        SessionLevelResultsDict = [];
        RowsDone = [];
        TemporalCharactersId = null;
        playedSongsShortNames = [];
        SessionGameOver = ReachedEnd = false;
    }

    public void LoadCurrentSession()
    {
        if (Progress.currentSessionValues is not { } saved) return;

        SelectedTeam = saved.SelectedTeam;
        SelectedTeam?.PopulateTeamCharacters();
        SelectedTeam?.RestoreSessionCharacterStatuses(saved.SessionCharacterStatuses);
        SelectedTeam?.ResetCharacters(sessionReset: false);
        SessionLevelResultsDict = saved.SessionLevelResultsDict;
        RowsDone = saved.RowsDone;
        SessionGlowmer = saved.SessionGlowmer;
        playedSongsShortNames = saved.PlayedSongsShortNames;
        CurrentLevel = Progress.GetLevelProgress(saved.CurrentLevelId);
        SessionGameOver = saved.SessionGameOver;
        ReachedEnd = saved.ReachedEnd;
    }

    public void SaveCurrentSession()
    {
        Progress.currentSessionValues = new SessionValues
        {
            SelectedTeam = SelectedTeam,
            SessionLevelResultsDict = SessionLevelResultsDict,
            RowsDone = RowsDone,
            SessionGlowmer = SessionGlowmer,
            PlayedSongsShortNames = playedSongsShortNames,
            SessionCharacterStatuses = SelectedTeam?.SaveSessionCharacterStatuses() ?? [],
            CurrentLevelId = CurrentLevel?.LevelId ?? 0,
            SessionGameOver = SessionGameOver,
            ReachedEnd = ReachedEnd,
        };
        PlayerStatus.PersistCurrentProgress(forced: true);
    }
}
