using SkiaSharp;
using Tromboll.Content.Art;
using Tromboll.Content.Art.Kit.Drawing;
using Tromboll.Content.Levels;
using static Tromboll.Content.Art.Kit.Drawing.Figures;

namespace Tromboll.Content.Worlds.Staging;

/// <summary>Paints the strips that stand round the horizon. A strip repeats, and spans a fifth of the way round.</summary>
internal static class Panorama
{
    public const float Width = 2000;
    public const float Height = 440;

    /// <summary>Where the horizon cuts the strip. A run's camera sees up to about 200 above it.</summary>
    public const float Horizon = 290;

    public const int Repeats = 5;

    /// <summary>It is never shown at less than half its size, so it does without mipmaps, which double a pixel's cost.</summary>
    public static Texture Paint(Action<Sketch> paint) =>
        Pictures.Paint(new Vector2(Width, Height), paint, 1.25f, repeats: true, mipmaps: false).Texture;

    /// <summary>A range of hills, misty at its foot, whose crest is a function of the way along it in radians.</summary>
    public static Sketch Range(this Sketch sketch, Color top, Color foot, Func<float, float> height) =>
        sketch.Fade(top, foot, Ridge(height));

    public static SKPath Ridge(Func<float, float> height)
    {
        using var path = new SKPathBuilder();
        path.MoveTo(-4, Height);
        for (var x = -4; x <= Width + 4; x += 4) path.LineTo(x, Horizon - height(MathF.Tau * x / Width));
        path.LineTo(Width + 4, Height);
        return path.Detach();
    }

    /// <summary>Drawings on a square of 100, spread along the strip with their feet at a height above the horizon.</summary>
    public static Sketch Row(this Sketch sketch, int count, Spread scale, Spread rise, Action<Sketch, int> draw)
    {
        var random = new Random(count);
        for (var i = 0; i < count; i++)
        {
            var (x, size, lift, index) =
                ((i + random.Between(0.2f, 0.8f)) * Width / count, scale.Draw(random), rise.Draw(random), i);
            for (var copy = x - Width; copy < Width + 60 * size; copy += Width)
            {
                if (copy > -60 * size) sketch.Inset(copy, Horizon - lift - 50 * size, size, inset => draw(inset, index));
            }
        }

        return sketch;
    }

    /// <summary>The sun or the moon, behind clouds.</summary>
    public static void Weather(Sketch sketch, SkyColors sky, TimeOfDay time)
    {
        var (color, scale, rise) = time switch
        {
            TimeOfDay.Day => (Color.Hex(0xFFF3A8), 1.1f, 95),
            TimeOfDay.Afternoon => (Color.Hex(0xFFF0B0), 2.2f, 5),
            _ => (Palette.Cream, 1.1f, 90),
        };
        var body = time == TimeOfDay.Night ? Disc(50, 50, 30).Minus(Disc(64, 42, 25)) : Disc(50, 50, 30);
        sketch.Row(1, scale, rise, (sun, _) => sun
            .Radiant(color.WithAlpha(time == TimeOfDay.Night ? 0.3f : 0.8f), color.WithAlpha(0), Disc(50, 50, 80))
            .Flat(color, body));

        var cloud = time == TimeOfDay.Night ? sky.Horizon.Lighter(0.08f) : sky.Horizon.Lighter(time == TimeOfDay.Day ? 1 : 0.55f);
        sketch.Row(9, (0.9f, 1.7f), (70, 190), (puff, _) => puff.Fade(cloud, cloud.Mix(sky.Top, 0.25f),
            Slab(0, 80, 100, 20, 10).Plus(Disc(30, 79, 15), Disc(54, 73, 21), Disc(77, 83, 12))));
    }
}
