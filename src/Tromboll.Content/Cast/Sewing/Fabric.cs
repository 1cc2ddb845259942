using SkiaSharp;
using Tromboll.Content.Art;

namespace Tromboll.Content.Cast.Sewing;

/// <summary>
/// Paints the cloth of a torso: 200 units round, with the front at x = 0, by 100 from the neck (y = −50) to the seat.
/// A unit is about as long either way.
/// </summary>
internal static class Fabric
{
    private const float HalfRound = 100;

    public static Texture Weave(string name, Action<SKCanvas> paint) => new(512, 256, canvas =>
    {
        canvas.Translate(256, 128);
        canvas.Scale(256 / HalfRound);
        paint(canvas);
    })
    { Name = name };

    public static SKCanvas Fill(this SKCanvas cloth, Color color) => cloth.Stripe(-50, 100, color);

    public static SKCanvas Stripe(this SKCanvas cloth, float top, float height, Color color) =>
        cloth.Patch(Outline.Rectangle(2.1f * HalfRound, height), 0, top + height / 2, color);

    public static SKCanvas Stripes(this SKCanvas cloth, float top, float height, params Color[] colors)
    {
        for (var i = 0; top + i * height < 50; i++) cloth.Stripe(top + i * height, height + 0.5f, colors[i % colors.Length]);
        return cloth;
    }

    /// <summary>A row of a motif all the way round.</summary>
    public static SKCanvas Row(this SKCanvas cloth, Outline motif, int count, float y, Color color, bool staggered = false)
    {
        for (var i = 0; i <= count; i++) cloth.Patch(motif, (i + (staggered ? 0.5f : 0)) * 2 * HalfRound / count - HalfRound, y,
            color);
        return cloth;
    }

    /// <summary>The belly patch, with a running stitch inside its edge.</summary>
    public static SKCanvas Belly(this SKCanvas cloth, Color color, float width = 24, float height = 25)
    {
        using var dashes = SKPathEffect.CreateDash([3, 3.4f], 0);
        using var thread = Brush(color.Mix(Palette.Cocoa, 0.55f));
        (thread.IsStroke, thread.StrokeWidth, thread.StrokeCap, thread.PathEffect) = (true, 1.2f, SKStrokeCap.Round, dashes);
        cloth.Patch(Outline.Oval(width, height, 48), 0, 3, color).DrawOval(0, 3, width - 3.2f, height - 3.2f, thread);
        return cloth;
    }

    public static SKCanvas Patch(this SKCanvas cloth, Outline outline, float x, float y, Color color)
    {
        using var path = outline.ToPath();
        using var brush = Brush(color);
        cloth.Save();
        cloth.Translate(x, y);
        cloth.DrawPath(path, brush);
        cloth.Restore();
        return cloth;
    }

    private static SKPaint Brush(Color color) =>
        new() { IsAntialias = true, ColorF = new SKColorF(color.R, color.G, color.B, color.A) };
}
