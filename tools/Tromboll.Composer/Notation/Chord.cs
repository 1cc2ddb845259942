using System.Text.RegularExpressions;

namespace Tromboll.Composer.Notation;

/// <summary>A chord, read from its usual symbol: "Am7", "F#dim7", "Gsus4".</summary>
/// <param name="Intervals">Semitones above the root: the root itself, third, fifth, and what else it has.</param>
public sealed partial record Chord(int Root, int[] Intervals)
{
    private static readonly Dictionary<string, int[]> Qualities = new()
    {
        [""] = [0, 4, 7],
        ["6"] = [0, 4, 7, 9],
        ["7"] = [0, 4, 7, 10],
        ["9"] = [0, 4, 7, 10, 14],
        ["maj7"] = [0, 4, 7, 11],
        ["sus4"] = [0, 5, 7],
        ["m"] = [0, 3, 7],
        ["m6"] = [0, 3, 7, 9],
        ["m7"] = [0, 3, 7, 10],
        ["m9"] = [0, 3, 7, 10, 14],
        ["dim7"] = [0, 3, 6, 9],
    };

    public static Chord Parse(string symbol) =>
        Pattern().Match(symbol) is { Success: true } match && Qualities.TryGetValue(match.Groups[2].Value, out var intervals)
            ? new Chord(Note.ClassOf(Note.Named(match.Groups[1].Value)), intervals)
            : throw new FormatException($"\"{symbol}\" is not a chord.");

    public bool Holds(int pitch) => Intervals.Any(interval => Note.ClassOf(Root + interval - pitch) == 0);

    public Chord Transposed(int semitones) => this with { Root = Note.ClassOf(Root + semitones) };

    /// <summary>The close voicing that the hand reaches with least movement, without straying far from a centre.</summary>
    public int[] Voicing(int centre, int[]? previous)
    {
        // The bass has the root, so a chord of five notes does without it.
        var classes = Intervals.TakeLast(4).Select(interval => Note.ClassOf(Root + interval)).ToList();
        return Enumerable.Range(centre - 11, 14)
            .Where(lowest => classes.Contains(Note.ClassOf(lowest)))
            .Select(lowest => classes.Select(pitchClass => lowest + Note.ClassOf(pitchClass - lowest)).Order().ToArray())
            .MinBy(Cost)!;

        double Cost(int[] voicing)
        {
            var movement = previous is null ? 0 : voicing.Sum(pitch => previous.Min(held => Math.Abs(pitch - held)));
            var rubsAtAnEdge = voicing[^1] - voicing[^2] == 1 || voicing[1] - voicing[0] == 1;
            return movement + Math.Abs(voicing.Average() - centre) + (rubsAtAnEdge ? 8 : 0);
        }
    }

    [GeneratedRegex("^([A-G][#♭]?)(.*)$")]
    private static partial Regex Pattern();
}
