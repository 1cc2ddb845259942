/*
 * Builds fairground models out of primitive shapes, with each factory method returning a new Prop.
 * Shapes joined in the constructor stand on height zero, while those handed to With move on their
 * own and are measured from its pivot. Transforms apply in the order of the calls, so a yaw after
 * a move swings the part around the centre. CraterRim, Roof and Canvas are drawn at about unit
 * size and scaled by their callers, so a change there reaches several props.
 */
using Tromboll.Content.Art;
using Tromboll.Content.Worlds.Staging;
using static Tromboll.Content.Art.Palette;
using static Tromboll.Content.Worlds.Themes.Bits;
using static Tromboll.Engine.Rendering.Meshes.Shapes;

namespace Tromboll.Content.Worlds.Themes;

/// <summary>The rides, stalls and rocks of the fairground on the moon.</summary>
internal static class MoonProps
{
    public static readonly Color Dust = Color.Hex(0xD9D0F7);

    public static Prop Fence() => new Prop(0.2f,
        Cylinder(0.05f, 1.25f, Cream).Striped(Berry, 0.21f) + Pillow(Outline.Star(0.2f), 0.12f, Lamp).Glowing().At(0, 1.38f, 0)
        + Garland(1.2f, 0.4f, Cream, 7, i => Flag(Festive[i % 4]))).Lit(Lamp);

    public static Prop Balloons() => new(0.5f, Dome(0.16f, 0.16f, Grape) + Many(4, i =>
    {
        var knot = i == 3 ? new Vector3(0, 1.4f, 0) : Rotations.Yaw(120 * i).Turn(new Vector3(0, 0.92f + 0.08f * i, 0.28f));
        return Rod(Vector3.Zero, knot, 0.01f, Cream)
            + Ellipsoid(0.22f, 0.27f, 0.22f, Festive[i]).Detail(1.2f).Glowing(0.4f).At(knot + Vector3.UnitY * 0.25f);
    }), Movement.Sway);

    /// <summary>
    /// Stone 0 stands tall and nearly upright in the middle, while the other four lean out by 32
    /// degrees at scales from 0.56 to 0.74. Sinking them by 0.04 hides their tilted feet.
    /// </summary>
    public static Prop Crystals(Color color) => new Prop(0.5f,
        Many(5, i => Lathe(color, (0.1f, 0), (0.17f, 0.65f), (0, 0.95f)).Detail(0.7f)
        .Gradient(color.Shade(0.25f), color.Lighter(0.4f)).Faceted().Glowing(0.6f)
        .Scaled(i == 0 ? 1.15f : 0.5f + 0.06f * i).Pitched(i == 0 ? 4 : 32).At(0, -0.04f, i == 0 ? 0 : 0.1f).Yawed(95 * i)))
        .Lit(color);

    /// <summary>A moon dweller who bobs out of a crater to watch.</summary>
    public static Prop Moonling() => new Prop(0.62f, CraterRim(0.6f))
        .With(Movement.Bounce, pivot: Vector3.Zero,
            Superellipsoid(0.3f, 0.42f, 0.28f, 2.4f, Mint).Detail(1.4f).At(0, 0.3f, 0)
            + Smile().Scaled(0.24f).At(0, 0.44f, 0.285f)
            + (Rod(new(0.1f, 0.65f, 0), new(0.22f, 0.95f, 0), 0.02f, Mint) + Bulb(0.07f, Sun).At(0.22f, 0.95f, 0)
                + Limb(new(0.27f, 0.3f, 0), new(0.45f, 0.55f, 0.05f), 0.06f, 0.06f, Mint)).Mirrored());

    public static Prop Orrery() => new Prop(0.55f, Cone(0.25f, 0.7f, Grape, 0.04f)).Lit(Berry)
        .With(Movement.Spin, pivot: new(0, 0.95f, 0),
            (Ball(0.3f, Berry).Detail(1.3f).Striped(Blush, 0.13f) + Disc(0.54f, Sun, 0.38f).Detail(1.4f).TwoSided()).Glowing(0.5f)
                .Rolled(22));

