/*
 * Holds a reggae song as one shared Score, which Layout turns into seven sections and 48 bars. At
 * 96 beats a minute its 192 beats last exactly two minutes. The same few instruments change role
 * from section to section: the trombone leads the break and takes the counter-line in the last
 * chorus, while the organ plays stabs outside the break and holds chords in the break and
 * choruses. In the choruses both organ entries therefore sound at once.
 */
using Tromboll.Game.Run.Beats;
using static Tromboll.Composer.Instruments.Drum;
using static Tromboll.Composer.Instruments.Orchestra;
using static Tromboll.Composer.Scores.Role;
using static Tromboll.Composer.Scores.Section;

namespace Tromboll.Composer.Songs;

/// <summary>Reggae: a lazy skank, a harmonica that sings the verses and a steel drum for the hook.</summary>
public static class MarshmallowSunday
{
    /// <summary>
    /// Written in C major and sounding in A, without a lift, so the last chorus differs from the
    /// first only by the trombone's counter-line and the high conga. Guitar and piano strike the
    /// same offbeat, ..X., from opposite sides, at −0.45 and 0.3. In the break the guitar keeps
    /// only the strokes of beats two and four; its echo comes three quarters of a beat later, about
    /// 0.47 seconds, and so falls in the gaps between them. Kick, snare and rim all lean on beats
    /// two and four.
    /// </summary>
    public static Score Score { get; } = new()
    {
        Name = nameof(MarshmallowSunday),
        Key = "A",
        Bpm = 96,
        Feel = Feel.Lilting,
        MusicType = GameMusicControllerType.FrequencyFilter,
        Form = Form.Short,
        Reverb = 1.7,
        Intro = new("C | Dm7 | Em7 | Dm7 G", """
            g eg -e c | a fa -f d | b gb -g e | a f d B
            """),
        Verse = new("C | Dm7 | C | Dm7 | Am | Em | F | G", """
            . EG -A G | F -D - . | . EG -A c | A - - .
            . cc -B A | B -G - E | . AA -c A | G - - .
            """),
        Chorus = new("F | C | G | Am | F | C | Dm7 G | C", """
            c -A cd -c | e -c - . | d -B de -d | c -A - .
            c -A cd -c | g -e - c | df -e d cd | -c - - .
            """),
        Break = new("Am | G | Am | G | F | Em | Dm7 | G", """
            e. .e c. . | d. .d B. . | e. .e c. A | B - . .
            c. .c A. . | B. .B G. . | A c d f | g - - .
            """),
        CounterLine = """
            A - - - | G - .G AG | B - - - | c - .E GE
            F - A - | G - - - | A - B - | G - EG c
            """,
        Band =
        [
            new(Lead, SteelDrum, Intro | Loud),
            new(Lead, Harmonica, Verses) { Trim = -1.5, Echoes = true },
            new(Lead, Trombone, Break) { Trim = -1.5, Echoes = true },
            new(Doubling, Trumpet, Loud) { Trim = 2 },
            new(Harmony, AltoSax, Loud),
            new(Counter, Trombone, LastChorus),
            new(Bass, FingerBass, Calm | Break, "1--1 3.5. 1 .L | 1--1 3.5. 8.5. 3.") { Trim = 1 },
            new(Bass, FingerBass, Loud, "1.11 ..3. 5 1.L.") { Trim = 1 },
            new(Comp, CleanGuitar, Groove, "..X. ..X. ..X. ..Xo") { Pan = -0.45 },
            new(Comp, Piano, SecondVerse | Loud, "..x. ..x. ..x. ..x.") { Pan = 0.3, Trim = -3 },
            new(Comp, CleanGuitar, Break, ". ..X. . ..X.") { Echoes = true },
            new(Stabs, Organ, Groove, ".oxo .oxo .oxo .oxo") { Trim = -3 },
            new(Pad, Organ, Break | Choruses) { Trim = -1 },
        ],
        Drums =
        [
            new(Kick, Always, "x X x X"),
            new(Rim, Calm | Break, ". X . X | . X ...o X.x."),
            new(Snare, Loud, ". X . X"),
            new(Hat, Always, "x.Xo x.Xo x.Xo x.X."),
            new(OpenHat, Loud, ". . . .x"),
            new(Shaker, SecondVerse | Loud, "xoxo xoxo xoxo xoxo"),
            new(Tambourine, Loud, ". X . X"),
            new(HighConga, Break | Finale, ".x ...x .x ."),
        ],
        Fill = ". . t.tt utt.",
    };
}
