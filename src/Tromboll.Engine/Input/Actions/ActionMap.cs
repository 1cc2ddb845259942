namespace Tromboll.Engine.Input.Actions;

/// <summary>Actions that are switched on and off together. A map starts off.</summary>
public sealed class ActionMap
{
    private readonly InputSystem _system;
    private long _enabledDuring;
    private IOwner? _mutedBy;

    internal ActionMap(InputSystem system, string name) => (_system, Name) = (system, name);

    public string Name { get; }
    public IReadOnlyList<InputAction> Actions => ActionList;
    public bool Enabled { get; private set; }

    internal List<InputAction> ActionList { get; } = [];

    /// <summary>On, and since before the event being dispatched: the press that switches a map on does not act in it.</summary>
    internal bool IsListening =>
        Enabled && _enabledDuring < _system.EventNumber && !_system.IsConsumed && _mutedBy is not { IsAlive: true };

    public InputAction this[string name] =>
        ActionList.Find(action => action.Name == name) ?? throw new KeyNotFoundException($"'{Name}' has no action '{name}'.");

    public void Enable()
    {
        if (!Enabled) (Enabled, _enabledDuring) = (true, _system.EventNumber);
    }

    /// <summary>
    /// Keeps the actions from acting while a modal screen lives, however the screen below switches the map meanwhile.
    /// </summary>
    public void MuteWhileAlive(IOwner owner) => _mutedBy = owner;

    public void Disable()
    {
        Enabled = false;
        foreach (var action in ActionList) action.DropHold();
    }
}
