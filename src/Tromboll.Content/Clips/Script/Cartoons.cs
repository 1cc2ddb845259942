/*
 * Paints each sign once, into a static field, on a square of 100 by 100 with y running down, so
 * that clips share the sprites. Floating puts a sprite into the scene, on a new object at each
 * call.
 */
using SkiaSharp;
using Tromboll.Content.Art.Kit.Drawing;
using static Tromboll.Content.Art.Kit.Drawing.Figures;
using static Tromboll.Content.Art.Palette;

namespace Tromboll.Content.Clips.Script;

/// <summary>The drawn signs that speak for those who have no words.</summary>
internal static class Cartoons
{
    public static readonly Sprite Surprise = Drawn(Sun, Pen("M50 16V54", 19).Plus(Disc(50, 81, 10)));
    public static readonly Sprite Puzzle = Drawn(Sky, Pen("M30 32Q32 14 51 14T70 32Q70 42 51 52V57", 15).Plus(Disc(51, 82, 9)));
    public static readonly Sprite Snore = Drawn(Cream, Pen("M26 24H74L26 76H74", 16));
    public static readonly Sprite Tear = Drawn(Sky, Svg("M50 10Q78 50 76 64A26 26 0 0 1 24 64Q22 50 50 10Z"));

    /// <summary>
    /// Spoked repeats the disc that lies 28 above the middle, for a puffy rim; the disc of radius
    /// 30 fills the inside, and the two small ones trail off to the lower left.
    /// </summary>
    public static readonly Sprite Dream = Pictures.Paint(new Vector2(100), sketch => sketch.Solid(Color.White,
        Disc(50, 22, 14).Spoked(9).Plus(Disc(50, 50, 30), Disc(14, 80, 5), Disc(5, 89, 3)), 1.3f, 2), 6);

    /// <summary>A picture in the scene that always turns to the camera.</summary>
    public static SceneObject Floating(Sprite sprite, float height, int order = 1) =>
        new SceneObject().With(new SpriteRenderer(sprite, height) { FacesCamera = true, Order = order });

    private static Sprite Drawn(Color color, SKPath figure) =>
        Pictures.Paint(new Vector2(100), sketch => sketch.Solid(color, figure));
}
