namespace Tromboll.Game.Platform.Access;

/// <summary>A player who has access to the game.</summary>
public sealed record PlayerAccessInfo(string? PlayerId);
