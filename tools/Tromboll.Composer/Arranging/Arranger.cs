/*
 * Turns a score into one player's notes. The public NotesOf passes each stretch in which the
 * player has a part to the private overload, which picks a source by role: a written tune moved
 * into the instrument's range, or a rhythm pattern whose steps take their pitch from the chord
 * under them. Times count from the start of the stretch until the last step moves them to their
 * place in the song. Drummer uses Force too, so both read strokes alike.
 */
namespace Tromboll.Composer.Arranging;

/// <summary>Works out the notes that a player plays through a song.</summary>
public static class Arranger
{
    // Bass roots lie from A1 (55 Hz) up, where small speakers still find them; chords lie around D4, under the tunes.
    private const int LowestRoot = 33;
    private const int ChordCentre = 62;
    private const int HighChordCentre = 70;

    /// <summary>The band stops this long before the end of the break, so that the chorus lands on silence.</summary>
    private const int StopBeats = 2;

    private const double Sixteenth = 0.25;

    /// <summary>Semitones below the tune at which a harmony note is looked for, the sweetest first.</summary>
    private static readonly int[] HarmonyIntervals = [3, 4, 8, 9, 5, 7, 6];

    public static List<Note> NotesOf(Player player, Score score) =>
    [
        .. score.Layout().Where(stretch => stretch.IsIn(player.Sections)).SelectMany(stretch => NotesOf(player, score, stretch)),
    ];

    /// <summary>The force, from 0 to 1, of a pattern's X, x or o.</summary>
    public static double Force(Step step) => step.Symbol switch
    {
        "X" => 1,
        "x" => 0.85,
        "o" => 0.6,
        _ => throw new FormatException($"\"{step.Symbol}\" is not a stroke."),
    };

    private static IEnumerable<Note> NotesOf(Player player, Score score, Stretch stretch)
    {
        // The chords move by the same transposition and lift as the tune, whose other shift is
        // whole octaves, so harmonies are tested in the right key.
        var changes = new Changes(stretch.Passage.Chords, score.Transposition + stretch.Lift);
        var stop = stretch.Beats - (stretch.Section == Section.Break ? StopBeats : 0);
        // Only patterns end early in a break; a tune is read for the whole stretch.
        var pattern = Line.Read(player.Pattern, stop, score.Feel).SelectMany(changes.Split);
        var notes = player.Role switch
        {
            Role.Lead or Role.Doubling => Tune(stretch.Passage.Tune),
            Role.Harmony => Tune(stretch.Passage.Tune).Select(note => Under(note, changes)),
            Role.Counter => Tune(score.CounterLine),
            Role.Bass => pattern.Select(step => BassNote(step, changes)),
            Role.Arpeggio => Arpeggio(pattern, changes, (player.Instrument.Lowest + player.Instrument.Highest) / 2 - 4),
            _ => Chords(pattern, changes, player.Role == Role.Stabs ? HighChordCentre : ChordCentre,
                player.Instrument.Strum / score.SecondsPerBeat),
        };

        var dynamic = stretch.IsIn(Section.Loud) ? 0.86 : 0.78;
        return (player.Tremolo ? notes.SelectMany(Picked) : notes)
            .Select(note => note with { Start = note.Start + stretch.Start, Velocity = note.Velocity * dynamic });

        IEnumerable<Note> Tune(string line)
        {
            var steps = Line.Read(line, stretch.Beats, score.Feel);
            var pitches = steps.Select(step => Line.Pitch(step.Symbol) + score.Transposition).ToList();
            var offCentre = (player.Instrument.Lowest + player.Instrument.Highest - pitches.Min() - pitches.Max()) / 2.0;

            // A harmony will be lowered by about a third.
            if (player.Role == Role.Harmony) offCentre += 4;
            // Whole octaves keep the tune in its key. For an instrument from 60 to 84 and a tune
            // from 50 to 64, offCentre is 72 − 57 = 15, and 15 / 12 rounds to 1: up 12. The lift
            // is added after the rounding, or it could tip the tune into another octave.
            var shift = 12 * (int)Math.Round(offCentre / 12) + stretch.Lift;
            return steps.Zip(pitches, (step, pitch) => new Note(step.Start, step.Length, pitch + shift, step.Weight));
        }
    }

