/*
 * Holds every song in the songbook to rules of harmony, range and rhythm, and checks the reader of
 * the text notation. The song theories take a name and look the score up again with Named. Rules
 * about sounding notes use what Arranger and Drummer produce, while rules about written tunes use
 * the steps from Line.Read. ChordUnder and Fits together judge a single note against its harmony.
 */
namespace Tromboll.Composer.Tests;

public sealed class ScoreTests
{
    public static TheoryData<string> Songs => [.. Songbook.All.Select(score => score.Name)];

    [Theory, MemberData(nameof(Songs))]
    public void Tunes_and_bass_lines_fit_their_chords(string song)
    {
        var score = Named(song);
        // Misfits are gathered as text and compared with an empty string, so one failure lists
        // them all.
        var misfits =
            from player in score.Band
            where player.Role is Role.Lead or Role.Counter or Role.Harmony or Role.Bass
            let notes = Arranger.NotesOf(player, score)
            from i in Enumerable.Range(0, notes.Count)
            where !Fits(notes[i], notes.ElementAtOrDefault(i + 1), ChordUnder(notes[i], score), player.Role)
            select $"{player.Role} on beat {notes[i].Start}";

        Assert.Equal("", string.Join(", ", misfits));
    }

    [Theory, MemberData(nameof(Songs))]
    public void Tunes_are_as_long_as_their_chords_and_rest_mostly_on_them(string song)
    {
        var score = Named(song);
        // The counter line has no passage of its own, so it stands in for the tune over the chorus
        // chords and meets the same two rules.
        var passages = score.Layout().Select(stretch => stretch.Passage).Append(score.Chorus with { Tune = score.CounterLine });
        Assert.All(passages, passage =>
        {
            var changes = new Changes(passage.Chords);
            var steps = Line.Read(passage.Tune, passage.Beats, score.Feel);
            var onChord = steps.Where(step => changes.For(step.Start, step.End).Holds(Line.Pitch(step.Symbol)));

            Assert.Equal(Line.Bars(passage.Chords).Length, Line.Bars(passage.Tune).Length);
            // The share is weighed by length, not by number of notes: 2.5 beats on the chord out
            // of 3 give 0.83, which passes.
            Assert.InRange(onChord.Sum(step => step.Length) / steps.Sum(step => step.Length), 0.65, 1);
        });
    }

    [Theory, MemberData(nameof(Songs))]
    public void The_counter_line_never_rubs_against_the_hook(string song)
    {
        var score = Named(song);
        // Two notes clash when they sound together for more than 0.7 of a beat and lie a semitone
        // apart in either direction, which gives class 1 or 11. An overlap of half a beat may
        // pass.
        var rubs =
            from hook in Line.Read(score.Chorus.Tune, score.Chorus.Beats, score.Feel)
            from counter in Line.Read(score.CounterLine, score.Chorus.Beats, score.Feel)
            where Math.Min(hook.End, counter.End) - Math.Max(hook.Start, counter.Start) > 0.7
            where Note.ClassOf(Line.Pitch(hook.Symbol) - Line.Pitch(counter.Symbol)) is 1 or 11
            select hook;

        Assert.Empty(rubs);
    }

    [Theory, MemberData(nameof(Songs))]
    public void Every_section_has_one_lead_and_one_bass_and_all_stay_in_range(string song)
    {
        var score = Named(song);
        foreach (var stretch in score.Layout())
        {
            Assert.Single(score.Band, player => player.Role == Role.Lead && stretch.IsIn(player.Sections));
            Assert.Single(score.Band, player => player.Role == Role.Bass && stretch.IsIn(player.Sections));
        }

        // Semitones allowed beyond either end of the instrument's range: with a lowest note of 40,
        // 37 passes and 36 does not.
        const int Reach = 3;
        var strays =
            from player in score.Band
            from note in Arranger.NotesOf(player, score)
            where note.Pitch < player.Instrument.Lowest - Reach || note.Pitch > player.Instrument.Highest + Reach
            select $"{player.Role} {player.Sections} plays {note.Pitch}";
        Assert.Equal("", string.Join(", ", strays.Distinct()));
    }

