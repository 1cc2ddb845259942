namespace Tromboll.Engine.Cameras;

/// <summary>
/// A way of framing the action, shown through a <see cref="CameraDirector"/>. It moves its object after its targets;
/// without targets, whoever moves the object moves the camera.
/// </summary>
public sealed class VirtualCamera : Component
{
    public SceneObject? Follow { get; set; }
    public SceneObject? LookAt { get; set; }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 40;

    /// <summary>For a camera without a dolly: where it stands, along the axes of what it follows.</summary>
    public Vector3? FollowOffset { get; set; }

    /// <summary>Degrees of tilt of the horizon.</summary>
    public float Roll { get; set; }

    public TrackedDolly Dolly { get; } = new();
    public AimComposer Composer { get; } = new();
    public CameraNoise Noise { get; } = new();

    /// <summary>Its framing of the last frame, shake included.</summary>
    public CameraPose Pose { get; private set; }

    internal void Move(float seconds)
    {
        if (Follow is { IsAlive: true } target)
        {
            if (Dolly.Ride(Object.Position, target.Position, seconds) is { } position) Object.Position = position;
            else if (FollowOffset is { } offset) Object.Position = target.Position + target.Rotation.Turn(offset);
        }

        if (LookAt is { IsAlive: true }) Object.LookAt(Composer.Aim(LookAt, seconds));
        Pose = new CameraPose(Object.Position, Object.Rotation * Rotations.Roll(Roll) * Noise.Shake(seconds), FieldOfView);
    }
}
