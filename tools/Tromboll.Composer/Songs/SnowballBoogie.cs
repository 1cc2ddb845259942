/*
 * Describes a boogie-woogie as one shared Score, thirteenth in Songbook.Listed. Verse, Chorus and
 * Break are eight bars each, and CounterLine matches the Chorus bar for bar. Band passes the lead
 * between piano, saxophones and guitar by section flags, while Drums keeps Kick and SleighBells
 * going in all sections and varies the rest. Kit is not set, so the Score's own default applies.
 */
using Tromboll.Game.Run.Beats;
using static Tromboll.Composer.Instruments.Drum;
using static Tromboll.Composer.Instruments.Orchestra;
using static Tromboll.Composer.Scores.Role;
using static Tromboll.Composer.Scores.Section;

namespace Tromboll.Composer.Songs;

/// <summary>Boogie-woogie: a shuffling eight-bar blues for piano and saxophones, with sleigh bells.</summary>
public static class SnowballBoogie
{
    /// <summary>
    /// Spelled in C although Key says E. A sharp, flat or octave mark belongs to its note and takes
    /// no time of its own, so "c'c'c'" is three notes in a beat, about 0.147 seconds each, and
    /// "b♭g" is two. The piano's two-bar Arpeggio is silent until the last two beats of its second
    /// bar. Laid over the Verse, it falls into the tune's rests in bars 2, 4 and 8 but sounds
    /// together with the tune in bar 6, so moving those rests changes the answer.
    /// </summary>
    public static Score Score { get; } = new()
    {
        Name = nameof(SnowballBoogie),
        Key = "E",
        Bpm = 136,
        Feel = Feel.Swung,
        MusicType = GameMusicControllerType.MultiTracks,
        Form = Form.Long,
        Reverb = 1.0,
        Intro = new("C7 | C7 | F7 | G7", """
            c'c'c' c'c'c' b♭g e♭e | c .c eg ag | c'c'c' c'c'c' af e♭c | d .g fd BG
            """),
        Verse = new("C7 | C7 | F7 | F7 | C7 | G7 | F7 | C7 G7", """
            .G AG c e♭e | cA G . . | .G AG c e♭d | cA F . .
            .G AG c eg | f d BG -B | c e♭c AF -A | G - . .
            """),
        Chorus = new("F7 | F7 | C7 | C7 | D7 | G7 | C7 F7 | C7", """
            f. f. e♭c e♭f | -a f . . | g. g. ec eg | -b♭ g . .
            a. a. f#d f#a | g. g. fd BG | ce g af e♭d | c - . .
            """),
        Break = new("A7 | A7 | D7 | D7 | F7 | F#dim7 | G7 | G7", """
            e. . .e c#A | e. . . . | f#. . .f# dA | f#. . . .
            a. . .a fc | a. . .a f#e♭ | g g g g | ggg ggg b .
            """),
        CounterLine = """
            A - - - | c - .c e♭c | G - - - | e - .e ge
            d - c - | B - - - | G - A - | G - .G B♭c
            """,
        Band =
        [
            new(Lead, Piano, Ends),
            new(Lead, TenorSax, FirstVerse) { Trim = -1 },
            new(Lead, DrivenGuitar, SecondVerse | Break) { Trim = -1.5 },
            new(Lead, AltoSax, Choruses),
            new(Doubling, Brass, Loud) { Trim = 2 },
            new(Doubling, Glockenspiel, Finale) { Trim = -3 },
            new(Harmony, TenorSax, Choruses),
            new(Counter, Trumpet, LastChorus) { Trim = -1 },
            new(Bass, UprightBass, Calm, "1 3 5 6 | 8 6 5 3"),
            new(Bass, UprightBass, Loud, "11 33 55 65"),
            new(Bass, UprightBass, Break, "1 1 L 1"),
            new(Comp, Piano, Verses | Choruses, "xo Xo xo Xo") { Trim = -0.5 },
            new(Comp, JazzGuitar, Groove, ".x .x .x .x") { Pan = 0.45, Trim = -3 },
            new(Comp, Brass, Break, "X. . . . | X. . .x X."),
            new(Pad, Organ, Break | Finale),
            new(Arpeggio, Piano, SecondVerse, ". . . . | . . 543 543") { Trim = 3 },
        ],
        Drums =
        [
            new(Kick, Always, "X x X x"),
            new(Snare, Calm, ". X . X"),
            new(Snare, Loud, ".o Xo .o Xo"),
            new(Clap, Loud | Break, ". X . X"),
            new(Hat, Calm | Break, "Xx Xx Xx Xx"),
            new(Ride, Loud, "Xx Xx Xx Xx"),
            new(SleighBells, Always, "Xo Xo Xo Xo"),
        ],
        Fill = ". . sss ssl",
    };
}
