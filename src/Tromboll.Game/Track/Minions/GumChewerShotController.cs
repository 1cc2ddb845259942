namespace Tromboll.Game.Track.Minions;

/// <summary>Blows a bubble that bursts on the minion's own cell and, two times in three, splashes onto the next.</summary>
public sealed class GumChewerShotController : MinionShot
{
    /// <summary>The ways that gum can splash, in the order of <see cref="obstaclePrefab"/>.</summary>
    public static readonly IReadOnlyList<Vector2Int> Directions = [new(0, 0), new(0, 1), new(1, 0), new(0, -1), new(-1, 0)];

    private const int OneInFallsShort = 3;

    public required BubbleGumEffect bubbleGumEffect { get; init; }

    public required IReadOnlyList<Template> obstaclePrefab { get; init; }

    public override void Shot(MinionThrow shot)
    {
        var fallsShort = shot.Range == Vector2Int.Zero || World.Random.Next(OneInFallsShort) == 0;
        var direction = fallsShort ? 0 : Directions.Index().FirstOrDefault(way => way.Item == shot.Range).Index;
        if (shot.WindUpBeats > 0) bubbleGumEffect.DoEffect(shot.WindUpBeats);
        WindUp(shot, () => Put(obstaclePrefab[direction], shot.Origin, shot));
    }
}
