namespace Tromboll.Game.Services.Input;

/// <summary>
/// A button hint, shown only in focus mode: a picture of the gamepad's button, or the cap of the key that does the same.
/// </summary>
public sealed class ControllerLabelController : Component
{
    /// <summary>Whether the hint shows <see cref="controllerButton"/> by itself when it is enabled.</summary>
    public bool automaticLabel = true;

    public ControllerButton controllerButton;
    public required Image labelImage;

    /// <summary>The letter on a shoulder button, or the name on a key cap.</summary>
    public required Label labelText;

    /// <summary>One sprite for each <see cref="ControllerButton"/>, in its order.</summary>
    public required IReadOnlyList<Sprite> controllerSprites;

    public required Sprite keyCapSprite;

    /// <summary>The name on the key cap, where it is not the key that the screens bind beside this button.</summary>
    public string? keyName;

    public enum ControllerButton { North, East, South, West, RightShoulder, LeftShoulder, Start }

    public void SetLabelButton(ControllerButton button)
    {
        controllerButton = button;
        var onKeyboard = GamepadController.IsKeyboardInUse();
        labelImage.Sprite = onKeyboard ? keyCapSprite : controllerSprites[(int)button];
        labelText.Text = onKeyboard ? keyName ?? KeyBeside(button) : LetterOn(button);
        labelText.Active = labelText.Text != "";
    }

    public void AutoConfigureLabel()
    {
        labelImage.Active = GamepadController.IsGamepadActive();
        SetLabelButton(controllerButton);
    }

    public void ActivateGamepadLabel() => labelImage.Active = true;

    public void DeactivateGamepadLabel() => labelImage.Active = false;

    public bool GetLabelActive() => labelImage.ActiveInHierarchy;

    protected override void OnEnabled()
    {
        GamepadController.OnGamepadActive.Subscribe(this, ActivateGamepadLabel);
        GamepadController.OnGamepadInactive.Subscribe(this, DeactivateGamepadLabel);
        GamepadController.OnHintDeviceChanged.Subscribe(this, () => SetLabelButton(controllerButton));
        if (automaticLabel) AutoConfigureLabel();
    }

    protected override void OnDisabled()
    {
        GamepadController.OnGamepadActive.UnsubscribeAll(this);
        GamepadController.OnGamepadInactive.UnsubscribeAll(this);
        GamepadController.OnHintDeviceChanged.UnsubscribeAll(this);
    }

    private static string LetterOn(ControllerButton button) => button switch
    {
        ControllerButton.RightShoulder => "R",
        ControllerButton.LeftShoulder => "L",
        _ => "",
    };

    private static string KeyBeside(ControllerButton button) => button switch
    {
        ControllerButton.North => "R",
        ControllerButton.East => "Esc",
        ControllerButton.South => "Enter",
        ControllerButton.West => "F",
        ControllerButton.RightShoulder => "E",
        ControllerButton.LeftShoulder => "Q",
        _ => "Tab",
    };
}
