namespace Tromboll.Playtest.Levels;

/// <summary>What a scripted player sees of the track, by column and beat.</summary>
public sealed class TrackView(LevelRun run)
{
    private readonly WaypointController _lanes = run.Game.Get<WaypointController>();

    /// <summary>The beats read in this frame: one decision asks for each cell many times over, and the track holds still.</summary>
    private readonly Dictionary<int, Beat> _beats = [];

    private long _readInFrame = -1;

    public int Width => _lanes.CentralLanes;

    public int LeaderColumn => run.Leader.CurrentPos.X - _lanes.LateralLanesPerSide;

    /// <summary>
    /// Whether to keep off a cell. A pattern closes to its items every cell where something will be when the team gets there,
    /// which is what a player reads from markers, shadows and the beat.
    /// </summary>
    public bool IsClosed(int column, int beat) =>
        Read(beat).Pattern is { } pattern && pattern.arrayAvoidedItems[column, beat - pattern.beatPatternPosition];

    public ItemType? ItemAt(int column, int beat) => Read(beat).Items[column];

    /// <summary>Whether a spiked ball that has been turned into a surprise box is on a cell just now.</summary>
    public bool HasBox(int column, int beat) => Read(beat).Boxes[column];

    private Beat Read(int beat)
    {
        var frame = run.Game.World.Time.FrameCount;
        if (frame != _readInFrame)
        {
            _readInFrame = frame;
            _beats.Clear();
        }

        if (_beats.TryGetValue(beat, out var seen)) return seen;

        var pattern = PatternAt(beat);
        var (items, boxes) = (new ItemType?[Width], new bool[Width]);
        foreach (var child in pattern?.Object.Children ?? [])
        {
            var (item, ball) = (child.Find<ItemControl>(), child.Find<ObstacleCollisionControl>());
            for (var column = 0; column < Width; column++)
            {
                if (item is null && ball is null) break;
                if (Vector3.Distance(child.Position, MiddleOf(column, beat)) >= 0.5f) continue;

                if (item?.itemBeat == beat) items[column] ??= item.itemType;
                if (ball is { spikesDisabled: true, IsLive: true }) boxes[column] = true;
            }
        }

        return _beats[beat] = new Beat(pattern, items, boxes);
    }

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

    private sealed record Beat(PatternScript? Pattern, ItemType?[] Items, bool[] Boxes);
}
