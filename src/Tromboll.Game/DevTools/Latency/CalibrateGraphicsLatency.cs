using Tromboll.Game.Screens;
using Tromboll.Game.Services.Calibration;

namespace Tromboll.Game.DevTools.Latency;

/// <summary>
/// Times taps against a silent metronome, to measure how late the picture is seen. Nothing reads what it stores.
/// </summary>
public sealed class CalibrateGraphicsLatency : ScreenScript
{
    public const string Preference = "GraphicsLatency";

    /// <summary>The world height at which the playhead's bar of four beats ends.</summary>
    public const float PlayheadEnd = -2.5f;

    private const string Format = "#0.00";
    private const double SecondsBeforeStart = 0.5;
    private const int BeatsPerBar = 4, CountDownNumBeats = 3;
    private const float StartingAverage = 0.03f;

    /// <summary>In tempo units after a beat: from here on a tap is early for the next one, so 0.45 counts as −0.05.</summary>
    private const double EarlyFrom = 0.4;

    /// <summary>In seconds: a tap that is earlier than this is not counted.</summary>
    private const double EarliestCounted = -0.1;

    private static readonly WorldLocal<float> TimeScale = new();

    private readonly float[] ultimasLatencias = new float[4];
    private Sequence? _secuenciaPulsoTempo;
    private int _numBeat, _numLatenciasIndividuales;
    private float _latenciasIndividualesAcumuladas;

    public required int bpm;

    /// <summary>The metronome's arm and its two lights.</summary>
    public required SceneObject metronomo, metronomoL, metronomoR;

    /// <summary>Two hands, and the ball that they clap on.</summary>
    public required SceneObject palmaL, palmaR, esferaPalmas;

    /// <summary>The playhead, and the ball that steps down beside it once a beat.</summary>
    public required SceneObject cabezal, marcaSphereBPM;

    /// <summary>Where the playhead was at the last beat, and at the last tap.</summary>
    public required SceneObject marcaBpm, pulsacionUsuario;

    /// <summary>The last tap's offset, the mean of all, and the mean of the last four.</summary>
    public required Label ultimaLatenciaGraficosText, latenciaGraficosText, latenciaMediaUltimasLatenciasGraficosText;

    public required SceneObject countDown;
    public required Label countDownText;

    /// <summary>This screen's own, apart from the run's.</summary>
    public static float timeScaleActual => TimeScale.Value;

    /// <summary>One tap. Before the metronome starts there is no beat to time it against.</summary>
    public void DefaultAction()
    {
        if (_secuenciaPulsoTempo is null) return;

        SetHeight(pulsacionUsuario, cabezal.Position.Y);
        Puntuar(_secuenciaPulsoTempo.ElapsedInLoop);
    }

    public void SaveGraphicsLatency()
    {
        World.Preferences.SetFloat(Preference, LatenciaMediaUltimasLatencias());
        Time.Scale = 1;
        SceneController.LoadMainMenu(showMenu: false);
    }

    protected override void OnFirstFrame()
    {
        cabezal.Active = countDown.Active = false;
        ultimaLatenciaGraficosText.Show(World.Preferences.GetFloat(CalibrateSoundLatency.Preference), Format);
        latenciaGraficosText.Show(StartingAverage, Format);
        latenciaMediaUltimasLatenciasGraficosText.Show(LatenciaMediaUltimasLatencias(), Format);
        AplicarTempo();
        After(SecondsBeforeStart, InicializacionGestorTempo);
        Input.On(Actions.SecondaryAction, SaveGraphicsLatency);
        Open();
    }

    private static void SetHeight(SceneObject thing, float y) => thing.Position = thing.Position with { Y = y };

    private static void Repeat(ValueTween tween, LoopType loops = LoopType.Restart) =>
        tween.Eased(Ease.Linear).Looped(Tween.Forever, loops).AtTimeScale(timeScaleActual);

    private float LatenciaMediaUltimasLatencias() => ultimasLatencias.Average();

    private void AplicarTempo()
    {
        TimeScale.Value = (float)Tempo.TimeScaleOf(bpm);
        Log.Info(FormattableString.Invariant($"bpm={bpm} timeScaleActual={timeScaleActual}"));
        foreach (var tween in World.Tweens.WithId(Tempo.GroupId)) tween.TimeScale = timeScaleActual;
    }

    private void InicializacionGestorTempo()
    {
        countDownText.Show(CountDownNumBeats);
        _secuenciaPulsoTempo = Timer(beats: 1, PlayBeat).Looped();
        ArranqueMetronomo();
        ArranquePalmas();
        Timer(beats: 0.5, ArranqueCabezal);
    }

    private Sequence Timer(double beats, Action callback) => this.AfterBeats(beats, callback).AtTimeScale(timeScaleActual);

    private void ArranqueMetronomo() => Repeat(metronomo.TweenLocalRotate(Rotations.Roll(-90), Tempo.Beat), LoopType.Yoyo);

    private void ArranquePalmas()
    {
        Repeat(palmaL.TweenLocalMoveX(0, Tempo.Beat));
        Repeat(palmaR.TweenLocalMoveX(0, Tempo.Beat));
        Repeat(esferaPalmas.TweenScale(0, Tempo.Beat));
    }

    private void ArranqueCabezal()
    {
        cabezal.Active = true;
        Repeat(cabezal.TweenMove(cabezal.Position with { Y = PlayheadEnd }, Tempo.Beats(BeatsPerBar)));
    }

    private void PlayBeat()
    {
        metronomoL.Active = _numBeat % 2 == 1;
        metronomoR.Active = !metronomoL.Active;
        SetHeight(marcaSphereBPM, 1 - _numBeat++ % BeatsPerBar);
        SetHeight(marcaBpm, cabezal.Position.Y);
    }

    private void Puntuar(double sinceBeat)
    {
        var offset = (float)((sinceBeat > EarlyFrom ? sinceBeat - Tempo.Beat : sinceBeat) / timeScaleActual);
        var counts = offset >= EarliestCounted;
        ultimaLatenciaGraficosText.Show(offset, Format);
        ultimaLatenciaGraficosText.Color = counts ? Color.Black : new Color(1, 0, 0);
        if (!counts) return;

        ultimasLatencias.AsSpan(1).CopyTo(ultimasLatencias);
        ultimasLatencias[^1] = offset;
        _latenciasIndividualesAcumuladas += offset;
        latenciaGraficosText.Show(_latenciasIndividualesAcumuladas / ++_numLatenciasIndividuales, Format);
        if (_numLatenciasIndividuales >= ultimasLatencias.Length)
            latenciaMediaUltimasLatenciasGraficosText.Show(LatenciaMediaUltimasLatencias(), Format);
    }
}
