namespace Tromboll.Engine.UI.Layout;

/// <summary>Room along the four edges of a box, in canvas units.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float sides, float ends) : this(sides, ends, sides, ends) { }

    public float Horizontal => Left + Right;
    public float Vertical => Top + Bottom;

    public static implicit operator Insets(float all) => new(all, all);

    public Rect Shrink(Rect box) => new(box.X + Left, box.Y + Top, box.Width - Horizontal, box.Height - Vertical);
}
