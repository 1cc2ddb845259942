namespace Tromboll.Game.Services.Calibration;

// The click and the hand. Times are in tempo units, 0.5 to the beat.
public sealed partial class CalibrateSoundLatency
{
    /// <summary>The height at which a stroke ends.</summary>
    public const float HandEnd = -520;

    private const int TweenId = 999;

    // A stroke begins a fifth of a beat before a click, which is when the hand reaches a cymbal that is at rest.
    private const double StrokeLead = 0.1;

    private const float StrikeDegrees = 3;
    private const double StrikeSeconds = 0.05;

    private bool _haTocadoLosPlatillos;

    /// <summary>The screen's own tempo factor: its beats a minute over 120.</summary>
    public float timeScaleActual => (float)Tempo.TimeScaleOf(bpm);

    /// <summary>Raised as the hand meets the cymbal.</summary>
    public Signal Struck { get; } = new();

    /// <summary>Brings the running beat timers to the screen's tempo.</summary>
    public void AplicarTempo()
    {
        Log.Info(FormattableString.Invariant($"bpm={bpm} timeScaleActual={timeScaleActual}"));
        foreach (var tween in World.Tweens.WithId(TweenId)) tween.TimeScale = timeScaleActual;
    }

    public void PlayBeat() => audioSourceBeat.Play();

    private void InicializacionGestorTempo()
    {
        OnTheBeat(After(Tempo.Beat, PlayBeat).Looped().AsSoundCue());
        OnTheBeat(After(Tempo.Beat - StrokeLead, ArranqueCabezal));
    }

    private void ArranqueCabezal()
    {
        hand.Active = true;
        OnTheBeat(hand.TweenLocalMoveY(HandEnd, Tempo.Beat).Eased(Ease.Linear).Looped()
            .OnUpdate(ComprobarTocaPlatillos)
            .OnLoopEnd(() => _haTocadoLosPlatillos = false));
    }

    private void ComprobarTocaPlatillos()
    {
        if (_haTocadoLosPlatillos || hand.LocalPosition.Y > cymbal.LocalPosition.Y) return;

        _haTocadoLosPlatillos = true;
        cymbalSkin.KillTweens();
        cymbalSkin.Turned().TweenLocalRotateBy(new Vector3(0, 0, StrikeDegrees), StrikeSeconds)
            .Looped(2, LoopType.Yoyo).Unscaled();
        Struck.Raise();
    }

    private void OnTheBeat(Tween tween) => tween.WithId(TweenId).AtTimeScale(timeScaleActual).Unscaled();
}
