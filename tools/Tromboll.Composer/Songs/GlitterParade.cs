/*
 * Sets out a disco song as a single Score, from which Layout derives the timeline and the section
 * sets derive the scoring. Bass and hats change their pattern with the section, through several
 * entries for the same instrument whose sets do not overlap. No lift is given, so the last chorus
 * stands out by its players alone: it is the plain chorus plus glockenspiel, alto sax harmony,
 * French horn counter-line and two congas. The form's 56 bars take about 116 seconds at this
 * tempo.
 */
using Tromboll.Game.Run.Beats;
using static Tromboll.Composer.Instruments.Drum;
using static Tromboll.Composer.Instruments.Orchestra;
using static Tromboll.Composer.Scores.Role;
using static Tromboll.Composer.Scores.Section;

namespace Tromboll.Composer.Songs;

/// <summary>Disco: an octave bass under strings whose hook steps down the scale and climbs back.</summary>
public static class GlitterParade
{
    /// <summary>
    /// Written in A minor and sounding in C minor, with the default reverb of 1.4 seconds. The
    /// three bass entries cover Calm, Loud and Break, so a section has exactly one bass line;
    /// widening one set would make two lines sound together. In the loud sections the closed hat's
    /// xo.. leaves the second half of the beat empty, and there the open hat's .X strikes. The
    /// brass stabs fill only the second bar of their two-bar pattern. The vibraphone's echo, three
    /// sixteenths late, comes about 0.39 seconds after each note.
    /// </summary>
    public static Score Score { get; } = new()
    {
        Name = nameof(GlitterParade),
        Key = "Cm",
        Bpm = 116,
        MusicType = GameMusicControllerType.MultiTracks,
        Form = Form.Standard,
        Intro = new("Am7 | D9 | Fmaj7 | Esus4 E7", """
            a. .a -g e | f#. .f# -e d | e. .e -c A | B - eg# b
            """),
        Verse = new("Am7 | D9 | Am7 | D9 | Fmaj7 | Em7 | Dm7 | E7", """
            .E AB c BA | -F# - . . | .E AB c de | -d - . .
            .c cd e dc | B -G - . | .A AB c BA | B - G# .
            """),
        Chorus = new("Fmaj7 | G | Em7 | Am7 | Dm7 | G | E7 | Am7", """
            a. a. ga -e | -d - .d eg | g. g. eg -d | -c - .c de
            f. f. ef -a | -g - .d eg | g#. g#. ab -g# | a - - .
            """),
        Break = new("Dm7 | Dm7 | Am7 | Am7 | Dm7 | Dm7 | Fmaj7 | E7", """
            f - ed -c | d - . . | e - dc -B | A - . .
            f - ed -c | d - f a | a - - - | g# - b -
            """),
        CounterLine = """
            c - - - | B - dB G | B - - - | A - cA E
            A - - - | B - dB G | B - d - | c - ec A
            """,
        Band =
        [
            new(Lead, Brass, Ends),
            new(Lead, AltoSax, Verses) { Trim = -1 },
            new(Lead, Vibraphone, Break) { Trim = -2, Echoes = true },
            new(Lead, Strings, Choruses),
            new(Doubling, Trumpet, Choruses) { Trim = 2 },
            new(Doubling, Glockenspiel, Finale) { Trim = -3 },
            new(Harmony, AltoSax, Finale),
            new(Counter, FrenchHorn, LastChorus),
            new(Bass, FingerBass, Calm, "1--1 ..8. 1. 5.7. | 1--1 ..8. 1.8. 5.>."),
            new(Bass, FingerBass, Loud, "18 18 18 18 | 18 1.88 18 5>"),
            new(Bass, FingerBass, Break, "1 -. .1 1.") { Trim = -1 },
            new(Comp, CleanGuitar, Groove, "..x. X..o ..xo X.o.") { Pan = -0.5, Trim = -1 },
            new(Comp, ElectricPiano, Always, "x -x -. . | x -x -. .x") { Pan = 0.3, Trim = -2 },
            new(Pad, Strings, SecondVerse | Break | Outro),
            new(Stabs, Brass, SecondVerse, ". . . . | . . x..x ..X."),
            new(Arpeggio, Pluck, Choruses | Break, "1234 5432 1234 5654") { Trim = -2 },
        ],
        Drums =
        [
            new(Kick, Always, "X X X X"),
            new(Snare, Groove, ". x . x"),
            new(Clap, Loud | Break, ". X . X"),
            new(Hat, Calm | Break, "xoXo xoXo xoXo xoXo"),
            new(Hat, Loud, "xo.. xo.. xo.. xo.."),
            new(OpenHat, Loud, ".X .X .X .X"),
            new(Tambourine, Loud, "ooxo Xoxo ooxo Xoxo"),
            new(HighConga, SecondVerse | Break | Finale, ". ..x. . ..xx"),
            new(LowConga, SecondVerse | Break | Finale, "...x . .x ."),
        ],
        Fill = ". . s.ss hhml",
    };
}
