namespace Tromboll.Desktop.Graphics;

/// <summary>OpenGL's copies of things, each freed when it has gone unused for a number of frames or has gone stale.</summary>
internal sealed class GlCache<TKey, TCopy>(int idleFrames, Func<TKey, TCopy> create, Func<TKey, TCopy, bool>? isStale = null)
    : IDisposable where TKey : notnull where TCopy : IDisposable
{
    /// <summary>What was rehearsed may not be needed until the end of a song, and waits this many times as long.</summary>
    private const int RehearsedPatience = 3;

    private readonly Dictionary<TKey, Entry> _entries = [];
    private long _frame;
    private bool _isRehearsal;

    public int Count => _entries.Count;

    public TCopy this[TKey key]
    {
        get
        {
            if (!_entries.TryGetValue(key, out var entry)) _entries[key] = entry = new Entry(create(key));
            (entry.LastUsed, entry.WasRehearsed) = (_frame, entry.WasRehearsed || _isRehearsal);
            return entry.Copy;
        }
    }

    /// <param name="isRehearsal">This frame asks for all that is to come, so whatever the last one did not use can go.</param>
    public void BeginFrame(bool isRehearsal = false)
    {
        (_frame, _isRehearsal) = (_frame + 1, isRehearsal);
        foreach (var (key, entry) in _entries)
        {
            var patience = isRehearsal ? 1 : entry.WasRehearsed ? RehearsedPatience * idleFrames : idleFrames;
            if (_frame - entry.LastUsed <= patience && isStale?.Invoke(key, entry.Copy) != true) continue;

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
        public bool WasRehearsed { get; set; }
    }
}
