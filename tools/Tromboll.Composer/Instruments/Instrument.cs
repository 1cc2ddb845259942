namespace Tromboll.Composer.Instruments;

/// <summary>Something that turns notes into sound.</summary>
/// <param name="Lowest">With <paramref name="Highest"/>, its good range, to which tunes are moved by octaves.</param>
public abstract record Instrument(int Lowest, int Highest)
{
    /// <summary>The share of a note's written length for which it is held.</summary>
    public double Gate { get; init; } = 0.9;

    /// <summary>Seconds between the notes of a chord.</summary>
    public double Strum { get; init; }

    public abstract Stereo Play(IReadOnlyList<Note> notes, double secondsPerBeat, int frames, SoundFont font);
}
