namespace Tromboll.Game.Platform.Profiles;

/// <summary>A player's id and public name.</summary>
public record Profile(string? PlayerID, string? Handle);
