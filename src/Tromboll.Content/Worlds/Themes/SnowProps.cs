/*
 * Models the houses, trees and figures of a winter village out of primitive shapes. Constructor
 * shapes stand on height zero, and those given to With move on their own, measured from its pivot.
 * Fir and Present are shared by several props that scale them, so offsets written for a scaled
 * copy depend on their proportions. Mirrored supplies the second half of a pair, such as eyes,
 * arms or runners, so only one side is written out.
 */
using Tromboll.Content.Art;
using Tromboll.Content.Worlds.Staging;
using static Tromboll.Content.Art.Palette;
using static Tromboll.Content.Worlds.Themes.Bits;
using static Tromboll.Engine.Rendering.Meshes.Shapes;

namespace Tromboll.Content.Worlds.Themes;

/// <summary>The houses, woods and snow folk of the mountain village.</summary>
internal static class SnowProps
{
    /// <summary>
    /// SnowVillage uses it for its wall, kerb and ground as well, which keeps the snow on the props
    /// in tune with the land around them.
    /// </summary>
    public static readonly Color Snow = Color.Hex(0xF7FBFF);

    private static readonly Color Needles = Color.Hex(0x1FA37F);
    private static readonly Color Ice = Color.Hex(0x9FE3FF);

    public static Prop Fence() => new Prop(0.2f,
        Cylinder(0.045f, 1.2f, Grape.Shade(0.3f)) + Cone(0.1f, 0.26f, Lamp, 0.15f).Glowing(1.3f).At(0, 1.2f, 0)
        + Dome(0.21f, 0.16f, Snow).At(0, 1.46f, 0)
        + Garland(1.12f, 0.38f, Needles, 8, i => Ellipsoid(0.055f, 0.08f, 0.055f, Festive[i % 4]).Glowing(1.2f).At(0, -0.07f, 0)))
            .Lit(Lamp);

    public static Prop Snowman() => new(0.52f,
        (Ball(0.42f, Snow).At(0, 0.34f, 0) + Ball(0.3f, Snow).At(0, 0.94f, 0)).Detail(1.3f)
        + Smile().Scaled(0.22f).At(0, 0.97f, 0.3f) + Cone(0.04f, 0.2f, Sun.Mix(Cherry, 0.3f)).Pitched(90).At(0, 0.97f, 0.28f)
        + Torus(0.23f, 0.065f, Berry).At(0, 0.71f, 0) + Box(0.13f, 0.32f, 0.05f, Berry).Pitched(-28).At(0.14f, 0.58f, 0.35f)
        + (Cylinder(0.29f, 0.04f, Grape) + Cylinder(0.18f, 0.3f, Grape).Patched(Mint, Regions.Below(0.12f))).Rolled(8)
            .At(-0.02f, 1.17f, 0)
        + Rod(new(0.33f, 0.52f, 0), new(0.6f, 0.85f, 0), 0.025f, Cocoa).Mirrored(), Movement.Bounce);

    /// <summary>
    /// The white belly is a recoloured region of the body, not a shape of its own. The patch
    /// follows the move to 0.42, so its centre is given in the prop's coordinates.
    /// </summary>
    public static Prop Penguin() => new(0.42f,
        Ellipsoid(0.3f, 0.42f, 0.28f, Grape.Shade(0.5f)).Detail(1.6f).At(0, 0.42f, 0)
            .Patched(Snow, Regions.Near(new(0, 0.38f, 0.25f), new Vector3(0.24f, 0.34f, 0.24f)))
        + Cone(0.05f, 0.12f, Sun).Pitched(90).At(0, 0.52f, 0.26f) + Dome(0.2f, 0.2f, Mint).At(0, 0.73f, 0)
        + Ball(0.07f, Snow).At(0, 0.97f, 0)
        + (Ball(0.032f, Ink).At(0.09f, 0.59f, 0.24f) + Ellipsoid(0.1f, 0.04f, 0.14f, Sun).At(0.13f, 0.03f, 0.16f)
            + Ellipsoid(0.05f, 0.2f, 0.1f, Grape.Shade(0.5f)).Rolled(45).At(0.36f, 0.4f, 0)).Mirrored(), Movement.Sway);

    public static Prop Presents() => new(0.55f,
        Present(Berry, Cream).Scaled(0.5f).At(-0.15f, 0, -0.1f) + Present(Sky, Snow).Scaled(0.32f).Yawed(30).At(0.3f, 0, 0.2f),
        Movement.Bounce);

