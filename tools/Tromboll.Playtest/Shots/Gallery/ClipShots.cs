/*
 * Plays each clip on a bare screen and pictures it at even steps.
 */
using Tromboll.Content.Art.Kit;
using Tromboll.Content.Clips;

namespace Tromboll.Playtest.Shots.Gallery;

/// <summary>Every clip, full screen, at even steps from its start to its end.</summary>
public sealed class ClipShots : IShotList
{
    public IEnumerable<Shot> Shots() => ClipContent.Addresses.Select(address =>
        new Shot($"clip-{Path.GetFileName(address)}", session => Watch(session, address)));

    private static void Watch(ShotSession session, string address)
    {
        var clip = session.World.Assets.Find<VideoClip>(address)!;
        var video = new VideoPlayer { Clip = clip };
        var screen = ScreenKit.Screen(Colourway.Sky).With(video).WithChildren(new Image(video.Picture).Behind());
        session.Game.Open("Cinema", scene => scene.Add(screen));
        // The scene settles before the clip starts, so that the steps count from the clip's
        // beginning.
        session.Game.RunFor(2);
        video.Play();

        var frames = address.Contains("Endings", StringComparison.Ordinal) ? 10 : 6;
        // The extra 0.7 keeps the last step short of the end. With six frames, a clip of 13.4
        // seconds has steps of 2: pictures come at 2, 4, 6, 8 and 10, and the run stops at 12.
        var step = clip.Seconds / (frames + 0.7);
        for (var frame = 1; frame < frames; frame++)
        {
            session.Game.RunFor(step);
            session.Snap($"{frame:00}");
        }

        session.Game.RunFor(step);
    }
}
