namespace Tromboll.Playtest.Levels;

/// <summary>What a scripted player sees of the track, by column and beat.</summary>
public sealed class TrackView(LevelRun run)
{
    private readonly WaypointController _lanes = run.Game.Get<WaypointController>();

    public int Width => _lanes.CentralLanes;

    public int LeaderColumn => run.Leader.CurrentPos.X - _lanes.LateralLanesPerSide;

    /// <summary>
    /// Whether to keep off a cell. A pattern closes to its items every cell where something will be when the team gets there,
    /// which is what a player reads from markers, shadows and the beat.
    /// </summary>
    public bool IsClosed(int column, int beat) =>
        PatternAt(beat) is { } pattern && pattern.arrayAvoidedItems[column, beat - pattern.beatPatternPosition];

    public ItemType? ItemAt(int column, int beat) =>
        ThingsAt<ItemControl>(column, beat).FirstOrDefault(item => item.itemBeat == beat)?.itemType;

    /// <summary>Whether a spiked ball that has been turned into a surprise box is on a cell just now.</summary>
    public bool HasBox(int column, int beat) =>
        ThingsAt<ObstacleCollisionControl>(column, beat).Any(ball => ball is { spikesDisabled: true, IsLive: true });

    private IEnumerable<T> ThingsAt<T>(int column, int beat) where T : Component => (PatternAt(beat)?.Object.Children ?? [])
        .Select(child => child.Find<T>()).OfType<T>()
        .Where(thing => Vector3.Distance(thing.Object.Position, MiddleOf(column, beat)) < 0.5f);

    private Vector3 MiddleOf(int column, int beat) => _lanes.WorldPosition(_lanes.LateralLanesPerSide + column, beat);

    private PatternScript? PatternAt(int beat)
    {
        var patterns = run.Game.World.Scenes.FindTagged(Tags.PatternGenerator)?.Children ?? [];
        for (var i = patterns.Count - 1; i >= 0; i--)
        {
            if (patterns[i].Find<PatternScript>() is { IsAlive: true } pattern && pattern.beatPatternPosition <= beat)
                return beat < pattern.beatPatternPosition + pattern.PatternLength() ? pattern : null;
        }

        return null;
    }
}
