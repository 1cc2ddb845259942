namespace Tromboll.Engine.Events;

/// <summary>An event whose subscriptions die with their owners.</summary>
public sealed class Signal : SignalBase<Action>
{
    public void Raise() => Dispatch(0, static (handler, _) => handler());
}

/// <summary>An event that carries a value and whose subscriptions die with their owners.</summary>
public sealed class Signal<T> : SignalBase<Action<T>>
{
    public void Raise(T value) => Dispatch(value, static (handler, argument) => handler(argument));
}
