using static Tromboll.Game.Run.Clock.TempoControllerFeedbacks;

namespace Tromboll.Game.Run.Clock;

// Each beat has a window from half a beat before it to half a beat after. A window takes one press and gives exactly one
// step forward, so when the window of beat k has closed the leader stands on cell k.
public sealed partial class TempoController
{
    private const int AutomaticWindowsAfterPhotoGame = 3;

    private readonly int[] _verdictCounts = new int[Enum.GetValues<TempoControllerFeedbacks>().Length];
    private JudgingWindows _windows = JudgingWindows.ForExperience(0);
    private double _timeUltimaFaltaPulsacion = double.NegativeInfinity;
    private bool _stepTaken;

    /// <summary>The beat of the open window has come.</summary>
    public bool beatPlayed { get; private set; }

    /// <summary>The open window has its press, or the clock has stepped in its place.</summary>
    public bool pulsacionUsuarioEnBeat { get; private set; }

    public bool countdownCancelsUserInteraction { get; private set; } = true;

    public bool photoGameActive { get; private set; }

    /// <summary>Counts down the windows after the photo game that forgive a missing press; −1 when there are none.</summary>
    public int automaticBeatsAfterPhotoGameActive { get; private set; } = -1;

    /// <summary>Called when a window closes without a press: the team stumbles forward.</summary>
    public Action? CallbackFaltaPulsacion { get; set; }

    /// <summary>Raised for every verdict, after it has been counted and before the run reacts to it.</summary>
    public Signal<TempoControllerFeedbacks> Judged { get; } = new();

    /// <summary>
    /// Raised as a window opens, half a beat before its beat, with that beat. What refuses presses or stops refusing them
    /// does so here, so that a window is the player's or the clock's from its first moment to its last.
    /// </summary>
    public Signal<int> WindowOpened { get; } = new();

    /// <summary>The clock, not the player, makes the steps.</summary>
    private bool PressesAreRefused => countdownCancelsUserInteraction || finishLineReached || photoGameActive;

    public int CountOf(TempoControllerFeedbacks verdict) => _verdictCounts[(int)verdict];

    /// <summary>Judges a press, and tells whether its action is to be done now.</summary>
    public bool CheckUserInteraction(InGameButtonType inGameButtonType)
    {
        if (PressesAreRefused) return false;

        // Late in a resume's count-in, the first press of the open window counts; it never counts against the player.
        var replayed = OffsetInTheReplay();
        if (paused && (replayed is null || pulsacionUsuarioEnBeat || tempoMode == TempoModes.AutoSync)) return false;
        if (tempoMode == TempoModes.AutoSync) return inGameButtonType != InGameButtonType.Down;

        if (pulsacionUsuarioEnBeat)
        {
            Report(TouchRepeatOnTheBeat);
            return false;
        }

        pulsacionUsuarioEnBeat = true;
        var stumbleLeft = _timeUltimaFaltaPulsacion + InGameCharacterScript.MovementDuration - Time.Now;
        if (stumbleLeft <= 0)
        {
            Puntuar(replayed ?? CurrentTempoOffset());
            return true;
        }

        // The forced step is still under way; a move waits for it to land.
        var isMove = inGameButtonType is not (InGameButtonType.Special or InGameButtonType.Change);
        if (isMove) After(stumbleLeft, () => _inGameCharacterController?.DoAction(inGameButtonType, checkUserInteraction: false));
        Report(TouchWhenStumbling);
        return !isMove;
    }

    /// <summary>A press that is judged and moves nobody.</summary>
    public void DefaultAction() => CheckUserInteraction(InGameButtonType.Change);

    /// <summary>Takes the open window's one step forward; false when it has been taken.</summary>
    public bool TryTakeStep()
    {
        var free = !_stepTaken;
        _stepTaken = true;
        return free;
    }

    public void AutomaticAdvance()
    {
        StepForward();
        Report(tempoMode == TempoModes.AutoSync ? AutoSyncAutomaticAdvance : UserInteractionNotAllowed);
        pulsacionUsuarioEnBeat = true;
    }

    public void PhotoGameOn()
    {
        photoGameActive = true;
        _inGameController?.UpdateTempoModeVisualSetUp(tempoMode, photoGameActive);
        _gameMusicController?.PhotoGameOn();
    }

