/*
 * Paints the icons of abilities and of their power values, and registers them in the asset
 * catalog. Two dictionaries map a name to a sprite, and Register turns each name into an address,
 * so the keys are part of what callers load. Many icons are composed: Inset shrinks a shared
 * painter, such as PaintRobot or PaintCoin, into a corner, and later calls paint over earlier
 * ones. The outlines here are properties that build a new path on each read.
 */
using SkiaSharp;
using Tromboll.Content.Art.Kit.Drawing;
using static Tromboll.Content.Art.Kit.Drawing.Figures;
using static Tromboll.Content.Art.Palette;

namespace Tromboll.Content.Art.Kit;

// The abilities and their power values, which the game loads by address.
public static partial class Icons
{
    /// <summary>By the ability's short name.</summary>
    public static IReadOnlyDictionary<string, Sprite> Abilities { get; } = new Dictionary<string, Sprite>
    {
        ["AddToMinionsTromboll"] = Draw(s => s.Inset(44, 56, 0.92f, PaintRobot).Inset(76, 26, 0.48f, PaintHeart, degrees: 16)),
        ["SwapCoinsForLives"] = Draw(s => s
            .Solid(Sun, Svg("M50 52C20 48 10 86 32 85C42 84 48 70 50 52Z").Plump(2).Paired())
            .Solid(Berry, Svg("M50 52C44 14 6 8 10 36C12 52 30 56 50 52Z").Plump(2).Paired())
            .Flat(Cream, HeartAt(27, 36, 8).Paired())
            .Line("M49 32Q47 20 41 15M51 32Q53 20 59 15", 4).Solid(Cream, Slab(45, 32, 10, 42, 5), 3.5f, 2)),
        ["Invulnerability"] = Draw(s => s
            .Solid(Cream, Shield).Fade(Sky, Sky.Mix(Grape, 0.45f), Shield.Placed(11, 9.5f, 0.78f))
            .Solid(Sun, Burst(50, 48, 16).Plump(2), 3, 2)),
        ["Magnet"] = Draw(s => s.Inset(50, 52, 0.95f, magnet => magnet
            .Solid(Berry, Svg("M16 18H38V54A12 12 0 0 0 62 54V18H84V54A34 34 0 0 1 16 54Z").Plump(1))
            .Solid(Cream, Slab(15, 14, 24, 19, 3).Paired(), depth: 3).Shine("M23 46V55Q24 64 29 69", 4), degrees: 28)),
        ["ParalyzeMinions"] = Draw(s => s
            .Inset(42, 56, 0.92f, PaintRobot).Inset(75, 33, 0.66f, bolt => bolt.Solid(Sun, Lightning, 6), degrees: 10)),
        ["DisableSpikes"] = Draw(s => s
            .Solid(Cream, Disc(50, 50, 41)).Solid(Grape.Lighter(0.2f), Burst(50, 50, 29, 8, 0.62f).Plump(1), 2.5f, 3)
            .Solid(Berry, Disc(50, 50, 42).Minus(Disc(50, 50, 33)).Plus(Pen("M25 25L75 75", 9)), 3, 2)),
        ["MagicMultiplierGold"] = Draw(s => Multiplied(s, PaintCoin)),
        ["MagicMultiplierCharacterCard"] = Draw(s => Multiplied(s, card => card.Inset(50, 50, 1, PaintCard, degrees: -9))),
        ["MagicMultiplierConfetti"] = Draw(s => Multiplied(s, PaintConfetti)),
        ["Boomerang"] = Draw(s => s
            .Solid(Sun, Boomerang).Inside(Boomerang, stripes => stripes.Flat(Berry, Pen("M34 8V44M56 66H94", 7)))
            .Solid(Cream, Pen("M16 54Q22 78 46 84M33 54Q36 64 46 67", 5), 3, 1)),
        ["CoolDownAccelerator"] = Draw(s => s
            .Inset(43, 48, 0.92f, PaintClock).Solid(Sun, Svg("M52 62L70 75 52 88ZM72 62L90 75 72 88Z").Plump(2), 4, 3)),
        ["HealingEffect"] = Draw(s => s
            .Solid(Cream, Puff.Placed(0, -12)).Solid(Mint, Pen("M50 31V55M38 43H62", 10), 3, 2)
            .Solid(Berry, HeartAt(24, 81, 9).Paired().Plus(HeartAt(50, 85, 9)), 3.5f, 2)),
    };

