namespace Tromboll.Game.Track.Minions;

/// <summary>Steps that a minion walks without stopping, except to throw.</summary>
public sealed record MinionRoute(params RelativeMovement[] relativeMovements)
{
    /// <summary>
    /// The beats to wait before setting off. A pattern adds to the first route's the beats until the minion's own.
    /// </summary>
    public float beatsDelay { get; set; }

    /// <summary>Cells a beat on top of the minion's own speed.</summary>
    public float speedIncrease { get; init; }

    /// <summary>Throw on the last cell.</summary>
    public bool putObstacleAfterRelativeMovements { get; init; }

    /// <summary>The target of that last throw, from the minion's cell.</summary>
    public Vector2Int obstacleRange { get; init; }

    /// <summary>The target of the throw made at a waypoint, if one is: 0 is the start, 1 the end of the first step.</summary>
    public Vector2Int? ThrowAt(int waypoint) => waypoint < relativeMovements.Length
        ? relativeMovements[waypoint] is { putObstacleBeforeMovement: true } step ? step.obstacleRange : null
        : putObstacleAfterRelativeMovements ? obstacleRange : null;
}
