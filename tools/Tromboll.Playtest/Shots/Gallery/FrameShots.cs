/*
 * Pictures the intro and the overlays that the game manager's controllers put over a screen. The
 * overlays are called up directly, without the events that would raise them in play, and simulated
 * time then runs to the moment wanted.
 */
namespace Tromboll.Playtest.Shots.Gallery;

/// <summary>The intro, and what may come over any screen: the curtain, the pop-up and the notices.</summary>
public sealed class FrameShots : IShotList
{
    /// <summary>
    /// Looked up at each use, so a shot gets the instance of the moment and not one kept from an
    /// earlier game.
    /// </summary>
    private static GameManager Hub => GameManager.Instance;

    public IEnumerable<Shot> Shots() =>
    [
        new(SceneNames.Intro, session => session.Game.RunFor(1.2)),
        .. Enumerable.Range(1, 3).Select(id => new Shot($"curtain-{id}", session => DrawCurtain(session, id))),
        new(SceneNames.NotificationPopUp, session =>
        {
            session.Game.Press(Key.Tab);
            Hub.NotificationPopUpController.ShowGenericNotification(I18nManager.t("NewAudioDeviceTitleKey"),
                I18nManager.t("NewAudioDeviceMessageKey"), I18nManager.t("NewAudioDeviceSynchKey"), I18nManager.t("CancelKey"),
                () => { }, () => { });
            session.Game.RunFor(1.2);
        }),
        new("notices", session =>
        {
            var challenges = PlayerStatus.CurrentProgress.NewChallengesProgresses;
            // The longest description is the hardest to fit in the notice.
            Hub.ChallengeNotificationScript.SetupGoal(challenges.MaxBy(challenge => challenge.GetChallengeDescription().Length)!);
            Hub.SaveNotificationScript.ShowFailure();
            session.Game.RunFor(1);
            session.Snap("failed-save");
            // The failure has had its second and its picture before the ordinary notice is asked
            // for.
            Hub.SaveNotificationScript.ShowNotification();
            session.Game.RunFor(0.5);
        }),
    ];

    private static void DrawCurtain(ShotSession session, int id)
    {
        session.Game.RunFor(1.2);
        // With a single id in the list, the transition has only this curtain to choose.
        Hub.TransitionsController.TransitionsId = [id];
        TransitionsController.TransitionIn(() => { });
        // Caught 0.18 seconds into the closing, and left at 0.43.
        session.Game.RunFor(0.18);
        session.Snap("closing");
        session.Game.RunFor(0.25);
    }
}
