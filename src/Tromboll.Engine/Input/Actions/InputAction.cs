namespace Tromboll.Engine.Input.Actions;

/// <summary>Something the player can do, whatever it is bound to.</summary>
/// <remarks>
/// A button starts and performs on a press (with a hold time: performs once it has been held that long) and is cancelled on
/// release. A pass-through action performs on every change of value, the return to rest included.
/// </remarks>
public sealed class InputAction
{
    private readonly List<InputBinding> _bindings = [];
    private readonly bool _isPassThrough;
    private readonly double _holdSeconds;
    private (double Due, DeviceKind Device)? _hold;
    private Vector2 _lastValue;

    internal InputAction(InputSystem system, ActionMap map, string name, bool isPassThrough, double holdSeconds)
    {
        (Map, Name, _isPassThrough, _holdSeconds) = (map, name, isPassThrough, holdSeconds);
        (Started, Performed, Canceled) = (new ActionEvent(system), new ActionEvent(system), new ActionEvent(system));
    }

    public ActionMap Map { get; }
    public string Name { get; }

    public ActionEvent Started { get; }
    public ActionEvent Performed { get; }
    public ActionEvent Canceled { get; }

    internal void Add(InputBinding binding) => _bindings.Add(binding);

    internal void React(ControlState state, DeviceKind device, double now)
    {
        foreach (var binding in _bindings)
        {
            // Read even while the map is off, so that a composite knows what is already held when it comes on.
            if (binding.Read(state) is not { } value) continue;

            if (_isPassThrough) PassThrough(binding, value, device);
            else if (value != Vector2.Zero) Press(value, device, now);
            else Release(device);
        }
    }

    internal void CheckHold(double now)
    {
        if (_hold is not { } hold || now < hold.Due) return;

        _hold = null;
        Raise(Performed, Vector2.UnitX, hold.Device);
    }

    internal void DropHold() => _hold = null;

    private void PassThrough(InputBinding binding, Vector2 value, DeviceKind device)
    {
        // Listeners act on changes. The same direction again (on a second key, or after a release that came while the map
        // was off) is therefore reported as rest and then the direction.
        if (binding.IsComposite && value == _lastValue)
        {
            if (value == Vector2.Zero) return;
            Raise(Performed, Vector2.Zero, device);
        }

        Raise(Performed, value, device);
    }

    private void Press(Vector2 value, DeviceKind device, double now)
    {
        if (!Map.IsListening) return;

        if (_holdSeconds > 0) _hold = (now + _holdSeconds, device);
        Raise(Started, value, device);
        if (_holdSeconds == 0) Raise(Performed, value, device);
    }

    private void Release(DeviceKind device)
    {
        _hold = null;
        if (_lastValue != Vector2.Zero) Raise(Canceled, Vector2.Zero, device);
    }

    private void Raise(ActionEvent phase, Vector2 value, DeviceKind device)
    {
        if (!Map.IsListening) return;

        _lastValue = value;
        phase.Raise(new InputContext(this, value, device));
    }
}
