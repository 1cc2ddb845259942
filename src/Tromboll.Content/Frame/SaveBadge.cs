using Tromboll.Content.Art;
using Tromboll.Content.Art.Kit;
using Tromboll.Game.Data.Saves;
using static Tromboll.Content.Art.Kit.ScreenKit;

namespace Tromboll.Content.Frame;

/// <summary>The corner badge that shows that the game is saving, or turns red because it could not.</summary>
public static class SaveBadge
{
    private const float Side = 36, Margin = 28;

    /// <summary>Bottom left first, the corner that screens leave empty, as their footers fill from the other end.</summary>
    private static readonly NoticePlaces.Place[] Places =
    [
        new(Anchor.BottomLeft, Side, Margin), new(Anchor.TopLeft, Side, -Margin),
        new(Anchor.BottomRight, -Side, Margin), new(Anchor.TopRight, -Side, -Margin),
        new(Anchor.Left, Side, 0), new(Anchor.Right, -Side, 0), new(Anchor.Bottom, 0, Margin), new(Anchor.Top, 0, -Margin),
    ];

    public static SceneObject Build(out SaveNotificationScript script)
    {
        var badge = Row(new Image(Skins.Edged).Behind().As(out var plate), Icon(size: 60).Swaying(6, 0.5f).As(out var icon),
            Caption(size: 32).As(out var label))
            .Spaced(14).Padded(new Insets(22, 12, 32, 12));
        badge.Add(new NoticePlaces(badge, Places));

        var notice = script = new SaveNotificationScript { SaveContainer = badge, SaveLabel = label };
        badge.Moved((_, _) =>
            (plate.Color, icon.Sprite) = notice.Failed ? (Palette.Hazard, Icons.Alert) : (Palette.Grape, Icons.Save));
        return FrameLayers.Notice("Save badge", badge).With(script);
    }
}
