namespace Tromboll.Composer.Notation;

/// <summary>A row of chords. Bars stand between "|", and the chords of a bar share it equally: <c>C | Dm7 G7</c></summary>
public sealed class Changes
{
    /// <summary>A note held over a change from no further ahead than this belongs to the new chord.</summary>
    private const double PushBeats = 0.5;

    public Changes(string text, int transposition = 0)
    {
        Chords =
        [
            .. Line.Bars(text).SelectMany((bar, index) => bar.Select((symbol, i) =>
                ((index + (double)i / bar.Length) * Line.BeatsPerBar, Chord.Parse(symbol).Transposed(transposition)))),
        ];
    }

    public IReadOnlyList<(double Start, Chord Chord)> Chords { get; }

    public int IndexAt(double beat) => Chords.Count(change => change.Start <= beat) - 1;

    public Chord At(double beat) => Chords[IndexAt(beat)].Chord;

    /// <summary>The chord that a note belongs to: the one at its start, unless it comes early for the next.</summary>
    public int IndexFor(double start, double end) => IndexAt(end > start + PushBeats ? start + PushBeats : (start + end) / 2);

    public Chord For(double start, double end) => Chords[IndexFor(start, end)].Chord;

    /// <summary>Each chord's voicing, led smoothly from the one before.</summary>
    public List<int[]> Voicings(int centre)
    {
        var voicings = new List<int[]>();
        foreach (var (_, chord) in Chords) voicings.Add(chord.Voicing(centre, voicings.LastOrDefault()));
        return voicings;
    }

    /// <summary>A held step, struck again wherever the chord changes under it.</summary>
    public IEnumerable<Step> Split(Step step)
    {
        var starts = Chords.Select(change => change.Start).Where(beat => beat > step.Start + PushBeats && beat < step.End);
        double[] edges = [step.Start, .. starts, step.End];
        return edges.Zip(edges.Skip(1), (start, end) => step with { Start = start, Length = end - start });
    }
}
