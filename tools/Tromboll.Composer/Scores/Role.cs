namespace Tromboll.Composer.Scores;

/// <summary>What a player does in the band, which also settles its stem and its place in the mix.</summary>
public enum Role
{
    /// <summary>Plays the tune.</summary>
    Lead,

    /// <summary>Plays the tune too, softly and in its own octave.</summary>
    Doubling,

    /// <summary>Follows the tune on the chord note a third or so below.</summary>
    Harmony,

    /// <summary>Plays the score's counter-line.</summary>
    Counter,

    /// <summary>Plays chord degrees: 1, 3, 5, 6, 7, 8, L (the fifth below) and > (a step into the next chord).</summary>
    Bass,

    /// <summary>Strikes the chord to a pattern: X hard, x plainly, o lightly.</summary>
    Comp,

    /// <summary>Strikes the chord like <see cref="Comp"/>, but higher and in the full mix only.</summary>
    Stabs,

    /// <summary>Holds the chords.</summary>
    Pad,

    /// <summary>Plays the chord's notes one by one, to a pattern that counts them from 1, the lowest.</summary>
    Arpeggio,
}
