namespace Tromboll.Desktop.Graphics;

/// <summary>OpenGL's copies of things, each freed when it has gone unused for a number of frames or has gone stale.</summary>
internal sealed class GlCache<TKey, TCopy>(int idleFrames, Func<TKey, TCopy> create, Func<TKey, TCopy, bool>? isStale = null)
    : IDisposable where TKey : notnull where TCopy : IDisposable
{
    private readonly Dictionary<TKey, Entry> _entries = [];
    private long _frame;

    public int Count => _entries.Count;

    public TCopy this[TKey key]
    {
        get
        {
            if (!_entries.TryGetValue(key, out var entry)) _entries[key] = entry = new Entry(create(key));
            entry.LastUsed = _frame;
            return entry.Copy;
        }
    }

    public void BeginFrame()
    {
        _frame++;
        foreach (var (key, entry) in _entries)
        {
            if (_frame - entry.LastUsed <= idleFrames && isStale?.Invoke(key, entry.Copy) != true) continue;

            entry.Copy.Dispose();
            _entries.Remove(key);
        }
    }

    public void Dispose()
    {
        foreach (var entry in _entries.Values) entry.Copy.Dispose();
        _entries.Clear();
    }

    private sealed class Entry(TCopy copy)
    {
        public TCopy Copy => copy;
        public long LastUsed { get; set; }
    }
}
