namespace Tromboll.Engine.Cameras;

/// <summary>
/// Puts its object, and the cameras on and under it, where one of its virtual cameras is, and blends between them.
/// </summary>
/// <param name="modes">The virtual camera of each <see cref="Mode"/>. None may hang under this object.</param>
public sealed class CameraDirector(params VirtualCamera[] modes) : Component
{
    private Camera[] _cameras = [];
    private CameraPose? _shown;
    private VirtualCamera? _leaving;
    private CameraPose _leavingPose;
    private float _blend = 1;

    /// <summary>Which virtual camera is live. A change blends, also from the middle of a blend.</summary>
    public int Mode
    {
        get;
        set
        {
            ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)value, (uint)modes.Length);
            if (value != field && _shown is { } shown) (_leaving, _leavingPose, _blend) = (IsBlending ? null : Live, shown, 0);
            field = value;
        }
    }

    /// <summary>The length of a blend; 0 cuts.</summary>
    public float BlendSeconds { get; set; } = 0.4f;

    public VirtualCamera Live => modes[Mode];

    public bool IsBlending => _blend < 1;

    internal void Direct()
    {
        foreach (var camera in modes) camera.Move(Time.Delta);

        _blend = BlendSeconds > 0 ? Math.Min(_blend + Time.Delta / BlendSeconds, 1) : 1;
        var eased = _blend * _blend * (3 - 2 * _blend);
        var pose = IsBlending ? CameraPose.Lerp(_leaving?.Pose ?? _leavingPose, Live.Pose, eased) : Live.Pose;
        _shown = pose;
        (Object.Position, Object.Rotation) = (pose.Position, pose.Rotation);
        foreach (var camera in _cameras) camera.FieldOfView = pose.FieldOfView;
    }

    protected override void OnEnabled()
    {
        _cameras = [.. Object.AllInTree<Camera>()];
        World.Graphics.AddDirector(this);
    }

    protected override void OnDisabled() => World.Graphics.RemoveDirector(this);
}
