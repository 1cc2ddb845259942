namespace Tromboll.Game.Track.Minions;

/// <summary>One throw: from which lane and beat, how far, and after a wind-up of how many beats.</summary>
public sealed record MinionThrow(WaypointController Lanes, Vector2Int Cell, Vector2Int Range, float WindUpBeats)
{
    public Waypoint Origin => Lanes.WorldWaypoint(Cell.X, Cell.Y);

    public Waypoint Target => Lanes.WorldWaypoint(Cell.X + Range.X, Cell.Y + Range.Y);
}
