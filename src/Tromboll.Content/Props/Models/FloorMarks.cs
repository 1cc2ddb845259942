using static Tromboll.Content.Art.Palette;
using static Tromboll.Engine.Rendering.Meshes.Shapes;

namespace Tromboll.Content.Props.Models;

/// <summary>
/// What is painted on the track around the things on it: warning stripes for what hurts, a pool of gold for what helps.
/// </summary>
internal static class FloorMarks
{
    /// <summary>Above the floor and the blob shadows.</summary>
    public const float Lift = 0.022f;

    public static readonly Prop Danger = new(Prop.Decal, WarningRing(0.49f, 0.12f));

    public static readonly Prop Target = new(Prop.Decal,
        WarningRing(0.47f, 0.1f) + Tile(0.56f, 0.12f, Hazard).Yawed(45).Mirrored().At(0, Lift, 0));

    public static readonly Prop CountDown = new(Prop.Decal,
        (Disc(0.47f, Hazard, 0.4f) + Disc(0.4f, Cream, 0.36f)).At(0, Lift + 0.004f, 0));

    public static readonly Prop Shadow = new(Prop.Sheer, Pool(0.4f, Ink, 0.7f));

    public static readonly Prop Blessing = new(Prop.Sheer, Pool(0.46f, Gold, 0.95f));

    /// <summary>A minion does not hurt by itself, so it has no stripes round it.</summary>
    public static readonly Prop Enemy = new(Prop.Sheer, Disc(0.42f, Cream.WithAlpha(0.65f), 0.36f).Detail(0.8f).At(0, Lift, 0));

    private static Shape WarningRing(float radius, float width, int stripes = 8) => Many(2 * stripes, i =>
    {
        var (from, to, slant) = (MathF.PI * i / stripes, MathF.PI * (i + 1) / stripes, width / radius);
        var piece = new Outline([On(radius, from), On(radius, to), On(radius - width, to + slant),
            On(radius - width, from + slant)]);
        return Laid(piece, i % 2 == 0 ? Hazard : HazardStripe);
    });

    /// <summary>An outline on the floor, its top toward the team.</summary>
    public static Shape Laid(Outline outline, Color color, float lift = Lift) => Flat(outline, color).Pitched(-90).At(0, lift, 0);

    /// <summary>A round patch that fades toward its edge.</summary>
    private static Shape Pool(float radius, Color color, float opacity) => Lathe(color, (radius, 0), (radius / 2, 0), (0, 0))
        .Painted(point => color.WithAlpha(opacity * (1 - MathF.Pow(point.Length() / radius, 1.5f)))).Detail(0.55f).At(0, Lift, 0);

    private static Vector2 On(float radius, float angle) => radius * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
}
