using SkiaSharp;

namespace Tromboll.Content.Art.Kit.Drawing;

/// <summary>Outlines for a <see cref="Sketch"/>, with y down.</summary>
public static class Figures
{
    /// <summary>An outline in the notation of SVG paths.</summary>
    public static SKPath Svg(string data) => SKPath.ParseSvgPathData(data);

    public static SKPath Disc(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static SKPath Oval(float x, float y, float radiusX, float radiusY) =>
        Build(path => path.AddOval(new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY)));

    public static SKPath Slab(float left, float top, float width, float height, float corner) =>
        Build(path => path.AddRoundRect(SKRect.Create(left, top, width, height), corner, corner));

    /// <summary>A star with its first point up; <paramref name="waist"/> is the inner radius as a share of the outer.</summary>
    public static SKPath Burst(float x, float y, float radius, int points = 5, float waist = 0.52f) => Build(path => path.AddPoly(
        [.. Enumerable.Range(0, points * 2)
            .Select(i => Around(x, y, i % 2 == 0 ? radius : radius * waist, i * MathF.PI / points))]));

    /// <summary>A four-pointed twinkle.</summary>
    public static SKPath Twinkle(float x, float y, float radius) =>
        Svg("M0-10Q2-2 10 0Q2 2 0 10Q-2 2-10 0Q-2-2 0-10Z").Placed(x, y, radius / 10);

    /// <summary>A heart about twice <paramref name="radius"/> wide.</summary>
    public static SKPath HeartAt(float x, float y, float radius) =>
        Svg("M0 36C-16 26-40 10-40-12C-40-38-8-42 0-19C8-42 40-38 40-12C40 10 16 26 0 36Z").Placed(x, y, radius / 40);

    /// <summary>The area that a round pen covers along a line.</summary>
    public static SKPath Pen(string line, float width) => Svg(line).Traced(width);

    public static SKPath Traced(this SKPath line, float width) => Widen(line, width, SKPaintStyle.Stroke);

    /// <summary>Grows an outline, which rounds its corners.</summary>
    public static SKPath Plump(this SKPath path, float by = 3) => path.Plus(Widen(path, by * 2, SKPaintStyle.Stroke));

    public static SKPath Plus(this SKPath path, params SKPath[] others) =>
        others.Aggregate(path, (sum, other) => sum.Op(other, SKPathOp.Union));

    public static SKPath Minus(this SKPath path, SKPath hole) => path.Op(hole, SKPathOp.Difference);

    public static SKPath Within(this SKPath path, SKPath bounds) => path.Op(bounds, SKPathOp.Intersect);

    public static SKPath Placed(this SKPath path, float x, float y, float scale = 1) =>
        path.Through(SKMatrix.CreateScaleTranslation(scale, scale, x, y));

    /// <summary>Turns clockwise about a point, by default the middle of an icon.</summary>
    public static SKPath Turned(this SKPath path, float degrees, float x = 50, float y = 50) =>
        path.Through(SKMatrix.CreateRotationDegrees(degrees, x, y));

    /// <summary>The outline and its mirror image across the middle of an icon.</summary>
    public static SKPath Paired(this SKPath path) => path.Plus(path.Through(SKMatrix.CreateScale(-1, 1, 50, 0)));

    /// <summary>Copies spread evenly around the middle of an icon.</summary>
    public static SKPath Spoked(this SKPath path, int count) =>
        path.Plus([.. Enumerable.Range(1, count - 1).Select(i => path.Turned(i * 360f / count))]);

    private static SKPoint Around(float x, float y, float radius, float angle) =>
        new(x + radius * MathF.Sin(angle), y - radius * MathF.Cos(angle));

    private static SKPath Through(this SKPath path, SKMatrix matrix) => Build(copy => copy.AddPath(path, in matrix));

    private static SKPath Widen(SKPath path, float width, SKPaintStyle style)
    {
        using var pen =
            new SKPaint { Style = style, StrokeWidth = width, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
        return pen.GetFillPath(path, resScale: 4);
    }

    private static SKPath Build(Action<SKPathBuilder> add)
    {
        using var builder = new SKPathBuilder();
        add(builder);
        return builder.Detach();
    }
}
