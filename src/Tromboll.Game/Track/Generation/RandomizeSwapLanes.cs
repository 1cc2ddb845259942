namespace Tromboll.Game.Track.Generation;

/// <summary>Lets two things of a pattern change columns in half of its instances.</summary>
public sealed class RandomizeSwapLanes : Component
{
    public required SceneObject obstacleLane1 { get; init; }

    public required SceneObject obstacleLane2 { get; init; }

    /// <summary>The pattern calls this when it is created, before it reads any position.</summary>
    internal void Apply()
    {
        if (World.Random.NextSingle() <= 0.5f) return;

        var (first, second) = (obstacleLane1.LocalPosition, obstacleLane2.LocalPosition);
        obstacleLane1.LocalPosition = first with { X = second.X };
        obstacleLane2.LocalPosition = second with { X = first.X };
    }
}
