namespace Tromboll.Game.Track.Generation;

/// <summary>What a marker on a cell of a debugged pattern stands for.</summary>
public enum DebugMarker
{
    Item,
    ExtraItem,
    Obstacle,
    ObstacleCompatibleWithItems,
    ObstacleMovement,
    MinionPathNode,
    MinionPath,
    MinionObstacle,
}
