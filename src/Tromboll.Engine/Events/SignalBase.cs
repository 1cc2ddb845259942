namespace Tromboll.Engine.Events;

/// <summary>
/// The subscriptions of a signal. Handlers may come and go while it is raised: one added is not called for
/// that occurrence, and one removed is not called any more.
/// </summary>
public abstract class SignalBase<THandler> : ISweptSignal where THandler : Delegate
{
    private Subscription[] _subscriptions = [];

    private protected SignalBase() => World.CurrentOrNull?.Signals.Add(this);

    public bool HasSubscribers => Array.Exists(_subscriptions, static subscription => subscription.IsLive);

    /// <summary>Adds a handler until its owner dies. A handler that is already subscribed is not added again.</summary>
    public void Subscribe(IOwner owner, THandler handler)
    {
        if (Find(handler) is not null) return;
        _subscriptions = [.. _subscriptions.Where(subscription => subscription.IsLive), new Subscription(owner, handler)];
        OnSubscribed(handler);
    }

    public void Unsubscribe(THandler handler) => Find(handler)?.Cancel();

    public void UnsubscribeAll(IOwner owner)
    {
        foreach (var subscription in _subscriptions)
        {
            if (subscription.Owner == owner) subscription.Cancel();
        }
    }

    void ISweptSignal.DropDead()
    {
        ForgetStale();
        if (!Array.TrueForAll(_subscriptions, static subscription => subscription.IsLive))
            _subscriptions = Array.FindAll(_subscriptions, static subscription => subscription.IsLive);
    }

    private protected virtual void OnSubscribed(THandler handler) { }

    /// <summary>Lets go of whatever else it holds of handlers that no longer count.</summary>
    private protected virtual void ForgetStale() { }

    private protected void Dispatch<TArgument>(TArgument argument, Action<THandler, TArgument> call)
    {
        foreach (var subscription in _subscriptions)
        {
            if (!subscription.IsLive) continue;
            try
            {
                call(subscription.Handler!, argument);
            }
            catch (Exception exception)
            {
                Log.Error(exception);
            }
        }
    }

    private Subscription? Find(THandler handler) =>
        Array.Find(_subscriptions, subscription => subscription.IsLive && handler.Equals(subscription.Handler));

    private sealed class Subscription(IOwner owner, THandler handler)
    {
        public IOwner? Owner { get; private set; } = owner;

        public THandler? Handler { get; private set; } = handler;

        public bool IsLive => Owner is { IsAlive: true };

        public void Cancel() => (Owner, Handler) = (null, null);
    }
}
