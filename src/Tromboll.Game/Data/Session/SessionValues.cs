namespace Tromboll.Game.Data.Session;

/// <summary>A session as it is saved, so that it can be continued after a restart.</summary>
[Serializable]
public sealed class SessionValues
{
    public Team? SelectedTeam;

    /// <summary>The results of the levels played, by level id.</summary>
    public Dictionary<int, LevelResults> SessionLevelResultsDict = [];

    public List<int> RowsDone = [];
    public int SessionGlowmer;
    public List<string> PlayedSongsShortNames = [];
    public List<SessionCharacterStatus> SessionCharacterStatuses = [];

    /// <summary>A member of the saved record only: always null.</summary>
    public List<LevelResults>? LevelResults;

    /// <summary>The level selected last, or 0.</summary>
    public int CurrentLevelId;

    public bool SessionGameOver;

    /// <summary>The last level played stood in the map's last row.</summary>
    public bool ReachedEnd;
}
