namespace Tromboll.Engine.Input;

/// <summary>A gamepad button; the face buttons go by their place, whatever is printed on them.</summary>
public enum GamepadButton
{
    South, East, West, North,
    LeftShoulder, RightShoulder, LeftStick, RightStick, Select, Start,
    DpadUp, DpadDown, DpadLeft, DpadRight,
}
