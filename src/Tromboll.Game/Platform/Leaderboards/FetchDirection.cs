namespace Tromboll.Game.Platform.Leaderboards;

/// <summary>Which side of a cursor to read.</summary>
public enum FetchDirection
{
    Before = 0,
    After = 1,
}
