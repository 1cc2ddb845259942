/*
 * Paints each ready-made picture once, when its static field is set, and lets callers make more
 * from an outline. Everything goes through Paint, which hands the drawing code a white brush and a
 * canvas with its origin in the middle, so shapes are given in units where 1 is almost the edge.
 */
using SkiaSharp;

namespace Tromboll.Engine.Rendering.Particles;

/// <summary>White pictures for particles to tint.</summary>
public static class ParticleSprites
{
    private const int Side = 128;

    public static readonly Sprite Dot = Of(Outline.Oval(1, 1, 48));
    public static readonly Sprite Star = Of(Outline.Star(1.05f).Rounded(0.18f));
    public static readonly Sprite Sparkle = Of(Outline.Star(1.05f, 4, 0.26f).Rounded(0.2f));
    public static readonly Sprite Heart = Of(Outline.Heart(1));
    public static readonly Sprite Puff = Of(Outline.Flower(1, 6, 0.75f));

    /// <summary>
    /// The stroke straddles its circle, so it covers radii from 0.86 to 1.
    /// </summary>
    public static readonly Sprite Ring = Paint((canvas, brush) =>
    {
        (brush.IsStroke, brush.StrokeWidth) = (true, 0.14f);
        canvas.DrawCircle(0, 0, 0.93f, brush);
    });

    /// <summary>A light that fades toward its edge.</summary>
    public static readonly Sprite Haze = Paint((canvas, brush) =>
    {
        // Without positions the colours are spaced evenly: opaque at the centre, alpha 70 of 255
        // at half the radius, clear at 1.
        SKColor[] colors = [SKColors.White, SKColors.White.WithAlpha(70), SKColors.White.WithAlpha(0)];
        using var falloff = SKShader.CreateRadialGradient(default, 1, colors, SKShaderTileMode.Clamp);
        brush.Shader = falloff;
        canvas.DrawCircle(0, 0, 1, brush);
    });

    /// <summary>An outline that reaches up to 1 from its origin, filled.</summary>
    public static Sprite Of(Outline outline) => Paint((canvas, brush) =>
    {
        using var path = outline.ToPath();
        canvas.DrawPath(path, brush);
    });

    private static Sprite Paint(Action<SKCanvas, SKPaint> paint) => Sprite.Paint(Side, Side, canvas =>
    {
        using var brush = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Translate(Side / 2, Side / 2);
        // One unit is 64 − 2 = 62 pixels, which leaves a margin of 2 for softened edges.
        canvas.Scale(Side / 2 - 2);
        paint(canvas, brush);
    });
}
