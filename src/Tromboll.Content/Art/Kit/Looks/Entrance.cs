namespace Tromboll.Content.Art.Kit.Looks;

/// <summary>Brings a widget in whenever it is shown. Behind the curtain it waits, so that the player sees it arrive.</summary>
/// <param name="show">Given the progress from 0 to 1.</param>
public sealed class Entrance(float delay, Action<float> show) : Component
{
    private const float Seconds = 0.38f;

    /// <summary>The frame that first draws a screen is a long one, and must not swallow the entrance.</summary>
    private const float LongestStep = 0.1f;

    private float _elapsed;

    protected override void OnEnabled()
    {
        _elapsed = -delay;
        show(0);
    }

    protected override void OnLateFrame()
    {
        if (_elapsed >= Seconds || GameManager.Instance.TransitionsController.IsShut) return;

        _elapsed += Math.Min(Time.UnscaledDelta, LongestStep);
        show(Math.Clamp(_elapsed / Seconds, 0, 1));
    }
}
