/*
 * Defines the look of the rooftop world as one Theme, which is built once, when the class is first
 * used, and which WorldScenery picks for world kinds it does not name. The props come from
 * NeonProps, while Streets and Skyline are handed over as drawing callbacks for the ground and the
 * horizon. Both callbacks paint back to front, so the order of their calls decides what covers
 * what.
 */
using Tromboll.Content.Art;
using Tromboll.Content.Art.Kit.Drawing;
using Tromboll.Content.Levels;
using Tromboll.Content.Worlds.Staging;
using static Tromboll.Content.Art.Kit.Drawing.Figures;
using static Tromboll.Content.Art.Palette;
using static Tromboll.Content.Worlds.Themes.NeonProps;

namespace Tromboll.Content.Worlds.Themes;

/// <summary>A dance floor that runs over the roofs of a city, high above its traffic.</summary>
internal static class NeonRooftops
{
    public static readonly Theme Theme = new()
    {
        Skies = [new(0x2FAEF5, 0xD8F7F5, 0x6E86DE), new(0x7A2FC0, 0xFF9E7A, 0x6B2F96), new(0x0C0630, 0x9A2FA6, 0x24145C)],
        Skyline = Skyline,
        Track = Paving.Chequer(Color.Hex(0x5A4BC4), Color.Hex(0x352A87), Color.Hex(0x1E1652), (tile, color, isLight) =>
        {
            // The wide, soft stroke goes down first as the glow, and the thin bright one is drawn
            // over it as the tube.
            var (neon, tube) = (isLight ? Berry : Sky, Slab(13, 13, 74, 72, 14));
            tile.Soft(neon.WithAlpha(0.45f), tube.Traced(8), 4).Flat(color.Mix(neon.Lighter(0.3f), 0.7f), tube.Traced(3));
        }),
        Kerb = (Color.Hex(0x4DF3FF), Color.Hex(0xFF5CC8)),
        Verge = Paving.Courses(Color.Hex(0xA99FE0), Color.Hex(0x7468BD), across: 2, along: 2, corner: 5),
        VergeEdge = 4.8f,
        Wall = Lilac,
        Ground = Paving.Field(Slate.Shade(0.25f), Slate.Shade(0.2f), Streets),
        GroundLevel = -2.4f,
        Fence = Fence(),
        Near = [Speaker(), HeartSign(), Cooler(), Cat(), StarSign()],
        Middle = [Billboard(), WaterTower(), RoofGarden()],
        Landmarks = [Radio(), Spire(), Disco()],
        Litter = [Flats(Color.Hex(0x9B7BF0), Berry, 2.3f), Flats(Color.Hex(0xF5B56B), Sky, 3),
            Flats(Color.Hex(0x5FB5F0), Mint, 3.8f)],
        LitterSpacing = 1.3f,
        Air = Airborne.Specks with
        {
            Sprite = null,
            Roll = 45,
            Size = (0.04f, 0.09f),
            Speed = (0.3f, 0.7f),
            Colors = [Sky, Blush, Mint]
        },
    };

    /// <summary>Two streets each way, with their traffic.</summary>
    private static void Streets(Sketch city)
    {
        const int Side = Paving.GroundUnits;
        for (var street = 0; street < 4; street++)
        {
            // Streets 0 and 1 run one way, at a quarter and three quarters of the side, and 2 and
            // 3 repeat them turned by 90 degrees. Being painted later, those cover the first two
            // where they cross.
            var (middle, degrees) = (Side / 4 + street % 2 * Side / 2, street / 2 * 90);
            Lay(Ink, -45, 0, 90, Side);
            for (var i = 0; i < Side / 80; i++)
            {
                Lay(Cream.WithAlpha(0.6f), -2, 80 * i, 4, 36);
                // Leaving out every third car makes gaps in the traffic. Even cars span 12 to 34
                // and odd ones -34 to -12, which puts the two lanes at equal distances from the
                // middle.
                if (i % 3 != 0) Lay(Bits.Festive[(i + street) % 4], i % 2 == 0 ? 12 : -34, 80 * i + 20, 22, 40);
            }

            void Lay(Color color, float left, float top, float width, float length) =>
                city.Flat(color, Slab(middle + left, top, width, length, 0).Turned(degrees, Side / 2, Side / 2));
        }
    }

    private static void Skyline(Sketch sketch, SkyColors sky, TimeOfDay time)
    {
        var windows = time == TimeOfDay.Day ? sky.Horizon : Bits.Lamp;
        // The farther row has fainter windows than the nearer one, 0.35 against 0.85, which gives
        // depth.
        sketch.Range(sky.LandAt(0.3f), sky.Land, _ => -20)
            .Row(31, (0.9f, 1.7f), (-10, 20), (tower, i) => Tower(tower, i, sky.LandAt(0.55f), windows.WithAlpha(0.35f)))
            .Row(44, (0.8f, 1.3f), (-50, -5), (tower, i) => Tower(tower, i, sky.LandAt(i % 3 * 0.1f), windows.WithAlpha(0.85f)));

        static void Tower(Sketch sketch, int number, Color wall, Color window)
        {
            sketch.Flat(wall, Svg((number % 4) switch
            {
                0 => "M28 240V14H72V240Z",
                1 => "M28 240V22H37V10H48L50 -14L52 10H63V22H72V240Z",
                2 => "M28 240V26L72 4V240Z",
                _ => "M28 240V26A22 22 0 0 1 72 26V240Z",
            }));
            // Three columns of sixteen rows end at x = 65 and y = 200, inside all four outlines.
            // Three remainders of five are lit, and the tower's number shifts the pattern so that
            // neighbours differ.
            for (var i = 0; i < 48; i++)
            {
                if ((i * 7 + number * 3) % 5 < 3) sketch.Flat(window, Slab(34 + i % 3 * 12, 30 + i / 3 * 11, 7, 5, 1));
            }
        }
    }
}
