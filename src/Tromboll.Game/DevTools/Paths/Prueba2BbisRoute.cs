namespace Tromboll.Game.DevTools.Paths;

/// <summary>Weaves through the lanes 2, 1, 0, 2 and so on.</summary>
public sealed class Prueba2BbisRoute : LaneRouteTest
{
    protected override int LaneOf(int point) => LanesCrossed - 1 - point % LanesCrossed;
}
