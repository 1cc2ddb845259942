namespace Tromboll.Game.Track.Stage;

/// <summary>Where an effect goes off: on a lane, some cells ahead of the beat.</summary>
public readonly record struct Fountain(int lane, int offsetBeat)
{
    public Waypoint On(WaypointController track, int numBeat) => track.WorldWaypoint(lane, numBeat + offsetBeat);
}
