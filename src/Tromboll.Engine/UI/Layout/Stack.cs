namespace Tromboll.Engine.UI.Layout;

/// <summary>A row or a column. Across it, each child follows its own anchor unless <see cref="Stretches"/> is set.</summary>
public sealed class Stack(Axis axis, string name = "") : Widget(name)
{
    public float Spacing { get; set; }
    public Justify Justify { get; set; } = Justify.Centre;

    /// <summary>Makes every child without a size of its own as wide as the column, or as high as the row.</summary>
    public bool Stretches { get; set; }

    private bool IsRow => axis == Axis.Horizontal;

    protected override float ContentWidth() => IsRow ? Tally(0).Natural : base.ContentWidth();

    protected override float ContentHeight(float width)
    {
        if (!IsRow) return Tally(width).Natural;

        var (tally, height) = (Tally(0), 0f);
        foreach (var child in Flowing) height = MathF.Max(height, child.OuterHeight(LengthOf(child, tally, width, 0)));
        return height;
    }

    protected override void PlaceChildren(Rect room)
    {
        var (length, tally) = (IsRow ? room.Width : room.Height, Tally(room.Width));
        var spare = tally.Growth > 0 ? 0 : length - tally.Rigid + tally.Squeezable * (1 - Squeeze(tally, length));
        var along = spare * (int)Justify / 2;
        foreach (var child in Flowing)
        {
            var own = LengthOf(child, tally, length, room.Width);
            var slot = IsRow ? room with { X = room.X + along, Width = own } : room with { Y = room.Y + along, Height = own };
            Place(child, slot, IsRow || (Stretches && child.Size.X <= 0), !IsRow || (Stretches && child.Size.Y <= 0));
            along += own + Spacing;
        }
    }

    /// <summary>
    /// In a row that is too short, the children that size themselves give way evenly; labels then shrink or wrap.
    /// </summary>
    private static float Squeeze(Lengths tally, float length) =>
        tally.Rigid <= length || tally.Squeezable <= 0 ? 1 : MathF.Max(0, 1 - (tally.Rigid - length) / tally.Squeezable);

    private float LengthOf(Widget child, Lengths tally, float length, float width)
    {
        if (child.Grow > 0) return MathF.Max(0, length - tally.Rigid) * child.Grow / tally.Growth;
        return IsRow ? child.OuterWidth() * (child.Size.X > 0 ? 1 : Squeeze(tally, length)) : child.OuterHeight(width, Stretches);
    }

    private Lengths Tally(float width)
    {
        float rigid = -Spacing, growing = 0, growth = 0, squeezable = 0;
        foreach (var child in Flowing)
        {
            var length = IsRow ? child.OuterWidth() : child.OuterHeight(width, Stretches);
            rigid += Spacing + (child.Grow > 0 ? 0 : length);
            if (child.Grow > 0) (growing, growth) = (growing + length, growth + child.Grow);
            else if (IsRow && child.Size.X <= 0) squeezable += length;
        }

        return new(MathF.Max(rigid, 0), MathF.Max(rigid, 0) + growing, growth, squeezable);
    }

    /// <param name="Rigid">The spacing and the children that do not grow.</param>
    private readonly record struct Lengths(float Rigid, float Natural, float Growth, float Squeezable);
}
