using Tromboll.Content.Art;
using Tromboll.Content.Screens.Results;
using static Tromboll.Engine.Rendering.Meshes.Shapes;

namespace Tromboll.Content.Screens.Map;

/// <summary>The small things of the map: bridges, the marks of a way, and the tokens for what a level has to give.</summary>
public static class MapModels
{
    /// <summary>Between the map's close view, which is 10.6 high, and its overview of 26.</summary>
    private const float OverviewSpan = 17;
    private const float OverviewDetail = 0.45f;
    private const float OverviewInk = 0.036f;

    private const float EdgeRounding = 0.07f;

    /// <summary>A thinner slab is a coat of paint, whose edge nobody sees.</summary>
    private const float ThinnestRounded = 0.1f;

    private static readonly Color Wood = Color.Hex(0xE8AE6B);

    public static readonly Mesh Record = MusicUnlockedScene.Record.Scaled(0.36f).Pitched(-25).At(0, 0.42f, 0).ToInkedMesh();

    public static readonly Mesh Flag = Group(
        Limb(Vector3.Zero, new(0, 1.05f, 0), 0.035f, 0.03f, Palette.Cream), Ball(0.07f, Palette.Sun).At(0, 1.08f, 0),
        Extrude(new Outline((0, 0.2f), (0.62f, 0), (0, -0.2f)).Rounded(0.04f), 0.04f, Palette.Berry).At(0.02f, 0.8f, 0),
        Flat(Outline.Star(0.1f), Palette.Cream).At(0.2f, 0.8f, 0.03f)).ToMesh();

    public static readonly Mesh ClapperBoard = Group(
        Box(0.62f, 0.42f, 0.08f, Palette.Grape, 0.03f).At(0, 0.25f, 0),
        Flat(Outline.Star(0.15f), Palette.Sun).At(0, 0.25f, 0.05f),
        Box(0.64f, 0.13f, 0.09f, Palette.Cream, 0.02f).Striped(Palette.Ink, 0.08f, Vector3.Normalize(new(1, 0.6f, 0)))
            .At(0.32f, 0, 0).Rolled(20).At(-0.32f, 0.53f, 0)).Pitched(-20).ToInkedMesh();

    /// <summary>Lies flat and points along +z.</summary>
    public static readonly Mesh Chevron = Extrude(
            new Outline((0, 0.2f), (0.3f, -0.06f), (0.19f, -0.19f), (0, -0.02f), (-0.19f, -0.19f), (-0.3f, -0.06f))
                .Rounded(0.05f),
            0.08f, Palette.Sun, 0.02f).Pitched(90).Glowing(0.7f).ToMesh();

    /// <summary>The light around the selected island.</summary>
    public static readonly Mesh Halo =
        Limb(new(-1.04f, 0.03f, 1.8f), new(1.04f, 0.03f, 1.8f), 0.1f, 0.1f, Palette.Sun)
            .Yawed(30).Around(6).Glowing(1.1f).ToMesh();

    /// <summary>Two units of planks along z, between rope rails.</summary>
    public static readonly Mesh Bridge = Group(
        Many(7, i => Box(0.86f, 0.08f, 0.26f, Wood.Shade(i % 2 * 0.1f)).At(0, -0.08f, (i - 3) * 0.29f)),
        Cylinder(0.07f, 0.95f, Palette.Cocoa, 0.03f).At(0.47f, -0.75f, 0).Repeated(2, 0, 0, 1.3f).Mirrored(),
        Tube(0.03f, 0.03f, Palette.Cream, new(0.47f, 0.14f, -0.65f), new(0.47f, 0.04f, 0), new(0.47f, 0.14f, 0.65f)).Mirrored())
        .Detail(0.6f).ToPlainMesh();

    /// <summary>A striped arch with a star, where the parade sets out.</summary>
    public static readonly Mesh Gate = Group(
        Cylinder(0.1f, 0.8f, Palette.Cream).Striped(Palette.Berry, 0.16f).At(0.75f, 0, 0).Mirrored(),
        Many(11, i => Ball(0.17f, ((Color[])[Palette.Berry, Palette.Sun, Palette.Sky])[Math.Abs(i - 5) % 3])
            .At(0, 0.75f, 0).Rolled((i - 5) * 19).At(0, 0.9f, 0))).ToInkedMesh();

    /// <summary>For an inked material, with a simpler stand-in for the overview.</summary>
    public static Mesh ToInkedMesh(this Shape shape) =>
        shape.ToMesh(distant: shape.Detail(OverviewDetail).Inked(OverviewInk, Palette.Ink), distantSpan: OverviewSpan);

    private static Mesh ToPlainMesh(this Shape shape) =>
        shape.ToMesh(distant: shape.Detail(OverviewDetail), distantSpan: OverviewSpan);

    public static SceneObject Show(Mesh mesh, Material material) => new SceneObject().With(new MeshRenderer(mesh, material));

    public static Material Inked(float hop = 0) => new() { Outline = 0.018f, Rim = 0.4f, Hop = hop, AnimationVelocity = 0.5f };

    /// <summary>A flat hexagon with round corners, one of them toward the camera, from a height down by a depth.</summary>
    public static Shape Slab(float radius, float top, float depth, Color color) =>
        Extrude(Outline.Polygon(6, radius).Rounded(radius * 0.12f), depth, color, depth < ThinnestRounded ? 0 : EdgeRounding)
            .Pitched(-90).At(0, top - depth / 2, 0);
}
