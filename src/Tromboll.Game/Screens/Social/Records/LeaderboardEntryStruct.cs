namespace Tromboll.Game.Screens.Social.Records;

/// <summary>A line of a leaderboard. Its position counts from 0.</summary>
public readonly record struct LeaderboardEntryStruct(string DisplayName, string BackendId, int Position, int Score)
{
    public int HumanReadablePosition => Position + 1;
}
