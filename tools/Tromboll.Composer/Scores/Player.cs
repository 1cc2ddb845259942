namespace Tromboll.Composer.Scores;

/// <summary>One member of a song's band.</summary>
/// <param name="Pattern">A <see cref="Line"/> that is repeated, in the symbols of the role.</param>
public sealed record Player(Role Role, Instrument Instrument, Section Sections, string Pattern = "x - - -")
{
    /// <summary>From −1 (left) to 1 (right); the role's own place when not given.</summary>
    public double? Pan { get; init; }

    /// <summary>Decibels above or below the role's usual loudness.</summary>
    public double Trim { get; init; }

    /// <summary>Is repeated by an echo three sixteenths later.</summary>
    public bool Echoes { get; init; }

    /// <summary>Ducks under every beat and swells between.</summary>
    public bool Pumps { get; init; }

    /// <summary>Picks its long notes in sixteenths.</summary>
    public bool Tremolo { get; init; }
}
