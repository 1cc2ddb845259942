namespace Tromboll.Game.Run.Photo;

// When and where the buttons appear, and which of them a key means.
public sealed partial class PhotoGameController
{
    private const float SideChangeStep = 0.25f;
    private const int HeightStep = 2;

    /// <summary>No photo beat of the song is this near the game's end, on top of the photo time.</summary>
    private const int BeatsAfterLastPhoto = 2;

    private readonly List<PhotoButtonScript> _openButtons = [];
    private SceneObject? _photoGameButtonsContainer;
    private Sequence? _schedule;
    private int _sideOnScreen;
    private int _heightsOnScreen;
    private float _sideChangeProbability;

    public required Template photoButtonPrefab { get; init; }

    /// <summary>The beats before the game's end that the random patterns leave free.</summary>
    public int safetyBeatsLastPhoto { get; init; } = 2;

    /// <summary>The beats that a circle takes to reach its ring, for the song's photo beats.</summary>
    public int midiBeatsPhotoTime { get; init; } = 2;

    /// <summary>The buttons that can be pressed now, oldest first.</summary>
    public IReadOnlyList<PhotoButtonScript> OpenButtons => _openButtons;

    /// <summary>A photo taken of a frozen run would need no timing.</summary>
    public bool TakesPresses => _tempoController is { paused: false };

    public void PressOlderLeftPhotoButtonScript() => OlderButton(PhotoButtonScript.Left)?.MakePhoto();

    public void PressOlderRightPhotoButtonScript() => OlderButton(PhotoButtonScript.Right)?.MakePhoto();

    /// <summary>The button that the key or shoulder of a side presses.</summary>
    public PhotoButtonScript? OlderButton(int side)
    {
        foreach (var button in _openButtons)
        {
            if (button.sideOnScreen == side) return button;
        }

        return null;
    }

    public void ActivateNewButton(PhotoButtonScript button) => _openButtons.Add(button);

    public void DisableButton(PhotoButtonScript button) => _openButtons.Remove(button);

    private void ScheduleInstantiatePhotoButtons(TempoController clock, ParsedMidi song, int beatsToFinishPhotoGame)
    {
        (_sideOnScreen, _heightsOnScreen, _sideChangeProbability) = (World.Random.Next(2), 0, SideChangeStep);
        var photoTime = song.Photos.Length > 0 ? midiBeatsPhotoTime : PhotoSchedule.PatternPhotoTime;
        var plan = Plan(clock, song, beatsToFinishPhotoGame);
        _schedule = NewSequence().OnTempo();
        foreach (var beat in plan.CameraChanges)
            _schedule.CallAt(Tempo.Beats(beat - clock.PulseBeats), () => _photoGameCameraControl?.ChangePhotoCameraMode());

        foreach (var beat in plan.Buttons)
        {
            // The first may be due on the beat just gone. It then pops for less long, and still reaches its ring on time.
            var beatsAhead = beat - clock.PulseBeats;
            _schedule.CallAt(Tempo.Beats(Math.Max(beatsAhead, 0)), () =>
                InstantiatePhotoButton(photoTime, Math.Max(-beatsAhead, 0)));
        }
    }

    private PhotoSchedule Plan(TempoController clock, ParsedMidi song, int beatsToFinishPhotoGame)
    {
        var now = clock.CurrentNumBeat();
        if (song.Photos.Length == 0)
        {
            Log.Warning("*** ERROR *** no hay fotos definidas en el midi");
            return PhotoSchedule.AtRandom(World.Random, now, beatsToFinishPhotoGame - safetyBeatsLastPhoto);
        }

        var first = now + midiBeatsPhotoTime + 1;
        var last = now + beatsToFinishPhotoGame - midiBeatsPhotoTime - BeatsAfterLastPhoto;
        var plan = PhotoSchedule.OfSong(song.Photos, now, first, last, midiBeatsPhotoTime, wait =>
            Log.Warning(FormattableString.Invariant($"*** ERROR *** no queda tiempo para cambiar la cámara: a={Tempo.Beats(wait)}")));
        if (plan.Buttons.Count > 0) return plan;

        Log.Warning("*** ERROR *** No se ha encontrado ninguna foto factible en el midi\n              "
            + FormattableString.Invariant($"CurrentNumBeat ={now}  offsetKeepTempo={clock.UntilNextBeat()} ")
            + FormattableString.Invariant($"primerBeatFotoFactible={first}  ultimoBeatFotoFactible={last}"));
        return plan;
    }

    private void InstantiatePhotoButton(int beatsPhotoTime, double beatsLate)
    {
        if (_photoGameButtonsContainer is not { ActiveInHierarchy: true }) return;

        photoButtonPrefab.Create(_photoGameButtonsContainer).Get<PhotoButtonScript>()
            .SetUpPhotoButton(this, beatsPhotoTime, _sideOnScreen, _heightsOnScreen, beatsLate);

        // The longer the buttons stay on one side, the likelier a change: never more than four in a row.
        var changesSide = World.Random.NextSingle() <= _sideChangeProbability;
        _sideOnScreen += changesSide ? 1 : 0;
        _sideChangeProbability = SideChangeStep + (changesSide ? 0 : _sideChangeProbability);
        _heightsOnScreen += HeightStep;
    }
}
