namespace Tromboll.Game.DevTools.Scaffolding;

/// <summary>A count-down on a beat loop of its own: each number flashes up on its beat, and 0 never shows.</summary>
public sealed class TestCountDown : Component
{
    /// <summary>In tempo units: two fifths of a beat.</summary>
    private const double ShownFor = 0.2;

    private Sequence? _secuenciaPulsoTempo, _secuenciaBackground;
    private float _timeScaleActual = 1;
    private bool _isIndependentUpdate;

    public int countDownNumBeats = 3;
    public required Label countDownText;
    public required SceneObject background;

    public void StartCountDown(float timeScaleActual, bool isIndependentUpdate)
    {
        (_timeScaleActual, _isIndependentUpdate) = (timeScaleActual, isIndependentUpdate);
        ShowCountDownNumBeats();
        _secuenciaPulsoTempo?.Kill();
        _secuenciaPulsoTempo = Timer(Tempo.Beat, PlayBeat).Looped();
    }

    /// <summary>Counts at the last tempo, even while time stands still.</summary>
    public void StartResumeGameCountDown(int beats)
    {
        countDownNumBeats = beats;
        StartCountDown(_timeScaleActual, isIndependentUpdate: true);
    }

    public void PlayBeat()
    {
        if (countDownNumBeats <= 0) return;

        if (--countDownNumBeats == 0) _secuenciaPulsoTempo?.Kill();
        else ShowCountDownNumBeats();
    }

    public void ShowCountDownNumBeats()
    {
        countDownText.Show(countDownNumBeats);
        background.Active = true;
        _secuenciaBackground?.Kill();
        _secuenciaBackground = Timer(ShownFor, HideCountDownNumBeats);
    }

    public void HideCountDownNumBeats() => (countDownText.Text, background.Active) = ("", false);

    protected override void OnFirstFrame() => HideCountDownNumBeats();

    private Sequence Timer(double tempoUnits, Action callback) =>
        After(tempoUnits, callback).WithId(Tempo.GroupId).AtTimeScale(_timeScaleActual).Unscaled(_isIndependentUpdate);
}
