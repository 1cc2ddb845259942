namespace Tromboll.Game.DevTools.Paths;

/// <summary>A path test over the lanes, a cell forward for each point, there and back.</summary>
public abstract class LaneRouteTest : RouteTest
{
    protected const int StartLane = 1, LanesCrossed = 3;

    public required WaypointController waypointController;
    public required int numPoints;

    /// <summary>The cell on which it starts.</summary>
    public required int indexPosInicial;

    protected abstract int LaneOf(int point);

    protected override void OnFirstFrame()
    {
        Object.Position = waypointController.WorldPosition(StartLane, indexPosInicial);
        Follow([.. Enumerable.Range(0, numPoints)
            .Select(i => waypointController.WorldPosition(LaneOf(i), indexPosInicial + i + 1))],
            LoopType.Yoyo, Ease.Linear);
    }
}
