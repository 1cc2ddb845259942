namespace Tromboll.Engine.Cameras;

/// <summary>Keeps what a virtual camera looks at in the middle of the picture.</summary>
public sealed class AimComposer
{
    private SceneObject? _target;
    private Vector3 _aim;

    /// <summary>Aims this far from the target, along the target's own axes.</summary>
    public Vector3 TrackedObjectOffset { get; set; }

    /// <summary>The seconds the aim takes to catch up; 0 is rigid.</summary>
    public float Damping { get; set; }

    internal Vector3 Aim(SceneObject target, float seconds)
    {
        var ideal = target.Position + target.Rotation.Turn(TrackedObjectOffset);
        _aim = target == _target ? Vector3.Lerp(_aim, ideal, Damper.Share(Damping, seconds)) : ideal;
        _target = target;
        return _aim;
    }
}
