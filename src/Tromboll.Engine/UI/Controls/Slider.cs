namespace Tromboll.Engine.UI.Controls;

/// <summary>A value from 0 to 1, set by dragging or with left and right. Reversed, it grows from the right.</summary>
public sealed class Slider(string name = "") : Control(name)
{
    private float _value;

    public float Value
    {
        get => _value;
        set
        {
            var before = _value;
            SetWithoutNotify(value);
            if (_value != before) Changed.Raise(_value);
        }
    }

    /// <summary>How far one key press moves it.</summary>
    public float KeyStep { get; set; } = 0.05f;

    /// <summary>Filled to the value.</summary>
    public Image? Fill { get; set; }

    /// <summary>Moved along the slider, whose padding is the part of its width that the value does not span.</summary>
    public Widget? Handle { get; set; }

    public Signal<float> Changed { get; } = new();

    internal override bool KeepsPointer => true;

    public void SetWithoutNotify(float value)
    {
        _value = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
        Fill?.FillAmount = _value;
        Handle?.Anchor = Anchor.At(_value, 0.5f);
    }

    internal override void PointerMoved(Vector2 pixel)
    {
        var handle = Handle?.Extent.X ?? 0;
        var along = IsReversed ? Extent.X - FromScreen(pixel).X : FromScreen(pixel).X;
        Value = (along - Padding.Left - handle / 2) / (Extent.X - Padding.Horizontal - handle);
    }

    internal override bool Step(int direction, bool isRepeat)
    {
        Value = (MathF.Round(_value / KeyStep) + (IsReversed ? -direction : direction)) * KeyStep;
        return true;
    }
}
