using Tromboll.Game.Platform;

namespace Tromboll.Content;

/// <summary>What a host may choose about the game it starts.</summary>
public sealed record BootOptions
{
    /// <summary>Where the player and the save come from; null for the platform that stores nothing.</summary>
    public IPlatformSdk? Platform { get; init; }

    /// <summary>The scene to open once the player's data is ready, in place of the usual way in.</summary>
    public string? Scene { get; init; }
}
