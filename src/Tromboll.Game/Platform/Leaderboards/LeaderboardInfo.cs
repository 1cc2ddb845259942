namespace Tromboll.Game.Platform.Leaderboards;

/// <summary>A leaderboard's number of entries and its name.</summary>
public readonly record struct LeaderboardInfo(int Count, string? Name);
