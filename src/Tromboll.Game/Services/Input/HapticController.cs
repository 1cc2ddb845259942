namespace Tromboll.Game.Services.Input;

/// <summary>Seven kinds of short vibration, played as gamepad rumble.</summary>
public static class HapticController
{
    private const string EnabledPreference = "HapticsEnabled";

    private static readonly WorldLocal<bool> Initialized = new();

    /// <summary>
    /// Whether there is something to rumble. Gamepads come and go, so once initialised it is asked afresh each time.
    /// </summary>
    public static bool HapticDevice => Initialized.Value && World.Current.Input.Rumble is { IsSupported: true };

    /// <summary>The player's switch. It belongs to this machine, not to the saved game.</summary>
    public static bool HapticsEnabled
    {
        get => World.Current.Preferences.GetInt(EnabledPreference, 1) == 1;
        set => World.Current.Preferences.SetInt(EnabledPreference, value ? 1 : 0);
    }

    public static void InitializeHapticSupport() => Initialized.Value = true;

    public static void SelectionChange() => Rumble(heavy: 0, light: 0.25f, seconds: 0.03);
    public static void ImpactLight() => Rumble(heavy: 0.2f, light: 0.4f, seconds: 0.08);
    public static void ImpactMedium() => Rumble(heavy: 0.55f, light: 0.5f, seconds: 0.14);
    public static void ImpactHeavy() => Rumble(heavy: 1, light: 0.7f, seconds: 0.3);
    public static void Success() => Rumble(heavy: 0.1f, light: 0.6f, seconds: 0.12);
    public static void Warning() => Rumble(heavy: 0.35f, light: 0, seconds: 0.1);
    public static void Failure() => Rumble(heavy: 0.7f, light: 0.1f, seconds: 0.22);

    private static void Rumble(float heavy, float light, double seconds)
    {
        // A gamepad left lying on the desk should not rattle while the keyboard or the mouse is being used.
        var isInHand = GamepadController.IsGamepadActive() && !GamepadController.IsKeyboardInUse();
        if (isInHand && HapticDevice && HapticsEnabled) World.Current.Input.Rumble!.Play(heavy, light, seconds);
    }
}
