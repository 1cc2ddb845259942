/*
 * Describes a swing tune as one shared Score, eighth in Songbook.Listed. The chords and tunes
 * stand by section, and Band then sets one Lead entry against another: MutedTrumpet has the first
 * verse, Clarinet the second, and Brass the Intro and Loud. Brass also has a Stabs entry for
 * SecondVerse, where it answers the tune instead of carrying it.
 */
using Tromboll.Game.Run.Beats;
using static Tromboll.Composer.Instruments.Drum;
using static Tromboll.Composer.Instruments.Orchestra;
using static Tromboll.Composer.Scores.Role;
using static Tromboll.Composer.Scores.Section;

namespace Tromboll.Composer.Songs;

/// <summary>Swing: a walking bass and four-to-the-bar guitar, a muted trumpet answered by the whole band.</summary>
public static class TeacupSwing
{
    /// <summary>
    /// Spelled in C although Key says E♭. The verse repeats its opening figure with c raised to c#
    /// when C6 gives way to A7, so tune and chords must be edited together. The two-bar Stabs
    /// pattern strikes late in beat three and on beat four of its second bar; in verse bars 2, 4
    /// and 8 the tune rests on that fourth beat. JazzGuitar and Piano both play Comp, so their Pan
    /// values have opposite signs to keep them apart.
    /// </summary>
    public static Score Score { get; } = new()
    {
        Name = nameof(TeacupSwing),
        Key = "E♭",
        Bpm = 126,
        Feel = Feel.Swung,
        MusicType = GameMusicControllerType.FrequencyFilter,
        Form = Form.Standard,
        Reverb = 1.2,
        Intro = new("C6 A7 | Dm7 G7 | C6 A7 | Dm7 G7", """
            g .e g .e | fa -f d . | g .e g .a | fd cA B G
            """),
        Verse = new("C6 | E7 | A7 | A7 | D7 | G7 | C6 | G7", """
            . EG Ac -A | B -G# - . | . EG Ac# -A | e -c# - .
            . de f#d -A | B dB AG -F | E G Ac -A | G - . .
            """),
        Chorus = new("F6 | F#dim7 | C6 | A7 | Dm7 | G7 | C6 | C6", """
            a. .a fd cd | a. .a f#e♭ ce♭ | eg -e g a | -g - . .e
            f. .f dc Ac | f. .f dB GB | ce ga -g ec | -c - . .
            """),
        Break = new("Am | E7 | Am | C7 | F6 | Fm6 | D7 | G7", """
            e. e. cA -c | B - . . | e. e. cA -e | g - . .
            a. a. fd -c | a♭ - f d | f# a f#d -c | B d g .
            """),
        CounterLine = """
            c - - - | c - - - | G - - - | . .c# ec# A
            A - - - | B - - - | A - G - | E. E. .G AG
            """,
        Band =
        [
            new(Lead, Brass, Intro | Loud),
            new(Lead, MutedTrumpet, FirstVerse) { Trim = -2 },
            new(Lead, Clarinet, SecondVerse) { Trim = -1 },
            new(Lead, Vibraphone, Break) { Trim = -1.5 },
            new(Doubling, Clarinet, Intro | Loud) { Trim = 1 },
            new(Harmony, AltoSax, Loud) { Trim = 1 },
            new(Counter, Trombone, LastChorus),
            new(Bass, UprightBass, Groove, "1 3 5 > | 1 5 3 >"),
            new(Bass, UprightBass, Break, "1 -. L -1"),
            new(Comp, JazzGuitar, Always, "x. X. x. X.") { Pan = -0.45, Trim = -1 },
            new(Comp, Piano, Groove, "x .x . . | . x. .x .") { Pan = 0.35, Trim = -1.5 },
            new(Pad, TenorSax, Choruses),
            new(Stabs, Brass, SecondVerse, ". . . . | . . .x X."),
        ],
        Kit = Kit.Jazz,
        Drums =
        [
            new(Kick, Always, "X x X x"),
            new(Snare, Calm, ". x . x | . x . xo"),
            new(Snare, Loud, ". X . X | . X .o Xo"),
            new(LowTom, Break, "X ox .x x | X ox o x"),
            new(Hat, Always, ". X . X"),
            new(Ride, Groove, "X Xx X Xx"),
            new(Clap, Finale, ". x . x"),
            new(WoodBlock, Break, ". x . xo"),
        ],
        Fill = ". . ss shl",
    };
}
