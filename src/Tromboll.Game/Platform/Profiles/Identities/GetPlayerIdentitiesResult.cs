using Tromboll.Game.Platform.Results;

namespace Tromboll.Game.Platform.Profiles.Identities;

/// <summary>The outcome of looking up several players, by player id.</summary>
public sealed record GetPlayerIdentitiesResult(
    RequestStatus status, string? description, Dictionary<string, PlayerIdentityResult> identities);
