using static Tromboll.Game.Run.Clock.TempoControllerFeedbacks;

namespace Tromboll.Game.DevTools.Overlays;

/// <summary>
/// The counters of the beat clock. While hidden it only notes the numbers, so that a run makes no strings for it.
/// </summary>
public sealed class InfoBeatsPulsaciones : Component
{
    private readonly int[] _counts = new int[Enum.GetValues<Line>().Length];

    public required Label infoBeatsText, infoDuplicadosText, infoAusenciasText, infoTropezandoText, infoCountDownNumBeatsText;
    public required Label infoPerfectoPlusText, infoPerfectoText, infoBienText;

    private enum Line { Beats, Duplicated, Absence, Stumble, CountDown, PerfectPlus, Perfect, Good }

    private (Label Text, string Name)[] Lines => field ??=
    [
        (infoBeatsText, "Beats"), (infoDuplicadosText, "Duplicated"), (infoAusenciasText, "Absence"),
        (infoTropezandoText, "Stumble"), (infoCountDownNumBeatsText, "CountDown"), (infoPerfectoPlusText, "Perfect+"),
        (infoPerfectoText, "Perfect"), (infoBienText, "Good"),
    ];

    public void Beats(int numBeat) => Show(Line.Beats, numBeat);

    /// <summary>Presses in a window that already had one.</summary>
    public void Duplicados(int count) => Show(Line.Duplicated, count);

    /// <summary>Windows that closed without a press.</summary>
    public void Ausencias(int count) => Show(Line.Absence, count);

    /// <summary>Presses during a stumble.</summary>
    public void Tropezando(int count) => Show(Line.Stumble, count);

    public void CountDown(int beats) => Show(Line.CountDown, beats);

    public void PerfectoPlus(int count) => Show(Line.PerfectPlus, count);

    public void Perfecto(int count) => Show(Line.Perfect, count);

    public void Bien(int count) => Show(Line.Good, count);

    /// <summary>Shows how often a verdict has been given. The clock's own steps have no line.</summary>
    public void Count(TempoControllerFeedbacks verdict, int count)
    {
        switch (verdict)
        {
            case PerfectPlus: PerfectoPlus(count); break;
            case Perfect: Perfecto(count); break;
            case Good: Bien(count); break;
            case TouchRepeatOnTheBeat: Duplicados(count); break;
            case MissingTouchOnTheBeat: Ausencias(count); break;
            case TouchWhenStumbling: Tropezando(count); break;
        }
    }

    protected override void OnEnabled()
    {
        for (var line = 0; line < _counts.Length; line++) Write(line);
    }

    private void Show(Line line, int count)
    {
        _counts[(int)line] = count;
        if (IsRunning) Write((int)line);
    }

    private void Write(int line) =>
        Lines[line].Text.Text = FormattableString.Invariant($"{Lines[line].Name}: {_counts[line]:#0}");
}
