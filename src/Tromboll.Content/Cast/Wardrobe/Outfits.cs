/*
 * Dresses the torso in pieces measured from the wearer's Torso cushion and Neckline when the
 * tailor function runs. Close-fitting clothes start from Coat, a slightly inflated copy of the
 * torso, and cut it to shape; straps and buttons are set just off the surface with Proud, and
 * skirts hang from the waist. Most are made as outfits, but Drum and Medal are body pieces, which
 * are attached as objects instead of filling the outfit's renderer. Heights are relative to the
 * torso's centre, so the waist and the hem are negative.
 */
using Tromboll.Content.Art;
using Tromboll.Content.Cast.Sewing;
using static Tromboll.Content.Art.Palette;
using static Tromboll.Content.Cast.Sewing.Felt;
using static Tromboll.Content.Cast.Wardrobe.Cosmetic;
using static Tromboll.Engine.Rendering.Meshes.Shapes;

namespace Tromboll.Content.Cast.Wardrobe;

/// <summary>Clothes and gear for the torso, made to the measure of each.</summary>
internal static class Outfits
{
    private const float Waist = -0.04f;

    /// <summary>Low enough for the paws to rest on what sticks out there.</summary>
    private const float Hem = -0.075f;

    private static readonly Color Denim = Color.Hex(0x3F6FE0);

    /// <summary>
    /// The flower behind each frill has 10 petals, 36 degrees apart; turning the upper one by 18
    /// puts its petals over the gaps of the lower.
    /// </summary>
    public static Cosmetic Tutu => Outfit(wearer =>
        Frill(wearer, 0.125f, Sky).At(0, Hem - 0.02f, 0) + Frill(wearer, 0.075f, Color.White).Yawed(18).At(0, Hem + 0.025f, 0)
        + wearer.Torso.Band(Waist + 0.01f, 0.018f, Berry));

    /// <summary>
    /// Pitching by 152 degrees turns a frond that grows upwards into one that hangs 28 degrees out
    /// from straight down. Its yaw has to equal the angle given to Girth, or it would not point
    /// away from the body.
    /// </summary>
    public static Cosmetic GrassSkirt => Outfit(wearer => Group(
        Many(14, i => Frond(0.085f, 0.17f, i % 2 == 0 ? Leaf : Mint).Detail(0.5f).Pitched(152).Yawed(360f / 14 * i)
            .At(wearer.Torso.Girth(360f / 14 * i, Waist + 0.01f))),
        wearer.Torso.Band(Waist, 0.022f, Cocoa),
        Daisy(0.055f, Berry, Sun).Yawed(30).At(wearer.Torso.Girth(30, Waist) * 1.18f)));

    public static Cosmetic SwimRing => Outfit(wearer =>
        Torus(wearer.Torso.WidthAt(Waist) + 0.045f, 0.062f, Cream).Detail(1.1f).Segmented(Cherry, 4).Yawed(22.5f)
            .Scaled(1, 1, 0.94f)
            .At(0, Hem - 0.04f, 0));

    /// <summary>
    /// Coat, bib and pocket lie at rising distances from the torso, 0.012 and then 0.02 for the
    /// last two, so that they don't sink into each other. One strap runs from the bib at 26 degrees
    /// past the neckline to the back at 154, and Mirrored supplies the other.
    /// </summary>
    public static Cosmetic Dungarees => Outfit(wearer => Group(
        Coat(wearer, Denim).Clipped(Regions.Below(Waist)),
        wearer.Torso.Wrap(Spot(Outline.Rectangle(0.2f, 0.15f).Rounded(0.04f), Denim).At(0, 0, 0.012f)),
        wearer.Torso.Wrap(Spot(Outline.Rectangle(0.09f, 0.06f).Rounded(0.015f), Sky).At(0, -0.005f, 0.02f)),
        Group(
            Tube(0.016f, 0.016f, Denim, Proud(wearer, 26, 0.06f), Proud(wearer, 45, wearer.Neckline),
                Proud(wearer, 135, wearer.Neckline), Proud(wearer, 154, 0.06f)),
            Ball(0.022f, Sun).At(Proud(wearer, 24, 0.05f) * 1.08f)).Mirrored()));

