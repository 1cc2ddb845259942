namespace Tromboll.Game.DevTools.Paths;

/// <summary>Keeps to its lane.</summary>
public sealed class Prueba2ARoute : LaneRouteTest
{
    protected override int LaneOf(int point) => StartLane;
}
