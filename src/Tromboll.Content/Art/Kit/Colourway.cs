/*
 * Holds ready-made themes of two colours and a white pattern that repeats. Each theme hands Tile a
 * motif built from Figures, and Tile paints two copies of it into a square that the sprite
 * repeats. The motifs are drawn around (0, 0), since Tile turns them about that point before it
 * moves them into place.
 */
using SkiaSharp;
using Tromboll.Content.Art.Kit.Drawing;
using static Tromboll.Content.Art.Kit.Drawing.Figures;

namespace Tromboll.Content.Art.Kit;

/// <summary>The colours and the pattern of a screen.</summary>
public sealed record Colourway(Color Top, Color Bottom, Sprite Pattern)
{
    public static readonly Colourway Grape = new(Color.Hex(0x5232C9), Color.Hex(0xA75FE8), Tile(Burst(0, 0, 34).Plump(6)));
    public static readonly Colourway Berry = new(Color.Hex(0xE93A92), Color.Hex(0xFF9B8A), Tile(HeartAt(0, 0, 38)));
    public static readonly Colourway Mint = new(Color.Hex(0x12A9A6), Color.Hex(0x74E3A2), Tile(Flower()));
    public static readonly Colourway Sky = new(Color.Hex(0x2F86F0), Color.Hex(0x7FDDFF), Tile(Quaver()));
    public static readonly Colourway Sun = new(Color.Hex(0xFF9440), Color.Hex(0xFFD95A), Tile(Twinkle(0, 0, 42).Plump()));

    public static readonly Colourway Night =
        new(Color.Hex(0x1F1548), Color.Hex(0x4E35AE), Tile(Disc(0, 0, 34).Minus(Disc(18, -12, 29)).Plump(2)));

    /// <summary>
    /// Spoked turns the petal about (50, 50) in steps of 360 / 5 = 72 degrees, so the flower is
    /// built there and then moved by -50 to bring its middle to (0, 0).
    /// </summary>
    private static SKPath Flower() => Disc(50, 27, 17).Spoked(5).Plus(Disc(50, 50, 20)).Minus(Disc(50, 50, 10)).Placed(-50, -50);

    private static SKPath Quaver() => Oval(-12, 24, 20, 16).Plus(Pen("M3 22V-34Q10-16 26-12", 11));

    /// <summary>Two of a motif, tilted apart, with dots between them.</summary>
    private static Sprite Tile(SKPath motif) => Pictures.Paint(new(320), sketch => sketch
        .Flat(Color.White, motif.Turned(-16, 0, 0).Placed(80, 80)).Flat(Color.White, motif.Turned(14, 0, 0).Placed(240, 240))
        .Flat(Color.White, Disc(240, 80, 11)).Flat(Color.White, Disc(80, 240, 11)), density: 1.6f, repeats: true);
}
