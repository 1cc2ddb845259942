namespace Tromboll.Game.Platform.Profiles.Identities;

/// <summary>The outcome of looking up one player.</summary>
public sealed record PlayerIdentityResult(PlayerIdentityStatus status, PlayerIdentity? playerIdentity);
