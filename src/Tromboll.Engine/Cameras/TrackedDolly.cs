namespace Tromboll.Engine.Cameras;

/// <summary>Carries a virtual camera along a path, abreast of what it follows.</summary>
public sealed class TrackedDolly
{
    private float? _place;

    public bool Enabled { get; set; } = true;

    public SmoothPath? Path
    {
        get;
        set => (field, _place) = (value, null);
    }

    /// <summary>From the path: x to its right, y above it, z along it.</summary>
    public Vector3 PathOffset { get; set; }

    /// <summary>On the same axes, the seconds it takes to catch up; 0 is rigid.</summary>
    public Vector3 Damping { get; set; }

    /// <summary>Where the camera is after some seconds; null while the dolly has nothing to ride on.</summary>
    internal Vector3? Ride(Vector3 from, Vector3 target, float seconds)
    {
        if (!Enabled || Path is not { Points.Length: >= 3 }) return null;

        var isFirstRide = _place == null;
        var place = Path.Nearest(target, _place);
        _place = place;
        var frame = Path.RotationAt(place);
        var ideal = Path.PositionAt(place) + frame.Turn(PathOffset);
        return isFirstRide ? ideal : Damper.Approach(from, ideal, frame, Damping, seconds);
    }
}
