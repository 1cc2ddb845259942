namespace Tromboll.Engine.Assets;

/// <summary>
/// Things made once and shared, such as meshes: each is held until the running world's screen changes, and after that
/// only while something still shows it. What the screen in view has no use for goes with the next full collection, which
/// follows every new screen, and is made again if it is asked for again. A level asks for all it may show as it opens.
/// </summary>
/// <remarks>Safe on any thread. A value may be made twice by two threads at once; the first to finish is kept.</remarks>
public sealed class ScreenCache<TKey, TValue> where TKey : notnull where TValue : class
{
    private readonly Lock _lock = new();
    private readonly Dictionary<TKey, WeakReference<TValue>> _values = [];

    /// <summary>How many values are alive.</summary>
    public int Count
    {
        get
        {
            lock (_lock) return _values.Values.Count(value => value.TryGetTarget(out _));
        }
    }

    public TValue GetOrAdd(TKey key, Func<TKey, TValue> make) => GetOrAdd(key, static (key, make) => make(key), make);

    public TValue GetOrAdd<TArgument>(TKey key, Func<TKey, TArgument, TValue> make, TArgument argument)
    {
        if (Find(key) is not { } value)
        {
            var made = make(key, argument);
            lock (_lock)
            {
                if (!_values.TryGetValue(key, out var old) || !old.TryGetTarget(out value))
                    (_values[key], value) = (new WeakReference<TValue>(made), made);
            }
        }

        World.CurrentOrNull?.Scenes.KeepForScreen(value);
        return value;
    }

    private TValue? Find(TKey key)
    {
        lock (_lock) return _values.TryGetValue(key, out var value) && value.TryGetTarget(out var alive) ? alive : null;
    }
}
