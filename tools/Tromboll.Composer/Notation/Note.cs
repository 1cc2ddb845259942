namespace Tromboll.Composer.Notation;

/// <summary>A note, timed in beats.</summary>
/// <param name="Pitch">The MIDI note number: 60 is middle C.</param>
/// <param name="Velocity">How hard it is played, from 0 to 1.</param>
public readonly record struct Note(double Start, double Length, int Pitch, double Velocity = 0.8)
{
    public double End => Start + Length;

    public static double Hertz(double pitch) => 440 * Math.Pow(2, (pitch - 69) / 12);

    /// <summary>The pitch within its octave, from 0 (C) to 11 (B).</summary>
    public static int ClassOf(int pitch) => (pitch % 12 + 12) % 12;

    /// <summary>Semitones above C of a letter and the sharp or flat that may follow it.</summary>
    public static int Named(string name) =>
        "C D EF G A B".IndexOf(char.ToUpperInvariant(name[0])) + name.Count('#') - name.Count('♭');
}
