/*
 * Describes a synth-pop song as one shared Score, fourth in Songbook.Listed. The tunes and chords
 * are given once for each section, and the arrangement comes from Band and Drums, whose flags hand
 * the lead from Pluck to SoftLead, SawLead and Vibraphone. A player whose rhythm changes between
 * sections, such as SynthBass, needs an entry for each pattern.
 */
using Tromboll.Game.Run.Beats;
using static Tromboll.Composer.Instruments.Drum;
using static Tromboll.Composer.Instruments.Orchestra;
using static Tromboll.Composer.Scores.Role;
using static Tromboll.Composer.Scores.Section;

namespace Tromboll.Composer.Songs;

/// <summary>Synth-pop: driving eighths and a hook that takes off by a fifth, then a sixth.</summary>
public static class PocketRocket
{
    /// <summary>
    /// The notes are spelled in C although Key says D. The chorus hook leaps from c to g, a fifth,
    /// then from B to g, a sixth. When it returns, the Em of bar 2 has become E7 in bar 6, so both
    /// the tune and CounterLine have g# there: a changed chord needs its notes changed with it. Bar
    /// 7 holds F and G for two beats each, and both tunes turn at its middle. In Loud the Hat stops
    /// halfway through beat four, exactly where OpenHat strikes.
    /// </summary>
    public static Score Score { get; } = new()
    {
        Name = nameof(PocketRocket),
        Key = "D",
        Bpm = 120,
        MusicType = GameMusicControllerType.MultiTracks,
        Form = Form.Standard,
        Lift = 2,
        Reverb = 1.9,
        Intro = new("C | Em | F | G", """
            g ec -g ec | g eB -g eB | a fc -a fc | b gd -g ab
            """),
        Verse = new("Am | F | C | G | Am | F | Dm7 | Gsus4 G", """
            EE .E A G | A -c - . | GG .G c d | B -G - .
            EE .E A G | A -c - d | f e d c | d - - .
            """),
        Chorus = new("C | Em | Am | F | C | E7 | F G | C", """
            c g -e dc | B g -e dB | c e a ge | f - - ed
            c g -e dc | B g# -e de | a gf g ed | c - - .
            """),
        Break = new("F | G | Em | Am | Dm7 | Em | F | G", """
            a - - g | d - - . | g - - e | c - - .
            f - - e | g - - e | a - c' - | b - d' -
            """),
        CounterLine = """
            e - - - | g - - - | a - - - | a c' af c
            e - g - | e - g# - | c' - b - | g eg c' -
            """,
        Band =
        [
            new(Lead, Pluck, Ends) { Trim = -1, Echoes = true },
            new(Lead, SoftLead, Verses) { Trim = -1, Echoes = true },
            new(Lead, SawLead, Choruses) { Echoes = true },
            new(Lead, Vibraphone, Break) { Trim = -2, Echoes = true },
            new(Doubling, Celesta, Loud | Break) { Trim = -1 },
            new(Harmony, SoftLead, LastChorus) { Trim = -1 },
            new(Counter, Strings, LastChorus),
            new(Bass, SynthBass, Calm, "11 11 11 11"),
            new(Bass, SynthBass, Loud, "1.11 1.11 1.11 1.8."),
            new(Bass, RoundBass, Break, "1 -1 1 -1") { Trim = -1 },
            new(Pad, WarmPad, Always) { Trim = 2 },
            new(Comp, ElectricPiano, Verses, "x -x -. x") { Trim = -1 },
            new(Comp, Piano, Loud, "X -x -x -x") { Trim = -1 },
            new(Arpeggio, Pluck, SecondVerse | Choruses | Break, "1342 3413 4234 1343") { Echoes = true },
        ],
        Kit = Kit.Power,
        Drums =
        [
            new(Kick, Calm, "X . X .x | X . Xx ."),
            new(Kick, Loud | Break, "X X X X"),
            new(Snare, Groove, ". X . X"),
            new(Clap, Loud | Break, ". x . x"),
            new(Hat, Calm | Break, "xX xX xX xX"),
            new(Hat, Loud, "xoXo xoXo xoXo xo.."),
            new(OpenHat, Loud, ". . . .X"),
            new(Tambourine, Loud, "ox Xx ox Xx"),
        ],
        Fill = ". . hhmm llss",
    };
}
