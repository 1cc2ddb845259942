namespace Tromboll.Game.Run.Photo;

/// <summary>
/// The photo game. It starts when the wanted character leads in a zone, and lasts until shortly before the zone ends.
/// </summary>
public sealed partial class PhotoGameController : LevelComponent
{
    private TempoController? _tempoController;
    private InGameCharacterController? _inGameCharacterController;
    private InGameUIController? _inGameUIController;
    private ShowPhotoScript? _showPhotoScript;
    private CameraFollowScript? _cameraFollowScript;
    private PhotoGameCameraControl? _photoGameCameraControl;
    private CameraFadeDarkControl? _cameraFadeDarkControl;
    private ParsedMidi? _parsedMidi;
    private Routine? _snapshot;

    /// <summary>The beat on which the game ends: the first whose window is the player's again.</summary>
    private int _lastBeat;

    /// <summary>The beats at the end of a zone in which the game no longer starts.</summary>
    public int safetyMarginBeforeEndBeatOfCharacterZone { get; init; } = 10;

    /// <summary>The beats before a zone that are kept free of obstacles.</summary>
    public int safetyMarginBeforeCharacterZone { get; init; } = 5;

    /// <summary>The beats after a zone that are kept free of obstacles.</summary>
    public int safetyMarginAfterCharacterZone { get; init; } = 5;

    /// <summary>The beats by which the game ends before its zone.</summary>
    public int safetyBeatsToFinishPhotoGame { get; init; } = 2;

    /// <summary>The beats by which the cameras return to the track before the game ends.</summary>
    public int beatsAdvanceFinishPhotoGameCameraControl { get; init; } = 1;

    public bool photoGameActive { get; private set; }

    public int SafetyMarginBeforeEndBeatOfCharacterZone() => safetyMarginBeforeEndBeatOfCharacterZone;

    public int SafetyMarginBeforeCharacterZone() => safetyMarginBeforeCharacterZone;

    public int SafetyMarginAfterCharacterZone() => safetyMarginAfterCharacterZone;

    public void CheckPhotoGameActive(bool isMatchingCharacterZone)
    {
        if (!isMatchingCharacterZone || photoGameActive) return;
        if (_tempoController is not { } clock || _parsedMidi is not { } song) return;

        SoundFxManager.PlayPhotoGameIn();
        clock.PhotoGameOn();
        _inGameCharacterController?.PhotoGameOn();
        _inGameUIController?.PhotoGameOn();
        _cameraFollowScript?.PhotoGameOn();
        _photoGameCameraControl?.PhotoGameOn(clock.UntilNextBeat());
        RemoveStrangeObjects(clock.numBeat);
        photoGameActive = true;

        var zone = CharacterZone.RunsOf(song.CharacterZones).Find(zone => zone.Contains(clock.numBeat));
        var beatsToFinishPhotoGame = zone.endBeat - clock.numBeat - safetyBeatsToFinishPhotoGame;
        _lastBeat = clock.numBeat + 1 + beatsToFinishPhotoGame;

        // The cameras come back to the track no later than the game ends, as the window of its last beat opens.
        var advance = Tempo.Beats(Math.Max(beatsAdvanceFinishPhotoGameCameraControl, 0.5));
        var untilCamerasReturn = Math.Max(clock.UntilNextBeat() + Tempo.Beats(beatsToFinishPhotoGame) - advance, 0);
        After(untilCamerasReturn, () => _photoGameCameraControl?.PhotoGameOff()).OnTempo();
        ScheduleInstantiatePhotoButtons(clock, song, beatsToFinishPhotoGame);
    }

    /// <summary>Scores a photo and shows it.</summary>
    public void MakePhoto(int photoScore, bool showBlackEffect, float offsetBlackEffectGradient)
    {
        Get<InGameController>().AddPhotoScore(photoScore);
        _photoGameCameraControl?.PreparePhotoGameCamera();
        _cameraFadeDarkControl?.Photoflash();
        _snapshot?.Stop();
        _snapshot = StartRoutine(Develop());

        IEnumerable<Wait> Develop()
        {
            // A frame is drawn after its last routine, so the photo camera has to stay on into the next.
            yield return Wait.EndOfFrame;
            yield return Wait.NextFrame;
            _photoGameCameraControl?.DeactivatePhotoGameCamera();
            _showPhotoScript?.ShowPhoto(photoScore, showBlackEffect, offsetBlackEffectGradient);
        }
    }

    protected override void OnFirstFrame()
    {
        _photoGameButtonsContainer = RequireTagged(Tags.PhotoGameButtonsContainer);
        _tempoController = RequireTagged<TempoController>(Tags.TempoController);
        _inGameCharacterController = RequireTagged<InGameCharacterController>(Tags.CharacterController);
        _inGameUIController = RequireTagged<InGameUIController>(Tags.InGameUIController);
        _showPhotoScript = _inGameUIController?.Object.FindInTree<ShowPhotoScript>();
        var cameras = RequireTagged(Tags.CameraFollowContainer);
        _cameraFollowScript = cameras?.Find<CameraFollowScript>();
        _photoGameCameraControl = cameras?.Find<PhotoGameCameraControl>();
        _cameraFadeDarkControl = cameras?.Find<CameraFadeDarkControl>();
        _parsedMidi = RequireSong();

        // Ended on the beat itself, the game would leave the first half of that beat's window to the clock, and a late
        // press after it would find the window already stepped.
        _tempoController?.WindowOpened.Subscribe(this, beat =>
        {
            if (photoGameActive && beat >= _lastBeat) FinishPhotoGame();
        });
    }

    private void FinishPhotoGame()
    {
        SoundFxManager.PlayPhotoGameOut();
        _schedule?.Kill();
        _tempoController?.PhotoGameOff();
        _inGameCharacterController?.PhotoGameOff();
        _inGameUIController?.PhotoGameOff();
        _cameraFollowScript?.PhotoGameOff();
        _openButtons.Clear();
        photoGameActive = false;
        NewChallengesController.ChallengeActionDone(NewChallengeConditions.ScorePhotoMode);
    }

    /// <summary>What the team has passed would float behind the leader in every photo.</summary>
    private void RemoveStrangeObjects(int beat)
    {
        var board = World.Scenes.FindTagged(Tags.PatternGenerator);
        foreach (var thing in board?.AllInTree<DestroyUnusedGameObjects>().ToArray() ?? [])
        {
            if (thing.beatPosition > 0 && thing.beatPosition < beat) thing.Object.Destroy();
        }
    }
}
