namespace Tromboll.Game.Screens.Session.Tutorials;

/// <summary>The overlay at the end of a tutorial level, which leads to the tutorial's next step.</summary>
public abstract class WellDoneScript : ScreenScript
{
    public required Button continueButton;

    public void ContinueAction()
    {
        if (!Leave(TutorialStatus.StartOrContinueInitialTutorial)) return;

        World.Tweens.PauseAll();
        MusicController.StopInGameMusic();
        Time.Scale = 1; // A game over has stopped the time.
    }

    protected override void OnFirstFrame()
    {
        savedGamepadFocus = continueButton;
        Resume();
    }
}
