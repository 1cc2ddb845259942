namespace Tromboll.Game.Screens.Social.Records;

/// <summary>The span of time that a leaderboard covers.</summary>
public enum LeaderboardType { DailyScore, WeeklyScore, AllTimeScore }
