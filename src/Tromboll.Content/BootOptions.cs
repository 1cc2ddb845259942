namespace Tromboll.Content;

/// <summary>What a host may choose about the game it starts.</summary>
public sealed record BootOptions
{
    /// <summary>The scene to open once the player's data is ready, in place of the usual way in.</summary>
    public string? Scene { get; init; }
}
