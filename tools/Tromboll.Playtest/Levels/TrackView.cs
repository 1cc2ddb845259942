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

    public bool HasItem(int column, int beat) => PatternAt(beat)?.Object.Children.Any(child =>
        child.Find<ItemControl>() is { } item && item.itemBeat == beat
        && Vector3.Distance(child.Position, _lanes.WorldPosition(_lanes.LateralLanesPerSide + column, beat)) < 0.5f) == true;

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
