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

    private static readonly Sprite Lower = Corners(Height);
    private static readonly Sprite Upper = Corners(0);

    public static SceneObject Low() => Shown(Lower, out var image).With(new BorderLow { borderImage = image });

    public static SceneObject High() => Shown(Upper, out var image).With(new BorderHi { borderImage = image });

    private static SceneObject Shown(Sprite picture, out Image image) =>
        new SceneObject().WithChildren(new Canvas("Border", Order).WithChildren(image = new Image(picture).Filling()));

    /// <summary>A glow with a halftone of dots that dwindle away from the corners at a height.</summary>
    private static Sprite Corners(float y) => Pictures.Paint(new Vector2(Width, Height), sketch =>
    {
        foreach (var x in (float[])[0, Width])
            sketch.Radiant(Color.White.WithAlpha(0.6f), Color.White.WithAlpha(0), Disc(x, y, Reach));
        for (var row = 0; row * DotSpacing <= Height; row++)
        {
            for (var x = row % 2 * DotSpacing / 2; x <= Width; x += DotSpacing)
            {
                var fromCorner = new Vector2(1.25f * Math.Min(x, Width - x), row * DotSpacing - y).Length() / Reach;
                if (fromCorner < 0.9f)
                    sketch.Flat(Color.White.WithAlpha(0.6f), Disc(x, row * DotSpacing, 3.4f * (1 - fromCorner)));
            }
        }
    }, density: 4);
}
