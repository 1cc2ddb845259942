using Tromboll.Game.Screens;

namespace Tromboll.Game.DevTools;

/// <summary>Lifts the curtain on a test scene, and leaves it for the main menu.</summary>
public sealed class TestSceneScript : ScreenScript
{
    public void Back() => BackToMainMenu();

    protected override void OnFirstFrame()
    {
        Input.On(Actions.Cancel, Back);
        Open();
    }
}
