using System.Text.RegularExpressions;

namespace Tromboll.Composer.Notation;

/// <summary>
/// Reads the notation shared by tunes, bass lines and drums. Bars stand between "|" and hold four words, one for each beat.
/// The symbols of a word share its beat equally; "-" holds the one before and "." rests: <c>c eg -a g.e.</c>
/// </summary>
public static partial class Line
{
    public const int BeatsPerBar = 4;

    private const double LiltingDelay = 0.035;
    private const double SwungDelay = 1.0 / 6;

    /// <summary>The line's steps, repeated or cut so as to fill a number of beats.</summary>
    /// <exception cref="FormatException">A bar does not have four beats, or a beat has over four symbols.</exception>
    public static List<Step> Read(string text, int beats, Feel feel)
    {
        var words = Bars(text).SelectMany(bar => bar.Length == BeatsPerBar ? bar : throw Fault(string.Join(' ', bar))).ToList();
        var steps = new List<Step>();
        var sounding = false;
        for (var beat = 0; beat < beats; beat++)
        {
            var word = words[beat % words.Count];
            var symbols = Symbol().Matches(word);
            if (symbols.Count > 4) throw Fault(word);

            for (var i = 0; i < symbols.Count; i++)
            {
                double start = beat + Offset(i, symbols.Count, feel), end = beat + Offset(i + 1, symbols.Count, feel);
                if (symbols[i].Value != "-")
                {
                    sounding = symbols[i].Value != ".";
                    if (sounding) steps.Add(new Step(symbols[i].Value, start, end - start));
                }
                else if (sounding)
                {
                    steps[^1] = steps[^1] with { Length = end - steps[^1].Start };
                }
            }
        }

        return steps;
    }

    /// <summary>The words of each bar.</summary>
    public static string[][] Bars(string text) =>
    [
        .. text.Split(['|', '\n'], StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Select(bar => bar.Split(' ', StringSplitOptions.RemoveEmptyEntries)),
    ];

    /// <summary>The pitch of a tune's symbol: C to B is the octave from middle C, c to b the next, and each ' one more.</summary>
    public static int Pitch(string symbol) => (char.IsUpper(symbol[0]) ? 60 : 72) + Note.Named(symbol) + 12 * symbol.Count('\'');

    private static double Offset(int index, int count, Feel feel) => (double)index / count + (feel, count, index % 2) switch
    {
        (Feel.Lilting, 4, 1) => LiltingDelay,
        (Feel.Swung, 2, 1) => SwungDelay,
        _ => 0,
    };

    private static FormatException Fault(string text) => new($"\"{text}\" does not fit its place in the bar.");

    [GeneratedRegex(".[#♭]?'*")]
    private static partial Regex Symbol();
}