    [Theory, MemberData(nameof(Songs))]
    public void A_drum_with_body_marks_every_beat(string song)
    {
        var score = Named(song);
        var marked = Drummer.StrokesOf(score).Where(stroke => stroke.Drum.CarriesBeat && stroke.Force > 0.7).Select(s => s.Beat);

        // Beats are compared exactly, so a stroke moved even slightly off a whole beat leaves that
        // beat unmarked.
        Assert.Empty(Enumerable.Range(0, score.Layout()[^1].End).Select(beat => (double)beat).Except(marked));
    }

    [Fact]
    public void No_two_songs_share_a_key_a_progression_or_a_groove()
    {
        Assert.Distinct(Songbook.All.Select(score => score.Key));
        // Verses and choruses go into one list, so a song's own verse and chorus must differ as
        // well.
        Assert.Distinct(Songbook.All.SelectMany(score => new[] { score.Verse.Chords, score.Chorus.Chords }));
        // A groove is the sorted pairs of beat and drum from beat 48 up to, not including, 56.
        // Force is left out, so songs that differ only in accents count as equal.
        Assert.Distinct(Songbook.All.Select(score => string.Join(' ', Drummer.StrokesOf(score)
            .Where(stroke => stroke.Beat is >= 48 and < 56).Select(stroke => (stroke.Beat, stroke.Drum.Key)).Order())));
    }

    /// <summary>
    /// Spaces part the beats, a dash lengthens what came before and a dot is silence. In the first
    /// line g gets its own half beat plus the half of the dash, so 1. Two symbols in a swung beat
    /// take two thirds and one third.
    /// </summary>
    [Theory]
    [InlineData("c eg -a .", Feel.Straight, "c 0 1, e 1 0.5, g 1.5 1, a 2.5 0.5")]
    [InlineData("f#'B♭ . - e-g", Feel.Swung, "f#' 0 0.67, B♭ 0.67 0.33, e 3 0.67, g 3.67 0.33")]
    public void A_line_shares_each_beat_among_its_symbols(string text, Feel feel, string expected) =>
        Assert.Equal(expected, string.Join(", ", Line.Read(text, 4, feel)
            .Select(step => FormattableString.Invariant($"{step.Symbol} {step.Start:0.##} {step.Length:0.##}"))));

    /// <summary>
    /// The first text opens with a bar of three beats; the second has four beats but crowds five
    /// symbols into the last.
    /// </summary>
    [Theory, InlineData("c d e | c d e f"), InlineData("c d e cdefg")]
    public void A_miscounted_bar_is_refused(string text) =>
        Assert.Throws<FormatException>(() => Line.Read(text, 4, Feel.Straight));

    private static Score Named(string song) => Songbook.All.Single(score => score.Name == song);

    private static Chord ChordUnder(Note note, Score score)
    {
        // The last stretch that has begun wins, so a note on a boundary belongs to the new one.
        // Its times are then made relative to that stretch, where the chords count from zero.
        var stretch = score.Layout().Last(stretch => stretch.Start <= note.Start);
        return new Changes(stretch.Passage.Chords, score.Transposition + stretch.Lift)
            .For(note.Start - stretch.Start, note.End - stretch.Start);
    }

    /// <summary>A note fits as a chord note, a short one that resolves by step, or a colour that rubs against nothing.</summary>
    private static bool Fits(Note note, Note next, Chord chord, Role role)
    {
        var degree = Note.ClassOf(note.Pitch - chord.Root);
        var isMinor = chord.Intervals[1] == 3;
        // Semitones above the root: 2 suits either kind of chord, 5 and 10 only a minor one, 9
        // only a major one.
        var isColour = degree switch { 2 => true, 5 => isMinor, 9 => !isMinor, 10 => isMinor, _ => false };
        // The next note must be one or two semitones away; a repeated pitch resolves nothing.
        var resolves = note.Length <= 1 && Math.Abs(next.Pitch - note.Pitch) is 1 or 2;
        var isFleeting = note.Length <= 0.5 && note.Start % 1 != 0 && role != Role.Bass && !chord.Holds(note.Pitch - 1);
        // A bass may play a colour on beat 1 or 2.5, but not on an even beat such as 2.
        return chord.Holds(note.Pitch) || resolves || isFleeting || (isColour && (role != Role.Bass || note.Start % 2 != 0));
    }
}
