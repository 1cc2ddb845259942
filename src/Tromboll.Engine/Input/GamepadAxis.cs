namespace Tromboll.Engine.Input;

/// <summary>An analogue control. Sticks run from -1 to 1 with right and up positive; triggers from 0 to 1.</summary>
public enum GamepadAxis { LeftX, LeftY, RightX, RightY, LeftTrigger, RightTrigger }
