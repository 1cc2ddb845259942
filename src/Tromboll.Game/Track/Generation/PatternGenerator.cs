namespace Tromboll.Game.Track.Generation;

/// <summary>Keeps the track filled with patterns, a fixed number of beats ahead of the team, up to the finish line.</summary>
public sealed partial class PatternGenerator : LevelComponent
{
    /// <summary>Steps in a row that may place nothing before the waves count as barren. Sound waves need a handful.</summary>
    private const int MaxIdleSteps = 500;

    private TempoController _tempoController = null!;
    private InGameController? _inGameController;
    private SafeCharacterZones _characterZones = null!;
    private VisibilityRequirements _visibilityRequirements = null!;
    private WaveCursor _cursor = null!;
    private Sequence? _secuenciaPulsoTempo;
    private int _nextItemsChange;
    private bool _wavesAreBarren;

    /// <summary>When there are any, the waves are one random pick from each.</summary>
    public IReadOnlyList<PatternGeneratorWavesEquivalentGroup> patternGeneratorWavesEquivalentGroups { get; init; } = [];

    /// <summary>The stages of the run. The last is played over and over.</summary>
    public IReadOnlyList<PatternGeneratorWave> patternGeneratorWaves { get; set; } = [];

    /// <summary>Fills character zones.</summary>
    public required Template characterZoneEmptyPattern { get; init; }

    /// <summary>Takes the place of a pattern that would reach the finish line or a character zone.</summary>
    public required Template finalEmptyPattern { get; init; }

    /// <summary>In ascending order of beat.</summary>
    public IReadOnlyList<ChangeItemsDifficultyOrder> changesItemsDifficultyOrder { get; init; } = [];

    public int numBeatsNextInstantiatePatterns { get; init; } = 1;

    /// <summary>How many beats ahead the track is filled.</summary>
    public int offsetBeat { get; init; } = 20;

    public int safetyMarginBeforeFinishLine { get; init; } = 2;

    /// <summary>The first beat that no pattern covers yet.</summary>
    public int beatPatternPosition { get; private set; }

    public int finishLine { get; private set; }

    /// <summary>The photo game takes the controls away, so with it a zone has to be clear.</summary>
    public float probabilityWavePatternInCharacterZone => _characterZones.AreKeptClear ? 0 : 0.5f;

    /// <summary>For trying the paths out: the patterns placed from now on have an item on every row of their path.</summary>
    public bool forcePutAllItemsPath { get; set; }

    public void DebugSafeCharacterZones() => _characterZones.DebugSafeCharacterZones();

    protected override void OnCreated()
    {
        if (patternGeneratorWavesEquivalentGroups.Count > 0)
        {
            patternGeneratorWaves =
                [.. patternGeneratorWavesEquivalentGroups.Select(group => World.Random.Pick(group.patternGeneratorWaves))];
        }

        _wavesAreBarren = patternGeneratorWaves.Count == 0;
        if (_wavesAreBarren) Log.Error($"*** ERROR *** patternGeneratorWaves.Length=0 en {Object.Name}");
    }

    protected override void OnFirstFrame()
    {
        var clock = RequireTagged<TempoController>(Tags.TempoController);
        var song = RequireSong();
        InitializeVisibilityRequirement();
        _inGameController = RequireTagged<InGameController>(Tags.InGameController);
        if (clock is null || song is null) return;

        (_tempoController, finishLine) = (clock, song.FinishLine);
        _characterZones = GetSafeCharacterZones(song);
        InitializePatternsRandomSequences();
        StartInstantiatePatterns();
    }

    private void InitializeVisibilityRequirement() =>
        _visibilityRequirements = new VisibilityRequirements(RequireTagged<CameraFollowScript>(Tags.CameraFollowContainer));

    private SafeCharacterZones GetSafeCharacterZones(ParsedMidi song)
    {
        var photoGame = World.Scenes.FindTagged<PhotoGameController>(Tags.InGameController);
        return new SafeCharacterZones(song.CharacterZones,
            photoGame is null ? null : (photoGame.SafetyMarginBeforeCharacterZone(), photoGame.SafetyMarginAfterCharacterZone()));
    }

    private void InitializePatternsRandomSequences() =>
        _cursor = new WaveCursor(Object.Name, [.. patternGeneratorWaves.Select(holder => holder.wave)], World.Random);

    /// <summary>This loop is older than the pulse, so on each beat it runs just before the clock counts that beat.</summary>
    private void StartInstantiatePatterns() => _secuenciaPulsoTempo =
        NewSequence().Call(InstantiatePatterns).Wait(Tempo.Beats(numBeatsNextInstantiatePatterns)).Looped().OnTempo();

    private void InstantiatePatterns()
    {
        var horizon = _tempoController.numBeat + offsetBeat;
        if (horizon >= finishLine)
        {
            _secuenciaPulsoTempo?.Kill();
            horizon = finishLine - 1;
        }

        for (var idleSteps = 0; beatPatternPosition <= horizon;)
        {
            var before = beatPatternPosition;
            Step();
            idleSteps = beatPatternPosition == before ? idleSteps + 1 : 0;
            if (idleSteps < MaxIdleSteps) continue;

            Log.Error($"*** ERROR *** The waves of {Object.Name} place no pattern; the rest of the track stays empty");
            _wavesAreBarren = true;
        }

        _visibilityRequirements.CheckVisibilityRequirements(_tempoController.numBeat);
    }

    private void Step()
    {
        CheckChangeItemsDifficultyOrder();
        if (_characterZones.IsCharacterZone(beatPatternPosition) && probabilityWavePatternInCharacterZone <= World.Random.NextSingle())
        {
            Fill(characterZoneEmptyPattern);
        }
        else if (_wavesAreBarren)
        {
            Fill(finalEmptyPattern);
        }
        else if (_cursor.GenerateWavePattern() is var (pattern, spacer))
        {
            InstantiateNewPattern(pattern, isEmptyPattern: false);
            if (spacer is not null) InstantiateNewPattern(spacer, isEmptyPattern: true);
        }
    }

    private void CheckChangeItemsDifficultyOrder()
    {
        if (_nextItemsChange == changesItemsDifficultyOrder.Count) return;

        var (beat, order) = changesItemsDifficultyOrder[_nextItemsChange];
        if (beatPatternPosition < beat) return;

        _inGameController?.itemsDifficultyOrderInPattern = order;
        _nextItemsChange++;
    }

    /// <summary>Covers a beat at least, even with a filler that cannot be placed.</summary>
    private void Fill(Template filler)
    {
        var next = beatPatternPosition + 1;
        InstantiateNewPattern(filler, isEmptyPattern: true);
        beatPatternPosition = Math.Max(beatPatternPosition, next);
    }

    private void InstantiateNewPattern(Template template, bool isEmptyPattern)
    {
        if (PatternScript.Create(template, Object) is not { } pattern) return;

        var length = pattern.PatternLength();
        if (!isEmptyPattern && !HasRoomUpTo(beatPatternPosition + length))
        {
            pattern.Object.Destroy();
            Fill(finalEmptyPattern);
        }
        else
        {
            pattern.InitializePattern(beatPatternPosition);
            if (forcePutAllItemsPath) pattern.DevelopmentUseOnly_ForcePutAllItemsPath();
            _visibilityRequirements.AddVisibilityRequirements(beatPatternPosition, pattern.minVisibilityRange);
            beatPatternPosition += length;
        }
    }

    private bool HasRoomUpTo(int beat) => beat < finishLine - safetyMarginBeforeFinishLine && !_characterZones.Forbid(beat);
}
