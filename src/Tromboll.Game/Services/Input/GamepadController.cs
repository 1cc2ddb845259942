namespace Tromboll.Game.Services.Input;

/// <summary>
/// Decides between focus mode, in which a gamepad or the keyboard moves a selection and hints are shown, and pointer mode.
/// "Gamepad active" means focus mode throughout the game.
/// </summary>
public sealed class GamepadController : Component
{
    // A stick that only drifts, or a trigger that is only brushed, never takes over.
    private const float StickThreshold = 0.6f;
    private const float TriggerThreshold = 0.9f;

    private static readonly WorldLocal<Mode> Current = new(() => new Mode());

    public static Signal OnGamepadActive => Current.Value.Activated;
    public static Signal OnGamepadInactive => Current.Value.Deactivated;

    /// <summary>Raised when focus mode starts or passes between the keyboard and a gamepad, so that hints can follow.</summary>
    public static Signal OnHintDeviceChanged => Current.Value.HintDeviceChanged;

    /// <summary>Raised when a gamepad is unplugged while the player is using one.</summary>
    public static Signal OnGamepadLost => Current.Value.Lost;

    public static bool IsGamepadActive() => Current.Value.gamepadIsActive;

    /// <summary>Whether hints should show key caps rather than gamepad buttons.</summary>
    public static bool IsKeyboardInUse() => Current.Value.IsKeyboard;

    protected override void OnEnabled() => World.Input.Raw.Subscribe(this, OnEvent);

    protected override void OnDisabled() => World.Input.Raw.Unsubscribe(OnEvent);

    private static void OnEvent(InputEvent e)
    {
        if (e is { Kind: InputEventKind.DeviceChange, Change: not DeviceChange.Added })
        {
            var isBack = e.Change == DeviceChange.Reconnected;
            if (!isBack && IsGamepadActive() && !IsKeyboardInUse()) OnGamepadLost.Raise();
            UseHintsOf(keyboard: !isBack);
            SetActive(isBack);
        }
        else if (StartsFocusMode(e))
        {
            UseHintsOf(keyboard: e.Device == DeviceKind.Keyboard);
            if (!IsGamepadActive()) SetActive(true);
        }
        else if (e is { Kind: InputEventKind.Touch } or { Kind: InputEventKind.MouseButton, IsDown: true } && IsGamepadActive())
        {
            SetActive(false);
        }

        World.Current.UI.FocusMode = IsGamepadActive();
    }

    private static bool StartsFocusMode(InputEvent e) => e.Kind switch
    {
        InputEventKind.Key => e is { IsDown: true, IsRepeat: false },
        InputEventKind.GamepadButton => e is { IsDown: true, Button: not (GamepadButton.LeftStick or GamepadButton.RightStick) },
        InputEventKind.GamepadAxis =>
            Math.Abs(e.Value) >= (e.Axis >= GamepadAxis.LeftTrigger ? TriggerThreshold : StickThreshold),
        _ => false,
    };

    private static void UseHintsOf(bool keyboard)
    {
        if (Current.Value.IsKeyboard == keyboard) return;

        Current.Value.IsKeyboard = keyboard;
        OnHintDeviceChanged.Raise();
    }

    private static void SetActive(bool active)
    {
        Current.Value.gamepadIsActive = active;
        (active ? OnGamepadActive : OnGamepadInactive).Raise();
    }

    private sealed class Mode
    {
        public readonly Signal Activated = new(), Deactivated = new(), HintDeviceChanged = new(), Lost = new();
        public bool gamepadIsActive;
        public bool IsKeyboard = true;
    }
}
