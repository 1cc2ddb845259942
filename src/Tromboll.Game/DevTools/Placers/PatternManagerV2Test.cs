/*
 * Covers the track from beat 0 to the finish line with patterns laid one after another, a set
 * number of beats ahead of the clock. Each pulse draws from the deck that the table gives for
 * beatPatternPosition, lays the pattern there and moves the position on by its length. The same
 * pulse then has the camera's visibility requirements checked, which combine what each pattern
 * asks for with a least range that drops to 0 in long stretches without items.
 */
namespace Tromboll.Game.DevTools.Placers;

/// <summary>Deals patterns from four decks, by a fixed table of beats.</summary>
public sealed class PatternManagerV2Test : PrototypePlacer
{
    private const int EmptyBeatsBeforeFinishLine = 14, BeatsRunningPastFinishLine = 10;

    private VisibilityRequirements _visibilityRequirements = null!;
    private Sequence? _secuenciaPulsoTempo;

    public required PatternsRandomSequence prsEmptyPatterns, prsEasyPatterns, prsEasyMinionPatterns, prsOneMinionpatterns;

    /// <summary>The cells ahead that the camera always shows while there are items to be seen.</summary>
    public int minVisibilityRangeInItemZone = 5;

    public int numBeatsNextInstantiatePatterns = 1;
    public int minSizeItemFreeZone = 10;

    /// <summary>The first beat that no pattern covers yet.</summary>
    public int beatPatternPosition { get; private set; }

    public IReadOnlyList<ItemFreeZone> itemFreeZones { get; private set; } = [];

    protected override void OnFirstFrame()
    {
        var levelIsWhole = FindPartners();
        // LeastRangeAt is handed over as a method, so it reads the zones that are filled in only
        // further down.
        _visibilityRequirements = new(RequireTagged<CameraFollowScript>(Tags.CameraFollowContainer), LeastRangeAt);
        if (!levelIsWhole) return;

        // Items on 40 and 50 are 10 apart and give a zone from 41 to 49. The stretches before the
        // first item and after the last give none.
        itemFreeZones =
        [
            .. Song.Items.Zip(Song.Items.Skip(1)).Where(pair => pair.Second - pair.First >= minSizeItemFreeZone)
                .Select(pair => new ItemFreeZone(pair.First + 1, pair.Second - 1)),
        ];
        foreach (var deck in new[] { prsEmptyPatterns, prsEasyPatterns, prsEasyMinionPatterns, prsOneMinionpatterns })
            deck.Initialize();
        _secuenciaPulsoTempo = Every(numBeatsNextInstantiatePatterns, InstantiatePatterns);
    }

    private void InstantiatePatterns()
    {
        while (beatPatternPosition < Song.FinishLine && beatPatternPosition <= Clock.numBeat + offsetBeat) ProcessNextPattern();
        // The pulse outlives the last pattern by some beats, because the visibility check below
        // depends on it.
        if (Clock.numBeat > Song.FinishLine + BeatsRunningPastFinishLine) _secuenciaPulsoTempo?.Kill();
        _visibilityRequirements.CheckVisibilityRequirements(Clock.numBeat);
    }

    /// <summary>Covers a beat at least, even with an empty deck or a pattern that cannot be placed.</summary>
    private void ProcessNextPattern()
    {
        var pattern = DeckAt(beatPatternPosition).NextPattern() is { } template ? PatternScript.Create(template, Object) : null;
        if (pattern is not null)
        {
            _visibilityRequirements.AddVisibilityRequirements(beatPatternPosition, pattern.minVisibilityRange);
            pattern.InitializePattern(beatPatternPosition);
        }

        // Without the 1 for a missing pattern, the position would stand still and the loop in
        // InstantiatePatterns would never end.
        beatPatternPosition += pattern?.PatternLength() ?? 1;
    }

    /// <summary>
    /// The finish line goes first, so that it overrides the table: with the line on 200, beats from
    /// 186 get empty patterns. Only the beat where a pattern starts counts, so one drawn on 44 may
    /// reach past its range. The two tosses give one minion half the time, and the other two decks
    /// a quarter each.
    /// </summary>
    private PatternsRandomSequence DeckAt(int beat) => beat switch
    {
        _ when Song.FinishLine - beat <= EmptyBeatsBeforeFinishLine => prsEmptyPatterns,
        >= 20 and <= 44 => prsEasyPatterns,
        (>= 75 and <= 89) or (>= 143 and <= 173) => prsEasyMinionPatterns,
        >= 90 and <= 109 => prsOneMinionpatterns,
        (>= 174 and <= 179) or (>= 209 and <= 279) =>
            Toss() ? prsOneMinionpatterns : Toss() ? prsEasyMinionPatterns : prsEasyPatterns,
        _ => prsEmptyPatterns,
    };

    private bool Toss() => World.Random.Next(2) == 0;

    private int LeastRangeAt(int beat) =>
        itemFreeZones.Any(zone => zone.startBeat <= beat && beat <= zone.endBeat) ? 0 : minVisibilityRangeInItemZone;

    /// <summary>A long stretch without items, both ends included.</summary>
    public readonly record struct ItemFreeZone(int startBeat, int endBeat);
}
