namespace Tromboll.Game.Screens.Social;

/// <summary>Asks for a name for the leaderboards. There is no service to send it to, so it can only be cancelled.</summary>
public sealed class LoginScript : ScreenScript
{
    public required TextField InputField;

    /// <summary>Set by whoever opens it; hears whether the name was changed.</summary>
    public Action<bool>? Callback { get; set; }

    public void GoAction() { }

    public void BackAction() => Callback?.Invoke(false);

    public void UpdateNameSuccess() => Callback?.Invoke(true);

    protected override void OnCreated() => Input.On(Actions.Cancel, BackAction).Bind();
}
