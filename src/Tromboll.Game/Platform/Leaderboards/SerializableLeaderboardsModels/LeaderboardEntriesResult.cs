namespace Tromboll.Game.Platform.Leaderboards.SerializableLeaderboardsModels;

/// <summary>The answer to a request for a page, in the form that travels as text.</summary>
[Serializable]
public sealed class LeaderboardEntriesResult
{
    public LeaderboardStatus status;
    public LeaderboardEntryPage? page;
}
