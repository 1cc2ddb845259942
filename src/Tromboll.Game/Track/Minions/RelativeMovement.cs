namespace Tromboll.Game.Track.Minions;

/// <summary>One straight step of a route, in lanes and rows. It may be diagonal and span several cells.</summary>
/// <param name="putObstacleBeforeMovement">Throw on the cell where the step starts.</param>
/// <param name="obstacleRange">The target of that throw, from the minion's cell.</param>
public readonly record struct RelativeMovement(
    Vector2Int movement, bool putObstacleBeforeMovement = false, Vector2Int obstacleRange = default)
{
    public int Cells => Math.Max(Math.Abs(movement.X), Math.Abs(movement.Y));
}
