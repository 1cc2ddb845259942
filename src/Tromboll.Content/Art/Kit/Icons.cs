/*
 * Draws button signs as vector shapes and paints each into a sprite once, when the class is
 * initialised. A field hands Sign a function that builds its outline; Sign fills that in cream and
 * passes it to Draw, which fixes the canvas for them all. Coordinates therefore run from 0 to 100
 * both ways, with y growing downward. Signs that differ only in direction share one outline that
 * points right, and turn it.
 */
using SkiaSharp;
using Tromboll.Content.Art.Kit.Drawing;
using static Tromboll.Content.Art.Kit.Drawing.Figures;
using static Tromboll.Content.Art.Palette;

namespace Tromboll.Content.Art.Kit;

/// <summary>The drawn icons. This file holds the cream signs that stand on buttons; a tint recolours them.</summary>
public static partial class Icons
{
    /// <summary>
    /// Positive angles turn clockwise, so from a base that points right, -90 gives up and 90 gives
    /// down.
    /// </summary>
    public static readonly Sprite Left = Sign(() => Arrow.Turned(180));
    public static readonly Sprite Right = Sign(() => Arrow);
    public static readonly Sprite Up = Sign(() => Arrow.Turned(-90));
    public static readonly Sprite Down = Sign(() => Arrow.Turned(90));
    public static readonly Sprite Previous = Sign(() => Chevron.Turned(180));
    public static readonly Sprite Next = Sign(() => Chevron);
    public static readonly Sprite Expand = Sign(() => Chevron.Turned(90));
    public static readonly Sprite Play = Sign(() => Triangle);
    public static readonly Sprite Pause = Sign(() => Slab(22, 16, 21, 68, 8).Paired());
    public static readonly Sprite Skip =
        Sign(() => Svg("M14 28L44 50 14 72ZM46 28L76 50 46 72Z").Plump(4).Plus(Pen("M83 28V72", 11)));
    public static readonly Sprite Tick = Sign(() => Pen("M20 54L41 74 81 28", 19));
    public static readonly Sprite Close = Sign(() => Pen("M26 26L74 74M74 26L26 74", 19));
    public static readonly Sprite Plus = Sign(() => Pen("M50 20V80M20 50H80", 20));
    public static readonly Sprite Minus = Sign(() => Pen("M20 50H80", 20));
    public static readonly Sprite Alert = Sign(() => Svg("M44 17H56L53 54H47Z").Plump(6).Plus(Disc(50, 80, 10)));
    public static readonly Sprite Info = Sign(() => Pen("M42 48H51V82M39 82H63", 14).Plus(Disc(50, 20, 10)));
    public static readonly Sprite Question =
        Sign(() => Pen("M31 33C31 10 70 10 70 33C70 46 50 44 50 58", 15).Plus(Disc(50, 83, 9)));
    /// <summary>
    /// The tooth is repeated before the disc joins it, and the hole is cut last so that it goes
    /// through everything. A tooth starts at y = 8 and the disc's rim is at 50 - 32 = 18, so 10
    /// units stick out.
    /// </summary>
    public static readonly Sprite Gear =
        Sign(() => Slab(40, 8, 20, 24, 6).Spoked(8).Plus(Disc(50, 50, 32)).Minus(Disc(50, 50, 15)));
    public static readonly Sprite Refresh =
        Sign(() => Pen("M76 66A29 29 0 1 1 68 30", 15).Plus(Svg("M81 16L85 43 58 41Z").Plump()));
    /// <summary>
    /// Spoked comes last here, so the line and its head are repeated together.
    /// </summary>
    public static readonly Sprite Swap =
        Sign(() => Pen("M17 42Q22 24 44 24H62", 13).Plus(Svg("M64 11L85 26 64 39Z").Plump()).Spoked(2));
    public static readonly Sprite Power = Sign(() => Pen("M28 30A31 31 0 1 0 72 30M50 15V48", 14));
    public static readonly Sprite Zoom = Sign(() => Disc(42, 42, 31).Plus(Pen("M62 62L82 82", 17)).Minus(Disc(42, 42, 18)));
    /// <summary>
    /// The door reaches y = 96, past the wall's foot at 84, so it opens through the bottom edge.
    /// </summary>
    public static readonly Sprite Home = Sign(() => Svg("M50 14L88 48H77V84H23V48H12Z").Plump(4).Minus(Slab(39, 56, 22, 40, 9)));

    public static readonly Sprite Shuffle = Sign(() => Pen("M13 30H24C44 30 44 70 64 70H72M13 70H24C44 70 44 30 64 30H72", 12)
        .Plus(Svg("M72 17L89 30 72 43ZM72 57L89 70 72 83Z").Plump()));

    public static readonly Sprite Speaker = Sign(() => Svg("M13 39H27L46 21V79L27 61H13Z").Plump(4)
        .Plus(Pen("M63 38Q71 50 63 62M76 24Q96 50 76 76", 8)));

    public static readonly Sprite Trash = Sign(() => Svg("M27 43H73L68 86H32Z").Plump(4).Plus(Pen("M20 26H80M42 16H58", 11))
        .Minus(Pen("M41 53V77M59 53V77", 6)));

    private static SKPath Arrow => Svg("M15 41H49V20L85 50 49 80V59H15Z").Plump(5);

    private static SKPath Chevron => Pen("M38 20L67 50 38 80", 20);

    private static SKPath Triangle => Svg("M30 20L80 50 30 80Z").Plump(7);

    private static Sprite Sign(Func<SKPath> shape) => Draw(sketch => sketch.Solid(Cream, shape(), depth: 4));

    /// <summary>
    /// 100 units at a density of 2.56 make 256 pixels.
    /// </summary>
    private static Sprite Draw(Action<Sketch> paint) => Pictures.Paint(new(100, 100), paint, density: 2.56f);
}
