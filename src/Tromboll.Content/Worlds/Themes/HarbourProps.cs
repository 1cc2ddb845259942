/*
 * Builds the harbour's props from simple shapes, some standing on a fixed base and some on the
 * water. Those that drift as a whole go through Afloat, which adds a ring of foam and a sway. The
 * others pass their moving part to With, measured from a pivot, so that a base, trunk or tower
 * stays still. Height 0 serves as the waterline, and hulls and floats begin slightly below it.
 * Hull, Sail, Mast and Ripple are the pieces that the vessels share.
 */
using Tromboll.Content.Art;
using Tromboll.Content.Worlds.Staging;
using static Tromboll.Content.Art.Palette;
using static Tromboll.Content.Worlds.Themes.Bits;
using static Tromboll.Engine.Rendering.Meshes.Shapes;

namespace Tromboll.Content.Worlds.Themes;

/// <summary>What stands on the boardwalk and floats beside it.</summary>
internal static class HarbourProps
{
    /// <summary>
    /// HarbourWalk uses this for its wall as well.
    /// </summary>
    public static readonly Color Timber = Color.Hex(0xB87B4B);

    private static readonly Color Navy = Color.Hex(0x2F4BA8);
    private static readonly Color Sand = Color.Hex(0xFFE2A3);
    private static readonly Color Foam = Color.Hex(0xE6FBFF);

    /// <summary>
    /// The lower garland asks for no ornaments and so is a bare rope, dipping from 0.5 to 0.3. The
    /// upper one alternates four flags with three bulbs, each bulb lowered by its own radius to
    /// hang under the cord.
    /// </summary>
    public static Prop Fence() => new Prop(0.2f,
        Cylinder(0.12f, 0.65f, Timber) + Cylinder(0.135f, 0.12f, Sand).At(0, 0.42f, 0) + Cylinder(0.035f, 1.3f, Navy)
        + Cone(0.09f, 0.24f, Lamp, 0.14f).Glowing(1.3f).At(0, 1.3f, 0) + Cone(0.19f, 0.14f, Navy).At(0, 1.54f, 0)
        + Garland(0.5f, 0.2f, Sand, 0, _ => Shape.Empty)
        + Garland(1.25f, 0.3f, Cream, 7, i => i % 2 == 0 ? Flag(Berry) : Bulb(0.07f, Lamp).At(0, -0.07f, 0))).Lit(Lamp);

    /// <summary>
    /// The table stays put and the parasol sways on a pivot at 0.5, the top of the table. Segmented
    /// colours the canopy alone, as the pole is a separate term of the sum.
    /// </summary>
    public static Prop Parasol(Color color) => new Prop(0.62f,
        Cylinder(0.06f, 0.45f, Cream) + Cylinder(0.36f, 0.05f, Cream).At(0, 0.45f, 0)
        + Cone(0.05f, 0.16f, Berry, 0.08f).At(0.18f, 0.5f, 0.1f))
        .With(Movement.Sway, pivot: new(0, 0.5f, 0),
            Cylinder(0.025f, 1.05f, Cream) + Lathe(Cream, (0, 0.72f), (0.66f, 0.68f), (0.62f, 0.78f), (0.35f, 0.94f), (0, 1))
                .Detail(1.3f).Segmented(color, 4)
                .Glowing(0.3f));

    /// <summary>
    /// The pivot is the barrel's top at 0.66, so the gull's feet are at its own height 0. The legs
    /// are 0.14 long and run into the body, whose underside is at 0.1.
    /// </summary>
    public static Prop Gull() => new Prop(0.45f,
        SmoothLathe(Timber, (0.28f, 0), (0.36f, 0.33f), (0.28f, 0.66f)).Detail(1.3f).Striped(Timber.Shade(0.3f), 0.135f)
        + Disc(0.28f, Sand).At(0, 0.66f, 0))
        .With(Movement.Bounce, pivot: new(0, 0.66f, 0),
            (Ellipsoid(0.17f, 0.17f, 0.26f, Color.White).At(0, 0.27f, 0) + Ball(0.14f, Color.White).At(0, 0.48f, 0.14f))
                .Detail(1.3f)
            + Cone(0.05f, 0.18f, Sun).Pitched(95).At(0, 0.46f, 0.25f)
            + (Ball(0.028f, Ink).At(0.08f, 0.53f, 0.24f) + Ellipsoid(0.05f, 0.11f, 0.24f, Tin).At(0.16f, 0.3f, -0.08f)
                + Cylinder(0.018f, 0.14f, Sun).At(0.07f, 0, 0)).Mirrored());

