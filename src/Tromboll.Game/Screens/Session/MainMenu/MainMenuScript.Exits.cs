using Tromboll.Game.Screens.Progression.Upgrades;

namespace Tromboll.Game.Screens.Session.MainMenu;

// The ways out of the main menu.
public sealed partial class MainMenuScript
{
    private static NotificationPopUpController PopUp => Hub.NotificationPopUpController;

    /// <summary>Play and New game: a saved session is given up only after asking.</summary>
    public void PlayAction()
    {
        Progress.AnalyticsStatus.Ftue4Performed();
        if (Progress.currentSessionValues is null) Leave(SessionController.StartSession);
        else if (Ask("NewGameProgressLostConfirmationKey", StartOver)) SoundFxManager.PlayMenuSound(MenuFxType.GenericPopUp);
    }

    public void ContinueAction() => Leave(SessionController.ContinueSession);

    public void UpgradesAction() => Leave(() => UpgradesListScript.Load(fromCharacterSelect: false));

    public void OptionsAction() => Leave(SceneController.LoadOptions);

    public void ChallengesAction() => Leave(SceneController.LoadChallenges);

    public void LoadDevTools() => SceneController.LoadDevTools();

    /// <summary>The cancel action was performed, or Quit pressed: asks whether to close the game.</summary>
    public void ExitGame_permormed() => Ask("MainMenuExitConfirmationKey", () =>
    {
        SoundFxManager.PlayMenuSound(MenuFxType.Button);
        World.Application.Quit();
    });

    private void StartOver()
    {
        var leaves = Leave(() =>
        {
            SessionController.DeleteSession();
            SessionController.StartSession();
        });
        if (leaves) NewChallengesController.ChallengeActionDone(NewChallengeConditions.NewGame, "none");
    }

    /// <summary>Asks whether the player is sure; false when a question is open already or the screen is on its way out.</summary>
    private bool Ask(string messageKey, Action yes)
    {
        if (HasLeft || PopUp.IsOpen) return false;

        RememberedFocus = World.UI.Focus ?? RememberedFocus;
        PopUp.ShowGenericNotification(
            I18nManager.t("AreYouSureKey"), I18nManager.t(messageKey), I18nManager.t("YesKey"), I18nManager.t("NoKey"), yes, () =>
            {
                SoundFxManager.PlayMenuSound(MenuFxType.Back);
                PopUp.HideNotificationPopUp();
                SetGamepadFocus();
            });
        return true;
    }
}
