/*
 * Builds the Theme for one world as a single static value: sky colours, painted paving and ground,
 * props from CandyProps and settings for specks in the air. The props are made once, when the
 * class is first used. Skyline is handed over as a delegate instead, so the backdrop is drawn anew
 * for whichever SkyColors and TimeOfDay it is called with.
 */
using Tromboll.Content.Art.Kit.Drawing;
using Tromboll.Content.Levels;
using Tromboll.Content.Worlds.Staging;
using static Tromboll.Content.Art.Kit.Drawing.Figures;
using static Tromboll.Content.Art.Palette;
using static Tromboll.Content.Worlds.Themes.CandyProps;

namespace Tromboll.Content.Worlds.Themes;

/// <summary>An orchard of spun sugar on pink icing, between mountains of ice cream.</summary>
internal static class CandyOrchard
{
    /// <summary>
    /// Has to stay above Theme: static fields are initialised in the order they are written, and
    /// Theme reads this colour for its ground.
    /// </summary>
    private static readonly Color Icing = Color.Hex(0xFFB9D6);

    /// <summary>
    /// Sprinkles take Cream when i % 5 is 4, because Festive has just four colours and index 4
    /// would be out of range.
    /// </summary>
    public static readonly Theme Theme = new()
    {
        Skies = [new(0x3FB6FF, 0xE2F8FF, 0xF58CC0), new(0xE8559F, 0xFFD98F, 0xC25A9E), new(0x1C0F45, 0x8A45B0, 0x4A2380)],
        Skyline = Skyline,
        Track = Paving.Chequer(Color.Hex(0x4FD1BC), Color.Hex(0x1FA5A6), Color.Hex(0x16798A), (tile, color, isLight) =>
            tile.Flat(color.Lighter(0.16f), isLight ? HeartAt(50, 50, 23) : Disc(50, 50, 24).Minus(Disc(50, 50, 9)))),
        Kerb = (Cream, Chocolate),
        Verge = Paving.Courses(Color.Hex(0xFAD79B), Color.Hex(0xD99A5B), across: 3, along: 3, corner: 8),
        Wall = Chocolate,
        Ground = Paving.Field(Icing, Icing.Lighter(0.3f), ground => ground
            .Strew(3, 0.8f, (swirl, _) =>
                swirl.Flat(Cream.WithAlpha(0.8f), Pen("M50 50q12 -10 18 4t-16 22t-28 -24t30 -32t36 30", 7)))
            .Strew(13, 0.3f, (sprinkle, i) =>
                sprinkle.Flat(i % 5 == 4 ? Cream : Bits.Festive[i % 5].Lighter(0.15f), Slab(5, 36, 90, 28, 14)))),
        Fence = Fence(),
        Near = [Lollipop(Berry), Cupcake(), Cornet(), Lollipop(Grape), Jelly()],
        Middle = [Tree(Mint.Lighter(0.2f), Cherry), Doughnut(), Tree(Lilac, Sun), Sweetshop(), Tree(Sky.Lighter(0.2f), Berry)],
        Landmarks = [Windmill(), Gingerbread(), LayerCake()],
        Litter = [Gumdrops(), Strawberry()],
        LitterSpacing = 2.4f,
        Air = Airborne.Specks with
        {
            Sprite = ParticleSprites.Puff,
            Gravity = 0.25f,
            Drag = 0.6f,
            Spin = (-90, 90),
            Size = (0.08f, 0.15f),
            Colors = [Cream, Blush, Color.White],
        },
    };

    private static void Skyline(Sketch sketch, SkyColors sky, TimeOfDay time)
    {
        // The scoops' topping is the horizon colour made paler, by 0.2 at night against 0.75
        // otherwise, so it stays dim under a dark sky.
        var cream = sky.Horizon.Lighter(time == TimeOfDay.Night ? 0.2f : 0.75f);
        // The cap is a plain band with a dripping lower edge, wider than the summit, and gets its
        // sides from Within(peak). The curve of the peak tops out at y 15, so the cherry at y 10
        // with radius 6 just touches it.
        var (peak, cap) = (Svg("M-15 130L22 44Q50 -14 78 44L115 130Z"),
            Svg("M0 0H100V46Q82 66 73 49Q64 38 59 56Q52 72 45 53Q40 40 33 50Q22 62 0 46Z"));
        var tint = time == TimeOfDay.Day ? 0.45f : 0.15f;
        // Layers are painted in the order of the chain, so later ones cover earlier ones. Scoops
        // go chocolate, Mint, Sky and round again, since i % 3 + 1 picks Festive[2] or Festive[3].
        sketch.Row(9, (1.3f, 2), -15, (scoop, i) => scoop
                .Fade(sky.LandAt(0.3f).Mix(i % 3 == 0 ? Chocolate : Bits.Festive[i % 3 + 1], tint), sky.LandAt(0.6f), peak)
                .Flat(cream, cap.Within(peak)).Flat(Cherry.Mix(sky.Horizon, 0.3f), Disc(50, 10, 6)))
            .Range(sky.LandAt(0.3f), sky.LandAt(0.3f), a => 26 + 14 * MathF.Sin(7 * a))
            .Row(26, (0.35f, 0.6f), (0, 8), (lolly, _) => lolly.Flat(sky.Land, Slab(46, 50, 8, 90, 0).Plus(Disc(50, 30, 28)))
                .Flat(cream.WithAlpha(0.6f), Pen("M50 30q7 -5 9 3t-9 11t-15 -14t16 -17", 5)))
            .Range(sky.Land, sky.Land, a => 8 + 8 * MathF.Sin(11 * a));
    }
}
