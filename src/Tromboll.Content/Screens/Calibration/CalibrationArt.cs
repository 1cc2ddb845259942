using Tromboll.Content.Art.Kit.Drawing;
using static Tromboll.Content.Art.Kit.Drawing.Figures;
using static Tromboll.Content.Art.Palette;

namespace Tromboll.Content.Screens.Calibration;

/// <summary>The pictures of the calibration's stage, each painted at half the size that it is laid out in.</summary>
public static class CalibrationArt
{
    private const float Outline = 6;

    /// <summary>A plush paw with a mallet, whose head is at the bottom right.</summary>
    public static readonly Sprite Hand = Pictures.Paint(new(320, 200), sketch => sketch
        .Solid(Mint, Pen("M46 118L84 100", 62), Outline, 10)
        .Solid(Cream, Pen("M96 60L280 140", 13), Outline, 4)
        .Solid(Berry, Disc(285, 142, 27), Outline, 8).Shine("M274 134Q279 126 289 127")
        .Solid(Sun, Pen("M76 76L100 126", 18), Outline)
        .Solid(Blush, Oval(142, 86, 54, 47).Plus(Disc(178, 112, 20), Disc(152, 124, 20), Disc(124, 122, 19)), Outline, 10)
        .Line("M165 128Q164 114 158 106M138 132Q138 118 133 110", 5)
        .Solid(Blush, Pen("M152 62L190 84", 28), Outline, 6).Shine("M112 66Q120 54 132 52"));

    /// <summary>Its rim, where it is struck, runs across the middle.</summary>
    public static readonly Sprite Cymbal = Pictures.Paint(new(320, 120), sketch => sketch
        .Solid(Tin, Slab(146, 8, 28, 30, 10), Outline)
        .Solid(Sun, Oval(160, 74, 152, 27).Plus(Svg("M30 62Q160 26 290 62Z")), Outline, 9)
        .Flat(Cocoa.WithAlpha(0.3f), Pen("M52 68Q160 104 268 68M92 62Q160 86 228 62", 3))
        .Solid(Gold, Svg("M124 56C126 22 194 22 196 56Q160 68 124 56Z"), 4.5f)
        .Shine("M46 64Q70 55 98 52").Shine("M141 46Q146 39 155 38", 4));

    public static readonly Sprite Stand = Pictures.Paint(new(60, 650), sketch => sketch
        .Solid(Tin, Slab(22, 8, 16, 660, 8), Outline).Shine("M28 60V640", 3)
        .Solid(Berry, Slab(9, 76, 42, 28, 11), Outline)
        .Solid(Berry, Slab(9, 330, 42, 28, 11), Outline));

    public static readonly Sprite Flash = Pictures.Paint(new(210), sketch => sketch
        .Radiant(Color.White, Cream.WithAlpha(0), Disc(105, 105, 104))
        .Flat(Color.White, Burst(105, 105, 88, points: 8, waist: 0.42f).Plump()));
}
