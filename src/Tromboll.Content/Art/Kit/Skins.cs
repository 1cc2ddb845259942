using System.Collections.Concurrent;
using SkiaSharp;
using Tromboll.Content.Art.Kit.Drawing;
using static Tromboll.Content.Art.Kit.Drawing.Figures;
using static Tromboll.Content.Art.Palette;

namespace Tromboll.Content.Art.Kit;

/// <summary>
/// The sliced sprites that panels and controls are made of. In a box too small for its corners, a skin becomes a pill.
/// </summary>
public static class Skins
{
    /// <summary>The width of the ink around every control.</summary>
    public const float Edge = 6;

    /// <summary>How far a button's face stands above its base.</summary>
    public const float Lip = 12;

    /// <summary>How far <see cref="Shadow"/> and <see cref="FocusRing"/> reach beyond what they belong to.</summary>
    public const float Halo = 30;

    private const float Corner = 36;
    private const float Side = 2 * Corner + 8;

    private static readonly ConcurrentDictionary<(Func<Color, Sprite>, Color), Sprite> Coloured = new();

    /// <summary>White, to be tinted.</summary>
    public static readonly Sprite Round = Sliced(sketch => sketch.Flat(Color.White, Body(0)));

    /// <summary>A white disc, to be tinted.</summary>
    public static readonly Sprite Dot = Pictures.Paint(new(128), sketch => sketch.Flat(Color.White, Disc(64, 64, 63)));

    /// <summary>White with an ink edge, to be tinted.</summary>
    public static readonly Sprite Edged = Sliced(sketch => sketch.Flat(Ink, Body(0)).Flat(Color.White, Body(Edge)));

    /// <summary>A soft white light, to be tinted.</summary>
    public static readonly Sprite Glow =
        Pictures.Paint(new(128), sketch => sketch.Radiant(Color.White, Color.White.WithAlpha(0), Disc(64, 64, 64)));

    public static readonly Sprite Shadow = Haloed(sketch => sketch.Soft(Ink.WithAlpha(0.38f), Body(2), 9));

    public static readonly Sprite FocusRing = Haloed(sketch => sketch
        .Soft(Cream, Body(-16).Minus(Body(0)), 5).Flat(Ink, Body(-15).Minus(Body(2)))
        .Flat(Sun, Body(-11).Minus(Body(0))).Flat(Color.White, Body(-4).Minus(Body(0))));

    /// <summary>Marks the focused row of a card, inside its edge.</summary>
    public static readonly Sprite RowRing = Sliced(sketch => sketch
        .Flat(Berry, Slab(0, 0, Side, Side, 30).Minus(Slab(7, 7, Side - 14, Side - 14, 23))));

    /// <summary>The glossy filling of a bar: near white, to be tinted.</summary>
    public static readonly Sprite Filling = Sliced(sketch => sketch
        .Flat(Color.White.Darker(0.2f), Body(0)).Inside(Body(0), inside => inside.Flat(Color.White, Body(0).Placed(0, -22))));

    /// <summary>The ink edge and the lip under a button's face.</summary>
    public static Sprite Base(Color color) => Cached(color, static color => Sliced(sketch => sketch
        .Flat(Ink, Body(0)).Flat(Underside(color), Body(Edge))));

    /// <summary>The top of a button, which lies <see cref="Edge"/> inside its base.</summary>
    public static Sprite Face(Color color) => Cached(color, static color => Sliced(sketch =>
    {
        var face = Slab(0, 0, Side, Side, Corner - Edge);
        sketch.Flat(color.Lighter(0.55f), face)
            .Inside(face, inside => inside.Fade(color.Lighter(0.24f), color, face.Placed(0, 5)))
            .Shine("M12 27Q14 17 24 13", 6);
    }));

    /// <summary>A whole panel: ink edge, lip and face.</summary>
    public static Sprite Panel(Color color) => Cached(color, static color => Sliced(sketch => sketch
        .Flat(Ink, Body(0)).Flat(color == Cream ? Cream.Mix(Lilac, 0.55f).Shade(0.08f) : Underside(color), Body(Edge))
        .Inside(Body(Edge), inside => inside.Flat(color, Body(Edge).Placed(0, -Lip)))));

    /// <summary>A hollow in a panel, shaded along its top.</summary>
    public static Sprite Hollow(Color color) => Cached(color, static color => Sliced(sketch =>
    {
        var hollow = Slab(0, 0, Side, Side, 26);
        sketch.Flat(color.Mix(Grape, 0.14f), hollow).Inside(hollow, inside => inside.Flat(color, hollow.Placed(0, 5)));
    }));

    /// <summary>A banner with forked tails, 130 high.</summary>
    public static Sprite Ribbon(Color color) => Cached(color, static color => Pictures.Paint(new(280, 130), sketch =>
    {
        var tail = Svg("M12 42H100V118H12L38 80Z").Plump();
        sketch.Solid(Underside(color), tail.Plus(tail.Turned(180, 140, 80)), Edge, 6)
            .Solid(color, Slab(62, 7, 156, 100, 26), Edge, 10).Shine("M76 36Q78 24 90 21", 6);
    }, border: new Insets(130, 64)));

    private static Color Underside(Color color) => color.Mix(color.B < 0.4f ? Hazard : Grape, 0.35f).Shade(0.18f);

    private static SKPath Body(float inset) => Slab(inset, inset, Side - 2 * inset, Side - 2 * inset, Corner - inset);

    private static Sprite Sliced(Action<Sketch> paint) => Pictures.Paint(new(Side), paint, border: Corner + 2);

    private static Sprite Haloed(Action<Sketch> paint) =>
        Pictures.Paint(new(Side + 2 * Halo), sketch => sketch.Inset(Halo + 50, Halo + 50, 1, paint), border: Halo + Corner + 2);

    private static Sprite Cached(Color color, Func<Color, Sprite> make) =>
        Coloured.GetOrAdd((make, color), static key => key.Item1(key.Item2));
}
