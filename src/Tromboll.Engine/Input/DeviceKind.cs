namespace Tromboll.Engine.Input;

/// <summary>The kind of device that an event came from.</summary>
public enum DeviceKind { Keyboard, Mouse, Touchscreen, Gamepad }