    public void PhotoGameOff()
    {
        photoGameActive = false;
        _inGameController?.UpdateTempoModeVisualSetUp(tempoMode, photoGameActive);
        automaticBeatsAfterPhotoGameActive = AutomaticWindowsAfterPhotoGame;
        _inGameController?.UpdatePhotoGameCountDown(automaticBeatsAfterPhotoGameActive);
    }

    /// <summary>The run's results as far as the rhythm goes; the run hub fills in the rest.</summary>
    public LevelResults GenerateAndFillLevelResults()
    {
        var results = new LevelResults
        {
            pulsacionUsuarioRepetidaEnBeat = CountOf(TouchRepeatOnTheBeat),
            faltaPulsacionUsuarioEnBeat = CountOf(MissingTouchOnTheBeat),
            pulsacionUsuarioCuandoEstaTropezando = CountOf(TouchWhenStumbling),
            countPerfectoPlus = CountOf(PerfectPlus),
            countPerfecto = CountOf(Perfect),
            countBien = CountOf(Good),
        };
        if (results.countPerdido + results.countBien > 0)
            ActiveChallenges.Set(static challenge => challenge.perfectScore = false);
        return results;
    }

    private void ChooseJudgingWindows()
    {
        _windows = JudgingWindows.ForExperience(PlayerStatus.CurrentProgress.XP);
        var (scale, perfectPlus, perfect) = _windows;
        Log.Info(FormattableString.Invariant(
            $"TempoController: AccuracyScale={scale} [ offsetPerfectPlus={perfectPlus}, offsetPerfect={perfect}]"));
    }

    /// <summary>Scores a press by its distance from the nearest beat.</summary>
    /// <param name="sinceBeat">Tempo units since the last beat; below 0 for a press before it.</param>
    private void Puntuar(double sinceBeat) => Report(_windows.Judge(sinceBeat < 0 ? sinceBeat + Tempo.Beat : sinceBeat));

    private void StepOnTheBeat()
    {
        if (PressesAreRefused ? !pulsacionUsuarioEnBeat : tempoMode == TempoModes.AutoSync) AutomaticAdvance();
    }

    /// <summary>The end of a window: a beat without its press is stepped for the player or missed, and the next opens.</summary>
    private void ControlFinTiempoInteraccionUsusario()
    {
        if (numBeat + 1 >= countDownNumBeats) countdownCancelsUserInteraction = false;

        if (automaticBeatsAfterPhotoGameActive >= 0)
        {
            automaticBeatsAfterPhotoGameActive--;
            if (!pulsacionUsuarioEnBeat) AutomaticAdvance();
        }

        if (!pulsacionUsuarioEnBeat && tempoMode != TempoModes.AutoSync) ForgiveOrStumble();
        if (!_stepTaken) StepForward(); // The mode changed, or presses were refused, after this window's beat.
        beatPlayed = pulsacionUsuarioEnBeat = _stepTaken = false;
        WindowOpened.Raise(numBeat + 1);
    }

    private void ForgiveOrStumble()
    {
        if (photoGameActive || finishLineReached)
        {
            AutomaticAdvance(); // The player could not have pressed.
        }
        else if (tempoMode == TempoModes.Friendly)
        {
            StepForward();
            Report(FriendlyAutomaticMovement);
        }
        else
        {
            _timeUltimaFaltaPulsacion = Time.Now;
            Report(MissingTouchOnTheBeat);
            CallbackFaltaPulsacion?.Invoke();
        }
    }

    private void StepForward() => _inGameCharacterController?.DoAction(InGameButtonType.Down, checkUserInteraction: false);

    private void Report(TempoControllerFeedbacks verdict)
    {
        if (_verdictCounts[(int)verdict]++ == 0)
            Log.Info(FormattableString.Invariant($"First verdict {verdict}, beat {numBeat}"));
        _infoBeatsPulsaciones?.Count(verdict, CountOf(verdict));
        Judged.Raise(verdict);
        if (verdict == AutoSyncAutomaticAdvance) _inGameController?.TempoControllerFeedbackAutomaticAdvanceAutoSync(verdict);
        else _inGameController?.TempoControllerFeedback(verdict);
    }
}
