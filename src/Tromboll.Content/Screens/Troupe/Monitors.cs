using Tromboll.Content.Art;
using Tromboll.Content.Art.Kit;
using static Tromboll.Content.Art.Kit.ScreenKit;

namespace Tromboll.Content.Screens.Troupe;

/// <summary>The frame in which a screen plays a clip.</summary>
public static class Monitors
{
    private const float Bezel = 12;

    /// <param name="standIn">Shown while the player has no clip.</param>
    public static Widget Showing(VideoPlayer video, float width, params IEnumerable<SceneObject> standIn)
    {
        var idle = Group([Wash(Palette.Sky), .. standIn]);
        var picture = new Image(video.Picture).Behind();
        return Box(width + 2 * Bezel, width * 9 / 16 + 2 * Bezel,
                new Image(Skins.Round) { DetailScale = 0.4f }.Tinted(Palette.Ink).Behind(),
                Group(idle, picture).Filling(Bezel).Clipped())
            .Moved((_, _) => (idle.Active, picture.Active) = (video.Clip is null, video.Clip is not null));
    }
}
