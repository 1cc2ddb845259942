namespace Tromboll.Game.Services.Input;

/// <summary>The game's two action maps by name. Both start off, and stay as their last user left them across scenes.</summary>
public sealed partial class PlayerInputActions : IDisposable
{
    public PlayerInputActions(InputSystem input, IOwner owner)
    {
        asset = input.Load(Json);
        Player = new PlayerActions(asset["Player"], owner);
        UI = new UIActions(asset["UI"], owner);
    }

    public ActionAsset asset { get; }
    public PlayerActions Player { get; }
    public UIActions UI { get; }

    public ControlScheme KeyboardMouseScheme => Scheme("Keyboard&Mouse");
    public ControlScheme GamepadScheme => Scheme("Gamepad");
    public ControlScheme TouchScheme => Scheme("Touch");
    public ControlScheme JoystickScheme => Scheme("Joystick");
    public ControlScheme XRScheme => Scheme("XR");

    public void Enable()
    {
        Player.Enable();
        UI.Enable();
    }

    public void Disable()
    {
        Player.Disable();
        UI.Disable();
    }

    public void Dispose() => asset.Dispose();

    private ControlScheme Scheme(string name) => asset.ControlSchemes.Single(scheme => scheme.Name == name);
}
