namespace Tromboll.Engine.Input.Actions;

/// <summary>
/// One phase of an action. A handler added while an event is being dispatched does not hear that event on any action,
/// so the press that opens a screen never also acts on it.
/// </summary>
public sealed class ActionEvent : SignalBase<Action<InputContext>>
{
    private readonly InputSystem _system;
    private readonly List<Action<InputContext>> _newcomers = [];
    private long _newcomersJoinedDuring;

    internal ActionEvent(InputSystem system) => _system = system;

    internal void Raise(InputContext context)
    {
        ForgetOldNewcomers();
        Dispatch((_newcomers, context), static (handler, call) =>
        {
            if (!call._newcomers.Contains(handler)) handler(call.context);
        });
    }

    private protected override void OnSubscribed(Action<InputContext> handler)
    {
        ForgetOldNewcomers();
        _newcomers.Add(handler);
    }

    // Newcomers count for the input event in which they joined only; one that has gone may be the last of a closed scene.
    private protected override void ForgetStale() => ForgetOldNewcomers();

    private void ForgetOldNewcomers()
    {
        if (_newcomersJoinedDuring != _system.EventNumber) _newcomers.Clear();
        _newcomersJoinedDuring = _system.EventNumber;
    }
}
