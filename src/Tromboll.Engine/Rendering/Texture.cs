using SkiaSharp;

namespace Tromboll.Engine.Rendering;

/// <summary>
/// A picture that is painted only when first shown, so a headless run never paints. Safe to share between worlds.
/// </summary>
public class Texture
{
    private readonly Action<SKCanvas> _paint;

    /// <param name="paint">Paints on a clear canvas of that size. It may run again later, and must then paint the same.</param>
    public Texture(int width, int height, Action<SKCanvas> paint)
    {
        Width = Math.Max(width, 1);
        Height = Math.Max(height, 1);
        _paint = paint;
    }

    public string Name { get; init; } = "";
    public int Width { get; }
    public int Height { get; }
    public Vector2 Size => new(Width, Height);

    /// <summary>Whether it wraps round instead of holding its edge, as tiled and scrolling pictures must.</summary>
    public bool Repeats { get; init; }

    /// <summary>
    /// Whether smaller copies keep it smooth when shrunk; a picture painted at the size it is shown needs none.
    /// </summary>
    public bool Mipmaps { get; init; } = true;

    /// <summary>Counts the calls of <see cref="Release"/>; a renderer drops a copy made before the latest.</summary>
    public int Generation { get; private set; }

    /// <summary>Frees the renderer's copy of a short-lived picture, such as a label. Showing it again paints it again.</summary>
    public void Release() => Generation++;

    /// <summary>Paints it into a new bitmap of premultiplied RGBA bytes, top row first.</summary>
    public SKBitmap Rasterize()
    {
        var bitmap = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        Guard.Run(_paint, canvas);
        return bitmap;
    }
}
