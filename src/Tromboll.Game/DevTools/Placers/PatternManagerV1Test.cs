/*
 * Fills the track ahead of the clock from the song's list of item beats, on a pulse that starts
 * once the level's partners are found. Each pulse moves itemsIndex forward over the items due
 * within offsetBeat beats, and finishes a run of neighbouring beats even beyond that. After an
 * item, the gap before the next may get a barrier, a minion pattern or both, depending on the beat
 * and on chances that grow as they are tried. The lane is shared state: items shift it, and a
 * barrier takes the lane of the item before it.
 */
namespace Tromboll.Game.DevTools.Placers;

/// <summary>
/// Puts an item on each of the song's item beats, and barriers and minions, ever more often, in the gaps between.
/// </summary>
public sealed class PatternManagerV1Test : PrototypePlacer
{
    // Counted in items placed.
    private const int ItemsInFirstLane = 5, LastItemOfSteadyLanes = 6;
    private const int LastItemWithoutConfetti = 10, LastItemWithoutCakes = 20, LastItemWithoutLives = 40;

    private const float ConfettiChance = 0.08f, CakeChance = 0.03f, LifeChance = 0.01f;

    private int _beatLastInstantiateItem = -1;
    private int _currentLaneIndex, _minLaneIndex, _maxLaneIndex;

    public required Template goldPrefab, confetiPrefab, applecakePrefab, lifePrefab, barrierPrefab;

    /// <summary>Patterns of a minion that covers a side lane.</summary>
    public required IReadOnlyList<Template> patternsMinionTapaLateralesPrefabs;

    /// <summary>Patterns of a minion that covers the centre lane.</summary>
    public required IReadOnlyList<Template> patternsMinionTapaCentroPrefabs;

    public int numbeatsNextInstantiateItems = 5;
    public int beatObstaclesBegin = 30, beatMinionsBegin = 50, beatDoubleMinionsBegin = 110;
    public int beatObstaclesWithMinionsBegin = 150, beatObstaclesRightAfterItemBegin = 200;

    // Each chance, and what it grows by.
    public float tmpItemsDifficultyRegulator = 0.5f, incTmpItemsDifficultyRegulator = 0.05f;
    public float tmpObstaclesRegulator = 0.5f, incTmpObstaclesRegulator = 0.01f;
    public float tmpMinionRegulator = 0.5f, incTmpMinionRegulator = 0.005f;
    public float tmpDoubleMinionRegulator = 0.2f, incTmpDoubleMinionRegulator = 0.01f;

    /// <summary>The next of the song's items.</summary>
    public int itemsIndex { get; private set; }

    /// <summary>
    /// Null past the last item, which ends the loop in InstantiateNextItems and leaves the track
    /// after that item without obstacles.
    /// </summary>
    private int? NextItemBeat => itemsIndex < Song.Items.Length ? Song.Items[itemsIndex] : null;

    protected override void OnFirstFrame()
    {
        if (!FindPartners()) return;

        (_minLaneIndex, _maxLaneIndex) = (Lanes.LateralLanesPerSide, Lanes.LateralLanesPerSide + Lanes.CentralLanes - 1);
        Every(numbeatsNextInstantiateItems, InstantiateNextItems);
    }

    /// <summary>A run of items on beats in a row is never split, because each call starts in a new lane.</summary>
    private void InstantiateNextItems()
    {
        // Next excludes its upper bound, hence the + 1: with 2 side lanes and 3 central ones, the
        // draw is from lanes 2 to 4.
        _currentLaneIndex = World.Random.Next(_minLaneIndex, _maxLaneIndex + 1);
        while (NextItemBeat is { } beat && (beat <= Clock.numBeat + offsetBeat || beat == _beatLastInstantiateItem + 1))
            ProcessCurrentItem(beat);
    }

    private void ProcessCurrentItem(int beat)
    {
        if (itemsIndex >= ItemsInFirstLane) RandomAdjacentLane();
        Put(DrawItem(), beat);
        // The index has to move before NextItemBeat is read again, so that it gives the following
        // item. Items on 40 and 44 leave 3 free beats, 41 to 43.
        itemsIndex++;
        _beatLastInstantiateItem = beat;
        if (NextItemBeat is { } next && next > beat + 1 && beat >= Math.Min(beatObstaclesBegin, beatMinionsBegin))
            PossibleObstacle(beat, freeBeats: next - beat - 1);
    }

