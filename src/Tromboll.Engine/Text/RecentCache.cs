namespace Tromboll.Engine.Text;

/// <summary>
/// A thread-safe cache that forgets what has not been asked for while <paramref name="capacity"/> other keys were.
/// </summary>
internal sealed class RecentCache<TKey, TValue>(int capacity, Func<TKey, TValue> make) where TKey : notnull
{
    private readonly Lock _lock = new();
    private Dictionary<TKey, TValue> _recent = [];
    private Dictionary<TKey, TValue> _older = [];

    /// <summary>The value of a key. Values are made one at a time.</summary>
    public TValue this[TKey key]
    {
        get
        {
            lock (_lock)
            {
                if (_recent.TryGetValue(key, out var value)) return value;
                if (!_older.Remove(key, out value)) value = make(key);
                if (_recent.Count >= capacity) (_older, _recent) = (_recent, []);
                return _recent[key] = value;
            }
        }
    }
}
