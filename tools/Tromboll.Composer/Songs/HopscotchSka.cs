/*
 * Defines a ska song in the longest of the forms, whose nine sections come to 64 bars, or about
 * 115 seconds at 134 beats a minute. Layout gives the third chorus and the last chorus the same
 * passage, one straight after the other. What separates them is the lift of two semitones and the
 * organ, which goes from holding chords to playing the counter-line. Like the other parts of the
 * band, it is switched by section sets rather than by anything in the music.
 */
using Tromboll.Game.Run.Beats;
using static Tromboll.Composer.Instruments.Drum;
using static Tromboll.Composer.Instruments.Orchestra;
using static Tromboll.Composer.Scores.Role;
using static Tromboll.Composer.Scores.Section;

namespace Tromboll.Composer.Songs;

/// <summary>Ska: upstrokes on every offbeat, a running bass, and horns that hop.</summary>
public static class HopscotchSka
{
    /// <summary>
    /// The key is the one the music is written in, so nothing is transposed until the last chorus
    /// and outro, which rise from C to D. The offbeat is written in two ways that strike at the
    /// same moment: ..X. puts it in the third of four slots, for guitar and piano, and .X in the
    /// second of two, for the hats. In the break the guitar takes a sparser pattern with an echo
    /// and, given no pan, the role's own place. Rim and snare divide the sections between them
    /// without overlap.
    /// </summary>
    public static Score Score { get; } = new()
    {
        Name = nameof(HopscotchSka),
        Key = "C",
        Bpm = 134,
        MusicType = GameMusicControllerType.MultiTracks,
        Form = Form.Long,
        Lift = 2,
        Reverb = 1.1,
        Intro = new("C | Am | Dm | G", """
            c. eg .g e. | A. ce .e c. | d. fa .a f. | gg .g fe d
            """),
        Verse = new("C | Em | Dm | G | C | Em | F G | C", """
            G GE G c | B -G - . | A AF A d | B -G - .
            G GE G c | e -B - G | A cA B dB | c - . .
            """),
        Chorus = new("F | G7 | C | A7 | F | G | Dm G | C", """
            a. a. .a gf | g. g. .g fd | e. eg -e c | c# e a .
            a. a. .a gf | g. b. .b ag | fa fd gb gd | c. c. c .
            """),
        Break = new("Am | Em | Am | Em | F | C | D7 | G", """
            A -c e c | B -G E . | A -c e a | g -e B .
            a -f c f | g -e c e | f#. f#. .a f#d | g. g. g .
            """),
        CounterLine = """
            c - A - | B - d - | c - G - | A - - EG
            A - c - | d - B - | A - B - | G. G. G EG
            """,
        Band =
        [
            new(Lead, Trumpet, Intro | Loud),
            new(Lead, Trombone, FirstVerse) { Trim = -1 },
            new(Lead, TenorSax, SecondVerse) { Trim = -1 },
            new(Lead, Organ, Break) { Trim = -2, Echoes = true },
            new(Doubling, Trombone, Intro | Loud) { Trim = 1.5 },
            new(Harmony, AltoSax, SecondVerse | Loud),
            new(Counter, Organ, LastChorus),
            new(Bass, FingerBass, Calm, "1 3 5 3 | 1 3 5 >"),
            new(Bass, FingerBass, Loud, "11 35 85 3>"),
            new(Bass, FingerBass, Break, "1 -1 5 ."),
            new(Comp, CleanGuitar, Groove, "..X. ..X. ..X. ..X.") { Pan = -0.45, Trim = 0.5 },
            new(Comp, CleanGuitar, Break, ". X. . X.") { Echoes = true },
            new(Stabs, Piano, Groove, "..x. ..x. ..x. ..x."),
            new(Pad, Organ, Chorus | Outro),
        ],
        Drums =
        [
            new(Kick, Always, "X x X x"),
            new(Rim, FirstVerse | Break, ". X . X"),
            new(Snare, Intro | SecondVerse | Loud, ". X . X | . X . Xo"),
            new(Hat, Calm | Break, "oX oX oX oX"),
            new(OpenHat, Loud, ".X .X .X .X"),
            new(Tambourine, Loud, ".x Xx .x Xx"),
            new(Guiro, SecondVerse | Break, ". xx . xx"),
        ],
        Fill = ". . ttss s.sl",
    };
}
