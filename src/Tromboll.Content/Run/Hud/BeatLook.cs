namespace Tromboll.Content.Run.Hud;

/// <summary>Keeps a look in step with the run's pulse, and so still in a pause.</summary>
/// <param name="show">Given the strength of the last beat, which dies away from 1 to 0 before the next.</param>
public sealed class BeatLook(Action<float> show) : Component
{
    private TempoController? _clock;

    protected override void OnFirstFrame() => _clock = World.Scenes.FindTagged<TempoController>(Tags.TempoController);

    protected override void OnLateFrame()
    {
        var left = _clock is { initializedTempoController: true } ? (float)(_clock.UntilNextBeat() / Tempo.Beat) : 0;
        show(left * left * left);
    }
}
