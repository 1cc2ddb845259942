/*
 * Describes a fairground world as one static Theme, with its props made once by MoonProps. Two
 * delegates paint the backdrop on request: Skyline draws the hills, roller coaster and tents, and
 * Planets fills the sky above. Both rely on painting order, with later shapes covering earlier
 * ones, and on clipping with Inside to keep detail within an outline.
 */
using Tromboll.Content.Art;
using Tromboll.Content.Art.Kit.Drawing;
using Tromboll.Content.Levels;
using Tromboll.Content.Worlds.Staging;
using static Tromboll.Content.Art.Kit.Drawing.Figures;
using static Tromboll.Content.Art.Palette;
using static Tromboll.Content.Worlds.Themes.MoonProps;

namespace Tromboll.Content.Worlds.Themes;

/// <summary>A fairground among the craters, under ringed planets.</summary>
internal static class MoonFair
{
    /// <summary>
    /// A crater is three discs, the innermost off centre to suggest shade. They are strewn with
    /// turn 0 so that this falls to the same side in all of them.
    /// </summary>
    public static readonly Theme Theme = new()
    {
        Skies = [new(0x3D6BF0, 0xA8E6FF, 0x8F86E8), new(0x6A35C2, 0xFFB08A, 0xA855B5), new(0x0E0B38, 0x5340B8, 0x2B2275)],
        Stars = 0.15f,
        Skyline = Skyline,
        Heavens = Planets,
        Track = Paving.Chequer(Color.Hex(0x8C80F2), Color.Hex(0x6150D6), Color.Hex(0x43349E), (tile, color, isLight) =>
            tile.Flat(color.Lighter(0.13f), isLight ? Burst(50, 52, 24).Plump() : Disc(50, 50, 23).Minus(Disc(61, 44, 19)))),
        Kerb = (Cream, Berry),
        Verge = Paving.Courses(Color.Hex(0xFFE3C7), Color.Hex(0xDDA9B5), across: 4, along: 4, corner: 12),
        Wall = Lilac,
        Ground = Paving.Field(Dust.Mix(Lilac, 0.4f), Dust.Mix(Lilac, 0.15f), ground => ground
            .Strew(4, 0.9f, (crater, _) => crater.Flat(Dust.Lighter(0.3f), Disc(50, 50, 46))
                .Flat(Lilac.Shade(0.14f), Disc(50, 50, 36))
                .Flat(Lilac, Disc(52, 55, 30)), turn: 0)
            .Strew(11, 0.14f, (pebble, i) => pebble.Flat(i % 3 == 0 ? Cream : Lilac.Shade(0.08f), Disc(50, 50, 45)))),
        Fence = Fence(),
        Near = [Balloons(), Crystals(Sky), Moonling(), Orrery(), Crystals(Berry)],
        Middle = [Tent(Mint), Rocket(), Booth(), Saucer(), Tent(Grape)],
        Landmarks = [BigWheel(), Carousel(), BigTop()],
        Litter = [Crater(), Rocks()],
        Air = Airborne.Specks with
        {
            Sprite = ParticleSprites.Sparkle,
            Size = (0.12f, 0.22f),
            Colors = [Cream, Sky.Lighter(0.5f), Blush]
        },
    };

    private static void Skyline(Sketch sketch, SkyColors sky, TimeOfDay time)
    {
        var (land, bulbs) = (sky.LandAt(0.2f), time == TimeOfDay.Day ? Cream : Bits.Lamp);
        // One outline serves twice: it clips the posts and is traced for the rail. Tracing follows
        // the closed shape, so the rail is also clipped at the horizon to drop the lower edge.
        var coaster = Panorama.Ridge(a => 62 + 26 * MathF.Sin(5 * a) + 16 * MathF.Sin(8 * a + 1));
        // Taking the absolute value of the sine gives sharp crests where it crosses zero, nine of
        // them in a full turn. It also lets the multiplier 4.5 join up after that turn.
        sketch.Range(sky.LandAt(0.5f), sky.Horizon, a => 95 - 55 * MathF.Abs(MathF.Sin(4.5f * a)) + 14 * MathF.Sin(4 * a))
            .Inside(coaster, trestle =>
            {
                // Posts are drawn at full height every 16 units, and the clip cuts them off at the
                // track.
                for (var x = 0; x < Panorama.Width; x += 16) trestle.Flat(land, Slab(x, 0, 2.5f, Panorama.Height, 0));
            })
            .Inside(Slab(0, 0, Panorama.Width, Panorama.Horizon, 0), rail => rail.Flat(land, coaster.Traced(6)))
            .Row(11, (0.6f, 0.95f), (0, 10), (tent, _) => tent
                .Flat(sky.Land, Svg("M8 130V66Q40 54 49 28V6L68 13L52 20V28Q60 54 92 66V130Z"))
                .Flat(bulbs, Disc(20, 70, 2.5f).Plus(Disc(40, 72, 2.5f), Disc(60, 72, 2.5f), Disc(80, 70, 2.5f))))
            .Range(sky.Land, sky.Land, a => 8 + 7 * MathF.Sin(9 * a));
    }

    private static void Planets(Sketch sketch, SkyColors sky, TimeOfDay time) => sketch
        .Row(2, 1.25f, 70, (planet, i) =>
        {
            // Reused as the body, as the clip for its markings and to cut the ring.
            var globe = Disc(50, 50, 38);
            // The halo is wider than the globe, 60 against 38, and goes first so that the globe
            // covers its middle.
            planet.Radiant(Cream.WithAlpha(0.5f), Cream.WithAlpha(0), Disc(50, 50, 60));
            // The first planet gets land and leaves here, without a ring.
            if (i == 0)
            {
                planet.Shaded(Sky, globe).Inside(globe, land => land
                    .Flat(Mint, Svg("M14 30Q34 14 46 28T38 50T34 74Q18 60 14 30ZM60 44Q78 30 90 46T68 82Q66 62 60 44Z")));
                return;
            }

            // Removing the globe's part above y 48 makes the ring pass behind it at the top and in
            // front below. The hole is centred 1 higher than the rim, so the near side is thicker,
            // 9 against 7. Turning comes last to tilt the cut as well.
            var ring = Oval(50, 50, 70, 17).Minus(Oval(50, 49, 52, 9)).Minus(globe.Within(Slab(0, 0, 100, 48, 0))).Turned(-16);
            // The bands slope by about 16 degrees to match the ring, which is painted last to lie
            // over the globe.
            planet.Shaded(Blush, globe)
                .Inside(globe, bands => bands.Flat(Berry.WithAlpha(0.5f), Pen("M0 42L100 14M0 88L100 60", 9))).Flat(Sun, ring);
        })
        .Row(7, (0.2f, 0.36f), (110, 200), (star, i) =>
            star.Shaded(Bits.Festive[i % 4].Lighter(0.4f), i % 2 == 0 ? Burst(50, 50, 44).Plump() : Disc(50, 50, 36), 10));
}
