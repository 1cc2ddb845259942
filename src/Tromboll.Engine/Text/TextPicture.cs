using SkiaSharp;

namespace Tromboll.Engine.Text;

/// <summary>A shaped text as two white masks in one texture, so that changing either colour repaints nothing.</summary>
internal sealed class TextPicture
{
    /// <summary>Room around the text for accents and descenders, in font sizes.</summary>
    private const float Overhang = 0.3f;

    /// <summary>The rounded face is slim even in bold; this much is added around its strokes, in font sizes.</summary>
    private const float Weight = 0.024f;

    /// <summary>How far the outline is drawn out downward, as a share of its width: the letters stand on a lip.</summary>
    private const float Lip = 0.65f;

    private const int LargestSide = 4096;

    private static readonly RecentCache<(ShapedText, float, float), TextPicture> Pictures =
        new(512, key => new TextPicture(key.Item1, key.Item2, key.Item3));

    private TextPicture(ShapedText text, float outline, float density)
    {
        var margin = text.FontSize * (Overhang + outline);
        var size = text.Size + new Vector2(2 * margin);
        density = MathF.Min(density, LargestSide / MathF.Max(size.X + 1, 2 * size.Y + 2));
        var pixels = new Vector2(MathF.Ceiling(size.X * density), MathF.Ceiling(size.Y * density));
        var texture = new Texture((int)pixels.X, (int)pixels.Y * (outline > 0 ? 2 : 1), canvas =>
        {
            canvas.Scale(density);
            canvas.Translate(margin, margin);
            Trace(canvas, text, 0);
            if (outline <= 0) return;

            canvas.Translate(0, pixels.Y / density);
            Trace(canvas, text, outline);
            canvas.Translate(0, text.FontSize * outline * Lip);
            Trace(canvas, text, outline);
        })
        { Name = "Text", Mipmaps = false, IsCheap = true, IsMask = true };

        Bounds = new Rect(new Vector2(-margin), pixels / density);
        Letters = new Sprite(texture, new Rect(Vector2.Zero, pixels));
        Outline = outline > 0 ? new Sprite(texture, new Rect(new(0, pixels.Y), pixels)) : null;
    }

    /// <summary>What the masks cover, from the text's top left, in canvas units.</summary>
    public Rect Bounds { get; }

    public Sprite Letters { get; }
    public Sprite? Outline { get; }

    /// <param name="outline">Its width in font sizes.</param>
    /// <param name="density">Pixels for each canvas unit.</param>
    public static TextPicture Of(ShapedText text, float outline, float density) => Pictures[(text, outline, density)];

    private static void Trace(SKCanvas canvas, ShapedText text, float outline)
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        foreach (var run in text.Runs)
        {
            using var font = new SKFont(run.Typeface, text.FontSize) { Subpixel = true, Hinting = SKFontHinting.None };
            using var builder = new SKTextBlobBuilder();
            builder.AddPositionedRun(run.Glyphs, font, run.Positions);
            using var blob = builder.Build();

            paint.Style = SKPaintStyle.Fill;
            canvas.DrawText(blob, 0, 0, paint);
            paint.Style = SKPaintStyle.Stroke;
            paint.StrokeWidth = 2 * text.FontSize * (outline + (run.Typeface == Font.Rounded ? Weight : 0));
            if (paint.StrokeWidth > 0) canvas.DrawText(blob, 0, 0, paint);
        }
    }
}
