using Tromboll.Game.Platform.Profiles;

namespace Tromboll.Game.Platform.Leaderboards;

/// <summary>One player's line on a leaderboard.</summary>
public sealed record LeaderboardEntry(int Position, int Rank, long Score, Profile Profile);
