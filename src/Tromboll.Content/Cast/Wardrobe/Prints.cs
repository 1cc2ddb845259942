/*
 * Paints the cloths that replace the torso's own, by way of Cosmetic.Print, which weaves a texture
 * from a painting function and names it after the field. The fields are set once, so every wearer
 * shares the same cloth. Calls on the canvas are chained, and later ones cover earlier ones, which
 * makes their order part of the pattern.
 */
using SkiaSharp;
using Tromboll.Content.Cast.Sewing;
using static Tromboll.Content.Art.Palette;
using static Tromboll.Content.Cast.Wardrobe.Cosmetic;

namespace Tromboll.Content.Cast.Wardrobe;

/// <summary>Cloths that a torso can be covered with.</summary>
internal static class Prints
{
    /// <summary>
    /// Keep this above the cloths: static fields are set in textual order, and one painted during
    /// that set-up would otherwise find the default colour.
    /// </summary>
    private static readonly Color Navy = Color.Hex(0x2B3A8F);

    public static readonly Cosmetic PolkaDots = Print(cloth => Scatter(cloth.Fill(Mint), Outline.Oval(4.2f, 4.2f), Cream));

    public static readonly Cosmetic StarPyjamas = Print(cloth => Scatter(cloth.Fill(Navy), Outline.Star(6), Sun));

    public static readonly Cosmetic SailorStripes = Print(cloth =>
        cloth.Stripes(-50, 6.5f, Color.White, Navy).Patch(Outline.Heart(7), 14, -2, Cherry));

    public static readonly Cosmetic Rainbow = Print(cloth =>
        cloth.Stripes(-74, 8.5f, Berry, Color.Hex(0xFF9440), Sun, Mint, Sky, Grape));

    public static readonly Cosmetic Harlequin = Print(cloth =>
    {
        cloth.Fill(Cream);
        // Diamonds reach 12.5 from their centres and rows are 25 apart, so their tips just touch.
        for (var row = -2; row <= 2; row++) cloth.Row(Outline.Polygon(4, 12.5f), 8, 25 * row, row % 2 == 0 ? Berry : Grape);
    });

    public static readonly Cosmetic WinterJumper = Print(cloth => cloth.Fill(Cherry)
        .Stripe(-7, 20, Cream).Row(Outline.Star(8, 6, 0.45f), 10, 3, Cherry)
        .Row(Outline.Polygon(4, 3), 24, -12, Cream).Row(Outline.Polygon(4, 3), 24, 18, Cream).Stripe(24, 6, Leaf));

    /// <summary>
    /// The white triangle is painted over a larger Grape one, whose uncovered margin forms the
    /// lapels.
    /// </summary>
    public static readonly Cosmetic Tuxedo = Print(cloth => cloth.Fill(Ink.Lighter(0.08f))
        .Patch(new Outline((-40, 50), (40, 50), (0, -28)), 0, 0, Grape)
        .Patch(new Outline((-32, 50), (32, 50), (0, -22)), 0, 0, Color.White)
        .Patch(new Outline((-11, 5), (-11, -5), (0, -1.5f), (11, -5), (11, 5), (0, 1.5f)).Rounded(1.5f), 0, -8, Cherry)
        .Patch(Outline.Oval(1.7f, 1.7f), 0, 2, Ink).Patch(Outline.Oval(1.7f, 1.7f), 0, 9, Ink)
        .Patch(Outline.Flower(5), 24, -2, Berry));

    private static void Scatter(SKCanvas cloth, Outline motif, Color color)
    {
        // Compares with 0 because an odd negative row leaves -1, not 1, in C#; with == 1 the rows
        // -3 and -1 would not be staggered.
        for (var row = -3; row <= 3; row++) cloth.Row(motif, 10, 13 * row, color, staggered: row % 2 != 0);
    }
}
