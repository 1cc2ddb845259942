/*
 * Describes a chiptune as one shared Score, the last entry of Songbook.Listed. Intro, Verse,
 * Chorus and Break pair a row of chords with a tune of equal length, and CounterLine adds a second
 * tune that the Counter player takes in LastChorus. Band and Drums change the sound from section
 * to section by giving the same role or drum several entries with different flags.
 */
using Tromboll.Game.Run.Beats;
using static Tromboll.Composer.Instruments.Drum;
using static Tromboll.Composer.Instruments.Orchestra;
using static Tromboll.Composer.Scores.Role;
using static Tromboll.Composer.Scores.Section;

namespace Tromboll.Composer.Songs;

/// <summary>Chiptune: pulse waves, a racing arpeggio and a heroic hook that keeps climbing.</summary>
public static class NeonSprint
{
    /// <summary>
    /// Everything is spelled in A minor although Key says F#m. At 140 beats a minute a sixteenth
    /// lasts 60 / 140 / 4, about 0.107 seconds, and the arpeggio's four groups of four fill all
    /// sixteen in a bar. The Comp rhythm strikes sixteenths 0, 3, 6, 8, 11 and 14: threes that
    /// start again at mid-bar. Fill leaves two beats empty and then packs eight strokes into the
    /// last two, about 0.86 seconds.
    /// </summary>
    public static Score Score { get; } = new()
    {
        Name = nameof(NeonSprint),
        Key = "F#m",
        Bpm = 140,
        MusicType = GameMusicControllerType.FrequencyFilter,
        Form = Form.Long,
        Lift = 1,
        Intro = new("Am | F | G | E", """
            Acea e.c. a.e. c.e. | FAcf c.A. f.c. A.c. | GBdg d.B. g.d. B.d. | e.e. .e g# b
            """),
        Verse = new("Am | G | F | G | Am | G | F | E7", """
            A .A cB Ae | -d B G . | F .F AG Fc | -B G d .
            A .A cB Ae | -g d B d | cd cA c f | e - G#B d
            """),
        Chorus = new("F | G | Am | Em | Dm | G | E7 | Am", """
            a--g --f- c fa | b--a --g- d gb | c' b a e | g - - eg
            a--g --f- d fa | b--a --g- b d' | e' d' b g# | a - - .
            """),
        Break = new("Dm | Am | B♭ | F | Dm | Am | B7 | E", """
            d - f a | e - c . | d - f b♭ | a - f .
            d - f a | c' - a e | d# - f# b | g# - b .
            """),
        CounterLine = """
            c - A - | d - B - | e - c - | B - egbg e
            f - d - | d - g - | g# - e - | e - ceae c
            """,
        Band =
        [
            new(Lead, ChipLead, Intro | Loud) { Trim = -0.5, Echoes = true },
            new(Lead, ChipSquare, Verses) { Trim = -1.5 },
            new(Lead, SoftLead, Break) { Trim = -2, Echoes = true },
            new(Doubling, SawLead, Loud),
            new(Harmony, ChipSquare, SecondVerse | Finale) { Trim = -1 },
            new(Counter, SawLead, LastChorus),
            new(Bass, ChipBass, Calm, "1.11 8.1. 1.11 8.5.") { Trim = -0.5 },
            new(Bass, SynthBass, Loud, "1181 1181 1181 1585"),
            new(Bass, ChipBass, Break, "1 1 1 18") { Trim = -1 },
            new(Comp, ChipBlip, Groove, "x..x ..x. x..x ..x.") { Trim = -2 },
            new(Pad, WarmPad, Loud | Break) { Trim = 2, Pumps = true },
            new(Arpeggio, ChipBlip, SecondVerse | Choruses | Break, "1234 1234 2345 2345"),
        ],
        Kit = Kit.Electronic,
        Drums =
        [
            new(Kick, Calm, "X . X.x. . | X .x X ."),
            new(Kick, Loud | Break, "X X X X"),
            new(Snare, Groove, ". X . X | . X . X..o"),
            new(Clap, Loud | Break, ". x . x"),
            new(Hat, Always, "xoXo xoXo xoXo xoXo"),
            new(OpenHat, Finale, ".x .x .x .x"),
        ],
        Fill = ". . ssss hmls",
    };
}
