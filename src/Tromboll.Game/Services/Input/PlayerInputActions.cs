/*
 * Loads the JSON constant into one asset and wraps its two maps as Player and UI, which share that
 * asset. Maps and schemes are looked up by exact name, so the names in the JSON and in the C# must
 * agree. Dispose ends the asset that both views rest on, so it belongs after their last use.
 */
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

    public IReadOnlyList<ControlScheme> controlSchemes => asset.ControlSchemes;
    public ControlScheme KeyboardMouseScheme => Scheme("Keyboard&Mouse");
    public ControlScheme GamepadScheme => Scheme("Gamepad");
    public ControlScheme TouchScheme => Scheme("Touch");
    public ControlScheme JoystickScheme => Scheme("Joystick");
    public ControlScheme XRScheme => Scheme("XR");

    private IEnumerable<InputAction> AllActions => asset.Maps.SelectMany(map => map.Actions);

    public bool Contains(InputAction action) => AllActions.Contains(action);

    public IEnumerator<InputAction> GetEnumerator() => AllActions.GetEnumerator();

    /// <summary>
    /// Searches both maps for the first exact match: "move" does not find "Move", and yields null
    /// or KeyNotFoundException as the caller chose.
    /// </summary>
    public InputAction? FindAction(string name, bool throwIfNotFound = false) =>
        AllActions.FirstOrDefault(action => action.Name == name)
        ?? (throwIfNotFound ? throw new KeyNotFoundException($"There is no action '{name}'.") : null);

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

    /// <summary>
    /// Single throws unless exactly one scheme bears the name.
    /// </summary>
    private ControlScheme Scheme(string name) => controlSchemes.Single(scheme => scheme.Name == name);
}
