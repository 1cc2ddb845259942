namespace Tromboll.Game.Platform.Leaderboards.SerializableLeaderboardsModels;

/// <summary>A leaderboard's size and name, in the form that travels as text.</summary>
[Serializable]
public sealed class LeaderboardInfo
{
    public int count;
    public string? name;
}