    /// <summary>
    /// The intervals cover 3 to 9 semitones and the first that fits the chord wins; if none did,
    /// First would throw.
    /// </summary>
    private static Note Under(Note note, Changes changes) =>
        note with { Pitch = HarmonyIntervals.Select(down => note.Pitch - down).First(changes.For(note.Start, note.End).Holds) };

    private static Note BassNote(Step step, Changes changes)
    {
        var index = changes.IndexFor(step.Start, step.End);
        var (changeBeat, chord) = changes.Chords[index];
        // The coming chord counts only if it begins within a sixteenth of the step's end;
        // otherwise a > becomes the low fifth.
        var next = index + 1 < changes.Chords.Count && changes.Chords[index + 1].Start <= step.End + Sixteenth
            ? changes.Chords[index + 1].Chord
            : chord;
        var (root, third, fifth) = (RootOf(chord), chord.Intervals[1], chord.Intervals[2]);
        var (hasSeventh, isMajor) = (chord.Intervals.Length > 3, third == 4);
        // The first match wins, so an 8 keeps its octave even on a chord change. In C with F to
        // follow, the root is 36 and > gives 41 − 1 = 40.
        var pitch = step.Symbol switch
        {
            "8" => root + 12,

            // Whatever the pattern says, a new chord is announced by its root.
            _ when step.Start == changeBeat => root,
            "1" => root,
            "3" => root + third,
            "5" => root + fifth,
            "6" => root + (isMajor ? 9 : hasSeventh ? chord.Intervals[3] : fifth),
            "7" => root + (hasSeventh ? chord.Intervals[3] : 12),
            "L" => root + fifth - 12,
            ">" => next.Root == chord.Root ? root + fifth - 12 : RootOf(next) - 1,
            _ => throw new FormatException($"\"{step.Symbol}\" is not a bass degree."),
        };
        return new Note(step.Start, step.Length, pitch, step.Weight);

        static int RootOf(Chord chord) => LowestRoot + Note.ClassOf(chord.Root - LowestRoot);
    }

    /// <summary>
    /// Each tone starts one strum after the last and is shorter by as much, so all end together. At
    /// 0.04 beats the fourth starts 0.12 late, and the step must outlast that.
    /// </summary>
    private static IEnumerable<Note> Chords(IEnumerable<Step> pattern, Changes changes, int centre, double strumBeats)
    {
        var voicings = changes.Voicings(centre);
        return pattern.SelectMany(step => voicings[changes.IndexFor(step.Start, step.End)].Select((pitch, i) =>
            new Note(step.Start + i * strumBeats, step.Length - i * strumBeats, pitch, Force(step))));
    }

    private static IEnumerable<Note> Arpeggio(IEnumerable<Step> pattern, Changes changes, int centre)
    {
        var voicings = changes.Voicings(centre);
        return pattern.Select(step =>
        {
            var voicing = voicings[changes.IndexFor(step.Start, step.End)];
            // Digits count from 1 and run on into higher octaves: with three tones, 5 gives
            // DivRem(4, 3) = (1, 1), the second tone an octave up.
            var (octave, index) = Math.DivRem(step.Symbol[0] - '1', voicing.Length);
            return new Note(step.Start, step.Length, voicing[index] + 12 * octave, step.Weight);
        });
    }

    /// <summary>
    /// The cast drops any remainder: 1.6 beats become six sixteenths.
    /// </summary>
    private static IEnumerable<Note> Picked(Note note) => note.Length < 1
        ? [note]
        : Enumerable.Range(0, (int)(note.Length / Sixteenth)).Select(i =>
            new Note(note.Start + i * Sixteenth, Sixteenth, note.Pitch, note.Velocity * (i % 2 == 0 ? 1 : 0.85)));
}
