namespace Tromboll.Engine.Input;

/// <summary>What a finger did.</summary>
public enum TouchPhase { Began, Moved, Ended }
