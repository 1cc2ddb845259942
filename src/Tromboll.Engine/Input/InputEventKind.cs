namespace Tromboll.Engine.Input;

/// <summary>What an <see cref="InputEvent"/> reports, and so which of its members mean something.</summary>
public enum InputEventKind { Key, Text, MouseMove, MouseButton, Wheel, Touch, GamepadButton, GamepadAxis, DeviceChange }
