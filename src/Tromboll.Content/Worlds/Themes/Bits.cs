using Tromboll.Content.Art;
using Tromboll.Content.Worlds.Staging;
using static Tromboll.Content.Art.Palette;
using static Tromboll.Engine.Rendering.Meshes.Shapes;

namespace Tromboll.Content.Worlds.Themes;

/// <summary>The odds and ends that the props of all the worlds are put together from.</summary>
internal static class Bits
{
    public static readonly Color Lamp = Color.Hex(0xFFDF8A);
    public static readonly Color[] Festive = [Berry, Sun, Mint, Sky];

    public static Shape Bulb(float radius, Color color) => Ball(radius, color).Detail(0.8f).Glowing(1.2f);

    /// <summary>An upright plank or panel that stands on the origin.</summary>
    public static Shape Block(float width, float height, float depth, Color color, float rounding = 0) =>
        Box(width, height, depth, color, rounding).At(0, height / 2, 0);

    public static Shape Rod(Vector3 from, Vector3 to, float radius, Color color) =>
        Lathe(color, (radius, 0), (radius, Vector3.Distance(from, to))).Pitched(90).Facing(to - from).At(from);

    public static Shape Panel(float width, float height, Color color) => Flat(Outline.Rectangle(width, height), color);

    public static Shape Spot(float radius, Color color) => Flat(Outline.Oval(radius, radius, 12), color);

    /// <summary>A lit window with a cross, facing +z.</summary>
    public static Shape Window(float width, float height, Color frame) =>
        Box(width + 0.1f, height + 0.1f, 0.04f, frame) + Panel(width, height, Lamp).Glowing().At(0, 0, 0.025f)
        + (Panel(0.04f, height, frame) + Panel(width, 0.04f, frame)).At(0, 0, 0.032f);

    public static Shape Doorway(float width, float height, Color color) => Flat(
        new Outline((-width / 2, 0), (width / 2, 0), (width / 2, height - width / 2), (width * 0.35f, height - width * 0.15f),
            (0, height),
            (-width * 0.35f, height - width * 0.15f), (-width / 2, height - width / 2)), color);

    public static Shape Pennant(Color color) => Cylinder(0.02f, 0.45f, Cream)
        + Flat(new Outline((0, 0.45f), (0.42f, 0.33f), (0, 0.21f)), color).TwoSided();

    /// <summary>Two eyes, cheeks and a smile, about 2 wide, facing +z.</summary>
    public static Shape Smile() => (Flat(Outline.Oval(0.12f, 0.17f, 8), Ink).At(0.4f, 0.15f, 0)
            + Flat(Outline.Oval(0.18f, 0.11f, 8), Blush).At(0.72f, -0.14f, 0)).Mirrored()
        + Flat(new Outline((-0.22f, -0.1f), (0.22f, -0.1f), (0.14f, -0.3f), (0, -0.36f), (-0.14f, -0.3f)), Ink);

    /// <summary>A cord that sags from one post of a fence to the next, hung with ornaments.</summary>
    public static Shape Garland(float height, float sag, Color cord, int count, Func<int, Shape> ornament)
    {
        return Many(6, i => Rod(At(i / 6f), At((i + 1) / 6f), 0.018f, cord))
            + Many(count, i => ornament(i).At(At((i + 1f) / (count + 1))));

        Vector3 At(float t) => new(0, height - 4 * sag * t * (1 - t), t * Plan.FenceLength);
    }

    /// <summary>A flag for a <see cref="Garland"/>, turned so that it shows from along the fence.</summary>
    public static Shape Flag(Color color) =>
        Flat(new Outline((-0.13f, 0), (0.13f, 0), (0, -0.3f)), color).TwoSided().Yawed(35);

    /// <summary>A market stall under a striped awning, with its wares on the counter.</summary>
    public static Shape Stall(Color color, Color wood, Shape ware) =>
        Block(1.5f, 0.6f, 0.9f, color).Striped(Cream, 0.25f, Vector3.UnitX) + Block(1.65f, 0.08f, 1.05f, wood).At(0, 0.6f, 0)
        + Block(1.4f, 0.9f, 0.05f, Lamp.Mix(Blush, 0.3f)).Glowing(0.7f).At(0, 0.65f, -0.4f)
        + Block(0.07f, 0.9f, 0.07f, wood).At(0.72f, 0.65f, 0.42f).Mirrored()
        + Many(7, i => (Box(0.25f, 0.06f, 1.15f, i % 2 == 0 ? color : Cream).Pitched(16)
            + Spot(0.125f, i % 2 == 0 ? color : Cream).At(0, -0.2f, 0.565f)).At((i - 3) * 0.25f, 1.66f, 0))
        + ware.Repeated(3, 0.45f, 0, 0).At(0, 0.68f, 0.3f);

    /// <summary>A house under a gable that faces +z, with a door and lit windows on every side that is seen.</summary>
    public static Shape House(float width, float height, Color wall, Color roof, Color trim)
    {
        var (half, slope) = (width / 2, width * 0.74f + 0.15f);
        return Extrude(new Outline((-half, 0), (half, 0), (half, height), (0, height + half * 0.84f), (-half, height)), width,
            wall)
            + Box(slope, 0.2f, width + 0.35f, roof, 0.09f).At(slope / 2 - 0.08f, 0, 0).Rolled(-40)
                .At(0, height + half * 0.84f + 0.08f, 0).Mirrored()
            + (Doorway(0.56f, 0.88f, trim) + Doorway(0.42f, 0.8f, wall.Shade(0.55f)).At(0, 0, 0.01f))
                .At(-half * 0.42f, 0, half + 0.01f)
            + Window(0.42f, 0.42f, trim).At(half * 0.45f, 0.62f, half)
            + (Spot(0.22f, trim) + Spot(0.16f, Lamp).Glowing().At(0, 0, 0.01f)).At(0, height + half * 0.22f, half + 0.01f)
            + Window(0.36f, 0.4f, trim).Repeated(2, half, 0, 0).At(0, 0.6f, half).Yawed(90).Mirrored();
    }
}
