namespace Tromboll.Engine.UI;

/// <summary>What a widget paints with: the draw list, and its place, opacity and clip in it.</summary>
public readonly record struct Painter(DrawList List, float CanvasScale)
{
    private Matrix3x2 Transform { get; init; }
    private float Alpha { get; init; } = 1;
    private float Grey { get; init; }
    private Rect? Clip { get; init; }

    /// <summary>Whether any of a rectangle of the widget would be seen; what is costly to prepare asks first.</summary>
    public bool Shows(Rect rect) => List.Shows(Placed(new Quad(rect)));

    public void Add(in Quad quad) => List.Add(Placed(quad));

    internal Painter Enter(Widget widget) => this with
    {
        Transform = widget.ToScreen,
        Alpha = Alpha * MathF.Min(widget.Alpha, 1),
        Grey = MathF.Max(Grey, widget.Grey),
    };

    internal Painter ClippedTo(Rect pixels) => this with { Clip = Clip?.Intersect(pixels) ?? pixels };

    internal Quad Placed(in Quad quad) => quad with
    {
        Transform = quad.Transform * Transform,
        Colors = quad.Colors * Color.White.WithAlpha(Alpha),
        Grey = Grey,
        Clip = Clip,
    };
}
