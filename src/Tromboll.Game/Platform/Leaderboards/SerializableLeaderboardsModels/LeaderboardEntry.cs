namespace Tromboll.Game.Platform.Leaderboards.SerializableLeaderboardsModels;

/// <summary>One player's line, in the form that travels as text.</summary>
[Serializable]
public sealed class LeaderboardEntry
{
    public int position;
    public int rank;
    public long score;
    public LeaderboardProfile? profile;
}
