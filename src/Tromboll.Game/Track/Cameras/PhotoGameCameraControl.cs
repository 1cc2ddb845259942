namespace Tromboll.Game.Track.Cameras;

/// <summary>Stages the photo game: a wall of changing colour for the scenery, and five framings of the leader.</summary>
public sealed class PhotoGameCameraControl : Component
{
    /// <summary>The one framing that the reduced sensory load stays on.</summary>
    private const int CalmMode = 3;

    private Tween? _backGroundColorImageTween;
    private int _defaultEnvironmentCameraCullingMask;
    private int _defaultCameraCullingMask;
    private int _indexBackGroundColor;
    private int _lastCameraMode = -1;

    /// <summary>Takes the snapshots, into its texture. Its object is active only for the frame of one.</summary>
    public required Camera PhotoGameCamera { get; init; }

    /// <summary>What stands around the leader during the photo game.</summary>
    public required SceneObject PhotoModeFollowItems { get; init; }

    /// <summary>The framings of modes 1, 2 and so on; mode 0 is the follow camera.</summary>
    public required IReadOnlyList<VirtualCamera> PhotoModeVirtualCameras { get; init; }

    public required CameraDirector Director { get; init; }

    public required Camera EnvironmentCamera { get; init; }

    public required Camera DefaultCamera { get; init; }

    public required SceneObject BackGroundColor { get; init; }

    public required Image BackGroundColorImage { get; init; }

    public required IReadOnlyList<Color> PhotoGameBackGroundColors { get; init; }

    public int beatsChangeBackGroundColor { get; init; } = 2;

    public bool photoGameActive { get; private set; }

    public void LinkWithVirtualCharacter(SceneObject virtualCharacter)
    {
        PhotoModeFollowItems.SetParent(virtualCharacter, keepWorldPose: false);
        foreach (var camera in PhotoModeVirtualCameras) camera.Follow = camera.LookAt = virtualCharacter;
    }

    /// <param name="offsetKeepTempo">The tempo units until the next beat, so that the colours change on beats.</param>
    public void PhotoGameOn(double offsetKeepTempo)
    {
        Stage(true);
        BackGroundColorLoopOn(offsetKeepTempo);
        NewPhotoCameraMode();
    }

    public void PhotoGameOff()
    {
        Stage(false);
        Director.Mode = 0;
    }

    public void ChangePhotoCameraMode()
    {
        if (photoGameActive) NewPhotoCameraMode();
    }

    /// <summary>Puts the photo camera where the player is looking from, to take this frame.</summary>
    public void PreparePhotoGameCamera()
    {
        var photo = PhotoGameCamera.Object;
        (photo.Position, photo.Rotation) = (DefaultCamera.Object.Position, DefaultCamera.Object.Rotation);
        PhotoGameCamera.FieldOfView = DefaultCamera.FieldOfView;
        photo.Active = true;
    }

    public void DeactivatePhotoGameCamera() => PhotoGameCamera.Object.Active = false;

    protected override void OnFirstFrame()
    {
        _defaultEnvironmentCameraCullingMask = EnvironmentCamera.CullingMask;
        _defaultCameraCullingMask = DefaultCamera.CullingMask;
        DeactivatePhotoGameCamera();
        Stage(false);
    }

    /// <summary>Cuts to any framing but the last.</summary>
    private void NewPhotoCameraMode() => Director.Mode = _lastCameraMode = Settings.IsCalm
        ? CalmMode
        : World.Random.Pick([.. Enumerable.Range(1, PhotoModeVirtualCameras.Count).Where(mode => mode != _lastCameraMode)]);

    private void BackGroundColorLoopOn(double offsetKeepTempo)
    {
        _indexBackGroundColor = World.Random.Next(PhotoGameBackGroundColors.Count);
        BackGroundColorImage.Color = PhotoGameBackGroundColors[_indexBackGroundColor];
        NextBackGroundColor(offsetKeepTempo);
    }

    private void BackGroundColorLoopOff() => _backGroundColorImageTween?.Kill();

    private void Stage(bool on)
    {
        BackGroundColorLoopOff();
        photoGameActive = BackGroundColor.Active = PhotoModeFollowItems.Active = on;
        EnvironmentCamera.CullingMask = on ? 0 : _defaultEnvironmentCameraCullingMask;

        // From this close, the items ahead would fly through the lens and hide the leader's face.
        DefaultCamera.CullingMask = on ? RenderLayers.Mask(RenderLayers.Spotlight) : _defaultCameraCullingMask;
    }

    private void NextBackGroundColor(double extraTime)
    {
        if (!Settings.IsCalm) _indexBackGroundColor = (_indexBackGroundColor + 1) % PhotoGameBackGroundColors.Count;
        _backGroundColorImageTween = BackGroundColorImage
            .TweenColor(PhotoGameBackGroundColors[_indexBackGroundColor], Tempo.Beats(beatsChangeBackGroundColor) + extraTime)
            .OnTempo().OnComplete(() => NextBackGroundColor(0));
    }
}
