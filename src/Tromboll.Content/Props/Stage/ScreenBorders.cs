using Tromboll.Content.Art.Kit.Drawing;
using Tromboll.Game.Track.Stage;
using static Tromboll.Content.Art.Kit.Drawing.Figures;

namespace Tromboll.Content.Props.Stage;

/// <summary>Spotlights that flare in two corners of the screen. They leave its middle, where the track is, alone.</summary>
internal static class ScreenBorders
{
    /// <summary>Over the level and under the HUD.</summary>
    private const int Order = 1;

    private const float Width = 320, Height = 180, DotSpacing = 7, Reach = 105;

    /// <summary>How much of the screen's height the lights reach. The rest is left out, as clear pixels cost like any other.</summary>
    private const float Share = Reach / Height;

    private static readonly Sprite Lower = Corners(Reach);
    private static readonly Sprite Upper = Corners(0);

    public static SceneObject Low() => Shown(Lower, bottom: 0, out var image).With(new BorderLow { borderImage = image });

    public static SceneObject High() =>
        Shown(Upper, bottom: 1 - Share, out var image).With(new BorderHi { borderImage = image });

    private static SceneObject Shown(Sprite picture, float bottom, out Image image) =>
        new SceneObject().WithChildren(new Canvas("Border", Order).WithChildren(
            image = new Image(picture) { Fit = ImageFit.Stretch, Anchor = Anchor.Between(0, bottom, 1, bottom + Share) }));

    /// <summary>A glow with a halftone of dots that dwindle away from the corners at a height.</summary>
    private static Sprite Corners(float y) => Pictures.Paint(new Vector2(Width, Reach), sketch =>
    {
        foreach (var x in (float[])[0, Width])
            sketch.Radiant(Color.White.WithAlpha(0.6f), Color.White.WithAlpha(0), Disc(x, y, Reach));
        for (var row = 0; row * DotSpacing <= Reach; row++)
        {
            for (var x = row % 2 * DotSpacing / 2; x <= Width; x += DotSpacing)
            {
                var fromCorner = new Vector2(1.25f * Math.Min(x, Width - x), row * DotSpacing - y).Length() / Reach;
                if (fromCorner < 0.9f)
                    sketch.Flat(Color.White.WithAlpha(0.6f), Disc(x, row * DotSpacing, 3.4f * (1 - fromCorner)));
            }
        }
    }, density: 4, mipmaps: false);
}
