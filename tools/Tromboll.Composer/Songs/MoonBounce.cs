/*
 * Describes a house track as one shared Score, which Songbook lists tenth among the songs of the
 * table. The sections hold the harmony and the tunes, while Band and Drums attach players and
 * rhythms to them through section flags joined with a bar. Intro and Break therefore have two
 * meanings here: left of an equals sign they are properties of the Score, and inside Band and
 * Drums they are flags from Section. Name follows the class name, so renaming the class renames
 * the song.
 */
using Tromboll.Game.Run.Beats;
using static Tromboll.Composer.Instruments.Drum;
using static Tromboll.Composer.Instruments.Orchestra;
using static Tromboll.Composer.Scores.Role;
using static Tromboll.Composer.Scores.Section;

namespace Tromboll.Composer.Songs;

/// <summary>House: piano chords off the beat, a pumping pad, and a plucked hook in threes against four.</summary>
public static class MoonBounce
{
    /// <summary>
    /// The signs in a group share its beat evenly, so four signs are sixteenths. The intro's "e..e
    /// ..a." puts notes on sixteenths 0, 3 and 6, which makes the threes against four. The drums
    /// interlock in the same grid: the constant Hat "oo.x" leaves the third sixteenth of each beat
    /// empty, and ".X" falls just there, on Hat in the quieter sections and on OpenHat in
    /// SecondVerse and Loud. Change one pattern and the gap or the stroke in it moves.
    /// </summary>
    public static Score Score { get; } = new()
    {
        Name = nameof(MoonBounce),
        Key = "Fm",
        Bpm = 122,
        MusicType = GameMusicControllerType.FrequencyFilter,
        Form = Form.Standard,
        Reverb = 2.2,
        Intro = new("Am7 | Am7 | Fmaj7 | G", """
            e..e ..a. . g.e. | e..e ..c. . d.c. | e..e ..a. . g.e. | d..d ..B. . G.B.
            """),
        Verse = new("Am7 | Em7 | Fmaj7 | Fmaj7 | Am7 | Em7 | Dm7 | Dm7 Em7", """
            .A .c e--d --c- | B - .G B | .A .c e--d --c- | A - . .
            .A .c e--g --e- | d - .B d | f--e --d- c A | d - B .
            """),
        Chorus = new("Fmaj7 | Am7 | G | Em7 | Fmaj7 | Am7 | Dm7 | Em7", """
            a--g --e- .c eg | a--g --e- - . | g--e --d- .B de | g--e --B- - .
            a--g --e- .c eg | a--c' --a- - g | f--e --d- .c df | e - - .
            """),
        Break = new("Dm9 | Dm9 | Am7 | Am7 | Fmaj7 | Fmaj7 | G | G", """
            a - - f | e - d - | g - - e | c - - .
            a - - f | e - c - | d - g - | b - d' -
            """),
        CounterLine = """
            c - - - | c - - e.c. | B - - - | d - - B.G.
            A - c - | e - - - | A - - - | B - G B
            """,
        Band =
        [
            new(Lead, Pluck, Ends) { Trim = -1, Echoes = true },
            new(Lead, Marimba, Verses) { Trim = -1, Echoes = true },
            new(Lead, SawLead, Choruses) { Echoes = true },
            new(Lead, Celesta, Break) { Trim = -2.5, Echoes = true },
            new(Doubling, SoftLead, SecondVerse),
            new(Doubling, Piano, Loud) { Trim = 1 },
            new(Counter, Strings, LastChorus) { Trim = 1 },
            new(Bass, RoundBass, Calm, ".1 .1 .1 .1 | .1 .1 .1 .8"),
            new(Bass, SynthBass, Loud, "1--1 --8- .1 .1-8"),
            new(Bass, RoundBass, Break, "1 - - -") { Trim = -3, Pumps = true },
            new(Comp, Piano, SecondVerse | Loud, "X-.x -.x- ..x- .x-."),
            new(Comp, Organ, Intro | FirstVerse, ". ..x. . .x..") { Echoes = true, Trim = -1 },
            new(Pad, WarmPad, Always) { Trim = 2, Pumps = true },
            new(Arpeggio, Pluck, Break | Finale, "1351 3513 5135 2424") { Echoes = true },
        ],
        Kit = Kit.Machine,
        Drums =
        [
            new(Kick, Always, "X X X X"),
            new(Clap, Groove, ". X . X | . X . X..o"),
            new(Snare, Loud, ". x . x"),
            new(Hat, Always, "oo.x oo.x oo.x oo.x"),
            new(OpenHat, SecondVerse | Loud, ".X .X .X .X"),
            new(Hat, Intro | FirstVerse | Break, ".X .X .X .X"),
            new(Shaker, SecondVerse | Loud, "oxXx oxXx oxXx oxXx"),
            new(Ride, Finale, "x x x x"),
        ],
        Fill = ". . c..c cccc",
    };
}
