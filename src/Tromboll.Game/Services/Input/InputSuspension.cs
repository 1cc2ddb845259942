namespace Tromboll.Game.Services.Input;

/// <summary>Switches the action maps off and later puts back those that were on.</summary>
public sealed class InputSuspension
{
    private bool _uiActionsActive;
    private bool _playerActionsActive;

    private static PlayerInputActions Actions => GameManager.Instance.InputController.playerInputActions;

    /// <summary>Safe to repeat: what the first call found on is not forgotten because the second finds it off.</summary>
    public void Suspend()
    {
        _uiActionsActive |= Actions.UI.enabled;
        _playerActionsActive |= Actions.Player.enabled;
        Actions.UI.Disable();
        Actions.Player.Disable();
    }

    public void Restore()
    {
        if (_uiActionsActive) Actions.UI.Enable();
        if (_playerActionsActive) Actions.Player.Enable();
        _uiActionsActive = _playerActionsActive = false;
    }
}
