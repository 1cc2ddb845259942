namespace Tromboll.Game.Platform.Leaderboards;

/// <summary>A run of entries. The cursors are opaque: hand one back to read on from there.</summary>
public sealed record LeaderboardEntryPage(
    string? StartCursor,
    string? EndCursor,
    bool HasMoreBeforeStart,
    bool HasMoreAfterEnd,
    List<LeaderboardEntry> LeaderboardEntries);