    /// <summary>
    /// The parcel's height of 0.25 is the top of the deck, 0.2 + 0.05. The final yaw takes in the
    /// whole sledge, so its parts can be laid out along the axes.
    /// </summary>
    public static Prop Sledge() => new(0.58f,
        (Block(0.5f, 0.05f, 0.85f, Cherry).At(0, 0.2f, 0) + Present(Mint, Cream).Scaled(0.34f).At(0, 0.25f, -0.12f)
        + (Tube(0.03f, 0.03f, Sun, new(0.22f, 0.03f, -0.5f), new(0.22f, 0.03f, 0.35f), new(0.22f, 0.2f, 0.56f),
            new(0.22f, 0.34f, 0.44f))
            + Block(0.04f, 0.2f, 0.04f, Sun).Repeated(2, 0, 0, 0.5f).At(0.22f, 0, 0)).Mirrored()).Yawed(50));

    public static Prop Sapling() => new(0.5f, Fir().Scaled(0.55f), Movement.Sway);

    public static Prop Drift() => new Prop(0.5f,
        Dome(0.42f, 0.26f, Snow) + Dome(0.25f, 0.18f, Snow).At(0.3f, 0, 0.2f)).Shadowless();

    /// <summary>
    /// The yaw after the threefold copy puts the berries at 60, 180 and 300 degrees, so none sits
    /// straight ahead.
    /// </summary>
    public static Prop Holly() => new(0.36f,
        Dome(0.34f, 0.4f, Needles).Patched(Snow, Regions.Above(0.28f))
        + Ball(0.05f, Cherry).At(0, 0.15f, 0.32f).Around(3).Yawed(60));

    public static Prop Pine() => new(0.88f, Fir(), Movement.Bounce);

    /// <summary>
    /// Three balls of smoke rise from just above the chimney's cap, which ends at 2.27. Squaring i
    /// bends their path: they drift by 0, 0.06 and 0.24 while they grow from 0.1 to 0.18.
    /// </summary>
    public static Prop Chalet(Color wall) => new Prop(1.45f,
        House(1.8f, 1.1f, wall, Snow, Cream) + Block(0.32f, 0.8f, 0.32f, Cocoa).At(0.5f, 1.4f, -0.3f)
        + Block(0.42f, 0.12f, 0.42f, Snow, 0.05f).At(0.5f, 2.15f, -0.3f)).Lit(Lamp)
        .With(Movement.Sway, pivot: new(0.5f, 2.28f, -0.3f),
            Many(3, i => Ball(0.1f + 0.04f * i, Snow).At(0.06f * i * i, 0.06f + 0.18f * i, 0)));

    /// <summary>
    /// The entrance is a capsule laid flat and cut at -0.05 before it is raised by 0.05, so the cut
    /// lands on the ground. Changing one number means changing the other.
    /// </summary>
    public static Prop Igloo() => new Prop(1.2f,
        Dome(1, 0.95f, Snow).Striped(Ice, 0.2f)
        + Capsule(0.46f, 1.2f, Snow).Pitched(90).Clipped(Regions.Above(-0.05f)).At(0, 0.05f, 0.55f)
        + Doorway(0.4f, 0.36f, Lamp).Glowing().Pitched(-12).At(0, 0, 1.17f)
        + Pennant(Berry).At(0, 0.92f, 0)).Lit(Lamp);

    public static Prop CocoaStall() => new Prop(1.05f,
        Stall(Needles, Cocoa, Cylinder(0.1f, 0.2f, Berry) + Dome(0.09f, 0.1f, Snow).At(0, 0.2f, 0))).Lit(Lamp);

    /// <summary>
    /// The bulbs form three rings of six, as i / 6 gives 0, 1 and 2, and they follow the scaled
    /// tiers of Fir: a step of 0.58 * 1.35 = 0.78 up and 0.24 * 0.85 * 1.6 = 0.33 inward. If Fir or
    /// its scale changes, these numbers must too. The star at 3.5 overlaps the tip, which is at
    /// 3.35.
    /// </summary>
    public static Prop GreatFir() => new Prop(1.5f,
        Fir().Scaled(1.6f, 1.35f, 1.6f)
        + Many(18, i => Bulb(0.11f, Festive[i % 4]).At(0, 0.62f + i / 6 * 0.78f, 1.38f - i / 6 * 0.33f).Yawed(50 * i))
        + Many(3, i => Present(Festive[i], Cream).Scaled(0.4f).At(0, 0, 1.2f).Yawed(35 * i - 35))).Lit(Lamp)
        .With(Movement.Spin, pivot: new(0, 3.5f, 0),
            Pillow(Outline.Star(0.38f), 0.2f, Sun).Glowing(1.3f));