    /// <summary>
    /// Opening is negative inside the V, so clipping by its negation removes the V, and the patch
    /// that reaches to 0.018 leaves a trim along the cut. On the front, x = 0.1 and y = 0.12 give
    /// 0.1 - 0.09 = 0.01, which is trim, while x = 0 and y = 0.04 give -0.03, which is cut away.
    /// </summary>
    public static Cosmetic Waistcoat => Outfit(wearer => Group(
        Coat(wearer, Grape).Patched(Sun, p => Opening(p) - 0.018f).Clipped(p => -Opening(p)).Clipped(Regions.Above(-0.1f))
            .Clipped(Regions.Below(wearer.Neckline + 0.015f)),
        wearer.Torso.Band(-0.1f, 0.014f, Sun),
        Many(2, i => Ball(0.017f, Cream).At(Proud(wearer, 0, -0.025f - 0.04f * i))),
        Neckwear.BowTie(wearer, Mint)));

    public static Cosmetic HeroCape => Outfit(wearer =>
    {
        // Here u runs across the back from -85 to 85 degrees, and v from the hem at 0 up to the
        // neckline at 1.
        var cloth = Sheet(12, 4, Cherry, (u, v) =>
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(float.Lerp(-85, 85, u)));
            // Zero at the neck, where the cape hugs the torso, and 1 at the hem, where it stands
            // off furthest.
            var flare = MathF.Pow(1 - v, 0.7f);
            // The cosine makes three folds across the width; being multiplied by flare, they fade
            // out towards the neck.
            var reach = wearer.Torso.WidthAt(wearer.Neckline) + flare * (0.22f + 0.018f * MathF.Cos(u * MathF.Tau * 3));
            return new Vector3(sin * reach, float.Lerp(-0.22f, wearer.Neckline, v), -cos * reach - 0.04f * flare);
        });
        // The reversed copy gives the cape a darker lining that faces the body.
        return cloth + cloth.InsideOut().Painted(Cherry.Shade(0.2f)) + Neckwear.Collar(wearer, Cherry, Star(0.055f, Sun));
    });

    /// <summary>
    /// The drum is put together upright on the origin and then tilted and moved as one, so the
    /// stick, its ball and the hoops keep their places on it. The ball repeats the end point of the
    /// stick.
    /// </summary>
    public static Cosmetic Drum => OnBody(wearer => wearer.Torso.Band(-0.05f, 0.016f, Cherry) + Group(
        Cylinder(0.115f, 0.115f, Cherry).Segmented(Color.White, 7),
        Disc(0.112f, Cream).At(0, 0.118f, 0),
        Torus(0.115f, 0.015f, Gold).At(0, 0.0575f, 0).Repeated(2, 0, 0.115f, 0),
        Limb(new(0.1f, 0.2f, -0.03f), new(0.02f, 0.145f, 0.02f), 0.008f, 0.008f, Sun),
        Ball(0.026f, Berry).At(0.02f, 0.145f, 0.02f))
        .Pitched(18).At(0, -0.125f, wearer.Torso.Z + 0.085f));

    /// <summary>
    /// Half a ribbon slants down to x = 0, so that its mirror image completes a V; the coin hangs
    /// 0.025 below the point.
    /// </summary>
    public static Cosmetic Medal => OnBody(wearer => wearer.Torso.Band(wearer.Neckline, 0.018f, Cherry)
        + wearer.Torso.Wrap(Stroke(new(0.075f, wearer.Neckline - 0.01f), new(0, wearer.Neckline - 0.1f), 0, 0.05f, Cherry)
            .At(0, 0, 0.006f).Mirrored())
        + Neckwear.Coin.Scaled(1.6f).At(wearer.Torso.Girth(0, wearer.Neckline - 0.125f) + Vector3.UnitZ * 0.005f));

    /// <summary>A second skin, a little larger than the torso.</summary>
    private static Shape Coat(PlushDesign wearer, Color color) => wearer.Torso.Stuffed(color).Detail(1.6f).Inflated(0.012f);

    /// <summary>
    /// Scales the surface point away from the torso's centre, which raises or lowers it by 6
    /// percent as well: y = 0.06 becomes 0.0636.
    /// </summary>
    private static Vector3 Proud(PlushDesign wearer, float yaw, float y) => wearer.Torso.Girth(yaw, y) * 1.06f;

    /// <summary>The V of a waistcoat's neck.</summary>
    private static float Opening(Vector3 point) => Math.Max(MathF.Abs(point.X) - 0.75f * point.Y, -point.Z);

    /// <summary>
    /// Laid flat first, so that the warp can measure the distance from the axis in x and z. The
    /// edge then droops by half the square of that distance, 0.045 at 0.3.
    /// </summary>
    private static Shape Frill(PlushDesign wearer, float width, Color color) =>
        Pillow(Outline.Flower(wearer.Torso.WidthAt(Waist) + width, 10, 0.84f), 0.12f, color).Pitched(90)
            .Warped(p => p - Vector3.UnitY * 0.5f * (p.X * p.X + p.Z * p.Z));
}
