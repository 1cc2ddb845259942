namespace Tromboll.Engine.Rendering.Drawing;

/// <summary>The colours at the corners of a quad, blended across it.</summary>
public readonly record struct CornerColors(Color TopLeft, Color TopRight, Color BottomRight, Color BottomLeft)
{
    public static implicit operator CornerColors(Color all) => new(all, all, all, all);

    public static CornerColors operator *(CornerColors c, Color tint) =>
        new(c.TopLeft * tint, c.TopRight * tint, c.BottomRight * tint, c.BottomLeft * tint);

    public bool IsClear => TopLeft.A <= 0 && TopRight.A <= 0 && BottomRight.A <= 0 && BottomLeft.A <= 0;

    public static CornerColors Vertical(Color top, Color bottom) => new(top, top, bottom, bottom);

    /// <summary>The colour at a place from (0, 0), top left, to (1, 1).</summary>
    public Color At(Vector2 place) =>
        Color.Lerp(Color.Lerp(TopLeft, TopRight, place.X), Color.Lerp(BottomLeft, BottomRight, place.X), place.Y);
}
