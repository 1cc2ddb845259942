/*
 * Describes the tutorials' song as one shared Score. Songbook.LevelSongs puts it before the listed
 * songs, so levels can use it although it is not in Listed. It has an Intro, Verse and Chorus but
 * no Break, and accordingly no entry in Band or Drums names that section.
 */
using Tromboll.Game.Run.Beats;
using static Tromboll.Composer.Instruments.Drum;
using static Tromboll.Composer.Instruments.Orchestra;
using static Tromboll.Composer.Scores.Role;
using static Tromboll.Composer.Scores.Section;

namespace Tromboll.Composer.Songs;

/// <summary>The tutorials' song: slow and plain, with the tune and the drums square on the beat.</summary>
public static class Tutorial
{
    /// <summary>
    /// Spelled in C although Key says F. No group has more than two notes or strokes, so at 100
    /// beats a minute nothing is shorter than 0.3 seconds; a finer rhythm would spoil the
    /// plainness. Kick marks all four beats. Where a bar has two chords, as with Dm and G in verse
    /// bar 7, the tune changes with them: f d, then B d.
    /// </summary>
    public static Score Score { get; } = new()
    {
        Name = SongData.Tutorial,
        Key = "F",
        Bpm = 100,
        MusicType = GameMusicControllerType.MultiTracks,
        Form = Form.Lesson,
        Intro = new("C | C | F | G", """
            c. G. c. G. | c. G. c e | f. c. f. c. | d B G .
            """),
        Verse = new("C | Am | F | G | C | Am | Dm G | C", """
            E G c G | A c e . | f d c A | d - G .
            E G c G | A c e g | f d B d | c - - .
            """),
        Chorus = new("F | G7 | Em | Am | Dm | G7 | C | C", """
            a a gf c | g g fd B | g g ed B | c e a .
            f f ed A | d g fe d | e c G E | c - - .
            """),
        CounterLine = """
            c - - - | B - - - | B - G - | A - c -
            A - - - | B - - - | G - - - | E G c .
            """,
        Band =
        [
            new(Lead, Marimba, Calm | Outro) { Trim = -0.5 },
            new(Lead, Clarinet, Choruses),
            new(Doubling, Glockenspiel, Loud) { Trim = -2 },
            new(Doubling, Marimba, Choruses),
            new(Harmony, Flute, Finale),
            new(Counter, FrenchHorn, LastChorus),
            new(Bass, FingerBass, Calm, "1 1. 5 L."),
            new(Bass, FingerBass, Loud, "1 1 5 5>"),
            new(Comp, NylonGuitar, Groove, "X xo X xo"),
            new(Stabs, Piano, Loud, ". x . x"),
            new(Pad, Strings, Choruses),
        ],
        Drums =
        [
            new(Kick, Groove, "X X X X"),
            new(Clap, Groove, ". X . X"),
            new(Snare, Loud, ". x . x"),
            new(Hat, Groove, "Xo Xo Xo Xo"),
            new(Tambourine, Loud, "x X x X"),
            new(Shaker, Groove, "xo xo xo xo"),
        ],
        Fill = ". . ss hl",
    };
}
