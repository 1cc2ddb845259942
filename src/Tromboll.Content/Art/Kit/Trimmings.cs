using Tromboll.Content.Art.Kit.Drawing;
using static Tromboll.Content.Art.Kit.Drawing.Figures;
using static Tromboll.Content.Art.Palette;

namespace Tromboll.Content.Art.Kit;

/// <summary>The decorations of screens.</summary>
public static class Trimmings
{
    /// <summary>One swag of a garland, 150 high; it tiles sideways.</summary>
    public static readonly Sprite Bunting = Pictures.Paint(new(480, 150), sketch =>
    {
        Color[] colors = [Sun, Berry, Cream, Mint, Sky];
        for (var i = 0; i < colors.Length; i++)
        {
            var along = (i + 0.5f) / colors.Length;
            var (x, y) = (480 * along, 8 + 4 * 42 * along * (1 - along));
            sketch.Solid(colors[i], Svg("M-31 3H31L0 66Z").Plump(4).Turned(19 * (1 - 2 * along), 0, 0).Placed(x, y), 4.5f, 7);
        }

        sketch.Line("M0 6Q240 90 480 6", 6);
    }, repeats: true);

    /// <summary>The colour of a footer.</summary>
    public static readonly Color Band = Grape.Shade(0.3f);

    /// <summary>The top of a footer: round bumps, 40 high; it tiles sideways.</summary>
    public static readonly Sprite Scallops = Pictures.Paint(new(96, 40), sketch =>
    {
        var bumps = Disc(48, 72, 62).Plus(Disc(-48, 72, 62), Disc(144, 72, 62));
        sketch.Outline(Ink, bumps, 5).Flat(Grape.Lighter(0.12f), bumps).Flat(Band, bumps.Placed(0, 4));
    }, repeats: true);

    /// <summary>White rays that fade outward.</summary>
    public static readonly Sprite Rays = Pictures.Paint(new(100), sketch => sketch
        .Inside(Svg("M50 50L43-5H57Z").Spoked(12), rays => rays.Radiant(Color.White, Color.White.WithAlpha(0), Disc(50, 50, 50))),
            density: 10);

    /// <summary>The knob of sliders and switches.</summary>
    public static readonly Sprite Knob =
        Pictures.Paint(new(100), sketch => sketch.Solid(Cream, Disc(50, 50, 41), 8, 10).Shine("M27 40Q30 28 42 25", 7));
}
