namespace Tromboll.Game.Platform.Leaderboards.SerializableLeaderboardsModels;

/// <summary>A run of entries, in the form that travels as text.</summary>
[Serializable]
public sealed class LeaderboardEntryPage
{
    public string? startCursor;
    public string? endCursor;
    public bool hasMoreBeforeStart;
    public bool hasMoreAfterEnd;
    public List<LeaderboardEntry>? leaderboardEntries;
}
