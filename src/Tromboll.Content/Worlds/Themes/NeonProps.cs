/*
 * Assembles the models of a neon city, from roof clutter to whole buildings, out of primitive
 * shapes. The buildings start from Tower and set further parts on its roof, so a changed height
 * must also be made in the offsets and pivots that repeat it. Parts handed to With move apart from
 * the rest and are measured from the pivot. Flat faces are stacked a few hundredths apart, because
 * faces in one plane would flicker.
 */
using Tromboll.Content.Art;
using Tromboll.Content.Worlds.Staging;
using static Tromboll.Content.Art.Palette;
using static Tromboll.Content.Worlds.Themes.Bits;
using static Tromboll.Engine.Rendering.Meshes.Shapes;

namespace Tromboll.Content.Worlds.Themes;

/// <summary>What stands on the roofs of the city, and the towers that rise from its streets.</summary>
internal static class NeonProps
{
    /// <summary>
    /// NeonRooftops shades its ground from this colour too, so a change here reaches the streets as
    /// well as the posts.
    /// </summary>
    public static readonly Color Slate = Color.Hex(0x4A3F96);

    /// <summary>
    /// The kerb in NeonRooftops repeats this value and that of Cyan as literals, so they need
    /// changing together.
    /// </summary>
    private static readonly Color Pink = Color.Hex(0xFF5CC8);
    private static readonly Color Cyan = Color.Hex(0x4DF3FF);
    private static readonly Color Lime = Color.Hex(0x9DFF6B);

    public static Prop Fence() => new Prop(0.2f,
        Block(0.07f, 0.5f, 0.07f, Slate).Repeated(2, 0, 0, 2).At(0, 0, 1) + Cylinder(0.035f, 1.25f, Slate)
        + Bulb(0.12f, Pink).Detail(1.9f).At(0, 1.33f, 0)
        + Box(0.06f, 0.06f, Plan.FenceLength, Cyan).Glowing(1.2f).At(0, 0.5f, Plan.FenceLength / 2f)
        + Garland(1.2f, 0.3f, Slate, 6, _ => Bulb(0.055f, Lamp).At(0, -0.06f, 0))).Lit(Pink);

    public static Prop Speaker() => new Prop(0.48f,
        Block(0.68f, 1.1f, 0.55f, Slate.Shade(0.3f), 0.06f)
        + Woofer(Cyan).Scaled(0.26f).At(0, 0.38f, 0.28f) + Woofer(Pink).Scaled(0.15f).At(0, 0.86f, 0.28f), Movement.Bounce)
            .Lit(Cyan);

    /// <summary>
    /// The pivot repeats the centre of the dark spot, 0.02 further forward, so that the four blades
    /// turn in front of it; move both together.
    /// </summary>
    public static Prop Cooler() => new Prop(0.55f,
        Block(0.85f, 0.7f, 0.55f, Tin, 0.06f) + Spot(0.28f, Slate.Shade(0.4f)).At(-0.08f, 0.36f, 0.28f)
        + Panel(0.08f, 0.05f, Lime).Glowing().Repeated(3, 0, 0.12f, 0).At(0.31f, 0.42f, 0.28f))
        .With(Movement.Wheel, pivot: new(-0.08f, 0.36f, 0.3f),
            Flat(Outline.Drop(0.08f, 0.12f), Cream).Rolled(180).At(0, 0.13f, 0).Fanned(4));

    public static Prop Cat() => new Prop(0.48f,
        Block(0.6f, 0.7f, 0.6f, Berry.Mix(Cocoa, 0.5f)).Striped(Blush.Mix(Cocoa, 0.4f), 0.14f)
        + Block(0.72f, 0.1f, 0.72f, Cream).At(0, 0.7f, 0))
        .With(Movement.Sway, pivot: new(0, 0.8f, 0),
            (Ellipsoid(0.19f, 0.22f, 0.18f, Lilac).At(0, 0.2f, 0) + Ellipsoid(0.22f, 0.18f, 0.18f, Lilac).At(0, 0.52f, 0.03f))
                .Detail(1.3f)
            + Smile().Scaled(0.17f).At(0, 0.53f, 0.21f) + Cone(0.08f, 0.17f, Lilac).Rolled(-20).At(0.12f, 0.62f, 0.03f).Mirrored()
            + Tube(0.04f, 0.04f, Lilac, new(0.1f, 0.06f, -0.1f), new(0.32f, 0.15f, -0.1f), new(0.34f, 0.42f, -0.1f)));

