namespace Tromboll.Engine.Input;

/// <summary>A button of the mouse.</summary>
public enum MouseButton { Left, Middle, Right }
