namespace Tromboll.Game.Track.Cameras;

/// <summary>Moves the run's camera from one framing to another, as the track, the photo game and the finish line ask.</summary>
public sealed class CameraFollowScript : LevelComponent
{
    /// <summary>As a duration: <see cref="defaultBeatsDuration"/>.</summary>
    public const int DefaultDuration = -1;

    private RythmMarkerController? _marker;
    private Sequence? _change;
    private Tween? _tweenPathOffset;
    private CameraTrackSettings? _skippedInPhotoGame;
    private bool _photoGameActive;
    private bool _safeHeightActive;

    public required VirtualCamera virtualCamera { get; init; }

    public required IReadOnlyList<CameraTrackSettings> camerasTrackSettings { get; init; }

    public int defaultBeatsDuration { get; init; } = 10;

    public int defaultPhotoGameOnBeatsDuration { get; init; } = 3;

    public int defaultPhotoGameOffBeatsDuration { get; init; } = 5;

    public CameraTrackSettingsType defaultCameraTrackSettingsType { get; init; } = CameraTrackSettingsType.Middle;

    /// <summary>For trying a framing out: the level starts with it, in place of the start sequence.</summary>
    public CameraTrackSettings? cameraTrackSettingsCamaraTestear { get; init; }

    /// <summary>The framing applied last, which the camera may still be on its way to.</summary>
    public CameraTrackSettings Current { get; private set; }

    private bool TakesRequests => Enabled && Current.type != CameraTrackSettingsType.Finish;

    /// <summary>The correction for the window's shape: see <see cref="AspectCorrectionOf"/>.</summary>
    public static float AspectCorrection
    {
        get
        {
            var window = World.Current.Application.WindowSize;
            return AspectCorrectionOf((float)window.Width / window.Height);
        }
    }

    /// <summary>Widens the lens on a screen narrower than 2:1, to keep the track in view: 1.067 at 16:9, 1.2 at 4:3.</summary>
    public static float AspectCorrectionOf(float aspect) => Math.Max(1 + 0.3f * (2 - aspect), 1);

    public VirtualCamera GetVirtualCamera() => virtualCamera;

    /// <summary>Stops the change under way, for whoever takes the camera over.</summary>
    public void KillTweens() => _change?.Kill();

    /// <param name="beatsDuration">0 for at once, negative for the default.</param>
    public void SetCameraTrackSettings(CameraTrackSettings settings, int beatsDuration)
    {
        if (!Enabled || _marker is not { } marker) return;
        if (_photoGameActive && settings.type != CameraTrackSettingsType.Photo)
        {
            _skippedInPhotoGame = settings;
            return;
        }

        Current = settings;
        KillTweens();

        var (camera, dolly, composer) = (virtualCamera, virtualCamera.Dolly, virtualCamera.Composer);
        var beats = beatsDuration < 0 ? defaultBeatsDuration : beatsDuration;
        var change = _change = NewSequence().OnTempo();
        Change(Ease.OutSine, marker.beatsOffsetFollowContainer, settings.beatsOffsetFollowContainer, float.Lerp,
            value => marker.beatsOffsetFollowContainer = value);
        Change(Ease.OutSine, marker.beatsOffsetLookAtContainer, settings.beatsOffsetLookAtContainer, float.Lerp,
            value => marker.beatsOffsetLookAtContainer = value);
        Change(Ease.OutSine, marker.elevationOfLookAtContainer, settings.elevationOfLookAtContainer, float.Lerp,
            value => marker.elevationOfLookAtContainer = value);
        Change(Ease.Linear, camera.FieldOfView, settings.fieldOfView * AspectCorrection, float.Lerp,
            lens => camera.FieldOfView = lens);
        Change(Ease.InSine, dolly.Damping, settings.damping, Vector3.Lerp, value => dolly.Damping = value);
        Change(Ease.InSine, composer.TrackedObjectOffset, settings.trackedObjectOffset, Vector3.Lerp,
            value => composer.TrackedObjectOffset = value);
        _tweenPathOffset = Change(Ease.InSine, dolly.PathOffset, AllowedPathOffset(), Vector3.Lerp,
            value => dolly.PathOffset = value);

        Tween? Change<T>(Ease ease, T from, T to, Func<T, T, float, T> blend, Action<T> write)
        {
            if (beats <= 0)
            {
                write(to);
                return null;
            }

            var tween = this.TweenTo(() => from, write, to, Tempo.Beats(beats), blend).Eased(ease);
            change.Join(tween);
            return tween;
        }
    }

