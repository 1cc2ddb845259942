/*
 * Describes a world by the sea as one static Theme, with water for its ground and props from
 * HarbourProps. The props are created once, with the Theme. The backdrop is passed as the Skyline
 * delegate, which recolours the same hills, houses and gulls from the sky and time of day it
 * receives.
 */
using Tromboll.Content.Art.Kit.Drawing;
using Tromboll.Content.Levels;
using Tromboll.Content.Worlds.Staging;
using static Tromboll.Content.Art.Kit.Drawing.Figures;
using static Tromboll.Content.Art.Palette;
using static Tromboll.Content.Worlds.Themes.HarbourProps;

namespace Tromboll.Content.Worlds.Themes;

/// <summary>A boardwalk over the bay, with the harbour town on the far shore.</summary>
internal static class HarbourWalk
{
    /// <summary>
    /// Must be declared before Theme, whose initialiser reads it for the water, because static
    /// fields are set in the order they are written.
    /// </summary>
    private static readonly Color Sea = Color.Hex(0x27C3E0);

    /// <summary>
    /// Light tiles carry two waves and dark ones an anchor, made of one pen stroke joined to a disc
    /// for its ring. Waves on the water alternate between a strong and a faint highlight.
    /// </summary>
    public static readonly Theme Theme = new()
    {
        Skies = [new(0x2E9BFF, 0xD4F6FF, 0x4DBB9A), new(0x8A5BD6, 0xFFBE73, 0x9C5490), new(0x081445, 0x2F62B5, 0x172A6B)],
        Skyline = Skyline,
        Track = Paving.Chequer(Color.Hex(0x6AA5F5), Color.Hex(0x3A6FD8), Color.Hex(0x27479E), (tile, color, isLight) => tile.Flat(
            color.Lighter(0.16f),
            isLight ? Pen("M26 42q12 -12 24 0t24 0M26 62q12 -12 24 0t24 0", 7) : Pen("M50 34V74M38 44H62M29 58Q50 90 71 58", 6)
                .Plus(Disc(50, 29, 7)))),
        Kerb = (Cream, Mint),
        Verge = Paving.Courses(Color.Hex(0xF0C088), Color.Hex(0xA8693F), across: 1, along: 6, corner: 3),
        VergeEdge = 4.8f,
        Wall = Timber,
        Ground = Paving.Field(Sea, Sea.Mix(Color.Hex(0x1D8FE0), 0.3f), water => water
            .Strew(7, 0.75f, (wave, i) => wave.Flat(Sea.Lighter(i % 2 == 0 ? 0.75f : 0.35f), Pen("M5 55q22 -26 45 0t45 0", 9)),
                turn: 8)
            .Strew(9, 0.1f, (glint, _) => glint.Flat(Sea.Lighter(0.7f), Disc(50, 50, 45)))),
        GroundLevel = -0.5f,
        Current = 0.25f,
        Fence = Fence(),
        Near = [Parasol(Berry), Gull(), Lifebuoy(), Parasol(Mint), Crab()],
        Middle = [Sailboat(Berry), Islet(), Hut(Blush), Tug(), Sailboat(Grape), Hut(Sun.Lighter(0.3f))],
        Landmarks = [Lighthouse(), Whale(), Galleon()],
        Litter = [Buoy(), Duck()],
        LitterSpacing = 3.5f,
        Air = Airborne.Specks with
        {
            Rate = 12,
            Sprite = ParticleSprites.Ring,
            Size = (0.1f, 0.22f),
            Colors = [Color.White.WithAlpha(0.8f)]
        },
    };

    private static void Skyline(Sketch sketch, SkyColors sky, TimeOfDay time)
    {
        // The paint amount says how far the houses depart from the land's colour: 0.7 by day, 0.12
        // at night and 0.35 at other times. By day the windows take the colour of the upper sky;
        // otherwise they are lit.
        var (paint, windows) = time == TimeOfDay.Day ? (0.7f, sky.Top) : (time == TimeOfDay.Night ? 0.12f : 0.35f, Bits.Lamp);
        // Hills come first, so the houses stand in front of them. Walls run down to y 160, well
        // past the 100 or so units of the drawing, which leaves no gap beneath. The roof starts at
        // 34, overlapping the wall's top at 30.
        sketch.Range(sky.LandAt(0.55f), sky.Horizon, a => 75 + 40 * MathF.Sin(3 * a) + 18 * MathF.Sin(8 * a))
            .Range(sky.LandAt(0.15f), sky.LandAt(0.4f), a => 48 + 18 * MathF.Sin(4 * a + 2) + 8 * MathF.Sin(11 * a))
            .Row(46, (0.3f, 0.5f), (-4, 10), (house, i) => house
                .Flat(sky.Land.Mix(Bits.Festive[i % 4].Lighter(0.55f), paint), Slab(12, 30, 76, 130, 0))
                .Flat(sky.Land.Mix(Cherry, paint * 0.8f), Svg("M2 34L50 -4L98 34Z"))
                .Flat(windows, Slab(26, 46, 16, 22, 3).Plus(Slab(58, 46, 16, 22, 3))))
            .Row(12, (0.18f, 0.3f), (110, 190), (gull, _) =>
                gull.Flat(sky.Horizon.Lighter(paint), Pen("M5 45Q30 20 50 55Q70 20 95 45", 10)));
    }
}
