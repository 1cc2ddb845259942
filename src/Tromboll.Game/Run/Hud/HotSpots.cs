namespace Tromboll.Game.Run.Hud;

/// <summary>The pads under the three movement buttons. They can fade with good play and return with missed beats.</summary>
public sealed class HotSpots(params IReadOnlyList<Widget> pads)
{
    /// <summary>The alpha is counted in twentieths, so that its thresholds are met exactly.</summary>
    private const int Opaque = 20;

    private int _twentieths = Opaque;

    public bool showHotSpotsFromMotionControls { get; init; }

    public bool alwaysShowHotSpotsFromMotionControls { get; init; } = true;

    /// <summary>From clear, missed beats give 0.05, 0.1, 0.2, 0.3 and so on; any other verdict takes 0.05 away.</summary>
    public void TempoControllerFeedback(TempoControllerFeedbacks verdict)
    {
        if (alwaysShowHotSpotsFromMotionControls || !showHotSpotsFromMotionControls) return;
        if (verdict == TempoControllerFeedbacks.FriendlyAutomaticMovement) return;

        var step = verdict != TempoControllerFeedbacks.MissingTouchOnTheBeat ? -1 : _twentieths < 2 ? 1 : 2;
        Show(Math.Clamp(_twentieths + step, 0, Opaque));
    }

    public void Reset() => Show(showHotSpotsFromMotionControls || alwaysShowHotSpotsFromMotionControls ? Opaque : 0);

    private void Show(int twentieths)
    {
        _twentieths = twentieths;
        foreach (var pad in pads) pad.Alpha = (float)twentieths / Opaque;
    }
}
