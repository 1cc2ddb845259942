namespace Tromboll.Game.Run.Lanes;

/// <summary>
/// Turns cells of the track into poses. A cell is a lane and a position; the position is the beat on which the leader
/// stands there, and goes round the loop as often as the song needs.
/// </summary>
public sealed class WaypointController : Component
{
    public Lane[] Lanes { get; set; } = [];

    /// <summary>The lanes that the team runs on.</summary>
    public int CentralLanes { get; init; } = 3;

    /// <summary>The lanes on either side of those, for the crowd.</summary>
    public int LateralLanesPerSide { get; init; }

    public int centerLaneIndex => LateralLanesPerSide + CentralLanes / 2;

    public int IndexPosNormalizedOnLane(int indexLane, int indexPos)
    {
        var length = Lanes[indexLane].lane.Length;
        return (indexPos % length + length) % length;
    }

    public Waypoint WorldWaypoint(int indexLane, int indexPos) =>
        Lanes[indexLane].lane[IndexPosNormalizedOnLane(indexLane, indexPos)];

    public Waypoint WorldWaypointCentralLane(int indexPos) => WorldWaypoint(centerLaneIndex, indexPos);

    public Vector3 WorldPosition(int indexLane, int indexPos) => WorldWaypoint(indexLane, indexPos).position;

    /// <summary>A point between two cells of a lane.</summary>
    public Vector3 WorldPosition(int indexLane, float indexPos)
    {
        var before = (int)MathF.Floor(indexPos);
        return Vector3.Lerp(WorldPosition(indexLane, before), WorldPosition(indexLane, before + 1), indexPos - before);
    }

    public Quaternion WorldRotation(int indexLane, int indexPos) => WorldWaypoint(indexLane, indexPos).rotation;

    /// <summary>The cell that one action takes a runner to. It never leaves the central lanes.</summary>
    public Vector2Int GetNextPosition(
        InGameCharacterScript characterScript, InGameButtonType inGameButtonType, bool advancePosition)
    {
        var (lane, position) = characterScript.CurrentPos;
        if (inGameButtonType == InGameButtonType.Right && lane < LateralLanesPerSide + CentralLanes - 1) lane++;
        if (inGameButtonType == InGameButtonType.Left && lane > LateralLanesPerSide) lane--;
        return new Vector2Int(lane, advancePosition ? position + 1 : position);
    }
}