    /// <summary>
    /// At z 0.13 the upright ring, 0.1 thick to each side, bites slightly into the post's front at
    /// 0.05 and so looks fastened to it.
    /// </summary>
    public static Prop Lifebuoy() => new(0.42f,
        Block(0.1f, 1.1f, 0.1f, Timber) + Block(0.5f, 0.08f, 0.4f, Timber)
        + Torus(0.27f, 0.1f, Cream).Detail(1.4f).Segmented(Berry, 4).Pitched(90).At(0, 0.72f, 0.13f));

    /// <summary>
    /// The crab is measured from the crate's top, with its feet at 0. Two legs are made for one
    /// side, and Mirrored supplies the rest along with the other eye and claw.
    /// </summary>
    public static Prop Crab() => new Prop(0.52f, Block(0.7f, 0.4f, 0.7f, Timber.Lighter(0.2f)).Striped(Timber, 0.1f))
        .With(Movement.Bounce, pivot: new(0, 0.4f, 0),
            Ellipsoid(0.27f, 0.17f, 0.2f, Blush.Mix(Berry, 0.6f)).Detail(1.3f).At(0, 0.18f, 0)
            + (Ball(0.07f, Color.White).At(0.1f, 0.38f, 0.08f) + Ball(0.035f, Ink).At(0.1f, 0.39f, 0.135f)
                + Rod(new(0.2f, 0.2f, 0), new(0.37f, 0.36f, 0.05f), 0.03f, Berry)
                + Pillow(Outline.Heart(0.13f), 0.12f, Berry).Rolled(-20).At(0.4f, 0.45f, 0.05f)
                + Rod(new(0.2f, 0.14f, 0), new(0.32f, 0, 0), 0.025f, Berry).Repeated(2, 0, 0, 0.14f)).Mirrored());

    public static Prop Buoy() => Afloat(0.4f,
        Lathe(Cream, (0.2f, -0.1f), (0.28f, 0.1f), (0.13f, 0.22f), (0.06f, 0.65f), (0, 0.65f)).Striped(Mint, 0.16f)
        + Bulb(0.09f, Lamp).At(0, 0.72f, 0)).Lit(Lamp);

    public static Prop Duck() => Afloat(0.42f,
        (Ellipsoid(0.22f, 0.18f, 0.3f, Sun).At(0, 0.08f, 0) + Ball(0.16f, Sun).At(0, 0.35f, 0.14f)).Detail(1.2f)
        + Ellipsoid(0.08f, 0.035f, 0.09f, Berry).At(0, 0.32f, 0.31f) + Ball(0.03f, Ink).At(0.08f, 0.41f, 0.26f).Mirrored());

    /// <summary>
    /// The sails are drawn across x and yawed by 90 degrees to lie along the hull, which is long in
    /// z. The last yaw of 60 turns the finished boat, so it has to come after.
    /// </summary>
    public static Prop Sailboat(Color color) => Afloat(1.15f,
        (Hull(color) + Cylinder(0.035f, 2.2f, Timber) + Pennant(Berry).Scaled(0.8f).Yawed(90).At(0, 2.05f, 0)
        + (Sail(Cream, (0.06f, 0.6f), (0.95f, 0.6f), (0.06f, 2.1f)).Striped(color, 0.3f)
            + Sail(Cream, (-0.06f, 0.55f), (-0.9f, 0.5f), (-0.06f, 1.8f))).Yawed(90)
        + Bulb(0.09f, Lamp).At(0, 0.48f, 0.95f)).Yawed(60)).Lit(Lamp);

