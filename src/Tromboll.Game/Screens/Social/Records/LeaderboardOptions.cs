namespace Tromboll.Game.Screens.Social.Records;

/// <summary>Which lines of which leaderboard are wanted.</summary>
public readonly record struct LeaderboardOptions(
    LeaderboardType leaderboardType, LeaderboardVisualType visualType, LeaderboardSocialType socialType, int maxResultsCount);
