using Tromboll.Content.Art;
using Tromboll.Game.Frame.PopUps;

namespace Tromboll.Content.Frame;

/// <summary>The looks of the pop-up: a card with a question and its answers, over the dimmed screen.</summary>
public static class PopUpScene
{
    public static void Build(Scene scene)
    {
        var title = new Label { FontSize = 64 };
        var message = new Label().Wrapped().Wide(900);
        var (positive, negative) = (Answer(), Answer());
        var card = new Stack(Axis.Vertical).Spaced(40).WithChildren(title, message, new Stack(Axis.Horizontal).WithChildren(negative, positive));
        var panel = new Widget("Panel").Filling().Modal().Inactive()
            .WithChildren(new Image { IsPlain = true }.Tinted(Palette.Ink.WithAlpha(0.72f)).Filling(), card);

        var animator = new Animator { Unscaled = true };
        var events = new GenericAlertEventController { genericNotificationAnimator = animator };
        animator.State("Opening", AnimationClip.Over(0.3f, t => Show(t * 3, Ease.OutBack.At(t))).AtEnd(events.AlertAppeared))
            .State("Closing", AnimationClip.Over(0.16f, t => Show(1 - t, 1 - Ease.InQuad.At(t))).AtEnd(events.AlertClosed))
            .OnBool("Close", true, to: "Closing");

        scene.Add(new Canvas("Pop-up", FrameLayers.PopUp) { OffersFocus = true, Mirrors = true }.WithChildren(panel.With(animator, events))
            .With(new NotificationPopUpScript
            {
                genericPopUp = panel,
                genericTitle = title,
                genericMessage = message,
                genericPositiveActionButton = positive,
                genericNegativeActionButton = negative,
            }));

        void Show(float alpha, float size)
        {
            panel.Alpha = Math.Min(alpha, 1);
            card.LocalScale = new Vector3(float.Lerp(0.7f, 1, size));
        }
    }

    private static Button Answer()
    {
        var caption = new Label();
        return new Button { Caption = caption }.Sized(360, 120).WithChildren(caption);
    }
}