    public static Prop Crater() => new Prop(0.65f, CraterRim(0.65f)).Shadowless();

    public static Prop Rocks() => new(0.35f,
        (Ellipsoid(0.26f, 0.2f, 0.22f, Lilac).At(0, 0.08f, 0) + Ball(0.12f, Dust).At(0.26f, 0.05f, 0.1f)).Detail(0.7f).Faceted());

    public static Prop Booth() => new Prop(1.05f,
        Stall(Sky, Grape, Pillow(Outline.Star(0.17f), 0.12f, Sun).At(0, 0.16f, 0))).Lit(Lamp);

    public static Prop Tent(Color color) => new Prop(1.15f, Canvas(color), Movement.Bounce).Lit(Lamp);

    /// <summary>
    /// The beam runs from 0.2 to 1.2 and so ends inside the hull, whose underside lies at 1.35 -
    /// 0.2 = 1.15. The hull is round, so it is the eight bulbs that show it turning.
    /// </summary>
    public static Prop Saucer() => new Prop(1.1f,
        Cone(0.55f, 0.2f, Grape, 0.45f) + Cone(0.35f, 1, Mint.Lighter(0.4f), 0.15f).Glowing().At(0, 0.2f, 0)).Lit(Mint)
        .With(Movement.Spin, pivot: new(0, 1.35f, 0),
            SmoothLathe(Tin, (0, -0.2f), (0.7f, -0.13f), (1.05f, 0.02f), (0.7f, 0.17f), (0, 0.22f))
                .Patched(Berry, Regions.Below(0.03f))
            + Dome(0.45f, 0.48f, Sky.Lighter(0.3f)).Glowing(0.6f).At(0, 0.17f, 0)
            + Bulb(0.08f, Lamp).At(0, 0.13f, 0.85f).Around(8));

    /// <summary>
    /// The fins reach down to height zero and carry the hull, which starts at 0.35; the flame is a
    /// cone turned over to fill that gap. Yawing the fin before it is copied leaves the front free
    /// for the porthole.
    /// </summary>
    public static Prop Rocket() => new Prop(0.9f,
        SmoothLathe(Cream, (0.28f, 0.35f), (0.52f, 1), (0.46f, 1.8f), (0, 2.6f)).Detail(1.3f)
            .Patched(Berry, Regions.Above(1.95f)).Patched(Sky, Regions.Below(0.7f))
        + Extrude(new Outline((0.35f, 1.1f), (0.8f, 0.6f), (0.85f, 0), (0.6f, 0.35f), (0.25f, 0.5f)), 0.1f, Berry).Yawed(45)
            .Around(4)
        + (Torus(0.2f, 0.05f, Sun).Pitched(90) + Spot(0.2f, Sky).Glowing().At(0, 0, 0.02f)).At(0, 1.45f, 0.52f)
        + Cone(0.22f, 0.38f, Sun).Pitched(180).Glowing(1.3f).At(0, 0.38f, 0), Movement.Rumble).Lit(Sun);

    /// <summary>
    /// The ring of bulbs follows the scaled eaves, 1.1 * 2.05 = 2.26, so a new scale needs a new
    /// ring.
    /// </summary>
    public static Prop BigTop() => new Prop(2.4f,
        Canvas(Berry).Scaled(2.05f, 1.6f, 2.05f) + Bulb(0.08f, Lamp).At(0, 1.5f, 2.3f).Around(16)).Lit(Lamp);

