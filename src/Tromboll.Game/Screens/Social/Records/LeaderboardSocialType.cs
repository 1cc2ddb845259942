namespace Tromboll.Game.Screens.Social.Records;

/// <summary>Who is on a leaderboard.</summary>
public enum LeaderboardSocialType { All, Friends }
