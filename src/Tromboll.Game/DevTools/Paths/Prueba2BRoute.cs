namespace Tromboll.Game.DevTools.Paths;

/// <summary>Weaves through the lanes 0, 1, 2, 0 and so on.</summary>
public sealed class Prueba2BRoute : LaneRouteTest
{
    protected override int LaneOf(int point) => point % LanesCrossed;
}