    /// <summary>
    /// Portholes are set out facing +z, turned to the side, shifted to the cabin's centre at z 0.1
    /// and then mirrored; another order would misplace them. The funnel's band is cut before the
    /// funnel is raised by 0.3, so 0.85 means 1.15 in the finished boat. Puffs drift back by 0.12 *
    /// i * i: 0, 0.12, then 0.48.
    /// </summary>
    public static Prop Tug() => Afloat(1.15f,
        (Hull(Navy) + Block(0.62f, 0.6f, 0.75f, Cream, 0.08f).At(0, 0.3f, 0.1f)
            + Block(0.74f, 0.08f, 0.9f, Berry).At(0, 0.9f, 0.1f)
        + Spot(0.11f, Lamp).Glowing().Repeated(2, 0.32f, 0, 0).At(0, 0.65f, 0.32f).Yawed(90).At(0, 0, 0.1f).Mirrored()
        + Cylinder(0.16f, 1.05f, Sun).Patched(Navy, Regions.Above(0.85f)).At(0, 0.3f, -0.5f)
        + Many(3, i => Ball(0.12f + 0.04f * i, Color.White).At(0, 1.45f + 0.19f * i, -0.5f - 0.12f * i * i))).Yawed(-55))
            .Lit(Lamp);

    /// <summary>
    /// The palm's foot is at 0.2, inside the mound of sand, which hides it as the tree sways. A
    /// leaf is bent by lowering it 0.85 * z * z, about 0.54 at 0.8 out. That must happen before
    /// Around, while the leaf still points along z.
    /// </summary>
    public static Prop Islet() => new Prop(1.25f,
        Ripple(1.3f) + Dome(1.15f, 0.3f, Sand) + Pillow(Outline.Star(0.2f), 0.1f, Berry).Pitched(-70).At(0.4f, 0.25f, 0.65f))
            .Shadowless()
        .With(Movement.Sway, pivot: new(0, 0.2f, 0),
            Tube(0.14f, 0.08f, Timber, Vector3.Zero, new(0.18f, 0.9f, 0), new(0.1f, 1.8f, 0))
                .Striped(Timber.Lighter(0.25f), 0.22f)
            + (Pillow(Outline.Drop(0.2f, 0.55f), 0.08f, Leaf).At(0, 0.5f, 0).Pitched(62)
                .Warped(p => p with { Y = p.Y - 0.85f * p.Z * p.Z }).Around(7)
                .Gradient(Leaf.Shade(0.15f), Leaf.Lighter(0.25f)) + Ball(0.1f, Cocoa).At(0, -0.1f, 0.13f).Around(3))
                .At(0.1f, 1.85f, 0));

    /// <summary>
    /// The legs end at 0.6, inside the deck that spans 0.55 to 0.65, and the house stands on the
    /// deck's top. Each leg has its own ring of foam.
    /// </summary>
    public static Prop Hut(Color color) => new Prop(1.25f,
        (Cylinder(0.08f, 0.6f, Timber.Shade(0.2f)) + Ripple(0.2f)).At(0.72f, 0, 0.72f).Around(4)
        + Block(1.75f, 0.1f, 1.75f, Timber).At(0, 0.55f, 0)
        + House(1.6f, 1.1f, color, Cream, Cream).Scaled(0.82f).At(0, 0.65f, -0.08f)).Lit(Lamp);

    /// <summary>
    /// Only the five bars round the lamp turn; the light itself is fixed. The windows' z follows
    /// the tapering tower, whose radius is about 0.63 at height 1.4 and 0.53 at 2.3. Resizing the
    /// cone means moving them.
    /// </summary>
    public static Prop Lighthouse() => new Prop(1.6f,
        Ripple(1.65f) + Ellipsoid(0.7f, 0.5f, 0.7f, Tin.Mix(Grape, 0.2f)).Detail(0.6f).Faceted().At(0, 0.05f, 0.78f).Around(5)
        + Cone(0.78f, 2.8f, Cream, 0.48f).Detail(1.3f).Striped(Berry, 0.56f) + Cylinder(0.7f, 0.12f, Navy).At(0, 2.8f, 0)
        + Cylinder(0.38f, 0.5f, Lamp).Glowing(1.5f).At(0, 2.9f, 0) + Cone(0.58f, 0.45f, Berry).At(0, 3.4f, 0)
        + Ball(0.08f, Sun).At(0, 3.88f, 0)
        + Window(0.18f, 0.26f, Navy).At(0, 1.4f, 0.64f) + Window(0.18f, 0.26f, Navy).At(0, 2.3f, 0.55f)).Lit(Lamp).Shadowless()
        .With(Movement.Spin, pivot: new(0, 2.9f, 0),
            Block(0.07f, 0.5f, 0.07f, Navy).At(0, 0, 0.4f).Around(5));

