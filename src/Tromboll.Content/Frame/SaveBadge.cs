using Tromboll.Content.Art;
using Tromboll.Content.Art.Kit;
using Tromboll.Game.Data.Saves;
using static Tromboll.Content.Art.Kit.ScreenKit;

namespace Tromboll.Content.Frame;

/// <summary>The corner badge that shows that the game is saving, or turns red because it could not.</summary>
public static class SaveBadge
{
    public static SceneObject Build(out SaveNotificationScript script)
    {
        // Bottom left is the corner that screens leave empty: their footers fill from the other end.
        var badge = Row(new Image(Skins.Edged).Behind().As(out var plate), Icon(size: 60).Swaying(6, 0.5f).As(out var icon),
            Caption(size: 32).As(out var label))
            .Spaced(14).Padded(new Insets(22, 12, 32, 12)).Anchored(Anchor.BottomLeft, 36, 28);

        var notice = script = new SaveNotificationScript { SaveContainer = badge, SaveLabel = label };
        badge.Moved((_, _) =>
            (plate.Color, icon.Sprite) = notice.Failed ? (Palette.Hazard, Icons.Alert) : (Palette.Grape, Icons.Save));
        return FrameLayers.Notice("Save badge", badge).With(script);
    }
}
