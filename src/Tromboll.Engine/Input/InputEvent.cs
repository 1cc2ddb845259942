namespace Tromboll.Engine.Input;

/// <summary>One thing the player did, and when. Made by the static methods, one for each kind.</summary>
public readonly record struct InputEvent
{
    public InputEventKind Kind { get; private init; }

    /// <summary>When it happened, in seconds on the host's stopwatch; the audio clock turns that into timeline time.</summary>
    public double Stamp { get; init; }

    /// <summary>Whether the key, button or finger is down after the event.</summary>
    public bool IsDown { get; private init; }

    /// <summary>A key-down made by the system's auto-repeat: text fields want it, actions ignore it.</summary>
    public bool IsRepeat { get; private init; }

    public Key Key { get; private init; }
    public string? Text { get; private init; }
    public MouseButton MouseButton { get; private init; }

    /// <summary>Where the mouse or finger is, in pixels of the drawn picture from its top left corner.</summary>
    public Vector2 Position { get; private init; }

    /// <summary>Notches of the wheel: y is positive away from the player, x to the right.</summary>
    public Vector2 Scroll { get; private init; }

    public TouchPhase Phase { get; private init; }

    /// <summary>Tells fingers apart, and gamepads.</summary>
    public int Id { get; private init; }

    public GamepadButton Button { get; private init; }
    public GamepadAxis Axis { get; private init; }

    /// <summary>The new value of <see cref="Axis"/>.</summary>
    public float Value { get; private init; }

    public DeviceChange Change { get; private init; }

    public DeviceKind Device => Kind switch
    {
        InputEventKind.Key or InputEventKind.Text => DeviceKind.Keyboard,
        InputEventKind.MouseMove or InputEventKind.MouseButton or InputEventKind.Wheel => DeviceKind.Mouse,
        InputEventKind.Touch => DeviceKind.Touchscreen,
        _ => DeviceKind.Gamepad,
    };

    public static InputEvent ForKey(double stamp, Key key, bool isDown, bool isRepeat = false) =>
        new() { Kind = InputEventKind.Key, Stamp = stamp, Key = key, IsDown = isDown, IsRepeat = isRepeat };

    public static InputEvent ForText(double stamp, string text) =>
        new() { Kind = InputEventKind.Text, Stamp = stamp, Text = text };

    public static InputEvent ForMouseMove(double stamp, Vector2 position) =>
        new() { Kind = InputEventKind.MouseMove, Stamp = stamp, Position = position };

    public static InputEvent ForMouseButton(double stamp, MouseButton button, bool isDown, Vector2 position) =>
        new() { Kind = InputEventKind.MouseButton, Stamp = stamp, MouseButton = button, IsDown = isDown, Position = position };

    public static InputEvent ForWheel(double stamp, Vector2 scroll, Vector2 position) =>
        new() { Kind = InputEventKind.Wheel, Stamp = stamp, Scroll = scroll, Position = position };

    public static InputEvent ForTouch(double stamp, TouchPhase phase, Vector2 position, int finger = 0) => new()
    {
        Kind = InputEventKind.Touch,
        Stamp = stamp,
        Phase = phase,
        IsDown = phase != TouchPhase.Ended,
        Position = position,
        Id = finger,
    };

    public static InputEvent ForGamepadButton(double stamp, GamepadButton button, bool isDown, int gamepad = 0) =>
        new() { Kind = InputEventKind.GamepadButton, Stamp = stamp, Button = button, IsDown = isDown, Id = gamepad };

    public static InputEvent ForGamepadAxis(double stamp, GamepadAxis axis, float value, int gamepad = 0) =>
        new() { Kind = InputEventKind.GamepadAxis, Stamp = stamp, Axis = axis, Value = value, Id = gamepad };

    public static InputEvent ForDeviceChange(double stamp, DeviceChange change, int gamepad = 0) =>
        new() { Kind = InputEventKind.DeviceChange, Stamp = stamp, Change = change, Id = gamepad };
}
