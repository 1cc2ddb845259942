namespace Tromboll.Game.Track.Generation;

/// <summary>Holds one wave, so that a generator can choose between equivalent ones.</summary>
public sealed class PatternGeneratorWave : Component
{
    public required PatternGenerator.Wave wave { get; init; }
}
