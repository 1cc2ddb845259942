/*
 * Describes a samba through one Score of passages and section sets, 48 bars long in Form.Short and
 * about 113 seconds at this tempo. A single bass line and most of the drums run through the whole
 * song, so contrast comes from the melody players and the upper percussion. Trumpet leads the
 * intro and loud sections, flute the verses and marimba the break, which gives each section one
 * lead. The flute stays on in the loud sections to double the trumpet.
 */
using Tromboll.Game.Run.Beats;
using static Tromboll.Composer.Instruments.Drum;
using static Tromboll.Composer.Instruments.Orchestra;
using static Tromboll.Composer.Scores.Role;
using static Tromboll.Composer.Scores.Section;

namespace Tromboll.Composer.Songs;

/// <summary>Samba: surdo, agogô and a nylon guitar, a flute for the verses and trumpets for the street.</summary>
public static class MangoCarnival
{
    /// <summary>
    /// Nylon guitar, piano stabs and rim strike the same one-bar rhythm, though the guitar writes
    /// dashes where the others have dots; changing one alone would pull them apart. The two agogôs
    /// answer each other, the high one on beats one and three and the low one on two and four, so
    /// they belong in the same sections. The music is written in C major and sounds in G, with no
    /// lift. The chorus's Fm6 bar spells out its a♭, as the written key has none.
    /// </summary>
    public static Score Score { get; } = new()
    {
        Name = nameof(MangoCarnival),
        Key = "G",
        Bpm = 102,
        MusicType = GameMusicControllerType.MultiTracks,
        Form = Form.Short,
        Reverb = 1.1,
        Intro = new("C6 | A7 | Dm7 | G7", """
            g.ge -g-a -.g. . | g.ge -g-a -.e. . | f.fd -f-a -.f. . | g.g. -f-d -B-G .
            """),
        Verse = new("Cmaj7 | C6 | Dm7 | G7 | Dm7 | G7 | Em7 A7 | Dm7 G7", """
            .E-G B-BA -G-E G | - . .A-G E | .F-A c-cB -A-F A | -G - . .
            .F-A d-dc -A-F A | B - .d-c B | G-B- -d-B c# -A | F-A- -c-A B .
            """),
        Chorus = new("F6 | Fm6 | Em7 | A7 | D7 | G7 | C6 | C6", """
            a-ag -f-d f -a | a♭-a♭g -f-d f . | g-ge -d-B d -g | e - .c#-e g
            f#-f#e -d-c d -a | g-gf -d-B d -e | c - .e-g a | g. c'. . .
            """),
        Break = new("Am7 | D7 | Am7 | D7 | Fmaj7 | Em7 | Dm7 | G7", """
            e..e ..c. A . | f#..f# ..d. A . | e..e ..c. A.c. e | d - . .
            a..a ..f. c . | g..g ..e. B . | f..f ..a. c' a | b - g .
            """),
        CounterLine = """
            c - - - | c - - dc | B - - - | A - G -
            A - - - | B - - - | G - E - | E. G. .G-A G
            """,
        Band =
        [
            new(Lead, Trumpet, Intro | Loud),
            new(Lead, Flute, Verses) { Trim = -1 },
            new(Lead, Marimba, Break) { Trim = -1.5 },
            new(Doubling, Flute, Loud),
            new(Doubling, Vibraphone, SecondVerse),
            new(Harmony, AltoSax, Loud),
            new(Counter, Trombone, LastChorus),
            new(Bass, FingerBass, Always, "1--1 L--L 1--1 L--L | 1--1 L--L 1--1 5->-"),
            new(Comp, NylonGuitar, Always, "X-x- .x-x .x-. x-x-") { Trim = 0.5 },
            new(Stabs, Piano, SecondVerse | Loud, "x.x. .x.x .x.. x.x."),
            new(Pad, Strings, Choruses | Break),
        ],
        Drums =
        [
            new(Kick, Always, "X..o X..o X..o X..o"),
            new(LowTom, Always, ". X . X | . X . X.x."),
            new(Rim, Always, "x.x. .x.x .x.. x.x."),
            new(Hat, Always, "Xoox Xoox Xoox Xoox"),
            new(Snare, Loud, "x..o x..o x.o. x..o"),
            new(Shaker, Always, "XooX XooX XooX XooX"),
            new(HighAgogo, Loud | Break, "x.x. . x.x. ."),
            new(LowAgogo, Loud | Break, ". xx.x . .x.x"),
            new(Tambourine, Finale, "Xoox Xoox Xoox Xoox"),
        ],
        Fill = ". . tt.t u.uu",
    };
}
