namespace Tromboll.Engine.Input.Actions;

/// <summary>What an action's handler is told. A button's value is (1, 0) while down, a one-axis value lies along x.</summary>
public readonly record struct InputContext(InputAction Action, Vector2 Value, DeviceKind Device);
