using Tromboll.Content.Art;

namespace Tromboll.Content.Run;

/// <summary>The studio in which the leader poses during the photo game.</summary>
public static class PhotoSet
{
    public static readonly IReadOnlyList<Color> Colors = [Palette.Berry, Palette.Sun, Palette.Mint, Palette.Sky, Palette.Lilac];

    /// <summary>From either side, from the front, from above and from below.</summary>
    public static VirtualCamera[] Framings() =>
    [
        Framing(new Vector3(1.9f, 0.9f, 2.8f), roll: -6),
        Framing(new Vector3(-1.9f, 0.9f, 2.8f), roll: 6),
        Framing(new Vector3(0, 1.0f, 3.5f), roll: 0),
        Framing(new Vector3(0.6f, 2.1f, 2.7f), roll: 4),
        Framing(new Vector3(-0.6f, 0.25f, 3.0f), roll: -8),
    ];

    public static Camera SnapshotCamera() => new()
    {
        Target = new RenderTexture(512, 512),
        CullingMask = RenderLayers.Mask(RenderLayers.Default),
        Backdrop = Backdrop.Color,
        PostProcessing = false,
    };

    /// <param name="color">The part that takes the changing colour.</param>
    public static Widget Wall(out Image color) => color = new Image { IsPlain = true }.Filling().Inactive();

    public static SceneObject Props() => new SceneObject("PhotoProps").Inactive();

    private static VirtualCamera Framing(Vector3 offset, float roll)
    {
        var camera = new SceneObject("PhotoFraming").Add(new VirtualCamera { FollowOffset = offset, Roll = roll, FieldOfView = 32 });
        camera.Composer.TrackedObjectOffset = Vector3.UnitY * 0.6f;
        return camera;
    }
}