    /// <summary>
    /// Both hands are one moving shape, so the 110 degrees between them never change. Their pivot
    /// is the centre of the dial, 0.04 in front of it, which keeps them clear of the marks.
    /// </summary>
    public static Prop ClockTower() => new Prop(1.3f,
        Block(1.3f, 2.6f, 1.3f, Blush) + Block(1.45f, 0.14f, 1.45f, Snow, 0.05f).At(0, 1.35f, 0)
        + Cone(1.15f, 1.2f, Grape).Detail(0.55f).Faceted().Patched(Snow, Regions.Above(0.4f)).At(0, 2.6f, 0)
        + Pennant(Berry).At(0, 3.7f, 0)
        + (Spot(0.5f, Grape) + Spot(0.42f, Cream).Glowing().At(0, 0, 0.01f)
            + Panel(0.04f, 0.09f, Grape).At(0, 0.34f, 0.02f).Fanned(12)).At(0, 2.05f, 0.66f)
        + Doorway(0.6f, 0.95f, Cocoa).At(0, 0, 0.66f)
        + Window(0.3f, 0.5f, Cream).Repeated(2, 0, 1.2f, 0).At(0, 1.4f, 0.65f).Yawed(90).Mirrored()).Lit(Lamp)
        .With(Movement.Wheel, pivot: new(0, 2.05f, 0.7f),
            Block(0.05f, 0.33f, 0.02f, Ink) + Block(0.06f, 0.22f, 0.02f, Ink).Rolled(110));

    /// <summary>
    /// The skaters lean before they are moved out and yawed, so they all tilt the same way relative
    /// to their path. Hats take colour i + 1, so the palette needs at least four entries.
    /// </summary>
    public static Prop Rink() => new Prop(2,
        Disc(1.85f, Ice).Detail(1.4f).Glowing(0.3f).At(0, 0.05f, 0) + Torus(1.85f, 0.15f, Snow).Detail(1.3f).At(0, 0.05f, 0)
        + Cylinder(0.06f, 2.2f, Cream).Striped(Berry, 0.22f)
        + (Box(0.08f, 1.1f, 0.08f, Ice) + Box(0.07f, 0.3f, 0.07f, Ice).Rolled(-50).At(0.1f, 0.4f, 0).Mirrored()).Fanned(6)
            .Glowing(1.1f).At(0, 2.5f, 0)).Lit(Ice).Shadowless()
        .With(Movement.Spin, pivot: Vector3.Zero,
            Many(3, i => (Ellipsoid(0.24f, 0.36f, 0.24f, Festive[i]).At(0, 0.36f, 0) + Ball(0.2f, Snow).At(0, 0.82f, 0)
                + Cone(0.2f, 0.34f, Festive[i + 1]).At(0, 0.9f, 0)
                + Smile().Scaled(0.15f).At(0, 0.82f, 0.2f) + Box(0.8f, 0.09f, 0.09f, Festive[i]).At(0, 0.52f, 0)).Pitched(-10)
                    .At(0, 0.05f, 1.2f).Yawed(120 * i)));

    /// <summary>
    /// About one unit wide, for callers to scale. The ribbons are 0.03 wider and 0.02 higher than
    /// the box, or they would vanish into its faces.
    /// </summary>
    private static Shape Present(Color paper, Color ribbon) => Block(1, 0.9f, 1, paper) + Block(1.03f, 0.92f, 0.2f, ribbon)
        + Block(0.2f, 0.92f, 1.03f, ribbon)
        + Pillow(Outline.Oval(0.24f, 0.14f, 8), 0.25f, ribbon).Rolled(30).At(0.2f, 1.04f, 0).Mirrored();

    /// <summary>
    /// Tiers start at 0.4, 0.98 and 1.56 and narrow to 0.76 and 0.52 of the first. Each lower one
    /// reaches up into the next, which hides its tip, and the topmost ends at 1.56 + 1.15 * 0.8 =
    /// 2.48.
    /// </summary>
    private static Shape Fir() => Cylinder(0.14f, 0.5f, Cocoa) + Many(3, i =>
        (Lathe(Needles, (0, 0.05f), (0.85f, 0), (0.8f, 0.14f), (0.55f, 0.42f))
            + Lathe(Snow, (0.55f, 0.36f), (0.62f, 0.42f), (0.3f, 0.8f), (0, 1.15f)))
                .Scaled(1 - 0.24f * i, 1 - 0.1f * i, 1 - 0.24f * i).At(0, 0.4f + 0.58f * i, 0));
}
