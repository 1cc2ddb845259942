/*
 * Gives each ability its colour, its edge motif and, where a plain circle is not wanted, its
 * ripple shape. RangeIndicators hands these shared styles to the drawings on the floor, so an edit
 * here reaches whatever uses that style. Plain is the ring for the generic case.
 */
using static Tromboll.Content.Art.Palette;

namespace Tromboll.Content.Run.Abilities.Looks;

/// <summary>One style for each ability, close to its owner's colour.</summary>
internal static class AbilityStyles
{
    public static readonly AbilityStyle Love = new(Berry, Outline.Heart(1), Outline.Heart(1.1f));

    public static readonly AbilityStyle Butterflies = new(Sun, Outline.Flower(1)) { Trim = [Sun, Blush, Cream] };

    public static readonly AbilityStyle Shield = new(Sky, Signs.Shield);

    public static readonly AbilityStyle Magnet = new(Color.Hex(0xFFAE42), Signs.Horseshoe) { RippleSpeed = -0.5f };

    /// <summary>
    /// Trim replaces the violet on the motifs only; StitchedRing still tints its stitches with it.
    /// Ripples run at twice the default speed.
    /// </summary>
    public static readonly AbilityStyle Paralysis =
        new(Color.Hex(0x9B6BFF), Signs.Bolt, Outline.Star(1, 18, 0.86f)) { Trim = [Sun, Lilac], RippleSpeed = 1 };

    /// <summary>
    /// The edge swings between 0.92 and 1. Taking the absolute value of the cosine doubles its six
    /// peaks to twelve scallops a turn.
    /// </summary>
    public static readonly AbilityStyle Presents =
        new(Color.Hex(0x2FE0DC), Signs.Bow, Outline.Polar(96, angle => 0.92f + 0.08f * MathF.Abs(MathF.Cos(6 * angle))));

    public static readonly AbilityStyle Riches = new(Gold, Outline.Star(1), Outline.Star(1, 5, 0.62f).Rounded(0.15f));

    public static readonly AbilityStyle Boomerang = new(Sun, Signs.Chevron);

    public static readonly AbilityStyle Cards = new(Color.Hex(0xE85CF0), Signs.Card, Outline.Polygon(4, 1).Rounded(0.2f));

    public static readonly AbilityStyle Party = new(Mint, Outline.Polygon(3, 1)) { Trim = [Berry, Sun, Sky, Mint] };

    public static readonly AbilityStyle Frost = new(Sky.Lighter(0.35f), Outline.Star(1, 6, 0.42f), Outline.Polygon(6, 1));

    public static readonly AbilityStyle Healing = new(Mint, Signs.Cross);

    public static readonly AbilityStyle Plain = new(Cream, Outline.Oval(0.7f, 0.7f));
}
