namespace Tromboll.Game.Data.Player;

/// <summary>How far the player is through the initial tutorial.</summary>
[Serializable]
public sealed class TutorialStatus
{
    public bool InitialTutorialDone;

    /// <summary>The tutorial has been finished at least once; rewatching it does not clear this.</summary>
    public bool tutorialsCompleted;

    [NonSerialized] private InitialTutorialStep _initialTutorialStep;

    /// <summary>The step that opens next. It is not saved: a tutorial that was interrupted starts over.</summary>
    public InitialTutorialStep NextStep => _initialTutorialStep;

    public void LoadDefaults() => RestartAt(InitialTutorialStep.SensoryChoice);

    /// <summary>Makes the tutorial due again, without asking for the sensory load.</summary>
    public void Rewatch() => RestartAt(InitialTutorialStep.Movement);

    /// <summary>Opens the next screen of the initial tutorial, or the main menu once it is done.</summary>
    public static void StartOrContinueInitialTutorial()
    {
        var progress = PlayerStatus.CurrentProgress;
        var status = progress.TutorialStatus;
        if (status.InitialTutorialDone)
        {
            SceneController.LoadMainMenu(showMenu: false);
            return;
        }

        progress.AnalyticsStatus.Ftue1Performed();
        switch (status._initialTutorialStep++)
        {
            case InitialTutorialStep.SensoryChoice:
                SceneController.LoadSensoryChoice();
                break;
            case InitialTutorialStep.Movement:
                SceneController.LoadLocomotionTutorial();
                break;
            case InitialTutorialStep.ChangeCharacter:
                SceneController.LoadCharactersTutorial();
                break;
            case InitialTutorialStep.EndTutorial:
                FinishInitialTutorial();
                SceneController.LoadMainMenu(showMenu: false);
                break;
        }
    }

    /// <summary>Saves the tutorial as done, whether it was played through or skipped.</summary>
    public static void FinishInitialTutorial()
    {
        var progress = PlayerStatus.CurrentProgress;
        progress.TutorialStatus.InitialTutorialDone = progress.TutorialStatus.tutorialsCompleted = true;
        progress.AnalyticsStatus.Ftue3Performed();
        PlayerStatus.PersistCurrentProgress(forced: true);
    }

    private void RestartAt(InitialTutorialStep step)
    {
        InitialTutorialDone = false;
        _initialTutorialStep = step;
    }
}
