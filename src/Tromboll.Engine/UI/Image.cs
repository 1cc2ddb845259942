namespace Tromboll.Engine.UI;

/// <summary>
/// A sprite tinted by its colour, or a plain rectangle. A sprite with a border is sliced; one without keeps its shape.
/// </summary>
public sealed class Image(Sprite? sprite = null, string name = "") : Graphic(name)
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>Paints the colour when there is no sprite. Otherwise an image that waits for its sprite shows nothing.</summary>
    public bool IsPlain { get; set; }

    /// <summary>Multiplies the colour corner by corner.</summary>
    public CornerColors Gradient { get; set; } = Color.White;

    public ImageFit Fit { get; set; }
    public FillMode Fill { get; set; }

    /// <summary>The share that is painted, from 0 to 1. A sliced sprite keeps both its round ends.</summary>
    public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); } = 1;

    /// <summary>Scales a sprite's border and tiles.</summary>
    public float DetailScale { get; set; } = 1;

    /// <summary>Scrolls a tiled sprite, in tiles.</summary>
    public Vector2 TileOffset { get; set; }

    /// <summary>Adds light instead of covering.</summary>
    public bool Additive { get; set; }

    /// <summary>Turns the picture round in a mirrored layout, as an arrow that means "back" must.</summary>
    public bool Flips { get; set; }

    protected override void Paint(in Painter painter)
    {
        if (Sprite is null && !IsPlain) return;

        var sliced = Sprite is { } sprite && sprite.Border != default;
        var quad = new Quad(sliced ? new Rect(Vector2.Zero, Extent) : Fitted(), Sprite)
        {
            Colors = Gradient * Color,
            PixelSize = DetailScale / (Sprite?.Density ?? 1),
            Tiled = Fit == ImageFit.Tile,
            TileOffset = TileOffset,
            Additive = Additive,
            Fill = Fill,
            FillAmount = FillAmount,
        };
        if (sliced && Fill == FillMode.FromLeft)
            quad = quad with { Rect = quad.Rect with { Width = Extent.X * FillAmount }, FillAmount = 1 };
        if (Flips && IsReversed) quad.Transform = Matrix3x2.CreateScale(-1, 1, Extent / 2);
        (Fit == ImageFit.Cover ? painter.ClippedTo(PlacedOnScreen) : painter).Add(quad);
    }

    private Rect Fitted()
    {
        if (Sprite is null || Fit is ImageFit.Stretch or ImageFit.Tile) return new Rect(Vector2.Zero, Extent);

        var ratio = Extent / Sprite.Size;
        return Rect.Around(Extent / 2,
            Sprite.Size * (Fit == ImageFit.Cover ? MathF.Max(ratio.X, ratio.Y) : MathF.Min(ratio.X, ratio.Y)));
    }
}