    /// <summary>Takes any framing of a kind.</summary>
    public void SetCameraTrackSettingsType(CameraTrackSettingsType type, int beatsDuration)
    {
        if (!TakesRequests) return;

        var startLine = type == CameraTrackSettingsType.Start
            ? RequireTagged<TempoController>(Tags.TempoController)?.startLinePrefab.Name
            : null;
        var candidates = camerasTrackSettings.Where(preset => preset.type == type && preset.name.Contains(startLine ?? ""))
            .ToArray();
        if (candidates.Length > 0) SetCameraTrackSettings(World.Random.Pick(candidates), beatsDuration);
        else Log.Warning($"*** ERROR *** No hay ninguna camara que cumpla cameraTrackSettingsType={type}");
    }

    /// <summary>Takes any of the closest framings that show so many cells, or else the widest there is.</summary>
    public void SetMinVisibilityRange(int minVisibilityRange, int beatsDuration)
    {
        if (!TakesRequests) return;

        var wideEnough = camerasTrackSettings.Where(preset => preset.visibilityRange >= minVisibilityRange);
        if (wideEnough.GroupBy(preset => preset.visibilityRange).MinBy(group => group.Key) is { } closest)
        {
            SetCameraTrackSettings(World.Random.Pick([.. closest]), beatsDuration);
            return;
        }

        Log.Warning($"*** ERROR *** No hay ninguna camara que cumpla minVisibilityRange={minVisibilityRange}");
        if (minVisibilityRange > 0) SetMinVisibilityRange(minVisibilityRange - 1, DefaultDuration);
    }

    public void PhotoGameOn()
    {
        (_photoGameActive, _skippedInPhotoGame) = (true, null);
        SetCameraTrackSettingsType(CameraTrackSettingsType.Photo, defaultPhotoGameOnBeatsDuration);
    }

    /// <summary>Goes on to the last framing asked for during the photo game, if there was one.</summary>
    public void PhotoGameOff()
    {
        _photoGameActive = false;
        if (_skippedInPhotoGame is { } skipped) SetCameraTrackSettings(skipped, defaultPhotoGameOffBeatsDuration);
        else SetCameraTrackSettingsType(CameraTrackSettingsType.Middle, defaultPhotoGameOffBeatsDuration);
    }

    /// <summary>Enters or leaves a stretch, under a roof for instance, in which the camera may not rise above its path.</summary>
    public void SafeHeightControl(TypeSafeHeightControl typeSafeHeightControl)
    {
        _safeHeightActive = typeSafeHeightControl == TypeSafeHeightControl.Start;
        if (Current.pathOffset.Y <= 0) return;

        _tweenPathOffset?.Kill();
        virtualCamera.Dolly.PathOffset = AllowedPathOffset();
    }

    protected override void OnFirstFrame()
    {
        _marker = RequireTagged<RythmMarkerController>(Tags.RythmMarker);
        (virtualCamera.Follow, virtualCamera.LookAt) = (_marker?.followContainer, _marker?.lookAtContainer);
        virtualCamera.Dolly.Path = RequireTagged<SmoothPath>(Tags.DollyTrack);
        if (virtualCamera.Dolly.Path is null) return;

        if (cameraTrackSettingsCamaraTestear is { } tried)
        {
            SetCameraTrackSettings(tried, 0);
            return;
        }

        SetCameraTrackSettingsType(CameraTrackSettingsType.Start, 0);
        SetCameraTrackSettingsType(defaultCameraTrackSettingsType, DefaultDuration);
    }

    private Vector3 AllowedPathOffset() =>
        _safeHeightActive ? Current.pathOffset with { Y = Math.Min(Current.pathOffset.Y, 0) } : Current.pathOffset;
}
