namespace Tromboll.Playtest.Levels;

/// <summary>The level to play, and with what.</summary>
public sealed record LevelOptions
{
    public int Level { get; init; } = 101;

    /// <summary>The short name of the song; without one, the first in the table.</summary>
    public string? Song { get; init; }

    public int[] Team { get; init; } = [1, 2, 3];

    public bool AutoRhythm { get; init; }

    /// <summary>The calibrated sound latency, in seconds; without one, the one the player saved.</summary>
    public float? Latency { get; init; }

    /// <summary>Changes the player's data or the content before the level is loaded.</summary>
    public Action<World>? Prepare { get; init; }
}
