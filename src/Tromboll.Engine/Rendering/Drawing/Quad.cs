namespace Tromboll.Engine.Rendering.Drawing;

/// <summary>A 2D picture to draw: a rectangle in its own units, and the transform to screen pixels (origin top left).</summary>
public record struct Quad(Rect Rect, Sprite? Sprite = null)
{
    public Matrix3x2 Transform { get; set; } = Matrix3x2.Identity;

    /// <summary>Multiplies the sprite; without one the quad is plain colour.</summary>
    public CornerColors Colors { get; set; } = Color.White;

    /// <summary>Nothing is drawn outside this rectangle of screen pixels.</summary>
    public Rect? Clip { get; set; }

    /// <summary>The quad's units for each pixel of the sprite: it sizes the nine-slice border and the tiles.</summary>
    public float PixelSize { get; set; } = 1;

    /// <summary>Repeats the sprite instead of stretching it. It must be the whole of a texture that repeats.</summary>
    public bool Tiled { get; set; }

    /// <summary>Scrolls a tiled sprite, in tiles.</summary>
    public Vector2 TileOffset { get; set; }

    public FillMode Fill { get; set; }

    /// <summary>The share that is drawn, from 0 to 1.</summary>
    public float FillAmount { get; set; } = 1;

    /// <summary>From 0, full colour, to 1, grey.</summary>
    public float Grey { get; set; }

    /// <summary>Adds light instead of covering.</summary>
    public bool Additive { get; set; }
}
