namespace Tromboll.Desktop.Graphics;

/// <summary>
/// OpenGL's copies of things, each freed when it has gone unused for a number of frames or has gone stale, or when a new
/// screen comes in. What only went into a still goes as soon as <see cref="GlRenderer.BriefIdleFrames"/> have passed: it is
/// needed again only when the still's own copy has gone.
/// </summary>
/// <param name="idleFrames">How long an unused copy is kept, unless <paramref name="patience"/> says otherwise.</param>
/// <param name="outlivesScreens">Whether a copy holds what cannot be made again, and must wait to go unused for long.</param>
/// <param name="patience">How long an unused copy of that thing is kept, if it was not rehearsed.</param>
internal sealed class GlCache<TKey, TCopy>(
    int idleFrames, Func<TKey, TCopy> create, Func<TKey, TCopy, bool>? isStale = null, Func<TKey, bool>? outlivesScreens = null,
    Func<TKey, TCopy, int>? patience = null)
    : IDisposable where TKey : notnull where TCopy : IDisposable
{
    /// <summary>What was rehearsed may not be needed until the end of a song, and waits this many times as long.</summary>
    private const int RehearsedPatience = 3;

    private const long Never = -1;

    private readonly Dictionary<TKey, Entry> _entries = [];
    private long _frame, _screenBegan = Never;
    private int _screen;
    private bool _isRehearsal;

    public int Count => _entries.Count;

    /// <summary>Whether what is asked for now goes into a still: it is not shown by itself.</summary>
    public bool IsComposing { get; set; }

    public IEnumerable<TCopy> Copies => _entries.Values.Select(entry => entry.Copy);

    public IEnumerable<(TKey Key, TCopy Copy)> Pairs => _entries.Select(pair => (pair.Key, pair.Value.Copy));

    public TCopy this[TKey key]
    {
        get
        {
            if (!_entries.TryGetValue(key, out var entry)) _entries[key] = entry = new Entry(create(key));
            entry.LastUsed = _frame;
            if (!IsComposing) entry.LastShown = _frame;
            if (_isRehearsal) entry.RehearsedAt = _frame;
            return entry.Copy;
        }
    }

    /// <param name="isRehearsal">This frame asks for all that is to come, so whatever the last one did not use can go.</param>
    /// <param name="screen">The draw list's <see cref="DrawList.Screen"/>.</param>
    /// <param name="shown">What this frame shows, when it begins a new screen or opens a stage: that stays.</param>
    /// <param name="opensStage">
    /// This frame shows a stage that replaces another, as a clip gives way to the next: what would go soon anyway goes now,
    /// unless this frame shows it, so that two clips' worlds are never held together.
    /// </param>
    /// <returns>
    /// How many copies went because a rehearsal or a new screen has no use for them, or because they went only into stills or
    /// waited their full time unused: what they leave in the C library's pools is worth handing back. A picture that goes
    /// soon because it is cheap or large does not count: a label's is small and comes and goes often, and a large one was a
    /// block of its own, given back as it went.
    /// </returns>
    public int BeginFrame(bool isRehearsal = false, int screen = 0, IReadOnlyList<TKey>? shown = null, bool opensStage = false)
    {
        (_frame, _isRehearsal) = (_frame + 1, isRehearsal);
        if (screen != _screen) (_screen, _screenBegan) = (screen, _frame);
        foreach (var key in shown ?? [])
        {
            if (_entries.TryGetValue(key, out var entry)) entry.LastUsed = entry.LastShown = _frame;
        }

        var clearing = isRehearsal || _frame == _screenBegan;
        var cleared = 0;
        foreach (var (key, entry) in _entries)
        {
            var wentOnlyIntoStills = entry.LastShown < entry.LastUsed;
            var waits = wentOnlyIntoStills ? GlRenderer.BriefIdleFrames
                : entry.RehearsedAt != Never ? RehearsedPatience * idleFrames
                : patience?.Invoke(key, entry.Copy) ?? idleFrames;
            var isLeftOver = clearing && outlivesScreens?.Invoke(key) != true && (isRehearsal
                ? entry.LastUsed < _frame - 1
                : entry.LastUsed < _screenBegan && entry.RehearsedAt < _screenBegan);
            var isIdle = _frame - entry.LastUsed > (opensStage && waits <= GlRenderer.BriefIdleFrames ? 0 : waits);
            if (!isIdle && !isLeftOver && isStale?.Invoke(key, entry.Copy) != true) continue;

            if (isLeftOver || isIdle && (wentOnlyIntoStills || waits >= idleFrames)) cleared++;
            entry.Copy.Dispose();
            _entries.Remove(key);
        }

        return cleared;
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

        /// <summary>When it was last used outside a still.</summary>
        public long LastShown { get; set; } = Never;
        public long RehearsedAt { get; set; } = Never;
    }
}