    public static Prop HeartSign() => Sign(Outline.Heart(0.42f), Pink);

    public static Prop StarSign() => Sign(Outline.Star(0.54f).Rounded(0.08f, 2), Lime);

    public static Prop Flats(Color wall, Color neon, float height) => new(0.95f,
        Tower(1.3f, height, wall, neon)
        + Block(0.45f, 0.3f, 0.4f, Tin).At(0.2f, height, -0.1f) + Cylinder(0.02f, 0.8f, Tin).At(-0.35f, height, 0.2f)
        + Bulb(0.06f, neon).At(-0.35f, height + 0.8f, 0.2f));

    public static Prop WaterTower() => new(1.25f,
        Tower(1.7f, 3.4f, Color.Hex(0xE8789E), Cyan)
        + (Block(0.07f, 0.5f, 0.07f, Slate).At(0.33f, 0, 0.33f).Around(4)
            + Cylinder(0.55f, 0.8f, Cocoa.Lighter(0.25f)).Striped(Cocoa, 0.2f).At(0, 0.5f, 0)
            + Cone(0.66f, 0.42f, Mint).At(0, 1.3f, 0)).At(0, 3.4f, 0));

    /// <summary>
    /// The bars take uneven heights from i * 5 % 7, which gives 0, 5, 3, 1, 6, 4 and so heights
    /// from 0.3 to 0.84. They start at 3.82, just above the lower edge of the dark face at 4.3 -
    /// 0.6 * 0.87 = 3.78, and stay below its top.
    /// </summary>
    public static Prop Billboard() => new Prop(1.3f,
        Tower(1.8f, 3.3f, Color.Hex(0x5F8FE8), Pink) + Block(0.08f, 0.5f, 0.08f, Slate).At(0.6f, 3.3f, 0).Mirrored()
        + Tubed(Outline.Rectangle(2, 1.2f).Rounded(0.15f), Cyan, new(0.92f, 0.87f)).At(0, 4.3f, 0))
        .With(Movement.Bounce, pivot: new(0, 3.82f, 0.09f),
            Many(6, i => Block(0.2f, 0.3f + i * 5 % 7 * 0.09f, 0.04f, Festive[i % 4]).At(0.28f * i - 0.7f, 0, 0)).Glowing(1.2f));

    /// <summary>
    /// Tower lays its own roof at 3.11, so the lawn has to lie above that, at 3.12. The trees
    /// shrink from scale 1.2 to 0.8, and the first one blossoms.
    /// </summary>
    public static Prop RoofGarden() => new Prop(1.3f,
        Tower(1.8f, 3.1f, Color.Hex(0x45C2B5), Lamp) + Tile(1.5f, 1.5f, Leaf).At(0, 3.12f, 0))
        .With(Movement.Bounce, pivot: new(0, 3.1f, 0),
            Many(3, i => (Cylinder(0.05f, 0.5f, Cocoa) + Ball(0.34f, i == 0 ? Blush : Leaf.Lighter(0.2f * i)).At(0, 0.7f, 0))
                .Scaled(1.2f - 0.2f * i).At(0, 0, -0.48f).Yawed(120 * i)));

    public static Prop Spire() => new(1.5f,
        Tower(2.1f, 4, Color.Hex(0x8A6BE8), Cyan) + Tower(1.45f, 1.3f, Lilac, Pink).At(0, 4, 0)
        + Cone(0.55f, 1.2f, Cyan).Detail(0.6f).Faceted().Glowing(0.8f).At(0, 5.3f, 0) + Bulb(0.12f, Pink).At(0, 6.5f, 0));

