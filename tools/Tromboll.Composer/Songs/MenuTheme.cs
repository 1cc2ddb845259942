/*
 * Holds the menu theme as data: one Score, built once when the class is initialised and shared by
 * everything that reads it. Songbook.All puts it first but leaves it out of LevelSongs, so it is
 * not among the songs a level can be played to. The sections give chords and tunes, and Band and
 * Drums use section flags to say who plays where.
 */
using Tromboll.Game.Run.Beats;
using static Tromboll.Composer.Instruments.Drum;
using static Tromboll.Composer.Instruments.Orchestra;
using static Tromboll.Composer.Scores.Role;
using static Tromboll.Composer.Scores.Section;

namespace Tromboll.Composer.Songs;

/// <summary>The game's theme: an easy stroll, with the hook on a trombone.</summary>
public static class MenuTheme
{
    /// <summary>
    /// Chords and tunes are spelled in C although Key says A♭, so keep new notes in C too. Each bar
    /// has four beats, and each tune has as many bars as its chords. At 108 beats a minute an
    /// eight-bar section lasts 32 × 60 / 108, about 17.8 seconds. CounterLine is written against
    /// the Chorus chords, with G# over E7 and B♭ over C7, so the two must change together.
    /// </summary>
    public static Score Score { get; } = new()
    {
        Name = SongData.Menu,
        Key = "A♭",
        Bpm = 108,
        Feel = Feel.Lilting,
        MusicType = GameMusicControllerType.FrequencyFilter,
        Form = Form.Short,
        Reverb = 1.6,
        Intro = new("Cmaj7 | Fmaj7 | Cmaj7 | Dm7 G7", """
            g -e - d | e -c - . | g -e - d | f a g .
            """),
        Verse = new("C | Em7 | Fmaj7 | C | Dm7 | Em7 | Fmaj7 | Gsus4 G", """
            G -c e dc | B -G - . | A -c f ed | e -c - .
            d -f a gf | g -e B d | c -A c e | d - - .
            """),
        Chorus = new("C | E7 | Am7 | C7 | F | Fm6 | C G7 | C", """
            e. eg -e c | e. eg# -e B | c de a g | g - - .
            a. ac' -a f | a♭ -g f d | e g d -e | c - - .
            """),
        Break = new("Am7 | D9 | Fmaj7 | C | Am7 | D9 | Dm7 | G7", """
            c - e - | f# - e d | e - c A | G - - .
            c - e - | a - f# d | f - a - | g - - .
            """),
        CounterLine = """
            G - - - | G# - - - | A - c - | B♭ - ce g
            f - c - | c - - - | c - B - | G - EG c
            """,
        Band =
        [
            new(Lead, Vibraphone, Ends | Break) { Trim = -2, Echoes = true },
            new(Lead, Marimba, FirstVerse) { Trim = -1 },
            new(Lead, Flute, SecondVerse) { Trim = -1.5 },
            new(Lead, Trombone, Choruses) { Trim = -0.5 },
            new(Doubling, Celesta, Loud),
            new(Harmony, Clarinet, Finale),
            new(Counter, Flute, LastChorus),
            new(Bass, UprightBass, Always, "1 -1 5 -L | 1 -1 5 3>") { Trim = -0.5 },
            new(Comp, NylonGuitar, Always, "x- ..xo -.x- ..x."),
            new(Pad, ElectricPiano, Always) { Trim = 1 },
            new(Pad, Strings, Choruses | Break) { Pan = -0.2 },
            new(Arpeggio, Pizzicato, SecondVerse | Loud, ".1 2.3. .4 3.2."),
        ],
        Kit = Kit.Jazz,
        Drums =
        [
            new(Kick, Always, "X .o X ."),
            new(Rim, Calm | Break, ". X . X"),
            new(Clap, Loud, ". X . X"),
            new(Hat, Groove, "x.xo x.xo x.xo x.xo"),
            new(Shaker, Always, "xoXo xoXo xoXo xoXo"),
            new(Tambourine, Loud, ". x . x"),
        ],
        Fill = ". . . h.ml",
    };
}
