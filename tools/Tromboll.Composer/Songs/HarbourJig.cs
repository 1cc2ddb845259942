/*
 * Gives the composer a jig as one Score, made of passages, players and drums that meet only
 * through section names. The tune passes between four lead entries whose sets together cover the
 * form once: accordion for the intro and loud sections, piccolo and banjo for a verse each, and
 * French horn for the break. The backbeat is shared out likewise, with the rim in the intro and
 * first verse and the clap everywhere else. Its 56 bars last about 114 seconds.
 */
using Tromboll.Game.Run.Beats;
using static Tromboll.Composer.Instruments.Drum;
using static Tromboll.Composer.Instruments.Orchestra;
using static Tromboll.Composer.Scores.Role;
using static Tromboll.Composer.Scores.Section;

namespace Tromboll.Composer.Songs;

/// <summary>A sea jig: three notes to the beat, on whistle, banjo and squeeze-box, over stamping feet.</summary>
public static class HarbourJig
{
    /// <summary>
    /// A beat here is written as one symbol or as three, in tunes, patterns and fill alike; a group
    /// of two or four would cut across the triplets. Accidentals and octave marks belong to their
    /// note, so f#ed and c'-a also count as three. The song is written in A minor and sounds in D
    /// minor, until the lift of 2 carries the last chorus and the outro to E minor. The accordion
    /// leads, then holds chords in the verses, and is silent in the break.
    /// </summary>
    public static Score Score { get; } = new()
    {
        Name = nameof(HarbourJig),
        Key = "Dm",
        Bpm = 118,
        Feel = Feel.Swung,
        MusicType = GameMusicControllerType.FrequencyFilter,
        Form = Form.Standard,
        Lift = 2,
        Reverb = 1.5,
        Intro = new("Am | G | Am | Em", """
            A-A ecA e-e aec | G-G dBG d-d gdB | A-A ecA e-e aec | Bcd e-d B-G E
            """),
        Verse = new("Am | Am | G | G | Am | C | D Em | Am", """
            E-A A-B c-B A-c | e-d c-A A . | D-G G-A B-A G-B | d-c B-G G .
            E-A A-B c-B A-c | e-g g-e c-d e | f#ed A-d edB G-B | A - A .
            """),
        Chorus = new("C | G | Am | Em | F | C | Dm G | Am", """
            g e-g c'-g e-c | d B-d g - | e c-e a-e c-A | B G-B e -
            fga c'-a f-a c'-a | g-e c-e g e | fed a-f gfd B-G | A e a .
            """),
        Break = new("F | C | G | Am | F | C | Dm | E7", """
            c - A c | e - c . | d - B G | A - - .
            c - f a | g - e c | d f a f | e - g# .
            """),
        CounterLine = """
            e - c - | B - - dBG | c - A - | G - - BGE
            A - c - | c - G - | A - B - | c - c .
            """,
        Band =
        [
            new(Lead, Accordion, Intro | Loud),
            new(Lead, Piccolo, FirstVerse) { Trim = -2 },
            new(Lead, Banjo, SecondVerse) { Trim = -1.5 },
            new(Lead, FrenchHorn, Break) { Trim = -1.5 },
            new(Doubling, Banjo, Intro | Loud) { Trim = 1 },
            new(Doubling, Flute, SecondVerse | Loud) { Trim = 1, Pan = -0.2 },
            new(Harmony, Clarinet, Finale),
            new(Counter, FrenchHorn, LastChorus),
            new(Bass, UprightBass, Calm | Break, "1 L 1 L | 1 L 1 5-3"),
            new(Bass, UprightBass, Loud, "1-1 5 8-5 L"),
            new(Comp, SteelGuitar, Groove, "X-o x-o X-o xoo") { Pan = -0.45 },
            new(Pad, Accordion, Verses),
            new(Pad, Strings, Break | Loud) { Trim = 1 },
            new(Arpeggio, NylonGuitar, Break, "123 432 123 432") { Trim = 2 },
        ],
        Kit = Kit.Room,
        Drums =
        [
            new(Kick, Always, "X X X X"),
            new(LowTom, Always, "x.o ..o x.o .oo"),
            new(Clap, SecondVerse | Loud | Break, ". X . X"),
            new(Snare, Loud, "..o x.o ..o xoo"),
            new(Rim, Intro | FirstVerse, ". X . X"),
            new(Hat, Groove, "x.o x.o x.o x.o"),
            new(Tambourine, SecondVerse | Loud, "Xox Xox Xox Xox"),
        ],
        Fill = ". . sss hml",
    };
}
