using SkiaSharp;

namespace Tromboll.Engine.Rendering;

/// <summary>A rectangle of a texture, in pixels, with an optional nine-slice border. Immutable.</summary>
public sealed class Sprite(Texture texture, Rect rect, Border border = default)
{
    public Sprite(Texture texture, Border border = default) : this(texture, new Rect(Vector2.Zero, texture.Size), border) { }

    public string Name { get; init; } = texture.Name;

    /// <summary>Its pixels for each unit of a canvas, which sizes its border and its tiles there.</summary>
    public float Density { get; init; } = 1;

    public Texture Texture => texture;
    public Border Border => border;
    public Vector2 Size => rect.Size;

    /// <summary>The rectangle as fractions of the texture.</summary>
    public Rect Uv => new(rect.Min / texture.Size, rect.Size / texture.Size);

    /// <summary>A sprite with a texture of its own, painted when first shown.</summary>
    public static Sprite Paint(int width, int height, Action<SKCanvas> paint, Border border = default) =>
        new(new Texture(width, height, paint), border);
}
