using Tromboll.Game.Data.Saves;

namespace Tromboll.Content.Frame;

/// <summary>The corner badge that shows that the game is saving.</summary>
public static class SaveBadge
{
    public static SceneObject Build(out SaveNotificationScript script)
    {
        var label = new Label().Anchored(Anchor.BottomRight, -40, 40);
        script = new SaveNotificationScript { SaveContainer = label, SaveLabel = label };
        return new Canvas("Save badge", order: 200).With(script).WithChildren(label);
    }
}
