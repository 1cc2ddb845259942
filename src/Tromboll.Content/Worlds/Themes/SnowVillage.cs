/*
 * Defines the look of the snow world as one Theme, built once from the props of SnowProps and from
 * drawing callbacks. Skyline paints the mountains, a snowy ridge and the woods, from back to
 * front. Heavens paints the northern lights at night and leaves other times to Panorama.Weather.
 * Both take their colours from the sky or the time they are given, so one theme serves the whole
 * day.
 */
using Tromboll.Content.Art.Kit.Drawing;
using Tromboll.Content.Levels;
using Tromboll.Content.Worlds.Staging;
using static Tromboll.Content.Art.Kit.Drawing.Figures;
using static Tromboll.Content.Art.Palette;
using static Tromboll.Content.Worlds.Themes.SnowProps;

namespace Tromboll.Content.Worlds.Themes;

/// <summary>A village deep in snow, under white peaks and, at night, the northern lights.</summary>
internal static class SnowVillage
{
    /// <summary>
    /// Must stay above Theme: static fields are set in the order they are written, and Theme reads
    /// this one while it is being built.
    /// </summary>
    private static readonly Color Hollow = Color.Hex(0xD3E6FB);

    public static readonly Theme Theme = new()
    {
        Skies = [new(0x3C96F5, 0xCDEEFF, 0x5E93D6), new(0x6F6BE0, 0xFFC4B0, 0x7D68BF), new(0x06123D, 0x235C9E, 0x18306E)],
        Skyline = Skyline,
        Heavens = Heavens,
        Track = Paving.Chequer(Color.Hex(0x6CC4F2), Color.Hex(0x3C94DE), Color.Hex(0x2B6BBA), (tile, color, isLight) => tile.Flat(
            color.Lighter(0.22f), isLight ? Pen("M50 50V24M42 29L50 37L58 29", 4).Spoked(6)
                : Pen("M26 58L56 28M44 70L74 40", 6))),
        Kerb = (Snow, Cherry.Mix(Berry, 0.5f)),
        Verge = Paving.Courses(Color.Hex(0xD9D3F0), Color.Hex(0xFFFFFF), across: 4, along: 5, corner: 18),
        Wall = Snow,
        Ground = Paving.Field(Snow.Mix(Hollow, 0.3f), Hollow, ground => ground
            .Strew(3, 1.3f, (trail, _) =>
            {
                // Footprints alternate between y = 44 and 56, like left and right steps.
                for (var i = 0; i < 6; i++) trail.Flat(Hollow.Mix(Grape, 0.16f), Oval(8 + 17 * i, 44 + i % 2 * 12, 6, 3.5f));
            })
            .Strew(9, 0.2f, (glint, i) => glint.Flat(i % 2 == 0 ? Color.White : Hollow.Mix(Sky, 0.35f), Twinkle(50, 50, 48)))),
        Fence = Fence(),
        Near = [Snowman(), Sapling(), Presents(), Penguin(), Sapling(), Sledge()],
        Middle = [Chalet(Cherry.Mix(Blush, 0.25f)), Pine(), Igloo(), Chalet(Sun.Mix(Cocoa, 0.25f)), Pine(), CocoaStall(), Pine()],
        Landmarks = [GreatFir(), ClockTower(), Rink()],
        Litter = [Drift(), Holly()],
        Air = Airborne.Specks with { Rate = 48, Gravity = 0.7f, Drag = 1, Size = (0.05f, 0.11f) },
    };

    private static void Skyline(Sketch sketch, SkyColors sky, TimeOfDay time)
    {
        var white = sky.Horizon.Lighter(time == TimeOfDay.Night ? 0.4f : 0.85f);
        // Serves as both the fill and the clip, so the snowcap and the shaded flank can be drawn
        // roughly and still end at the mountain's edge.
        var peak = Svg("M-40 130L22 44L30 46L50 14L72 46L80 43L140 130Z");
        sketch.Row(9, (1.3f, 2.1f), -20, (mountain, _) => mountain.Fade(sky.LandAt(0.15f), sky.LandAt(0.75f), peak)
            .Inside(peak, face => face
                .Flat(white, Svg("M0 0H100V60L80 54L70 64L58 52L46 66L36 54L22 62L0 54Z"))
                .Flat(sky.Land.WithAlpha(0.3f), Svg("M50 14L44 40L56 62L48 130H150V0Z"))))
            .Range(white.Mix(sky.Land, 0.2f), white.Mix(sky.Land, 0.4f), a => 24 + 12 * MathF.Sin(5 * a))
            .Row(70, (0.25f, 0.5f), (-6, 8), (fir, i) => fir.Flat(
                sky.LandAt(i % 3 * 0.12f).Mix(Mint, 0.12f), Svg("M50 0L70 36H62L80 68H70L92 110H8L30 68H20L38 36H30Z")));
    }

    private static void Heavens(Sketch sketch, SkyColors sky, TimeOfDay time)
    {
        if (time != TimeOfDay.Night)
        {
            Panorama.Weather(sketch, sky, time);
            return;
        }

        for (var x = 0; x < Panorama.Width; x += 4)
        {
            // Runs once around the circle over the panorama's width. The waves below use whole
            // multiples of it, so the curtain's two ends meet without a seam.
            var turn = MathF.Tau * x / Panorama.Width;
            var (hem, length) = (165 + 30 * MathF.Sin(3 * turn) + 12 * MathF.Sin(8 * turn), 95
                + 16 * MathF.Sin(41 * turn) * MathF.Sin(13 * turn));
            // Cubing the wave keeps the curtain mostly mint: halfway up, 0.5 becomes 0.125, and
            // the purple shows fully only at the two crests.
            var color = Mint.Mix(Berry.Mix(Lilac, 0.5f), MathF.Pow(0.5f + 0.5f * MathF.Sin(2 * turn), 3));
            // Light gathers downward to the hem and dies away within 14 units below it. Both fades
            // have 0.75 there, so no line shows.
            sketch.Fade(color.WithAlpha(0), color.WithAlpha(0.75f), Slab(x, hem - length, 4, length, 0))
                .Fade(color.WithAlpha(0.75f), color.WithAlpha(0), Slab(x, hem, 4, 14, 0));
        }
    }
}
