/*
 * Supplies the photo studio: its furniture, the wall behind it, the camera framings and the camera
 * that takes the picture. The furniture is one mesh, made when Props first asks for it and drawn
 * together with drifting stars. Props and Wall both come back inactive, so the caller has to
 * switch them on. Props and SnapshotCamera must agree on the Spotlight layer, or the furniture is
 * missing from the photo.
 */
using Tromboll.Content.Art;
using Tromboll.Content.Art.Kit;
using static Tromboll.Content.Art.Kit.ScreenKit;
using static Tromboll.Content.Run.PartyProps;
using static Tromboll.Engine.Rendering.Meshes.Shapes;

namespace Tromboll.Content.Run.Photo;

/// <summary>The studio in which the leader poses during the photo game.</summary>
public static class PhotoSet
{
    public static readonly IReadOnlyList<Color> Colors = [Palette.Berry, Palette.Sun, Palette.Mint, Palette.Sky, Palette.Lilac];

    /// <summary>
    /// Heights hang from the drum's skin at about y = 0: the drum is 0.24 high, so the floor and
    /// what stands on it go to -0.24. The lamp shines along +z and stands at +x, so a yaw of -55
    /// degrees turns it back toward the middle.
    /// </summary>
    private static readonly ScreenLazy<Mesh> Furniture = new(() => Shapes.Group(
        Drum(0.62f, 0.24f, Palette.Grape).At(0, -0.004f, 0),
        Disc(1.75f, Palette.Cream).Segmented(Palette.Blush, 10).Detail(2).At(0, -0.24f, -0.3f),
        Torus(1.75f, 0.04f, Palette.Sun).Detail(3).At(0, -0.24f, -0.3f),
        Lamp().Yawed(-55).At(1.25f, -0.24f, -0.75f).Mirrored(),
        Balloons().Scaled(0.72f).At(0.75f, -0.24f, -1.6f).Mirrored()).ToMesh("PhotoStudio"));

    /// <summary>
    /// The stars have no speed of their own, and the negative gravity alone lifts them. At 9 a
    /// second, living 1.4 to 2.2 s, about 16 are in the air at once.
    /// </summary>
    private static readonly ParticleEffect Sparkles = new()
    {
        Rate = 9,
        Shape = EmitterShape.Box,
        BoxSize = new Vector3(2.8f, 1.6f, 1),
        Local = true,
        Speed = 0,
        Gravity = -0.2f,
        Lifetime = (1.4f, 2.2f),
        Size = (0.1f, 0.2f),
        Roll = (0, 360),
        Spin = (-60, 60),
        Sprite = ParticleSprites.Star,
        Colors = [Color.White, Palette.Cream, Palette.Gold],
    };

    /// <summary>From either side, from the front, from above and from below.</summary>
    public static VirtualCamera[] Framings() =>
    [
        Framing(new Vector3(1.7f, 1.0f, 3.5f), roll: -6),
        Framing(new Vector3(-1.7f, 1.0f, 3.5f), roll: 6),
        Framing(new Vector3(0, 1.1f, 3.9f), roll: 0),
        Framing(new Vector3(0.6f, 2.2f, 3.2f), roll: 4),
        Framing(new Vector3(-0.6f, 0.35f, 3.5f), roll: -8),
    ];

    /// <summary>
    /// Sees nothing outside the Spotlight layer, so whatever is to be in the photo has to be put
    /// there. Each call makes a new texture.
    /// </summary>
    public static Camera SnapshotCamera() => new()
    {
        Target = new RenderTexture(512, 512) { Name = "Photo" },
        CullingMask = RenderLayers.Mask(RenderLayers.Spotlight),
        Backdrop = Backdrop.Color,
        PostProcessing = false,
    };

    /// <param name="color">The part that takes the changing colour.</param>
    public static Widget Wall(out Image color)
    {
        // Made ahead of the tree below because its own movement refers to it. Its offset grows by
        // 0.2 a second on both axes, which gives a diagonal drift.
        var pattern = new Image(Colourway.Berry.Pattern) { Fit = ImageFit.Tile }.Tinted(Color.White.WithAlpha(0.2f)).Behind();
        return color = Wash(Color.White)
            .Set(wall => wall.Gradient = CornerColors.Vertical(Palette.Blush.Lighter(0.55f), Color.White))
            .WithChildren(
                pattern.Moved((time, _) => pattern.TileOffset = new Vector2(time, time) / 5),
                Sunburst(2900, Color.White.WithAlpha(0.5f)),
                Glow(1300, Palette.Cream.WithAlpha(0.85f)))
            .Inactive();
    }

    public static SceneObject Props() => new SceneObject("PhotoProps").With(new MeshRenderer(Furniture.Value, Paint))
        .WithChildren(new SceneObject("Sparkles").At(0, 0.6f, -1).With(new ParticleEmitter(Sparkles) { Prewarm = 1 }))
        .OnLayer(RenderLayers.Spotlight).Inactive();

    /// <summary>A studio lamp on a tripod, shining along +z.</summary>
    private static Shape Lamp()
    {
        // The profile opens along +y; the pitch of 95 degrees below turns its mouth to +z and 5
        // degrees under the level.
        var head = Lathe(Palette.Grape, (0, -0.16f), (0.11f, -0.13f), (0.21f, 0.12f))
            + Torus(0.21f, 0.03f, Palette.Sun).At(0, 0.12f, 0)
            + Ellipsoid(0.19f, 0.06f, 0.19f, Palette.Cream).Glowing(0.9f).At(0, 0.12f, 0);
        return Shapes.Group(
            Limb(new(0, 0.38f, 0), new(0, 0, 0.24f), 0.018f, 0.024f, Palette.Ink).Around(3),
            Limb(new(0, 0.36f, 0), new(0, 0.95f, 0), 0.022f, 0.022f, Palette.Tin),
            head.Pitched(95).At(0, 1.02f, 0));
    }

    private static VirtualCamera Framing(Vector3 offset, float roll)
    {
        var camera = new SceneObject("PhotoFraming")
            .Add(new VirtualCamera { FollowOffset = offset, Roll = roll, FieldOfView = 33 });
        // Aims above the origin of the followed object, not at the ground it stands on.
        camera.Composer.TrackedObjectOffset = Vector3.UnitY * 0.56f;
        return camera;
    }
}
