namespace Tromboll.Game.Screens.Session.Tutorials;

/// <summary>The overlay at the end of a tutorial level, which leads to the tutorial's next step.</summary>
public abstract class WellDoneScript : ScreenScript
{
    private const float MusicFade = 0.5f;

    public required Button continueButton;

    public void ContinueAction()
    {
        if (!Leave(TutorialStatus.StartOrContinueInitialTutorial)) return;

        World.Tweens.PauseAll();
        MusicController.StopInGameMusic(MusicFade);
        Time.Scale = 1; // A game over has stopped the time.
    }

    protected override void OnFirstFrame()
    {
        RememberedFocus = continueButton;
        Resume();
    }
}
