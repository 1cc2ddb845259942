using Tromboll.Game.Screens.Progression.Upgrades;

namespace Tromboll.Game.Screens.Session.MainMenu;

// The ways out of the main menu.
public sealed partial class MainMenuScript
{
    /// <summary>Play and New game: a saved session is given up only after asking.</summary>
    public void PlayAction()
    {
        Progress.AnalyticsStatus.Ftue4Performed();
        if (Progress.currentSessionValues is null)
            Leave(SessionController.StartSession);
        else if (AskIfSure("NewGameProgressLostConfirmationKey", StartOver))
            SoundFxManager.PlayMenuSound(MenuFxType.GenericPopUp);
    }

    public void ContinueAction() => Leave(SessionController.ContinueSession);

    public void UpgradesAction() => Leave(() => UpgradesListScript.Load(fromCharacterSelect: false));

    public void OptionsAction() => Leave(SceneController.LoadOptions);

    public void ChallengesAction() => Leave(SceneController.LoadChallenges);

    public void LoadDevTools() => SceneController.LoadDevTools();

    /// <summary>
    /// The cancel action was performed, or Quit pressed: asks whether to close the game. A second cancel leaves the question
    /// open, so that only a button answers it.
    /// </summary>
    public void ExitGame_permormed() => AskIfSure("MainMenuExitConfirmationKey", () =>
    {
        SoundFxManager.PlayMenuSound(MenuFxType.Button);
        World.Application.Quit();
    }, cancelAnswers: false);

    private void StartOver()
    {
        var leaves = Leave(() =>
        {
            SessionController.DeleteSession();
            SessionController.StartSession();
        });
        if (leaves) NewChallengesController.ChallengeActionDone(NewChallengeConditions.NewGame);
    }
}
