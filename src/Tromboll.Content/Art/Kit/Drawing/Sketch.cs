using SkiaSharp;

namespace Tromboll.Content.Art.Kit.Drawing;

/// <summary>Paints in the kit's manner: plump shapes with an ink outline, a shaded underside and a light edge.</summary>
public sealed class Sketch(SKCanvas canvas)
{
    /// <summary>The outline of an icon, which is drawn on a square of 100.</summary>
    public const float IconOutline = 4.5f;

    /// <summary>An outlined, shaded shape.</summary>
    public Sketch Solid(Color color, SKPath shape, float outline = IconOutline, float depth = 5) =>
        Outline(Palette.Ink, shape, outline).Shaded(color, shape, depth);

    /// <summary>A shape that looks moulded: light along its top, dark along its bottom.</summary>
    public Sketch Shaded(Color color, SKPath shape, float depth = 5) => Inside(shape, sketch => sketch
        .Flat(color.Mix(Palette.Grape, 0.2f).Shade(0.12f), shape)
        .Inside(shape.Placed(0, -depth), face => face
            .Flat(color.Lighter(0.55f), shape)
            .Fade(color.Lighter(0.18f), color, shape.Placed(0, depth * 0.55f))));

    public Sketch Flat(Color color, SKPath shape) => Draw(shape, new SKPaint { Color = Skia(color) });

    /// <summary>A shape whose colour changes from top to bottom.</summary>
    public Sketch Fade(Color top, Color bottom, SKPath shape) => Draw(shape, new SKPaint
    {
        Shader = SKShader.CreateLinearGradient(
            new(0, shape.Bounds.Top), new(0, shape.Bounds.Bottom), [Skia(top), Skia(bottom)], SKShaderTileMode.Clamp),
    });

    /// <summary>A shape whose colour changes from its middle outward.</summary>
    public Sketch Radiant(Color middle, Color rim, SKPath shape) => Draw(shape, new SKPaint
    {
        Shader = SKShader.CreateRadialGradient(
            new(shape.Bounds.MidX, shape.Bounds.MidY), shape.Bounds.Width / 2, [Skia(middle), Skia(rim)], SKShaderTileMode.Clamp),
    });

    /// <summary>A shape with a blurred edge, for shadows and glows.</summary>
    public Sketch Soft(Color color, SKPath shape, float blur) =>
        Draw(shape, new SKPaint { Color = Skia(color), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) });

    /// <summary>The shape grown by <paramref name="width"/> all round.</summary>
    public Sketch Outline(Color color, SKPath shape, float width) => Flat(color, shape).Draw(shape, new SKPaint
    {
        Color = Skia(color),
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width * 2,
        StrokeJoin = SKStrokeJoin.Round,
    });

    /// <summary>A line in ink, given as an SVG path.</summary>
    public Sketch Line(string line, float width = 4.5f) => Flat(Palette.Ink, Figures.Pen(line, width));

    /// <summary>A glint of white, given as an SVG path.</summary>
    public Sketch Shine(string line, float width = 5) => Flat(Color.White.WithAlpha(0.85f), Figures.Pen(line, width));

    /// <summary>Paints only where <paramref name="shape"/> is.</summary>
    public Sketch Inside(SKPath shape, Action<Sketch> paint) => Scoped(() => canvas.ClipPath(shape, antialias: true), paint);

    /// <summary>Paints an icon's square of 100 smaller or turned, with its middle at the given point.</summary>
    public Sketch Inset(float x, float y, float scale, Action<Sketch> paint, float degrees = 0) => Scoped(() =>
    {
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(scale);
        canvas.Translate(-50, -50);
    }, paint);

    private static SKColor Skia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    private Sketch Scoped(Action enter, Action<Sketch> paint)
    {
        canvas.Save();
        enter();
        paint(this);
        canvas.Restore();
        return this;
    }

    private Sketch Draw(SKPath shape, SKPaint paint)
    {
        paint.IsAntialias = true;
        using (paint) canvas.DrawPath(shape, paint);
        return this;
    }
}
