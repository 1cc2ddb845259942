/*
 * Builds the signs that show a character's face or colour around a zone. Placard and Pennant share
 * Held, which mounts a sign on a swaying pole, while ZoneStart pairs two totems with a medallion
 * on the ground. No portrait is chosen here: Face makes an empty sprite renderer and passes it
 * out, so that the caller can give it to the controller that will use it. In ZoneStart the
 * children must therefore be built before the controller that lists their renderers.
 */
using Tromboll.Content.Art;
using Tromboll.Content.Art.Kit.Drawing;
using Tromboll.Content.Run;
using static Tromboll.Content.Art.Kit.Drawing.Figures;
using static Tromboll.Engine.Rendering.Meshes.Shapes;

namespace Tromboll.Content.Props.Crowd;

/// <summary>What shows who is wanted in a character zone: the fans' placards and pennants, and the mark at its start.</summary>
internal static class Banners
{
    /// <summary>
    /// Shared by the board's mesh and the portrait on it, so that both move together.
    /// </summary>
    private const float PlacardHeight = 1.3f;
    /// <summary>
    /// Sets the pole's length as well as the height of the star and the face.
    /// </summary>
    private const float TotemHeight = 1.75f;
    private const float TotemAside = 2.7f;

    /// <summary>
    /// One pole serves both signs. It ends at 1.1, behind the lower part of the placard or the
    /// heart, and its radius of 0.016 stays behind their 0.02 offset.
    /// </summary>
    private static readonly ScreenLazy<Mesh> Pole = new(() =>
        Lathe(Palette.Cream, (0.016f, 0), (0.016f, 1.1f)).Detail(0.7f).ToMesh("Pole"));
    private static readonly ScreenLazy<Mesh> Board = new(() =>
        Rosette(0.37f, Color.White).At(0, PlacardHeight, 0.02f).ToMesh("Placard"));

    private static readonly ScreenLazy<Mesh> Heart =
        new(() => Flat(Outline.Heart(0.15f), Color.White).TwoSided().Glowing(0.7f).At(0, 1.16f, 0.02f).ToMesh("Pennant"));

    /// <summary>
    /// Only the star and its rosette are raised to the top; the brackets keep the pole and its foot
    /// on the ground.
    /// </summary>
    private static readonly ScreenLazy<Mesh> Totem = new(() => (
        Cylinder(0.05f, TotemHeight, Palette.Cream).Striped(Palette.Berry, 0.16f)
        + Dome(0.2f, 0.14f, Palette.Grape)
        + (Pillow(Outline.Star(0.68f, 12, 0.8f), 0.14f, Palette.Gold).Glowing(0.8f)
            + Rosette(0.52f, Palette.Berry).At(0, 0, 0.08f))
        .At(0, TotemHeight, 0.06f)).ToMesh("Zone totem"));

    /// <summary>
    /// Later shapes cover earlier ones, so the burst hides the middle of the bar and the cream disc
    /// leaves a plain ground for the face. The hearts mirror about x = 150.
    /// </summary>
    private static readonly Sprite Medallion = Pictures.Paint(new Vector2(300, 100), s => s
        .Solid(Palette.Gold, Slab(4, 38, 292, 24, 12), 3, 3)
        .Flat(Palette.Berry, HeartAt(30, 50, 8).Plus(HeartAt(65, 50, 8), HeartAt(235, 50, 8), HeartAt(270, 50, 8)))
        .Solid(Palette.Gold, Burst(150, 50, 46, 14, 0.86f), 3, 3)
        .Flat(Palette.Cream, Disc(150, 50, 35)));

    /// <summary>Stands beside the track and lies on it, because an arch would pass between the camera and the team.</summary>
    public static Template ZoneStart { get; } = new("CharacterZoneStart", () => new SceneObject()
        .WithChildren(
            Standing(-TotemAside, out var left),
            Standing(TotemAside, out var right),
            RunRig.Tripwire(new PhotoGameLineControl()),
            new SceneObject("Medallion") { LocalScale = new Vector3(1, 1.7f, 1) }.At(0, 0.012f, 0).Turned(90, 180)
                .With(new SpriteRenderer(Medallion) { Order = -12 })
                .WithChildren(new SceneObject("Face").With(Face(0.66f, out var lying, order: -11))))
        .OnLayer(RenderLayers.EnvironmentLayer)
        .With(new CharacterZoneStartController { characterSpriteRenderers = [left, right, lying] },
            new DestroyUnusedGameObjects()));

    /// <summary>
    /// The face's height of 0.56 matches the pale middle, about 2 × 0.37 × 0.76 across. At z 0.04
    /// it clears that middle, which lies at 0.026.
    /// </summary>
    public static SceneObject Placard(out SpriteRenderer face) =>
        Held(Board.Value, Portrait(0.56f, PlacardHeight, 0.04f, out face));

    public static SceneObject Pennant() => Held(Heart.Value);

    /// <summary>
    /// Callers position the outer object, while the animation sits on the inner one, so neither has
    /// to allow for the other. The portrait is a child of Sway and follows the sign.
    /// </summary>
    private static SceneObject Held(Mesh sign, params SceneObject[] children) => new SceneObject("Banner").WithChildren(
        new SceneObject("Sway").WithChildren(children).With(
            new MeshRenderer(Pole.Value),
            new MeshRenderer(sign, new Material { Name = FansGroupController.TshirtName + "t banner" }),
            new FanCharacterBannerAnimation()));

    /// <summary>
    /// The rosette's middle lies at 0.06 + 0.08 + 0.006 = 0.146, so the face at 0.17 stands just in
    /// front of it.
    /// </summary>
    private static SceneObject Standing(float x, out SpriteRenderer face) => new SceneObject("Totem").At(x, 0, 0)
        .With(new MeshRenderer(Totem.Value, new Material { Outline = 0.012f }))
        .WithChildren(Portrait(0.8f, TotemHeight, 0.17f, out face));

    /// <summary>A face for whoever looks from +z.</summary>
    private static SceneObject Portrait(float size, float y, float z, out SpriteRenderer face) =>
        new SceneObject("Face").At(0, y, z).Turned(y: 180).With(Face(size, out face));

    /// <summary>
    /// The assignment both fills the out parameter and returns the renderer, so scene and
    /// controller share one instance. Order matters for the face on the ground: -11 puts it over
    /// the medallion's -12.
    /// </summary>
    private static SpriteRenderer Face(float size, out SpriteRenderer face, int order = 0) =>
        face = new SpriteRenderer(height: size) { Order = order };

    /// <summary>The middle is far brighter than white, so that it stays pale under any tint and the face stands out.</summary>
    private static Shape Rosette(float radius, Color rim) =>
        Flat(Outline.Star(radius + 0.025f, 12, 0.88f), Palette.Ink).TwoSided().At(0, 0, -0.006f)
        + Flat(Outline.Star(radius, 12, 0.88f), rim).Glowing(0.3f)
        + Flat(Outline.Oval(radius * 0.76f, radius * 0.76f), new Color(4, 4, 4)).At(0, 0, 0.006f);
}
