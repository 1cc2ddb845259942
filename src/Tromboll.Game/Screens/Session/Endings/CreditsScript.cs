namespace Tromboll.Game.Screens.Session.Endings;

/// <summary>The credits, which return to the options when asked to, or by themselves.</summary>
public sealed class CreditsScript : ScreenScript
{
    /// <summary>In seconds.</summary>
    public required float TimeToGoBack;

    public void SkipAction() => Leave(SceneController.LoadOptions, MenuFxType.Back);

    protected override void OnFirstFrame()
    {
        Input.On(Actions.Cancel, SkipAction);
        After(TimeToGoBack, SkipAction);
        Open();
    }
}
