namespace Tromboll.Game.Track.Cameras;

/// <summary>A trigger across the track that asks for a kind of framing whenever the leader passes it.</summary>
public sealed class WaypointSetCameraTrackSettings : LevelComponent
{
    /// <summary>The cell on which it stands.</summary>
    public required int beat { get; init; }

    public CameraTrackSettingsType cameraTrackSettingsType { get; init; } = CameraTrackSettingsType.Middle;

    public bool forceBeatsDuration { get; init; }

    public int forcedBeatsDuration { get; init; } = 6;

    protected override void OnFirstFrame()
    {
        if (RequireTagged<WaypointController>(Tags.WaypointController) is { } track)
            Object.PlaceAt(track.WorldWaypointCentralLane(beat));
    }

    protected override void OnContact(Trigger other)
    {
        if (other.Tag != Tags.CharacterCollider) return;

        RequireTagged<CameraFollowScript>(Tags.CameraFollowContainer)?.SetCameraTrackSettingsType(
            cameraTrackSettingsType, forceBeatsDuration ? forcedBeatsDuration : CameraFollowScript.DefaultDuration);
    }
}