    /// <summary>
    /// The rarer kinds are tried in turn, each only when those before it lost: past all three
    /// limits, a cake comes with 0.92 × 0.03, about 2.8%.
    /// </summary>
    private Template DrawItem() =>
        itemsIndex > LastItemWithoutConfetti && Wins(ConfettiChance) ? confetiPrefab
        : itemsIndex > LastItemWithoutCakes && Wins(CakeChance) ? applecakePrefab
        : itemsIndex > LastItemWithoutLives && Wins(LifeChance) ? lifePrefab
        : goldPrefab;

    private void RandomAdjacentLane()
    {
        if (itemsIndex > LastItemOfSteadyLanes) tmpItemsDifficultyRegulator += incTmpItemsDifficultyRegulator;
        // A win can still draw 0, and the clamp holds an edge lane in place, so the lane changes
        // less often than the chance suggests.
        if (Wins(tmpItemsDifficultyRegulator))
            _currentLaneIndex = Math.Clamp(_currentLaneIndex + World.Random.Next(-1, 2), _minLaneIndex, _maxLaneIndex);
    }

    private void PossibleObstacle(int beat, int freeBeats)
    {
        if (Wins(tmpObstaclesRegulator))
        {
            var hasMinion = beat >= beatMinionsBegin && PossibleMinions(beat, freeBeats);
            // After an item on 40 with 3 free beats, a barrier that keeps its distance lands on 42
            // or 43, and otherwise on 41. Next to a minion it takes 41, because a minion's pattern
            // is laid on 42 at the earliest.
            var keepsDistance = !hasMinion && freeBeats > 1 && beat < beatObstaclesRightAfterItemBegin;
            if (beat >= beatObstaclesBegin && (!hasMinion || beat >= beatObstaclesWithMinionsBegin))
                Put(barrierPrefab, beat + (keepsDistance ? World.Random.Next(2, freeBeats + 1) : 1));
        }

        // Grows with each gap tried, won or lost.
        tmpObstaclesRegulator += incTmpObstaclesRegulator;
    }

    private bool PossibleMinions(int beat, int freeBeats)
    {
        var wanted = freeBeats > 1 && Wins(tmpMinionRegulator);
        tmpMinionRegulator += incTmpMinionRegulator;
        if (!wanted) return false;

        var (first, other) = Wins(0.5f)
            ? (patternsMinionTapaLateralesPrefabs, patternsMinionTapaCentroPrefabs)
            : (patternsMinionTapaCentroPrefabs, patternsMinionTapaLateralesPrefabs);
        // An empty list means no minion in this gap; the other list is not tried instead.
        if (first.Count == 0) return false;

        var (index, middle) = (World.Random.Next(first.Count), beat + freeBeats / 2 + 1);
        Lay(first[index], middle);
        if (beat < beatDoubleMinionsBegin) return true;

        // The second pattern needs 3 free beats: with only 2 after beat 40, middle + 1 would be
        // 43, the next item's own beat. It comes from the first two of the other list, so index 0
        // leads to 1 and index 1 to 0.
        if (freeBeats > 2 && other.Count > 0 && Wins(tmpDoubleMinionRegulator))
            Lay(other[(index + 1) % Math.Min(other.Count, 2)], middle + 1);
        tmpDoubleMinionRegulator += incTmpDoubleMinionRegulator;
        return true;
    }

    private void Put(Template thing, int beat) => thing
        .Create(Object, Lanes.WorldPosition(_currentLaneIndex, beat), Lanes.WorldRotation(_currentLaneIndex, beat))
        .BookedFor(beat);

    private void Lay(Template pattern, int beat) => pattern.Create(Object).Find<PatternScript>()?.InitializePattern(beat);

    /// <summary>
    /// NextSingle stays below 1, so a chance that has grown to 1 or more always wins.
    /// </summary>
    private bool Wins(float chance) => World.Random.NextSingle() < chance;
}
