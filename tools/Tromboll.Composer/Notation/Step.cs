namespace Tromboll.Composer.Notation;

/// <summary>One symbol of a line of music, timed in beats.</summary>
public readonly record struct Step(string Symbol, double Start, double Length)
{
    public double End => Start + Length;

    /// <summary>A natural weight, from 0 to 1: strongest on the beat, lightest on the short notes between.</summary>
    public double Weight => Start % 1 == 0 || Length > 0.5 ? (Start % 2 == 0 ? 1 : 0.95) : Length >= 0.5 ? 0.9 : 0.85;
}
