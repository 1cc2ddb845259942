/*
 * Describes a song in a minor key that the rest of the composer reads through one shared Score.
 * The form names the sections, Layout finds the passage for each, and the entries of Band and
 * Drums join in by their section sets. Both verses share one tune and the choruses another, so
 * what tells the repeats apart is who plays, as when pizzicato strings double the second verse.
 * The 56 bars of four beats make 224 beats, which at 112 to the minute last two minutes.
 */
using Tromboll.Game.Run.Beats;
using static Tromboll.Composer.Instruments.Drum;
using static Tromboll.Composer.Instruments.Orchestra;
using static Tromboll.Composer.Scores.Role;
using static Tromboll.Composer.Scores.Section;

namespace Tromboll.Composer.Songs;

/// <summary>Cha-cha-chá: cowbell and güiro, and a tune that dances the four-and-one.</summary>
public static class CandyChaCha
{
    /// <summary>
    /// The m in the key means that the notes are written in A minor and then moved to G minor. The
    /// four-and-one lies in the doubled fourth beat, which tune, kick, both bass lines, loud snare,
    /// güiro and low conga share, so a change to one of them should be checked against the others.
    /// One instrument may hold several entries: the strings' pad leaves out LastChorus, where they
    /// play the counter-line instead. With no lift given, the outro returns to the intro in the
    /// same key.
    /// </summary>
    public static Score Score { get; } = new()
    {
        Name = nameof(CandyChaCha),
        Key = "Gm",
        Bpm = 112,
        MusicType = GameMusicControllerType.MultiTracks,
        Form = Form.Standard,
        Reverb = 1.2,
        Intro = new("Am | Dm E7 | Am | Dm E7", """
            a. e. c. ee | f. d. B. ee | a. e. c. ee | f d e. .
            """),
        Verse = new("Am | Dm6 | E7 | Am | Am | G7 | C | E7", """
            c. .B cd ee | f - d. BB | B. .A Bc dd | e - c. AA
            c. .B cd ee | g - f. dd | e. .d ec GG | G# B e. .
            """),
        Chorus = new("Dm7 G7 | C | Dm7 G7 | C A7 | Dm | Am | B7 E7 | Am", """
            a -f g. ff | e. .g c. ee | a -f g. ff | e. g. a. gg
            f -d a. ff | e -c a. ee | d# f# e. BB | A. . A. .
            """),
        Break = new("F | E7 | F | E7 | Dm | Am | F7 | E7", """
            A c f. ff | e - . . | A c a. aa | g# - . .
            a f d. dd | e c A. AA | c e♭ f a | g#. e. e. .
            """),
        CounterLine = """
            c - B - | G - - - | c - B - | c - c# -
            d - A - | c - A - | A - G# - | E. .c e. .
            """,
        Band =
        [
            new(Lead, Piano, Ends) { Trim = -0.5 },
            new(Lead, Flute, Verses) { Trim = -1 },
            new(Lead, Trumpet, Choruses),
            new(Lead, Trombone, Break) { Trim = -1.5 },
            new(Doubling, Xylophone, Ends),
            new(Doubling, Pizzicato, SecondVerse) { Trim = 1 },
            new(Doubling, Flute, Choruses),
            new(Harmony, Trumpet, Loud),
            new(Counter, Strings, LastChorus),
            new(Bass, UprightBass, Calm | Break, "1 -. L 55"),
            new(Bass, UprightBass, Loud, "1 -5 8 55"),
            new(Comp, Piano, Always, "x. .x .x .x | x. .x .x xx") { Trim = -0.5 },
            new(Arpeggio, NylonGuitar, SecondVerse | Loud | Break, "4 23 -4 23 | -4 23 -4 23") { Trim = 1 },
            new(Pad, Strings, Chorus | Break | Outro),
        ],
        Drums =
        [
            new(Kick, Always, "X x X xx"),
            new(Cowbell, Always, "X x X x"),
            new(Rim, Calm | Break, ". X . ."),
            new(Snare, Loud, ". x . xx"),
            new(Hat, Always, "xo xo xo xo"),
            new(Guiro, Always, "X xx X xx"),
            new(HighConga, Always, ". x . ."),
            new(LowConga, Always, ". . . Xx"),
            new(Shaker, Loud, "xoxo xoxo xoxo xoxo"),
        ],
        Fill = ". . tttt uu",
    };
}
