/*
 * Builds two dialogs that normally open over another screen. Each also carries a
 * `WhenOpenedAlone`, made by `Alone`, which acts on the first frame only if no other scene is
 * loaded. It then adds a backdrop, lifts the curtain and runs the dialog's own opening step, which
 * supplies the way to the main menu. Over another screen none of this happens.
 */
using Tromboll.Content.Art;
using Tromboll.Content.Art.Kit;
using Tromboll.Game.Screens.Social;
using Tromboll.Game.Screens.Social.Records;
using static Tromboll.Content.Art.Kit.ScreenKit;

namespace Tromboll.Content.DevTools.Social;

/// <summary>The login and the prize pop-up. Opened by themselves, they get a backdrop and lead to the main menu.</summary>
internal static class SocialDialogs
{
    public static void Login(Scene scene)
    {
        var script = new LoginScript { InputField = TextField(800).FocusedFirst() };
        var dialog = Dialog(Heading().Saying("Your name"),
            Paragraph().Saying("What shall the leaderboards call you?"),
            script.InputField,
            Row(Button("CancelKey", Palette.Berry).OnKey(Hints.Cancel).OnClick(script.BackAction),
                Button("ContinueKey").OnClick(script.GoAction)));
        // The callback is set only when the dialog stands alone, so one set by an opener is not
        // overwritten. It ignores its argument: whatever the result, the main menu follows.
        scene.Add(Menu(DialogOrder, dialog)
            .With(script, new PlayerAuth(), Alone(scene, () => script.Callback = _ => ToMainMenu())));
    }

    public static void ClaimReward(Scene scene)
    {
        var script = new ClaimRewardScript
        {
            title = Heading(),
            okButton = Button("ContinueKey", icon: Icons.Tick),
            daily = Prize(Icons.Medal),
            weekly = Prize(Icons.Trophy),
        };
        // The gold medal and gold cup are sample prizes, shown only when the dialog stands alone.
        scene.Add(Menu(DialogOrder, Dialog(script.title, script.daily.Panel, script.weekly.Panel, script.okButton))
            .With(script, Alone(scene, () => script.ShowPrizeNotification(DailyMedal.GoldMedal, WeeklyCup.GoldCup, ToMainMenu))));
    }

    /// <summary>
    /// The panel starts inactive, so a prize that was not won takes no part in the dialog until the
    /// script shows it.
    /// </summary>
    private static ClaimRewardScript.Prize Prize(Sprite icon) => new(
        Well(Icon(icon, 140).Swaying(), Column(Subheading().As(out var title), Text().As(out var message)).Spaced(4).Growing())
            .Wide(880).Inactive(),
        title, message);

    /// <summary>
    /// `open` is run later, on the component's first frame, and last of the three steps, when the
    /// backdrop is already in place.
    /// </summary>
    private static WhenOpenedAlone Alone(Scene scene, Action open) => new(() =>
    {
        scene.Add(DevKit.Backing(Colourway.Sky));
        TransitionsController.TransitionOut();
        open();
    });

    private static void ToMainMenu() => SceneController.LoadMainMenu(showMenu: true);
}
