using Tromboll.Content.Props;
using static Tromboll.Game.Track.Cameras.CameraTrackSettingsType;

namespace Tromboll.Content.Run;

/// <summary>
/// The framings of the follow camera. It rides ahead of the team and looks back at their faces, so the track arrives from
/// the bottom of the screen. Those that the track must never ask for have a range of 0.
/// </summary>
public static class CameraPresets
{
    /// <summary>The height of the dolly's path: the lowest the camera goes while it shows the track.</summary>
    public const float PathHeight = 3;

    public static readonly IReadOnlyList<CameraTrackSettings> All =
    [
        Preset(CourseLines.Start.Name + " close", Start, range: 0, ahead: 4.5f, height: 1.7f, side: 1.6f, aim: -0.6f, lens: 34),
        Preset("Near", Near, range: 6, ahead: 17.0f, height: 4.6f, side: 0, aim: 2.5f, lens: 19),
        Preset("Middle", Middle, range: 8, ahead: 18.5f, height: 4.8f, side: 0, aim: 3.5f, lens: 19),
        Preset("Middle from the left", Middle, range: 8, ahead: 18.5f, height: 4.8f, side: 0.6f, aim: 3.5f, lens: 19),
        Preset("Middle from the right", Middle, range: 8, ahead: 18.5f, height: 4.8f, side: -0.6f, aim: 3.5f, lens: 19),
        Preset("Far", Far, range: 12, ahead: 21.5f, height: 6.2f, side: 0, aim: 6.5f, lens: 26),
        Preset("Photo", CameraTrackSettingsType.Photo, range: 0, ahead: 8.0f, height: 3.4f, side: 0, aim: 0.5f, lens: 34),
        Preset("Finish", Finish, range: 0, ahead: 10.5f, height: 4.2f, side: 1.5f, aim: 1.0f, lens: 38),
    ];

    /// <param name="ahead">The cells from the beat to the camera.</param>
    /// <param name="aim">The cells from the beat to the middle of the picture.</param>
    private static CameraTrackSettings Preset(
        string name, CameraTrackSettingsType type, int range, float ahead, float height, float side, float aim, float lens) =>
        new(name, type, range)
        {
            beatsOffsetFollowContainer = ahead,
            beatsOffsetLookAtContainer = aim,
            elevationOfLookAtContainer = 0.5f,
            fieldOfView = lens,
            pathOffset = new Vector3(side, height - PathHeight, 0),
            damping = new Vector3(0.3f, 0.3f, 0),
        };
}
