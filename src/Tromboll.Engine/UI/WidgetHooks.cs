namespace Tromboll.Engine.UI;

/// <summary>Gives a widget the hooks that only components receive.</summary>
internal sealed class WidgetHooks : Component
{
    public Action? Shown { get; init; }
    public Action? Hidden { get; init; }

    /// <summary>Given the real seconds since the last frame: menus keep moving while the game is paused.</summary>
    public Action<float>? Frame { get; init; }

    protected override void OnEnabled() => Shown?.Invoke();

    protected override void OnDisabled() => Hidden?.Invoke();

    protected override void OnLateFrame() => Frame?.Invoke(Time.UnscaledDelta);
}
