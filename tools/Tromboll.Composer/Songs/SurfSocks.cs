/*
 * Describes a surf-rock song as one shared Score, sixth in Songbook.Listed. The sections carry
 * chords and tunes, and the flags in Band and Drums decide which players and rhythms go with them.
 * TwangGuitar has two Lead entries because Tremolo and Echoes belong to a whole entry: only the
 * one for Choruses is picked fast, and only the other echoes.
 */
using Tromboll.Game.Run.Beats;
using static Tromboll.Composer.Instruments.Drum;
using static Tromboll.Composer.Instruments.Orchestra;
using static Tromboll.Composer.Scores.Role;
using static Tromboll.Composer.Scores.Section;

namespace Tromboll.Composer.Songs;

/// <summary>Surf rock: a wet, twanging guitar, picked fast in the chorus, over a double backbeat.</summary>
public static class SurfSocks
{
    /// <summary>
    /// Key and spelling agree here: both are A minor. The snare's ". Xx . X" strikes twice on beat
    /// two and once on beat four, which gives the double backbeat; at 132 beats a minute the pair
    /// is about 0.23 seconds apart. Kick and LowTom are the only drums that name Break, and the
    /// tom's eight strokes to the bar keep the eighths moving there. The g# in the tunes belongs to
    /// the E and E7 bars, so it must go if those chords do.
    /// </summary>
    public static Score Score { get; } = new()
    {
        Name = nameof(SurfSocks),
        Key = "Am",
        Bpm = 132,
        MusicType = GameMusicControllerType.FrequencyFilter,
        Form = Form.Long,
        Reverb = 2.1,
        Intro = new("Am | Am | F | E", """
            A.AA cA ed cA | A.AA cA e g | F.FF AF cA FA | e d c B
            """),
        Verse = new("Am | Am | G | Am | C | G | F | E7", """
            A -E AB cA | e - -d cA | B -G - DG | A - - .
            c -G cd ec | d - -c BG | A -c - BA | G# - E .
            """),
        Chorus = new("Dm | Am | Dm | Am | F | G7 | E7 | Am", """
            a - af ed | e - -c A | a - af ed | e -a - .
            c' - c'a gf | b - bg fd | e g# b g# | a - - .
            """),
        Break = new("Am | B♭ | Am | B♭ | Dm | F | E | E7", """
            e - - - | f - d - | e - c - | d - B♭ -
            A - d - | c - f - | e - g# - | b - - .
            """),
        CounterLine = """
            d - f - | c - - - | d - A - | c - ec BA
            A - c - | B - d - | B - d - | c - ec A
            """,
        Band =
        [
            new(Lead, TwangGuitar, Calm | Outro) { Trim = -0.5, Echoes = true },
            new(Lead, TwangGuitar, Choruses) { Tremolo = true },
            new(Lead, Trumpet, Break) { Trim = -1.5, Echoes = true },
            new(Doubling, Organ, Loud) { Trim = 2 },
            new(Doubling, TenorSax, SecondVerse),
            new(Harmony, DrivenGuitar, Finale) { Trim = -1 },
            new(Counter, Trumpet, LastChorus),
            new(Bass, PickBass, Calm, "11 11 55 85"),
            new(Bass, PickBass, Loud, "11 33 55 33"),
            new(Bass, PickBass, Break, "1 -1 1 L"),
            new(Comp, SteelGuitar, Groove, "x Xo -o Xo") { Pan = -0.5, Trim = -1 },
            new(Comp, CleanGuitar, Break, "X - - -") { Echoes = true },
            new(Pad, Organ, SecondVerse | Break),
            new(Stabs, Piano, Loud, "xo xo xo xo") { Trim = -2 },
        ],
        Kit = Kit.Room,
        Drums =
        [
            new(Kick, Groove, "X . X . | X . Xx ."),
            new(Kick, Break, "X x X x"),
            new(Snare, Groove, ". Xx . X"),
            new(LowTom, Break, "Xo oX oo Xo"),
            new(Hat, Calm, "Xx Xx Xx Xx"),
            new(Ride, Loud, "Xx Xx Xx Xx"),
            new(Clap, Finale, ". xx . x"),
            new(Tambourine, SecondVerse | Loud, "ox Xx ox Xx"),
        ],
        Fill = ". ssss hhmm llll",
    };
}
