namespace Tromboll.Engine.Tweens;

/// <summary>
/// Tweens of one kind of clock, the soonest due on top: a binary heap keyed by the time of the next step on that clock, the
/// older tween first on a tie. A key on the tween's own clock stays true as time passes and when the world's time scale
/// changes, so a tween is placed again only when its own next step moves.
/// </summary>
internal sealed class TweenQueue(Timeline time, bool unscaled, bool soundCue)
{
    private readonly List<Tween> _heap = [];

    public int Count => _heap.Count;

    public Tween Top => _heap[0];

    /// <summary>
    /// The unscaled time at which a key falls due, as <see cref="Tween.DueTime"/> has it: what is due at this very moment
    /// happens even when time stands still, and a sound cue comes <see cref="Timeline.CueLead"/> early, but not before now.
    /// </summary>
    public double DueAt(double key)
    {
        var left = key - (unscaled ? time.UnscaledNow : time.Now);
        var due = time.UnscaledNow + (left <= Tween.Epsilon ? 0 : left / (unscaled ? 1 : time.Scale));
        return soundCue ? Math.Max(due - time.CueLead, time.UnscaledNow) : due;
    }

    /// <summary>Puts a tween in at its key, or moves it to where its new key belongs.</summary>
    public void Place(Tween tween)
    {
        if (tween.QueueIndex < 0)
        {
            tween.QueueIndex = _heap.Count;
            _heap.Add(tween);
        }

        if (!Up(tween.QueueIndex)) Down(tween.QueueIndex);
    }

    public void Remove(Tween tween)
    {
        var index = tween.QueueIndex;
        var last = _heap.Count - 1;
        tween.QueueIndex = -1;
        if (index != last)
        {
            Set(index, _heap[last]);
            _heap.RemoveAt(last);
            if (!Up(index)) Down(index);
        }
        else
        {
            _heap.RemoveAt(last);
        }
    }

    /// <summary>
    /// The oldest tween that passes <paramref name="isCandidate"/> and falls due by <paramref name="bound"/>, visiting only those:
    /// a heap's parent is never due later than its children.
    /// </summary>
    public Tween? OldestUpTo(double bound, Func<Tween, bool> isCandidate, Tween? best = null) =>
        Count == 0 ? best : OldestUpTo(0, bound, isCandidate, best);

    private Tween? OldestUpTo(int index, double bound, Func<Tween, bool> isCandidate, Tween? best)
    {
        var tween = _heap[index];
        if (DueAt(tween.QueueKey) > bound) return best;
        if ((best is null || tween.Order < best.Order) && isCandidate(tween)) best = tween;
        var child = 2 * index + 1;
        if (child < _heap.Count) best = OldestUpTo(child, bound, isCandidate, best);
        if (child + 1 < _heap.Count) best = OldestUpTo(child + 1, bound, isCandidate, best);
        return best;
    }

    private static bool Before(Tween a, Tween b) => a.QueueKey < b.QueueKey || (a.QueueKey == b.QueueKey && a.Order < b.Order);

    private bool Up(int index)
    {
        var start = index;
        var tween = _heap[index];
        while (index > 0 && Before(tween, _heap[(index - 1) / 2]))
        {
            Set(index, _heap[(index - 1) / 2]);
            index = (index - 1) / 2;
        }

        Set(index, tween);
        return index != start;
    }

    private void Down(int index)
    {
        var tween = _heap[index];
        while (2 * index + 1 < _heap.Count)
        {
            var child = 2 * index + 1;
            if (child + 1 < _heap.Count && Before(_heap[child + 1], _heap[child])) child++;
            if (!Before(_heap[child], tween)) break;
            Set(index, _heap[child]);
            index = child;
        }

        Set(index, tween);
    }

    private void Set(int index, Tween tween)
    {
        _heap[index] = tween;
        tween.QueueIndex = index;
    }
}
