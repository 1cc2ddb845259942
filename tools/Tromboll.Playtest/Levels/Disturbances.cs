namespace Tromboll.Playtest.Levels;

/// <summary>What gets in the way of a run.</summary>
public sealed record Disturbances
{
    /// <summary>How often the player pauses, spread over the song.</summary>
    public int Pauses { get; init; }

    /// <summary>The seconds for which one frame freezes in the middle of the song, while input and sound go on.</summary>
    public double Stall { get; init; }
}
