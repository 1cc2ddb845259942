/*
 * Assembles the camera side of a level: the dolly's path, the cues that change the framing, and
 * the rig that films the run and the photo game. Build makes the cameras first, then parents them,
 * then hands the same instances to the control components, which act on them during play.
 * DollyTrack samples every second cell of the loop at PathHeight, the height that CameraPresets
 * subtracts from its own, so both must use that constant.
 */
using Tromboll.Content.Art;
using Tromboll.Content.Levels;
using Tromboll.Content.Run.Photo;

namespace Tromboll.Content.Run;

/// <summary>
/// A level's cameras. The scenery is drawn first, then the veil that dims it and the photo game's backdrop, then the
/// leader and the board, which so stay bright.
/// </summary>
public static class CameraRig
{
    /// <summary>
    /// Lower orders are drawn first, so these three must keep their sequence. A veil below -3 would
    /// be painted over by the scenery, and one above -1 would dim the leader too.
    /// </summary>
    private const int SceneryOrder = -3;
    private const int VeilOrder = -2;
    private const int LeaderOrder = -1;
    /// <summary>
    /// The four bars at four cells a bar. On a loop of 200 cells the far view starts at cell 100
    /// and ends at 116.
    /// </summary>
    private const int LookoutCells = 16;

    /// <summary>
    /// Pieces start at rest and gravity alone brings them down. Without drag one would fall 0.5 ×
    /// 2.2 × 2² = 4.4 in its two seconds; drag shortens that.
    /// </summary>
    private static readonly ParticleEffect Confetti = new()
    {
        Capacity = 600,
        Shape = EmitterShape.Box,
        BoxSize = new Vector3(6, 0.2f, 1.5f),
        Local = true,
        Speed = 0,
        Gravity = 2.2f,
        Drag = 0.6f,
        Sway = 0.15f,
        Lifetime = 2,
        Size = (0.03f, 0.05f),
        Roll = (0, 360),
        Spin = (-240, 240),
        Tumble = (300, 700),
        Sprite = null,
        Colors = [Palette.Berry, Palette.Sun, Palette.Mint, Palette.Sky, Palette.Cream],
    };

    /// <summary>The path that the camera rides, over the middle of the track.</summary>
    public static SceneObject DollyTrack(TrackLoop loop) => RunRig.Tagged(Tags.DollyTrack).With(
        new SmoothPath([.. Enumerable.Range(0, loop.Length / 2)
            .Select(i => loop.PointAt(2 * i) + Vector3.UnitY * CameraPresets.PathHeight)]));

    /// <summary>Half way round the loop the camera draws back for four bars, to show the parade in its world.</summary>
    public static SceneObject Lookout(TrackLoop loop) => new SceneObject("Lookout").WithChildren(
        Cue(CameraTrackSettingsType.Far, loop.Length / 2),
        Cue(CameraTrackSettingsType.Middle, loop.Length / 2 + LookoutCells));

    public static SceneObject Build()
    {
        var follow = new SceneObject("FollowCamera").Add(new VirtualCamera());
        var framings = PhotoSet.Framings();
        // The follow camera and the photo framings go in one array, because the director, the
        // noise control and the parenting below must all cover the same set.
        VirtualCamera[] all = [follow, .. framings];
        var director = new CameraDirector(all) { BlendSeconds = 0.3f };
        var scenery = new Camera
        {
            DrawOrder = SceneryOrder,
            CullingMask = RenderLayers.Mask(RenderLayers.EnvironmentLayer),
            PostProcessing = false,
        };
        // The mask is the exact complement of the scenery's, so a layer is drawn by one of the two
        // cameras and not both. Anything on the environment layer, such as the range indicators,
        // falls under the veil; the confetti, on the spotlight layer, does not.
        var leader = new Camera { DrawOrder = LeaderOrder, CullingMask = ~scenery.CullingMask, Backdrop = Backdrop.SharedDepth };
        var snapshots = new SceneObject("PhotoCamera").Inactive().Add(PhotoSet.SnapshotCamera());

        // The children come before the controls because building them fills the out variables,
        // such as veil and props, that the controls are given.
        return RunRig.Tagged(Tags.CameraFollowContainer)
            .WithChildren([.. all.Select(camera => camera.Object), snapshots.Object])
            .WithChildren(
                RunRig.Tagged(Tags.DefaultCamera).With(director, leader).WithChildren(
                    new SceneObject("EnvironmentCamera").With(scenery),
                    RunRig.Tagged(Tags.CameraConfettiController).OnLayer(RenderLayers.Spotlight)
                        .At(0, 1.5f, 4.6f).With(new ParticleEmitter(Confetti), new CameraConfettiController())),
                new Canvas("Veil", VeilOrder).WithChildren(
                    PhotoSet.Wall(out var backdropColor).As(out var backdrop),
                    new Image { IsPlain = true, Color = Palette.Ink.WithAlpha(0.5f) }.Filling().Faded(0).As(out var veil)),
                PhotoSet.Props().As(out var props))
            .With(
                new CameraFollowScript { virtualCamera = follow, camerasTrackSettings = CameraPresets.All },
                new CameraFadeDarkControl { canvasGroupFadeDark = veil },
                new CameraNoiseControl { vcams = all },
                new PhotoGameCameraControl
                {
                    PhotoGameCamera = snapshots,
                    PhotoModeFollowItems = props,
                    PhotoModeVirtualCameras = framings,
                    Director = director,
                    EnvironmentCamera = scenery,
                    DefaultCamera = leader,
                    BackGroundColor = backdrop,
                    BackGroundColorImage = backdropColor,
                    PhotoGameBackGroundColors = PhotoSet.Colors,
                });
    }

    /// <summary>
    /// A cue sets a framing but carries no duration, which is why Lookout needs a second one to end
    /// the far view.
    /// </summary>
    private static SceneObject Cue(CameraTrackSettingsType framing, int cell) =>
        RunRig.Tripwire(new WaypointSetCameraTrackSettings { beat = cell, cameraTrackSettingsType = framing });
}
