namespace Tromboll.Game.Track.Cameras;

public enum CameraTrackSettingsType
{
    Unassigned,
    Start,

    /// <summary>Once taken, the camera keeps it to the end of the level.</summary>
    Finish,
    Near,
    Middle,
    Far,
    UltraFar,
    Photo,
}

/// <summary>One framing of the follow camera.</summary>
/// <param name="name">A start framing suits the start lines whose names it contains.</param>
/// <param name="visibilityRange">How many cells ahead of the leader it keeps in view.</param>
public readonly record struct CameraTrackSettings(string name, CameraTrackSettingsType type, int visibilityRange)
{
    /// <summary>How many cells ahead of the beat the camera rides.</summary>
    public float beatsOffsetFollowContainer { get; init; }

    /// <summary>How many cells ahead of the beat it aims.</summary>
    public float beatsOffsetLookAtContainer { get; init; }

    public float elevationOfLookAtContainer { get; init; }

    public float fieldOfView { get; init; }

    /// <summary>From the dolly's path; y is the height above it.</summary>
    public Vector3 pathOffset { get; init; }

    public Vector3 damping { get; init; }

    public Vector3 trackedObjectOffset { get; init; }
}
