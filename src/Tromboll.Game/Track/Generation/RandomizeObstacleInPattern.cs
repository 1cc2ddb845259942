namespace Tromboll.Game.Track.Generation;

/// <summary>Lets a pattern leave out, now and then, the obstacle on the same object.</summary>
public sealed class RandomizeObstacleInPattern : Component
{
    public required float probabilitySkipObstacle { get; init; }
}
