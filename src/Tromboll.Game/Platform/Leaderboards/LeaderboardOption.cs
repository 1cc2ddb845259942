namespace Tromboll.Game.Platform.Leaderboards;

/// <summary>Which period of a recurring leaderboard is meant.</summary>
public enum LeaderboardOption
{
    Current = 0,
    Previous = 1,
}
