namespace Tromboll.Game.Services.Input;

/// <summary>What the typed views of the two action maps share.</summary>
public abstract class ActionMapView<TReceiver>(ActionMap map, IOwner owner) where TReceiver : class
{
    private Action<InputContext>[] _handlers = [];

    public bool enabled => map.Enabled;

    public static implicit operator ActionMap(ActionMapView<TReceiver> view) => view.Get();

    public ActionMap Get() => map;
    public void Enable() => map.Enable();
    public void Disable() => map.Disable();

    /// <summary>Sends every phase of every action to one receiver, in place of the last one given.</summary>
    public void SetCallbacks(TReceiver? receiver)
    {
        foreach (var (phase, handler) in Phases()) phase.Unsubscribe(handler);
        _handlers = receiver is null ? [] : HandlersOf(receiver);
        foreach (var (phase, handler) in Phases()) phase.Subscribe(owner, handler);
    }

    /// <summary>The receiver's handlers, in the order of the map's actions.</summary>
    protected abstract Action<InputContext>[] HandlersOf(TReceiver receiver);

    private IEnumerable<(ActionEvent, Action<InputContext>)> Phases() =>
        from pair in map.Actions.Zip(_handlers)
        from phase in new[] { pair.First.Started, pair.First.Performed, pair.First.Canceled }
        select (phase, pair.Second);
}
