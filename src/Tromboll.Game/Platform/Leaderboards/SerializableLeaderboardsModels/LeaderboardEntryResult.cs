namespace Tromboll.Game.Platform.Leaderboards.SerializableLeaderboardsModels;

/// <summary>The answer to a request for one entry, in the form that travels as text.</summary>
[Serializable]
public sealed class LeaderboardEntryResult
{
    public LeaderboardStatus status;
    public LeaderboardEntry? entry;
}
