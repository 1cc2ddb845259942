/*
 * Keeps a funk song as one Score built on first use. Form.Short plays the plain chorus once, so
 * the seven sections make 48 bars, about 111 seconds at this tempo. The rhythm section is split
 * between Groove, which is everything but the break, and Break: kick and chord players each have
 * one entry for either side, and the bass has a third for the loud sections. The last chorus gains
 * a trumpet harmony, a trombone counter-line and a tambourine over the plain one.
 */
using Tromboll.Game.Run.Beats;
using static Tromboll.Composer.Instruments.Drum;
using static Tromboll.Composer.Instruments.Orchestra;
using static Tromboll.Composer.Scores.Role;
using static Tromboll.Composer.Scores.Section;

namespace Tromboll.Composer.Songs;

/// <summary>Funk: slap bass and clavinet on a dorian vamp, with a horn hook full of holes.</summary>
public static class JellyStrut
{
    /// <summary>
    /// Written in A minor and sounding in E minor, with no lift. The notes carry their own
    /// accidentals: the D9 bars need F# spelled out each time, and the verse's F7 bar has an e♭.
    /// Most groups split the beat into four, with dots for the holes, so a dropped dot changes the
    /// rhythm of the whole beat: X..x strikes its first and last quarters, X.x its first and last
    /// thirds. The closed hat leaves the second half of beat four empty, just where the open hat's
    /// .x falls. Brass leads the loud sections and only adds stabs to the second verse.
    /// </summary>
    public static Score Score { get; } = new()
    {
        Name = nameof(JellyStrut),
        Key = "Em",
        Bpm = 104,
        Feel = Feel.Lilting,
        MusicType = GameMusicControllerType.FrequencyFilter,
        Form = Form.Short,
        Reverb = 1.0,
        Intro = new("Am7 | Am7 | D9 | E7", """
            a..a ..g. e.g. . | . ..ed c.A. . | a..a ..f#. e.d. . | e. . e.e. .
            """),
        Verse = new("Am7 | Am7 | D9 | D9 | Am7 | Am7 | F7 | E7", """
            A.c. d.de -.c. A | . ..G. A.A. . | A.c. d.de -.f#. d | . ..c. d.d. .
            A.c. d.de -.g. e | . ..d. c.A. . | c -A ce♭ -c | B - G#E .
            """),
        Chorus = new("D9 | Am7 | D9 | Am7 | C7 | D9 | F7 E7 | Am7", """
            a-.a -.f#. e.d. .e | -c A . ..eg | a-.a -.f#. e.d. .e | -g e . .
            g-.g -.e. d.c. .e | f#-.f# -.e. d.c. .d | c.c. .c B.B. .G# | A - . .
            """),
        Break = new("Dm7 | Dm7 | Em7 | Em7 | Fmaj7 | Fmaj7 | E7 | E7", """
            d.f. a . ..gf | d.c. d . . | e.g. b . ..ag | e.d. e . .
            f.a. c' - a | e - c A | B.d. e .e g# | b - . .
            """),
        CounterLine = """
            F# - - - | G - .E GA | F# - - - | G - .c AG
            G - - - | A - - - | A - G# - | E - c.A. G.E.
            """,
        Band =
        [
            new(Lead, Brass, Intro | Loud),
            new(Lead, AltoSax, Verses) { Trim = -1 },
            new(Lead, SoftLead, Break) { Trim = -2, Echoes = true },
            new(Doubling, TenorSax, Intro | Loud) { Trim = 1 },
            new(Harmony, Trumpet, Finale),
            new(Counter, Trombone, LastChorus),
            new(Bass, SlapBass, Calm, "1--8 ..1. 1.78 ..5. | 1--8 ..1. 1.3. 5.78") { Trim = 0.5 },
            new(Bass, SlapBass, Loud, "1.18 .1.8 1.5. 7.8.") { Trim = 0.5 },
            new(Bass, SlapBass, Break, "1 -. 1..1 ..8."),
            new(Comp, Clavinet, Groove, "x.ox .ox. o.xo .x.o") { Pan = -0.45, Trim = -1 },
            new(Stabs, CleanGuitar, SecondVerse | Loud, ". X..o ..xo X.o."),
            new(Comp, ElectricPiano, Break, "x -x - -.") { Pan = -0.2 },
            new(Pad, Organ, Choruses | Break),
            new(Stabs, Brass, SecondVerse, ". . . . | X..x . . .") { Pan = 0.2 },
        ],
        Drums =
        [
            new(Kick, Groove, "X..x . X.x. . | X..x ..x. X ..x."),
            new(Kick, Break, "X x X x"),
            new(Snare, Groove, ". X..o .o.. X | . X..o .o.o X..o"),
            new(Clap, Loud | Break, ". x . x"),
            new(Hat, Always, "Xoxo Xoxo Xoxo Xo.."),
            new(OpenHat, Always, ". . . .x"),
            new(Cowbell, Loud, "x x x x"),
            new(Tambourine, Finale, "oxox Xxox oxox Xxox"),
            new(HighConga, SecondVerse | Break, "..xx . .x ."),
            new(LowConga, SecondVerse | Break, ". ...x . .x"),
        ],
        Fill = ". . ss.s h.ll",
    };
}
