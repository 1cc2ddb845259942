namespace Tromboll.Game.Screens.Social.Records;

/// <summary>The lines of a leaderboard, and when they were asked for.</summary>
public readonly record struct LeaderboardResultStruct(LeaderboardEntryStruct[] Results, DateTimeOffset RequestTime)
{
    public static LeaderboardResultStruct CreateResultStruct(LeaderboardEntryStruct[] results) =>
        new(results, World.Current.Clock.GetUtcNow());

    public bool IsValid() =>
        (World.Current.Clock.GetUtcNow() - RequestTime).TotalSeconds <= Constants.LEADERBOARD_SECONDS_BETWEEN_REQUESTS;
}
