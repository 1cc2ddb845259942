using Tromboll.Game.Screens.Social.Records;

namespace Tromboll.Game.Screens.Social;

/// <summary>Tells which leaderboard its tab stands for.</summary>
public sealed class LeaderboardToggleHelper : Component
{
    public required LeaderboardType LeaderboardType { get; init; }
}
