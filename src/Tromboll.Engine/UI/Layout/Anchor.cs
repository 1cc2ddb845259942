namespace Tromboll.Engine.UI.Layout;

/// <summary>
/// Where a widget holds on to its parent, in shares of it from (0, 0) at the bottom left. On an axis where both ends are the
/// same, that point of the widget sits on that point of the parent; where they differ, the widget stretches between them.
/// </summary>
public readonly record struct Anchor(Vector2 Min, Vector2 Max)
{
    public static readonly Anchor TopLeft = At(0, 1), Top = At(0.5f, 1), TopRight = At(1, 1);
    public static readonly Anchor Left = At(0, 0.5f), Centre = At(0.5f, 0.5f), Right = At(1, 0.5f);
    public static readonly Anchor BottomLeft = At(0, 0), Bottom = At(0.5f, 0), BottomRight = At(1, 0);
    public static readonly Anchor Fill = Between(0, 0, 1, 1);
    public static readonly Anchor AcrossTop = Between(0, 1, 1, 1), Across = Between(0, 0.5f, 1, 0.5f),
        AcrossBottom = Between(0, 0, 1, 0);
    public static readonly Anchor Upright = Between(0.5f, 0, 0.5f, 1),
        RightSide = Between(1, 0, 1, 1);

    public bool StretchesX => Min.X != Max.X;
    public bool StretchesY => Min.Y != Max.Y;

    public static Anchor At(float x, float y) => Between(x, y, x, y);

    public static Anchor Between(float left, float bottom, float right, float top) => new(new(left, bottom), new(right, top));
}
