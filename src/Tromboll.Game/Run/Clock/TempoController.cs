using Tromboll.Game.Services.Calibration;
using Tromboll.Game.DevTools.Overlays;
using Tromboll.Game.Track.Stage;

namespace Tromboll.Game.Run.Clock;

/// <summary>
/// The clock of a run. It starts the music, then keeps the pulse (one callback a beat) and closes each beat's window
/// half a beat later. Every timer shares the timeline with the music, so they cannot drift apart.
/// </summary>
public sealed partial class TempoController : LevelComponent
{
    private const double SecondsBeforeMusic = 2.5;
    private const double SecondsBetweenPreloadPolls = 0.5;
    private const int MaxPreloadPolls = 60;
    private const int MinCountDownBeats = 3;
    private const int BeatsPerDance = 16;
    private const int StartLineExtraBeats = 10;

    private InGameController? _inGameController;
    private InGameCharacterController? _inGameCharacterController;
    private GameMusicController? _gameMusicController;
    private ParsedMidi? _parsedMidi;
    private RythmMarkerController? _rythmMarkerController;
    private CountDownController? _countDownController;
    private WaypointController? _waypointController;
    private IntenseVisualFeedbackController? _intenseVisualFeedbackController;
    private InfoBeatsPulsaciones? _infoBeatsPulsaciones;
    private BeatSounds? _beatSounds;
    private Sequence? _secuenciaPulsoTempo;

    /// <summary>The running song's bpm / 120; 0 until the pulse starts.</summary>
    public static double timeScaleActual => Tempo.TimeScale;

    public required Template startLinePrefab { get; init; }

    public required Template finishLinePrefab { get; init; }

    /// <summary>How many beats before its own the finish line is put on the track.</summary>
    public int offsetActivateFinishLine { get; init; } = 50;

    /// <summary>How many beats before the finish line the camera takes its finish preset.</summary>
    public int offsetActivateFinishLineDollyTrackSettings { get; init; } = 10;

    public TempoModes tempoMode { get; private set; }

    /// <summary>The number of beats played: 0 until the first.</summary>
    public int numBeat { get; private set; }

    public int CurrentNumBeat() => numBeat;

    public int countDownNumBeats { get; private set; } = MinCountDownBeats;

    /// <summary>The pulse has started.</summary>
    public bool initializedTempoController => _secuenciaPulsoTempo is not null;

    /// <summary>The calibrated sound latency, in seconds: how far the pulse trails the music.</summary>
    public double latenciaSonido { get; private set; }

    /// <summary>The stage effects play: the level has them, and the player has not asked for the reduced sensory load.</summary>
    public bool intenseVisualFeedbackActive { get; private set; }

    public bool finishLineReached { get; private set; }

    public SceneObject? finishLineGameObject { get; private set; }

    /// <summary>The beats, with their fraction, since the pulse started.</summary>
    public double PulseBeats => (_secuenciaPulsoTempo?.Elapsed ?? 0) / Tempo.Beat;

    /// <summary>Raised on every beat, after the clock's own work.</summary>
    public Signal<int> BeatPlayed { get; } = new();

    /// <summary>The tempo units since the last beat, from 0 to 0.5.</summary>
    public double CurrentTempoOffset() => _secuenciaPulsoTempo?.ElapsedInLoop ?? 0;

    /// <summary>The tempo units until the next beat.</summary>
    public double UntilNextBeat() => Tempo.Beat - CurrentTempoOffset();

    public void FinishLineReached()
    {
        finishLineReached = true;
        _inGameController?.SongFinished(gameOver: false);
    }

    public void DestroyFinishLineGameObject()
    {
        finishLineGameObject?.Active = false;
        finishLineGameObject?.Destroy();
    }

    // The last song's tempo would start this level's early timers before its pulse does.
    protected override void OnCreated() => Tempo.Apply(0);

    protected override void OnFirstFrame() => StartRoutine(Prepare());

    private IEnumerable<Wait> Prepare()
    {
        latenciaSonido = ReadSoundLatency();
        FindPartners();
        _gameMusicController?.PreLoadAudio();
        PlaceStartLine();
        yield return Wait.Until(() => PlayerStatus.Ready);

        ChooseJudgingWindows();
        ApplySettings();
        for (var poll = 0; _parsedMidi is null || _gameMusicController?.IsAudioPreLoaded() != true; poll++)
        {
            if (_parsedMidi is null || _gameMusicController!.HasFailedToLoad || poll == MaxPreloadPolls)
            {
                LevelFailure.Report("MusicLoadFailedKey");
                yield break;
            }

            yield return Wait.Seconds(SecondsBetweenPreloadPolls);
        }

        StartGame(_gameMusicController, _parsedMidi);
    }

    private void FindPartners()
    {
        _infoBeatsPulsaciones = OptionalTagged<InfoBeatsPulsaciones>(Tags.InGameUIController);
        _inGameController = RequireTagged<InGameController>(Tags.InGameController);
        _gameMusicController = RequireTagged<GameMusicController>(Tags.GameMusicController);
        _parsedMidi = _gameMusicController is null ? null : RequireSong();
        _inGameCharacterController = RequireTagged<InGameCharacterController>(Tags.CharacterController);
        _rythmMarkerController = RequireTagged<RythmMarkerController>(Tags.RythmMarker);
        _waypointController = RequireTagged<WaypointController>(Tags.WaypointController);
        _countDownController = RequireTagged<CountDownController>(Tags.CountDownController);
        _intenseVisualFeedbackController = OptionalTagged<IntenseVisualFeedbackController>(Tags.IntenseVisualFeedback);

        var beats = _countDownController?.GetCountDownNumBeats() ?? MinCountDownBeats;
        if (beats < MinCountDownBeats)
            Log.Error("*** ERROR *** 'CountDownController' countDownNumBeats no puede ser menor de  3");
        countDownNumBeats = Math.Max(beats, MinCountDownBeats);
        _infoBeatsPulsaciones?.CountDown(countDownNumBeats);
    }

