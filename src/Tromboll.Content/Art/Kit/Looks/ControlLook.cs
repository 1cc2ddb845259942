namespace Tromboll.Content.Art.Kit.Looks;

/// <summary>
/// Makes a control swell under the pointer, sink when pressed, wear a ring in focus and turn grey when disabled.
/// </summary>
public sealed class ControlLook(Control control) : Component
{
    /// <summary>A pressed face sinks by this share of the room under it.</summary>
    private const float Sinking = 0.5f;

    private float _swell, _press, _focus;

    /// <summary>What swells and turns grey.</summary>
    public Widget? Body { get; init; }

    /// <summary>What sinks.</summary>
    public Widget? Face { get; init; }

    public Widget? Ring { get; init; }

    /// <summary>How much it swells, as a share of its size.</summary>
    public float Swell { get; init; } = 0.05f;

    /// <summary>How strongly the ring shows under the pointer: a wide row cannot swell enough to be noticed.</summary>
    public float HoverRing { get; init; }

    /// <summary>Moves an amount toward 1 or 0; at a rate of 20, nine tenths of the way take 0.12 s.</summary>
    public static float Follow(float amount, bool on, float seconds, float rate = 20) =>
        float.Lerp(on ? 1 : 0, amount, MathF.Exp(-rate * seconds));

    protected override void OnEnabled() => Show(float.PositiveInfinity);

    protected override void OnLateFrame() => Show(Time.UnscaledDelta);

    private void Show(float seconds)
    {
        var focused = control.IsFocused && World.UI.FocusMode;
        _swell = Follow(_swell, focused || control.IsHovered, seconds);
        _press = control.IsPressed ? 1 : Follow(_press, false, seconds);
        _focus = Follow(_focus, focused, seconds);

        var breath = focused ? 0.25f * (float)Math.Sin(Time.UnscaledNow * Math.Tau) : 0;
        Body?.LocalScale = new Vector3(1 + Swell * (_swell + breath - 0.8f * _press));
        Body?.Grey = control.Interactable ? 0 : 0.9f;
        Face?.LocalPosition = new Vector3(0, -Sinking * Face.Margin.Bottom * _press, 0);
        Ring?.Alpha = _swell < 0.02f ? 0 : MathF.Max(_focus, _swell * HoverRing);
    }
}
