namespace Tromboll.Game.Screens.Session.Results;

/// <summary>A screen of the chain after a level: it tells its news, and Submit or its button goes on at any time.</summary>
public abstract class LevelResultsScreen : ScreenScript
{
    public required Button ContinueButton;

    public void SetupView(LevelResults levelResults)
    {
        Input.On(Actions.Submit, ContinueAction);
        savedGamepadFocus = ContinueButton;
        Show(levelResults);
    }

    public void ContinueAction()
    {
        if (IsListening) Leave(GoOn);
    }

    /// <summary>Fills the screen and opens it.</summary>
    protected abstract void Show(LevelResults results);

    protected abstract void GoOn();
}
