namespace Tromboll.Game.Platform.Profiles.Identities;

/// <summary>A player's id and public name.</summary>
public sealed record PlayerIdentity(string playerId, string handle);
