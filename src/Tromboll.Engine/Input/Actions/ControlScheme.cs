namespace Tromboll.Engine.Input.Actions;

/// <summary>A named set of devices. It only labels bindings: every binding of an enabled map is live.</summary>
public sealed record ControlScheme(string Name, IReadOnlyList<string> Devices);