    /// <summary>
    /// The lowest cabin clears the base: 2.2 - 1.65 - 0.3 = 0.25, against a top of 0.2. The star
    /// and its face stay out of With, which keeps them upright. The bulbs are rolled by 22.5
    /// degrees, half the step between spokes, to fall between the cabins.
    /// </summary>
    public static Prop BigWheel() => new Prop(2.1f,
        Block(2.4f, 0.2f, 1.2f, Grape, 0.08f)
        + (Rod(new(1, 0, -0.3f), new(0, 2.2f, -0.2f), 0.08f, Cream) + Rod(new(1, 0, 0.35f), new(0, 2.2f, 0.25f), 0.08f, Cream))
            .Mirrored()
        + (Pillow(Outline.Star(0.55f).Rounded(0.08f, 2), 0.2f, Sun).Glowing(0.8f) + Smile().Scaled(0.22f).At(0, 0, 0.11f))
            .At(0, 2.2f, 0.4f)).Lit(Lamp)
        .With(Movement.Wheel, pivot: new(0, 2.2f, 0),
            (Torus(1.6f, 0.055f, Berry).Detail(1.4f) + Torus(0.95f, 0.04f, Sky)).Pitched(90).Glowing(0.8f)
            + (Rod(Vector3.Zero, new(0, 1.6f, 0), 0.03f, Cream) + Bulb(0.07f, Lamp).At(0, 1.6f, 0.05f).Rolled(22.5f)).Fanned(8)
            + Many(8, i => (Ball(0.3f, Festive[i % 4]) + Spot(0.15f, Lamp).Glowing().At(0, 0, 0.3f)).At(0, 1.65f, 0)
                .Rolled(45 * i)));

    /// <summary>
    /// Odd mounts ride 0.3 higher than even ones, at 1 instead of 0.7. The floor and the middle
    /// column stand still.
    /// </summary>
    public static Prop Carousel() => new Prop(1.9f,
        Cylinder(1.8f, 0.25f, Grape).Detail(1.3f) + Cylinder(0.4f, 1.8f, Lamp).Glowing(0.8f)).Lit(Lamp)
        .With(Movement.Spin, pivot: Vector3.Zero,
            Roof(Sky).Scaled(1.7f, 1.2f, 1.7f).At(0, 1.85f, 0) + Pennant(Berry).At(0, 2.85f, 0)
            + Bulb(0.07f, Lamp).At(0, 1.8f, 1.9f).Around(12)
            + Many(6, i => (Cylinder(0.03f, 1.7f, Sun).At(0, 0.2f, 0) + (Ellipsoid(0.42f, 0.18f, 0.18f, Festive[i % 4])
                + Extrude(new Outline((-0.1f, 0), (-0.5f, 0.32f), (-0.5f, -0.32f)), 0.05f, Cream)).At(0, 0.7f + i % 2 * 0.3f, 0))
                    .At(0, 0, 1.3f).Yawed(60 * i)));

    /// <summary>
    /// The pairs are radius and height, from the foot inward. The floor ends at 0.03 to stay above
    /// the ground, and the patch comes before the scaling, so its 0.62 is a share of the radius.
    /// </summary>
    private static Shape CraterRim(float radius) =>
        (Lathe(Dust, (1, 0), (0.8f, 0.2f), (0.7f, 0.24f), (0.6f, 0.19f), (0.45f, 0.04f), (0, 0.03f))
        .Patched(Lilac.Shade(0.15f), Regions.Near(Vector3.Zero, 0.62f))).Scaled(radius);

    private static Shape Roof(Color color) =>
        Lathe(Cream, (0, -0.05f), (1.1f, -0.12f), (1.1f, 0.05f), (0.6f, 0.3f), (0.25f, 0.56f), (0, 0.88f)).Segmented(color, 8);

    /// <summary>
    /// Walls and roof both have eight segments, so their stripes meet. The lit doorway lies 0.01 in
    /// front of the dark one, since faces in one plane would flicker.
    /// </summary>
    private static Shape Canvas(Color color) => Cone(1, 0.95f, Cream, 0.92f).Segmented(color, 8) + Roof(color).At(0, 0.95f, 0)
        + Pennant(Sun).At(0, 1.75f, 0)
        + (Doorway(0.66f, 0.8f, Grape) + Doorway(0.5f, 0.7f, Lamp).Glowing().At(0, 0, 0.01f)).Pitched(-4).At(0, 0, 1.02f);
}
