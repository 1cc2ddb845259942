namespace Tromboll.Game.Platform.Leaderboards.SerializableLeaderboardsModels;

/// <summary>The answer to a request for a leaderboard's size, in the form that travels as text.</summary>
[Serializable]
public sealed class LeaderboardInfoResult
{
    public LeaderboardStatus status;
    public LeaderboardInfo? leaderboardInfo;
}
