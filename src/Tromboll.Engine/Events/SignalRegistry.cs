namespace Tromboll.Engine.Events;

/// <summary>
/// The signals of a world, so that they can let go of owners that have died. A signal that is seldom raised, such as the pause
/// key's in a menu, would otherwise hold a closed level's whole scene, its song included, through its subscriptions.
/// </summary>
internal sealed class SignalRegistry
{
    private readonly Lock _gate = new();
    private readonly List<WeakReference<ISweptSignal>> _signals = [];

    public void Add(ISweptSignal signal)
    {
        lock (_gate) _signals.Add(new WeakReference<ISweptSignal>(signal));
    }

    /// <summary>Drops the subscriptions of dead owners from every signal; a screen change is the time for it.</summary>
    public void Sweep()
    {
        lock (_gate)
        {
            _signals.RemoveAll(static entry =>
            {
                if (!entry.TryGetTarget(out var signal)) return true;
                signal.DropDead();
                return false;
            });
        }
    }
}

/// <summary>A signal that can let go of the subscriptions of owners that have died.</summary>
internal interface ISweptSignal
{
    void DropDead();
}