    /// <summary>
    /// The portholes tilt outwards by 12 degrees because the hull widens upwards. Their z of 0.87
    /// just clears its side, about 0.86 at that height after scaling by 1.9.
    /// </summary>
    public static Prop Galleon() => Afloat(2.1f,
        (Hull(Timber).Scaled(1.9f) + Block(1.1f, 0.55f, 0.8f, Berry, 0.08f).At(0, 0.6f, -1.1f)
        + Spot(0.1f, Lamp).Glowing().Repeated(3, 0.45f, 0, 0).Pitched(12).At(0, 0.3f, 0.87f).Yawed(90).Mirrored()
        + Mast(Sky).At(0, 0, -0.35f) + Mast(Berry).Scaled(0.8f).At(0, 0, 0.8f)).Yawed(35)).Lit(Lamp);

    /// <summary>
    /// The fixed part is just the foam, so the whale bounces while its ring lies still. The spout
    /// starts at 1.3, slightly inside the back at 1.35.
    /// </summary>
    public static Prop Whale() => new Prop(1.9f, Ripple(1.75f)).Shadowless()
        .With(Movement.Bounce, pivot: Vector3.Zero,
            Superellipsoid(1.2f, 1.05f, 1.4f, 2.5f, Grape.Mix(Sky, 0.45f)).Detail(1.4f).At(0, 0.3f, 0)
                .Patched(Foam, Regions.Below(0.25f))
            + Smile().Scaled(0.62f).Pitched(-6).At(0, 0.6f, 1.4f)
            + Tube(0.45f, 0.16f, Grape.Mix(Sky, 0.45f), new(0.3f, 0.2f, -0.9f), new(1, 0.5f, -1.15f), new(1.25f, 1.15f, -1.1f))
            + Pillow(Outline.Heart(0.5f), 0.25f, Grape.Mix(Sky, 0.45f)).Rolled(-15).At(1.33f, 1.5f, -1.1f)
            + Tube(0.05f, 0.13f, Foam, Vector3.Zero, new(0, 0.65f, 0.1f), new(0, 0.8f, 0.35f), new(0, 0.6f, 0.55f)).Around(5)
                .Glowing(0.4f).At(0, 1.3f, 0.2f));

    /// <summary>
    /// The foam is joined to the shape before the movement is applied, so it sways along with it,
    /// unlike the whale's.
    /// </summary>
    private static Prop Afloat(float radius, Shape shape) => new Prop(radius,
        shape + Ripple(0.9f * radius), Movement.Sway).Shadowless();

    /// <summary>
    /// The 0.07 is fixed, so the foam is equally narrow round a hut's leg and a lighthouse. The
    /// radius must be larger than that.
    /// </summary>
    private static Shape Ripple(float radius) => Disc(radius, Foam, radius - 0.07f).Detail(1.5f).At(0, 0.05f, 0);

    /// <summary>
    /// A round bowl stretched 2.1 times along z becomes a boat: the rim is 0.51 to each side and
    /// about 1.07 to each end. Scaling comes last so that rim and deck keep fitting the hull.
    /// </summary>
    private static Shape Hull(Color color) => (Lathe(color, (0.3f, -0.1f), (0.44f, 0.1f), (0.48f, 0.3f))
        + Lathe(Cream, (0.48f, 0.28f), (0.51f, 0.3f), (0.51f, 0.37f), (0.43f, 0.37f))
        + Disc(0.45f, Sand).At(0, 0.33f, 0)).Detail(1.4f).Scaled(1, 1, 2.1f);

    private static Shape Sail(Color color, params (float, float)[] corners) => Extrude(new Outline(corners), 0.03f, color);

    /// <summary>
    /// Two sails, the upper one smaller: widths taper from 1.7 to 1.45 and from 1.2 to 0.95. The
    /// sine makes each belly out from z 0.08 at its edges to 0.33 halfway up, which keeps the cloth
    /// clear of the mast's radius of 0.05.
    /// </summary>
    private static Shape Mast(Color color) => Cylinder(0.05f, 3.2f, Timber.Shade(0.2f)) + Pennant(Sun).At(0, 3.1f, 0)
        + Many(2, i => Sheet(4, 3, Cream, (u, v) => new((0.5f - u) * (1.7f - 0.5f * i - 0.25f * v), 1.2f + 1.05f * i
            + v * (0.95f - 0.2f * i), 0.08f + 0.25f * MathF.Sin(MathF.PI * v)))
            .Striped(color, 0.3f, Vector3.UnitX).TwoSided());
}
