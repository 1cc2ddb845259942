namespace Tromboll.Game.Screens.Session.Launch;

/// <summary>Shows the intro for a moment, then sends a new device to the frame-rate test and any other into the game.</summary>
public sealed class IntroScript : Component
{
    /// <summary>The device preference that is 1 once the frame-rate test has been started.</summary>
    public const string FirstRunPreference = "FirstRun2";

    public float WaitSeconds = 2;

    protected override void OnFirstFrame() => StartRoutine(MoveOn());

    private IEnumerable<Wait> MoveOn()
    {
        yield return Wait.Until(() => PlayerStatus.Ready);
        yield return Wait.Seconds(WaitSeconds);

        // News about the save must be read first: the next scene would carry its pop-up off.
        yield return Wait.While(() => GameManager.Instance.NotificationPopUpController.IsOpen || SceneController.IsBusy);

        if (World.Preferences.GetInt(FirstRunPreference) != 0)
        {
            TransitionsController.TransitionIn(TutorialStatus.StartOrContinueInitialTutorial);
            yield break;
        }

        // Noted first, so that a test that brings the device down is not tried again.
        World.Preferences.SetInt(FirstRunPreference, 1);
        SceneController.LoadFirstRun();
    }
}
