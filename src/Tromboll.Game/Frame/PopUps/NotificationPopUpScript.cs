namespace Tromboll.Game.Frame.PopUps;

/// <summary>The pop-up's screen. While it is up, nothing under it hears the pointer, the keys or the gamepad.</summary>
public sealed class NotificationPopUpScript : Component
{
    /// <summary>
    /// The panel, a modal widget that carries the <see cref="GenericAlertEventController"/>; inactive until filled.
    /// </summary>
    public required Widget genericPopUp;
    public required Label genericTitle;
    public required Label genericMessage;
    public required Button genericPositiveActionButton;
    public required Button genericNegativeActionButton;

    /// <summary>The cancel key's cap on the negative button, hidden when that key does not answer.</summary>
    public Widget? negativeHint;

    private PlayerInputActions? _playerInputActions;
    private bool _wasPlayerEnabled;

    /// <summary>The harmless answer, which has the focus and which the cancel key gives.</summary>
    private Button SafeButton => genericNegativeActionButton.Active ? genericNegativeActionButton : genericPositiveActionButton;

    public void SetGenericNotification(PopUpRequest request)
    {
        _playerInputActions = GameManager.Instance.InputController.playerInputActions;
        _wasPlayerEnabled = _playerInputActions.Player.enabled;
        _playerInputActions.Player.Disable();
        _playerInputActions.UI.Get().MuteWhileAlive(this);

        // The labels' fixers run as the panel comes on.
        if (request.DisableMessageLocalization) genericMessage.Find<LocalizationFixer>()?.Remove();
        genericPopUp.Active = true;
        genericTitle.Text = request.Title;
        genericMessage.Text = request.Message;

        Fill(genericPositiveActionButton, request.PositiveText, request.Positive);
        Fill(genericNegativeActionButton, request.NegativeText, request.Negative);

        if (request.CancelAnswers) World.UI.Cancelled.Subscribe(this, Cancel);
        if (negativeHint is not null) negativeHint.Active = request.CancelAnswers;
        GamepadController.OnGamepadActive.Subscribe(this, SafeButton.Focus);
        GamepadController.OnGamepadInactive.Subscribe(this, () => World.UI.Focus = null);
        if (GamepadController.IsGamepadActive()) SafeButton.Focus();
    }

    /// <summary>Takes no more answers, and plays the closing animation.</summary>
    public void Close()
    {
        genericPopUp.Interactable = false;
        genericPopUp.Get<GenericAlertEventController>().CloseAnimation();
    }

    protected override void OnDisabled()
    {
        if (_wasPlayerEnabled) _playerInputActions?.Player.Enable();
    }

    private void Fill(Button button, string? caption, Action? action)
    {
        button.Active = !string.IsNullOrEmpty(caption);
        button.Caption!.Text = caption ?? "";
        if (action is not null) button.Clicked.Subscribe(this, action);
    }

    private void Cancel()
    {
        if (SafeButton.IsUsable && !GameManager.Instance.TransitionsController.IsShut) SafeButton.Clicked.Raise();
    }
}
