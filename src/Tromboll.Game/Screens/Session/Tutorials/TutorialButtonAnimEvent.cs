namespace Tromboll.Game.Screens.Session.Tutorials;

/// <summary>On the animated continue prompt: tells the screen when the prompt has appeared.</summary>
public sealed class TutorialButtonAnimEvent : Component
{
    public required LoadingTutorialScript loadingTutorialScript;

    public void SetTutorialButtonReady() => loadingTutorialScript.TutorialButtonReady();
}
