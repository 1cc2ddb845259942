/*
 * Builds the pop-up without any texts and hands its title, message, buttons and hint to a
 * NotificationPopUpScript. The dialog reports its Appeared and Closed events to a
 * GenericAlertEventController on the same object, which also holds the dialog's animator.
 */
using Tromboll.Content.Art;
using static Tromboll.Content.Art.Kit.ScreenKit;
using static Tromboll.Game.Services.Input.ControllerLabelController;

namespace Tromboll.Content.Frame;

/// <summary>The looks of the pop-up: a card with a question and its answers, over the dimmed screen.</summary>
public static class PopUpScene
{
    /// <summary>
    /// Both answers share this width, as their labels are still null when the row is built.
    /// </summary>
    private const float AnswerWidth = 420;

    public static void Build(Scene scene)
    {
        var dialog = Dialog(Heading().As(out var title),
            Paragraph(size: 40).Filling(new Insets(0, 20)).As(out var message),
            Row(Button(null, Palette.Berry).Wide(AnswerWidth)
                    .WithChildren(Hint(ControllerButton.East).Pinned(Anchor.Bottom, 0, -24).As(out var negativeHint)).As(out var negative),
                Button(null, Palette.Mint).Wide(AnswerWidth).As(out var positive)).Spaced(60));

        var relay = dialog.Add(new GenericAlertEventController { genericNotificationAnimator = dialog.Animator });
        dialog.Appeared.Subscribe(relay, relay.AlertAppeared);
        dialog.Closed.Subscribe(relay, relay.AlertClosed);

        // The dialog goes in inactive, with the relay already subscribed, so its first appearance
        // is reported too.
        scene.Add(Menu(FrameLayers.PopUp, dialog.Inactive()).With(new NotificationPopUpScript
        {
            genericPopUp = dialog,
            genericTitle = title,
            genericMessage = message,
            genericPositiveActionButton = positive,
            genericNegativeActionButton = negative,
            negativeHint = negativeHint,
        }));
    }
}
