namespace Tromboll.Content.Art;

/// <summary>The game's colours. Tints come from these through <see cref="Color.Mix"/> and <see cref="Shade"/>.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x2A1B4D);
    public static readonly Color Grape = Color.Hex(0x5B3FD0);
    public static readonly Color Berry = Color.Hex(0xFF4F9A);
    public static readonly Color Sun = Color.Hex(0xFFC933);
    public static readonly Color Mint = Color.Hex(0x35D9A6);
    public static readonly Color Sky = Color.Hex(0x4CC3FF);
    public static readonly Color Cream = Color.Hex(0xFFF6E5);

    /// <summary>Kept for what hurts, striped with <see cref="HazardStripe"/>.</summary>
    public static readonly Color Hazard = Color.Hex(0xFF5429);
    public static readonly Color HazardStripe = Color.Hex(0x3A1F3D);

    /// <summary>Kept, with a glow, for what helps.</summary>
    public static readonly Color Gold = Color.Hex(0xFFD43B);

    public static readonly Color Lilac = Color.Hex(0xB79BFF);
    public static readonly Color Blush = Color.Hex(0xFF9EC0);
    public static readonly Color Cherry = Color.Hex(0xF2385A);
    public static readonly Color Leaf = Color.Hex(0x5CC84F);
    public static readonly Color Cocoa = Color.Hex(0x8A5438);
    public static readonly Color Tin = Color.Hex(0xB4BFD9);

    /// <summary>Darkens toward the ink, which keeps a colour alive where black would muddy it.</summary>
    public static Color Shade(this Color color, float amount) => color.Mix(Ink, amount);
}
