namespace Tromboll.Content.Clips.Script;

/// <summary>A value that changes at given beats, each change leading on from the one before it.</summary>
internal sealed class Keyframes<T>(T first)
{
    private readonly List<(float Start, float Beats, T Value, Ease Ease)> _changes = [];

    /// <summary>What it is before its first change.</summary>
    public T First { get; set; } = first;

    public void Add(float start, T value, float beats = 0, Ease ease = Ease.Linear) =>
        _changes.Insert(LatestAt(start) + 1, (start, beats, value, ease));

    /// <summary>The change under way at a beat, or else the last that ended.</summary>
    public (T From, T To, float Share) At(float beat)
    {
        var index = LatestAt(beat);
        if (index < 0) return (First, First, 1);

        var (start, beats, value, ease) = _changes[index];
        return (index > 0 ? _changes[index - 1].Value : First, value, beat >= start
            + beats ? 1 : ease.At((beat - start) / beats));
    }

    public T At(float beat, Func<T, T, float, T> mix)
    {
        var (from, to, share) = At(beat);
        return mix(from, to, share);
    }

    private int LatestAt(float beat)
    {
        var index = _changes.Count - 1;
        while (index >= 0 && _changes[index].Start > beat) index--;
        return index;
    }
}