    /// <summary>
    /// The colour comes from a point's position, so it looks random but is the same in each run. At
    /// (0, 0.95, 0) the sum is 86.45, cut to 86, and 86 % 4 picks colour 2. Abs keeps the index
    /// from going negative.
    /// </summary>
    public static Prop Disco() => new Prop(1.6f,
        Tower(2.2f, 3.6f, Color.Hex(0xF29A6B), Pink) + Cone(0.5f, 0.7f, Slate, 0.08f).At(0, 3.6f, 0))
        .With(Movement.Spin, pivot: new(0, 5.15f, 0),
            Ball(0.95f, Tin).Detail(1.2f).Faceted()
                .Painted(p => Festive[(int)MathF.Abs(p.X * 37 + p.Y * 91 + p.Z * 53) % 4].Lighter(0.5f)).Glowing(0.7f));

    public static Prop Radio() => new Prop(1.7f, Tower(2.4f, 3.4f, Color.Hex(0x6F7BE0), Lime))
        .With(Movement.Bounce, pivot: new(0, 3.4f, 0),
            Block(2.3f, 1.25f, 0.7f, Berry, 0.15f) + Woofer(Cyan).Scaled(0.4f).At(0.65f, 0.55f, 0.36f).Mirrored()
            + Panel(0.38f, 0.3f, Lamp).Glowing().At(0, 0.8f, 0.36f)
            + Tube(0.06f, 0.06f, Tin, new(-0.8f, 1.2f, 0), new(-0.65f, 1.65f, 0), new(0.65f, 1.65f, 0), new(0.8f, 1.2f, 0)));

    private static Prop Sign(Outline figure, Color color) => new Prop(0.5f,
        Cone(0.22f, 0.1f, Slate, 0.15f) + Cylinder(0.035f, 0.95f, Slate)
        + Tubed(figure, color, new(0.76f)).At(0, 1.15f, 0), Movement.Sway).Lit(color);

    /// <summary>A dark face, which takes a share of the figure, in a rim of light.</summary>
    private static Shape Tubed(Outline figure, Color color, Vector2 face) =>
        Extrude(figure, 0.1f, color).Glowing(1.3f) + Flat(figure, Slate.Shade(0.4f)).Scaled(face.X, face.Y, 1).At(0, 0, 0.06f);

    /// <summary>
    /// Drawn with radius 1 for callers to scale, which shrinks the gaps between the three layers as
    /// well: at 0.26 the 0.03 becomes 0.008.
    /// </summary>
    private static Shape Woofer(Color ring) =>
        Spot(1, ring).Glowing(1.1f) + Spot(0.8f, Ink).At(0, 0, 0.03f) + Spot(0.3f, Tin).At(0, 0, 0.06f);

    /// <summary>A square block with rows of windows, most of them lit, and a band of light under its parapet.</summary>
    private static Shape Tower(float width, float height, Color wall, Color neon)
    {
        // The casts round down, so a tower 1.3 wide and 2.3 high gets 3 columns and 4 floors. A
        // width under 0.42 or a height under 0.75 leaves no windows.
        var (columns, floors) = ((int)(width / 0.42f), (int)((height - 0.25f) / 0.5f));
        // One index covers three walls, at yaws of -90, 0 and 90, and the back stays blank. It
        // splits into column, floor from the top, and wall: with 3 columns and 4 floors, window 15
        // is column 0, floor 1 on the front wall. There 15 * 7 % 11 = 6 is below 7, so it is lit,
        // and 15 % 5 = 0 makes it neon. The remainders scatter the dark windows without a random
        // source.
        return Block(width, height, width, wall).Gradient(wall.Shade(0.55f), wall)
            + Tile(width, width, wall.Shade(0.3f)).At(0, height + 0.01f, 0)
            + (Box(width + 0.1f, 0.14f, 0.1f, wall.Lighter(0.5f)).At(0, height + 0.03f, width / 2)
                + Panel(width, 0.07f, neon).Glowing(1.3f).At(0, height - 0.12f, width / 2 + 0.02f)).Around(4)
            + Many(3 * columns * floors, i =>
                (i * 7 % 11 < 7 ? Panel(0.22f, 0.28f, i % 5 == 0 ? neon : Lamp).Glowing()
                    : Panel(0.22f, 0.28f, wall.Shade(0.55f)))
                .At((i % columns - (columns - 1) / 2f) * 0.4f, height - 0.5f - i / columns % floors * 0.5f, width / 2 + 0.01f)
                .Yawed(90 * (i / (columns * floors) - 1)));
    }
}
