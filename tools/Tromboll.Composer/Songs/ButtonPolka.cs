/*
 * Holds one song as data and plays nothing itself. Score.Layout sets its passages end to end in
 * the order of Form.Standard: a four-bar intro, eight-bar verses, choruses and break, and the
 * intro's music again as the outro, 56 bars in all. Each band and drum entry names a set of
 * sections, so what sounds in a section is the sum of the entries whose set contains it. The Score
 * is built once, when the class is first used, and its readers share it.
 */
using Tromboll.Game.Run.Beats;
using static Tromboll.Composer.Instruments.Drum;
using static Tromboll.Composer.Instruments.Orchestra;
using static Tromboll.Composer.Scores.Role;
using static Tromboll.Composer.Scores.Section;

namespace Tromboll.Composer.Songs;

/// <summary>Polka: tuba and accordion, a tumbling clarinet, and a trio in the minor.</summary>
public static class ButtonPolka
{
    /// <summary>
    /// Written in C major, because the key does not end in m, and sounds in B♭; the lift of 1 takes
    /// the last chorus, and the outro with it, up to B. A passage gets its length from its chords
    /// alone, so its tune must fill the same number of bars, and the counter-line needs eight, like
    /// the chorus it goes over. The bass pattern turns to 53 at the end of its fourth bar, which
    /// closes each section evenly because sections last four or eight bars.
    /// </summary>
    public static Score Score { get; } = new()
    {
        Name = nameof(ButtonPolka),
        Key = "B♭",
        Bpm = 124,
        MusicType = GameMusicControllerType.MultiTracks,
        Form = Form.Standard,
        Lift = 1,
        Reverb = 1.2,
        Intro = new("C | G7 | C | G7", """
            g. g-fe c. e. | d. d-cB G. B. | c-de g-ec G.A. B.c. | d. g. G. .
            """),
        Verse = new("C | C G7 | G7 | G7 C | C | C7 F | D7 | G7", """
            EG c-Bc e. c. | GA GE F . | DF B-AB d. B. | GA GF E .
            EG c-Bc e. c. | ge cB♭ A . | F#A d-c#d f#. d. | gf ed B G
            """),
        Chorus = new("F | C | G7 | C | F | C A7 | Dm G7 | C", """
            a -f c.c. fa | g -e c . | f.f. fe d.d. dB | cd ef g .
            a -f c.c. fa | g -e c# e | f.f. ed g.g. AB | c e. c. .
            """),
        Break = new("Am | E7 | E7 | Am | Dm | Am | D7 | G7", """
            e -c A c | B -G# E . | d -B G# B | c -A E .
            f -d A d | e -c A c | d f# a f# | g. g. g. .
            """),
        CounterLine = """
            A - c - | c - .G EG | B - - - | G - c-BA G
            F - A - | G - A - | A - F - | E G. E. .
            """,
        Band =
        [
            new(Lead, Accordion, Ends) { Trim = -1 },
            new(Lead, Clarinet, Verses) { Trim = -1 },
            new(Lead, Trumpet, Choruses),
            new(Lead, Trombone, Break) { Trim = -1.5 },
            new(Doubling, Accordion, Choruses) { Trim = 1 },
            new(Doubling, Xylophone, SecondVerse | Outro),
            new(Doubling, Piccolo, LastChorus) { Trim = -2 },
            new(Harmony, Clarinet, Loud),
            new(Counter, Trombone, LastChorus),
            new(Bass, Tuba, Always, "1-. L-. 1-. L-. | 1-. L-. 1-. L-. | 1-. L-. 1-. L-. | 1-. L-. 1-. 53"),
            new(Comp, Accordion, Always, ".x .x .x .x") { Trim = -1 },
            new(Comp, Banjo, SecondVerse | Loud, "..x. ..xo ..x. ..xo") { Pan = 0.45, Trim = -3 },
            new(Pad, FrenchHorn, Choruses),
            new(Arpeggio, Glockenspiel, Break, ". .1 23 4") { Trim = -2 },
        ],
        Drums =
        [
            new(Kick, Always, "X X X X"),
            new(Snare, Calm, ".o .o .o .o | .o .o .o ..oo"),
            new(Snare, Loud, ".x .x .x ..xo"),
            new(Clap, Loud | Break, ". X . X"),
            new(Hat, Always, ".X .X .X .X"),
            new(WoodBlock, SecondVerse | Break, "x xx x xx"),
            new(Tambourine, Loud, "X.oo X.oo X.oo X.oo"),
        ],
        Fill = ". . s.ss ssss",
    };
}
