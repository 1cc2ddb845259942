/*
 * Turns each input event into control values and a list of the controls it touched. InputSystem
 * calls Apply once per event, then bindings look for their controls in Changed and read the
 * values; if the list is empty, no action reacts. Set passes on only a value that differs, whereas
 * Report counts the same value again as news. Values outlast their event, so only Changed tells
 * what is new.
 */
namespace Tromboll.Engine.Input.Actions;

/// <summary>The value of every control, and which of them the last event changed. All gamepads act as one.</summary>
internal sealed class ControlState
{
    // A stick direction goes down at half its travel and up again only well inside that, so that a tremor is one press.
    private const float PressPoint = 0.5f;
    private const float ReleasePoint = 0.35f;

    private readonly Vector2[] _values = new Vector2[ControlCode.Count];
    private readonly int[] _gamepadOf = new int[ControlCode.Count];
    private readonly HashSet<int> _fingers = [];
    private int? _primaryFinger;

    public List<int> Changed { get; } = [];

    /// <summary>A button is (1, 0) while it is down.</summary>
    public Vector2 this[int control] => _values[control];

    public bool IsDown(int control) => _values[control] != Vector2.Zero;

    public void Apply(in InputEvent e)
    {
        Changed.Clear();
        switch (e.Kind)
        {
            case InputEventKind.Key when !e.IsRepeat:
                SetButton(ControlCode.Of(e.Key), e.IsDown);
                break;
            case InputEventKind.MouseMove:
                Set(ControlCode.MousePosition, e.Position);
                break;
            case InputEventKind.MouseButton:
                Set(ControlCode.MousePosition, e.Position);
                SetButton(ControlCode.Of(e.MouseButton), e.IsDown);
                if (e is { MouseButton: MouseButton.Left, IsDown: true }) Report(ControlCode.MousePressPosition, e.Position);
                break;
            case InputEventKind.Wheel:
                // Two equal turns of the wheel are two things to act on, so the value is reported
                // even when it has not changed.
                Report(ControlCode.MouseScroll, e.Scroll);
                break;
            case InputEventKind.Touch:
                ApplyTouch(e);
                break;
            case InputEventKind.GamepadButton:
                SetOnGamepad(ControlCode.Of(e.Button), e.IsDown, e.Id);
                UpdateDpad();
                break;
            case InputEventKind.GamepadAxis:
                Digitise(ControlCode.Of(e.Axis, positive: true), e.Value, e.Id);
                Digitise(ControlCode.Of(e.Axis, positive: false), -e.Value, e.Id);
                break;
            case InputEventKind.DeviceChange when e.Change == DeviceChange.Disconnected:
                // Lets go of what the departed gamepad held, since no release will come from it;
                // controls owned by another gamepad stay down. The loop stops before Dpad, which
                // is worked out from its four buttons afterwards.
                for (var control = 0; control < ControlCode.Dpad; control++)
                {
                    if (ControlCode.IsOnGamepad(control)) SetOnGamepad(control, false, e.Id);
                }

                UpdateDpad();
                break;
        }
    }

    private void ApplyTouch(in InputEvent e)
    {
        // Must run before the finger is added, while the count still leaves it out. If finger 1
        // lifts while finger 2 stays down, 2 does not take over: the next primary finger is one
        // that begins with no other down.
        if (e.Phase == TouchPhase.Began && _fingers.Count == 0) _primaryFinger = e.Id;
        if (e.IsDown) _fingers.Add(e.Id);
        else _fingers.Remove(e.Id);

        Set(ControlCode.TouchPosition, e.Position);
        SetButton(ControlCode.TouchPress, _fingers.Count > 0);
        if (e.Id != _primaryFinger) return;

        if (e.IsDown) Report(ControlCode.PrimaryTouchPosition, e.Position);
        else _primaryFinger = null;
    }

    /// <summary>
    /// A control that is up goes down at 0.5; once down it stays so at 0.4 and lets go at 0.34.
    /// </summary>
    private void Digitise(int control, float travel, int gamepad) =>
        SetOnGamepad(control, travel >= (IsDown(control) ? ReleasePoint : PressPoint), gamepad);

    /// <summary>Only the gamepad that pressed a control lets it go: an idle one's jitter must not.</summary>
    private void SetOnGamepad(int control, bool isDown, int gamepad)
    {
        // The last gamepad to press owns the control: if 0 and then 1 press South, the release
        // from 0 is ignored and the one from 1 counts.
        if (isDown) _gamepadOf[control] = gamepad;
        if (_gamepadOf[control] == gamepad) SetButton(control, isDown);
    }

    /// <summary>
    /// Opposite buttons cancel out, and right with up gives about (0.71, 0.71), so a diagonal is no
    /// longer than a straight direction.
    /// </summary>
    private void UpdateDpad() => Set(ControlCode.Dpad, InputBinding.Normalise(new Vector2(
        this[ControlCode.Of(GamepadButton.DpadRight)].X - this[ControlCode.Of(GamepadButton.DpadLeft)].X,
        this[ControlCode.Of(GamepadButton.DpadUp)].X - this[ControlCode.Of(GamepadButton.DpadDown)].X)));

    private void SetButton(int control, bool isDown) => Set(control, isDown ? Vector2.UnitX : Vector2.Zero);

    private void Set(int control, Vector2 value)
    {
        if (_values[control] != value) Report(control, value);
    }

    private void Report(int control, Vector2 value)
    {
        _values[control] = value;
        Changed.Add(control);
    }
}