    private static double ReadSoundLatency() => CalibrateSoundLatency.StoredLatency;

    /// <summary>Reads the options that a pause can change.</summary>
    private void ApplySettings()
    {
        var progress = PlayerStatus.CurrentProgress;
        var mayBeAutomatic = progress.TutorialStatus.InitialTutorialDone && _inGameController?.IsTutorial != true;
        tempoMode = mayBeAutomatic && progress.Settings.autoRhythmActive ? TempoModes.AutoSync : TempoModes.Strict;
        _inGameController?.UpdateTempoModeVisualSetUp(tempoMode, photoGameActive);
        intenseVisualFeedbackActive = _intenseVisualFeedbackController is not null && !Settings.IsCalm;
    }

    /// <summary>
    /// The music and its ticks go through the same speakers, so they start together; the pulse starts the latency later,
    /// when the player hears them. With 0.2 s of latency at 120 bpm, beat 1 comes 2.5 + 0.2 + 0.5 s from now.
    /// </summary>
    private void StartGame(GameMusicController music, ParsedMidi song) => After(SecondsBeforeMusic, () =>
    {
        music.ArranqueMusica();
        _beatSounds = new BeatSounds(this, music, song);
        _beatSounds.StartWithMusic();
        After(latenciaSonido, () => InicializacionGestorTempo(song));
    }).AsSoundCue();

    /// <summary>Starts the pulse and all that moves with it.</summary>
    private void InicializacionGestorTempo(ParsedMidi song)
    {
        AplicarTempo(song.bpm);
        _inGameCharacterController?.UpdateFansTempo((float)timeScaleActual);
        _inGameCharacterController?.UpdateCharactersTempo((float)timeScaleActual);
        _inGameCharacterController?.PauseDance(false);
        _inGameController?.StartUIButtonsAnimation();
        _countDownController?.StartCountDown((float)timeScaleActual);

        // Each window closes half a beat after its beat: at 90 bpm, 0.25 / 0.75 = 0.333 s.
        _secuenciaPulsoTempo = this.AfterBeats(1, () => PlayBeat(song)).Looped();
        Log.Info(FormattableString.Invariant($"delayFinTiempoInteraccionUsusario={Tempo.Beats(0.5) / timeScaleActual}"));
        ArranqueControlFinTiempoInteraccionUsusario();

        _rythmMarkerController?.StartRythmMarker();
        RequireTagged<MinionsTrombollController>(Tags.MinionsTrombollController)?.StartMinionsTromboll();
        PlayStageEffects();
        SetGoing.Raise();
    }

    /// <summary>Starts the loop that closes each window, half a beat after its beat.</summary>
    private void ArranqueControlFinTiempoInteraccionUsusario() =>
        this.AfterBeats(1, ControlFinTiempoInteraccionUsusario).Looped().Delayed(Tempo.Beats(0.5));

    /// <summary>Sets the tempo, and with it sets going the beat timers that were made before the song started.</summary>
    private void AplicarTempo(int bpm)
    {
        Tempo.Apply(Tempo.TimeScaleOf(bpm));
        Log.Info(FormattableString.Invariant($"_parsedMidi.bpm={bpm} timeScaleActual={timeScaleActual}"));
    }

    private void PlayBeat(ParsedMidi song)
    {
        numBeat++;
        _infoBeatsPulsaciones?.Beats(numBeat);
        if (numBeat % BeatsPerDance == 0) _inGameCharacterController?.NextDance();
        ApproachFinishLine(song.FinishLine);
        StepOnTheBeat();
        PlayStageEffects();
        if (automaticBeatsAfterPhotoGameActive >= 0)
            _inGameController?.UpdatePhotoGameCountDown(automaticBeatsAfterPhotoGameActive);
        if (automaticBeatsAfterPhotoGameActive > 0) _inGameController?.AutomaticBeatAfterPhotoGameActive();
        BeatPlayed.Raise(numBeat);
        beatPlayed = true;
    }

    private void PlayStageEffects()
    {
        if (intenseVisualFeedbackActive && _intenseVisualFeedbackController is { IsAlive: true } stage) stage.PlayBeat(numBeat);
    }

    private void PlaceStartLine() =>
        Place(startLinePrefab, countDownNumBeats)?.Add(new DestroyUnusedGameObjects())
            .ScheduleUnusedGameObject(countDownNumBeats, StartLineExtraBeats);

    private void ApproachFinishLine(int finishLine)
    {
        if (numBeat <= finishLine - offsetActivateFinishLine) return;

        if (finishLineGameObject is null)
        {
            finishLineGameObject = Place(finishLinePrefab, finishLine);
            finishLineGameObject?.Get<FinishLineControl>()
                .PutGroundFinishLine(_waypointController!.WorldWaypointCentralLane(finishLine));
        }
        else if (numBeat == finishLine - offsetActivateFinishLineDollyTrackSettings)
        {
            RequireTagged<CameraFollowScript>(Tags.CameraFollowContainer)?
                .SetCameraTrackSettingsType(CameraTrackSettingsType.Finish, CameraFollowScript.DefaultDuration);
        }
    }

    private SceneObject? Place(Template line, int beat) =>
        _waypointController?.WorldWaypointCentralLane(beat) is { } cell ? line.CreateAt(cell, Object.Parent) : null;
}
