namespace Tromboll.Engine.UI.Controls;

/// <summary>A window onto a longer child, moved by the wheel, by dragging and by the focus.</summary>
public sealed class ScrollView : Widget
{
    private const float UnitsPerNotch = 150;

    /// <summary>How much of its surroundings is shown with a revealed widget, in canvas units.</summary>
    private const float RevealMargin = 70;

    /// <summary>Rates per second: at 16, nine tenths of the way are covered in 0.14 s.</summary>
    private const float Catching = 16, Friction = 4;

    private readonly Axis _axis;
    private float _shown, _goal, _speed, _dragged;
    private bool _isDragging;

    public ScrollView(Widget content, Axis axis = Axis.Vertical, string name = "") : base(name)
    {
        (Content, _axis, Clips, BlocksPointer) = (AddChild(content), axis, true, true);
        Add(new WidgetHooks { Frame = Glide });
    }

    public Widget Content { get; }

    /// <summary>Whether it can be pulled past its ends, and springs back.</summary>
    public bool Elastic { get; set; } = true;

    public bool Draggable { get; set; } = true;

    /// <summary>How far it is scrolled from the start, in canvas units. Setting it jumps there.</summary>
    public float Offset
    {
        get => _shown;
        set
        {
            ScrollTo(value);
            _shown = _goal;
        }
    }

    /// <summary>The largest offset, at the last layout.</summary>
    public float Range { get; private set; }

    /// <summary>The share of the content that is in view, at the last layout.</summary>
    public float ViewShare => Range > 0 ? Along(Extent) / (Along(Extent) + Range) : 1;

    /// <summary>Glides to an offset, or as near as the content allows.</summary>
    public void ScrollTo(float offset)
    {
        Canvas?.LayOut();
        (_goal, _speed) = (Math.Clamp(offset, 0, Range), 0);
    }

    public override void Reveal(Widget target)
    {
        var pixels = target.ScreenRect;
        float one = FromStart(pixels.Min), other = FromStart(pixels.Max);
        var (start, end) = (_shown + MathF.Min(one, other) - RevealMargin, _shown + MathF.Max(one, other) + RevealMargin);
        ScrollTo(MathF.Min(start, MathF.Max(_goal, end - Along(Extent))));
    }

    protected override void PlaceChildren(Rect room)
    {
        var vertical = _axis == Axis.Vertical;
        var length = vertical ? Content.OuterHeight(room.Width, stretched: true) : MathF.Max(Content.OuterWidth(), room.Width);
        Range = MathF.Max(0, length - Along(room.Size));
        var slot = vertical
            ? room with { Y = room.Y - _shown, Height = length }
            : room with { X = room.X - _shown, Width = length };
        Place(Content, slot, !vertical || Content.Size.X <= 0, vertical || Content.Size.Y <= 0);
    }

    protected internal override bool TakesWheel(float notches)
    {
        if (Range > 0) ScrollTo(_goal + notches * UnitsPerNotch);
        return Range > 0;
    }

    protected internal override bool TakesDrag(Vector2 moved) =>
        _isDragging = Draggable && Range > 0 && MathF.Abs(Along(moved)) >= moved.Length() / 2;

    protected internal override void Drag(Vector2 moved)
    {
        var step = _axis == Axis.Horizontal && IsReversed ? moved.X : -Along(moved);
        var isPastAnEnd = _shown < 0 || _shown > Range;
        _shown = _goal = Elastic ? _shown + step * (isPastAnEnd ? 0.35f : 1) : Math.Clamp(_shown + step, 0, Range);
        _dragged += step;
    }

    protected internal override void EndDrag() => _isDragging = false;

    private float Along(Vector2 vector) => _axis == Axis.Vertical ? vector.Y : vector.X;

    private float FromStart(Vector2 pixel) =>
        _axis == Axis.Horizontal && IsReversed ? Extent.X - FromScreen(pixel).X : Along(FromScreen(pixel));

    private void Glide(float seconds)
    {
        if (seconds <= 0) return;
        if (_isDragging)
        {
            (_speed, _dragged) = (float.Lerp(_speed, _dragged / seconds, 0.5f), 0);
            return;
        }

        _speed *= MathF.Exp(-Friction * seconds);
        _goal = Math.Clamp(_goal + _speed * seconds, 0, Range);
        _shown = float.Lerp(_goal, _shown, MathF.Exp(-Catching * seconds));
    }
}