    /// <summary>By the name of an ability's power value.</summary>
    public static IReadOnlyDictionary<string, Sprite> Powers { get; } = new Dictionary<string, Sprite>
    {
        ["Duration"] = Draw(s => s
            .Solid(Cream, Svg("M28 16H72Q72 40 55 50Q72 60 72 84H28Q28 60 45 50Q28 40 28 16Z").Plump(1), depth: 0)
            .Flat(Sun, Svg("M35 32H65Q61 42 50 47Q39 42 35 32ZM50 62Q66 70 67 82H33Q34 70 50 62Z"))
            .Solid(Berry, Pen("M24 14H76M24 86H76", 10), depth: 2)),
        ["Range"] = Draw(s => s
            .Solid(Mint, Disc(50, 50, 42)).Flat(Cream, Disc(50, 49, 28).Traced(4)).Flat(Cream, Disc(50, 49, 15).Traced(4))
            .Solid(Sun, Pen("M50 49L70 29", 7).Plus(Svg("M62 22H77V37Z").Plump(2), Disc(50, 49, 7)), 3, 2)),
        ["Cooldown"] = Draw(PaintClock),
        ["Multiplier"] =
            Draw(s => s.Solid(Sun, Burst(50, 50, 41, 10, 0.8f).Plump(2)).Solid(Berry, TimesTwo.Placed(20, 19, 0.6f), 3, 2)),
        ["Amount"] = Draw(s => s.Inset(36, 38, 0.68f, PaintCoin).Inset(63, 62, 0.72f, PaintHeart)),
    };

    /// <summary>
    /// Reaches from 16 to 84 across, so its middle is at 50. The coloured field inside is the same
    /// outline at 0.78, and the offset of 11 keeps it centred: 50 * 0.78 + 11 = 50.
    /// </summary>
    private static SKPath Shield => Svg("M50 10Q66 21 84 21Q88 72 50 91Q12 72 16 21Q34 21 50 10Z").Plump(1);

    /// <summary>
    /// Serves as both the body and the clip for its stripes, which overrun the arms and are trimmed
    /// to this edge; a change of shape must keep the arms under them.
    /// </summary>
    private static SKPath Boomerang =>
        Svg("M17 18Q50 10 78 14Q87 15 87 24Q90 52 83 84Q74 92 69 82Q68 54 62 39Q46 33 19 33Q9 26 17 18Z");

    /// <summary>
    /// Placed shrinks the strokes with the shape, so at 0.58 the pen of 14 comes out about 8 wide.
    /// The ink outline is added afterwards by Solid and keeps the width given there.
    /// </summary>
    private static SKPath TimesTwo => Pen("M10 48L36 74M36 48L10 74M57 38C58 18 89 18 88 39C87 53 66 58 57 74H90", 14);

    /// <summary>
    /// For example, the key Magnet becomes abilitiesIcons[abilitiesIcons_Magnet]. Each pass of a
    /// loop has its own icon variable, so each callback returns its own sprite. The two groups
    /// differ in prefix, and renaming a key changes its address.
    /// </summary>
    public static void Register(AssetCatalog assets)
    {
        foreach (var (name, icon) in Abilities) assets.Register($"abilitiesIcons[abilitiesIcons_{name}]", () => icon);
        foreach (var (name, icon) in Powers) assets.Register($"AbilityUpgradeIcons[AbilityUpgradeIcons_{name}]", () => icon);
    }

    /// <summary>
    /// The arms are one bar from 9 to 91, painted before the body, which spans 17 to 83 and leaves
    /// only the ends in view.
    /// </summary>
    private static void PaintRobot(Sketch s) => s
        .Line("M50 30V16", 5).Solid(Berry, Disc(50, 13, 5), 3.5f, 1).Solid(Sun, Slab(9, 46, 82, 20, 6), depth: 2)
        .Solid(Tin, Slab(17, 28, 66, 57, 16)).Solid(Cream, Disc(36, 50, 8).Paired(), 3, 0).Flat(Ink, Disc(36, 50, 4).Paired())
        .Line("M40 68Q50 75 60 68");

    /// <summary>
    /// At 0.86 around (43, 43) the item fills 0 to 86 of the square, which frees the right and
    /// bottom edges for the badge; the badge comes last, to lie on top.
    /// </summary>
    private static void Multiplied(Sketch s, Action<Sketch> item) => s
        .Inset(43, 43, 0.86f, item).Solid(Mint, TimesTwo.Placed(40, 46, 0.58f), 4, 2);
}
