namespace Tromboll.Engine.Input;

/// <summary>A world's input: the raw event stream, the state of the controls, and the action maps that listen to them.</summary>
public sealed class InputSystem
{
    private readonly Timeline _time;
    private readonly ControlState _state = new();
    private readonly long[] _pressedInFrame = new long[ControlCode.Of(Key.RightAlt) + 1];
    private ActionMap[] _maps = [];
    private long _frame = 1;
    private long _consumedEvent = -1;

    internal InputSystem(Timeline time) => _time = time;

    /// <summary>Every event, before any action hears of it.</summary>
    public Signal<InputEvent> Raw { get; } = new();

    /// <summary>The gamepad's motors, when the host has any.</summary>
    public IRumble? Rumble { get; set; }

    /// <summary>Counts events, so that whatever was switched on or bound during one can sit that one out.</summary>
    internal long EventNumber { get; private set; }

    internal bool IsConsumed => _consumedEvent == EventNumber;

    /// <summary>Keeps the event being dispatched from every action that has not heard of it yet.</summary>
    public void Consume() => _consumedEvent = EventNumber;

    /// <summary>Builds the maps of a JSON document, all off, and has them listen until the asset is disposed.</summary>
    public ActionAsset Load(string json)
    {
        var asset = new ActionAsset(this, json);
        _maps = [.. _maps, .. asset.Maps];
        return asset;
    }

    /// <summary>Whether the key went down since the last frame; for frame hooks.</summary>
    public bool WasPressed(Key key) => _pressedInFrame[ControlCode.Of(key)] == _frame - 1 && _frame > 1;

    /// <summary>
    /// Delivers an event. The host has advanced the timeline to its moment, so handlers see the press's own time.
    /// </summary>
    public void Dispatch(in InputEvent e)
    {
        CheckHolds();
        EventNumber++;
        _state.Apply(e);
        if (e is { Kind: InputEventKind.Key, IsDown: true, IsRepeat: false }) _pressedInFrame[ControlCode.Of(e.Key)] = _frame;

        Raw.Raise(e);
        if (_state.Changed.Count == 0) return;

        foreach (var map in _maps)
        {
            foreach (var action in map.ActionList) action.React(_state, e.Device, _time.UnscaledNow);
        }
    }

    internal void RunFrame()
    {
        _frame++;
        CheckHolds();
    }

    internal void Remove(ActionMap map)
    {
        map.Disable();
        _maps = Array.FindAll(_maps, other => other != map);
    }

    private void CheckHolds()
    {
        EventNumber++;
        foreach (var map in _maps)
        {
            foreach (var action in map.ActionList) action.CheckHold(_time.UnscaledNow);
        }
    }
}
