using SkiaSharp;

namespace Tromboll.Engine.Rendering;

/// <summary>
/// A picture that is painted only when first shown, so a headless run never paints. Safe to share between worlds.
/// </summary>
public class Texture
{
    private static int _made;

    private readonly Action<SKCanvas> _paint;

    /// <param name="paint">Paints on a clear canvas of that size. It may run again later, and must then paint the same.</param>
    public Texture(int width, int height, Action<SKCanvas> paint)
    {
        Width = Math.Max(width, 1);
        Height = Math.Max(height, 1);
        _paint = paint;
    }

    public string Name { get; init; } = "";

    /// <summary>Its place in the order of making, which tells it apart more cheaply than its identity does.</summary>
    internal int Number { get; } = Interlocked.Increment(ref _made);
    public int Width { get; }
    public int Height { get; }
    public Vector2 Size => new(Width, Height);

    /// <summary>Whether it wraps round instead of holding its edge, as tiled and scrolling pictures must.</summary>
    public bool Repeats { get; init; }

    /// <summary>
    /// Whether smaller copies keep it smooth when shrunk; a picture painted at the size it is shown needs none.
    /// </summary>
    public bool Mipmaps { get; init; } = true;

    /// <summary>
    /// The pixels for each canvas unit that it is painted with; 0 for a picture painted at the pixels it is shown with, which
    /// must not be painted smaller.
    /// </summary>
    public float Density { get; init; }

    /// <summary>
    /// Whether painting it again costs next to nothing, as a label's does: a renderer then keeps its copy only while it is shown,
    /// give or take a second.
    /// </summary>
    public bool IsCheap { get; init; }

    /// <summary>
    /// Whether it is painted in white alone, as a label's letters are: it is then held as coverage only, a byte a pixel in
    /// place of four, and reads as premultiplied white.
    /// </summary>
    public bool IsMask { get; init; }

    /// <summary>Counts the calls of <see cref="Release"/>; a renderer drops a copy made before the latest.</summary>
    public int Generation { get; private set; }

    /// <summary>Frees the renderer's copy of a short-lived picture, such as a label. Showing it again paints it again.</summary>
    public void Release() => Generation++;

    /// <summary>
    /// How much smaller than its size it can be painted for a screen of that many pixels and stay sharp: at 720p a picture of
    /// density 2 needs 1.33, two thirds of its size. A copy that size holds less than half the memory.
    /// </summary>
    public float ScaleFor(Vector2 screenPixels) =>
        Density > 0 ? MathF.Min(Canvas.SharpDensity(Canvas.ScaleFor(screenPixels)) / Density, 1) : 1;

    /// <summary>Paints it into a new bitmap of premultiplied RGBA bytes, or of coverage bytes for a mask, top row first.</summary>
    /// <param name="scale">Paints it that much smaller; where it is drawn is measured in its own size all the same.</param>
    public SKBitmap Rasterize(float scale = 1)
    {
        var (width, height) = (Math.Max((int)MathF.Round(Width * scale), 1), Math.Max((int)MathF.Round(Height * scale), 1));
        var bitmap = new SKBitmap(width, height, IsMask ? SKColorType.Alpha8 : SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale((float)width / Width, (float)height / Height);
        Guard.Run(_paint, canvas);
        return bitmap;
    }
}
