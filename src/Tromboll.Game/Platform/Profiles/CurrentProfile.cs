using Tromboll.Game.Platform.Results;

namespace Tromboll.Game.Platform.Profiles;

/// <summary>The profile of the player who is playing, with the platform's tag of their preferred language.</summary>
public record CurrentProfile(string? PlayerID, string? Handle, string? PreferredLanguage) : Profile(PlayerID, Handle)
{
    private static VanteloResult<string> NotSupported => new(ErrorCodes.Common.NotSupported, "Not supported on this platform");

    public virtual VanteloResult<string> GetLegacyGamerProfileID() => NotSupported;

    public virtual VanteloResult<string> GetLegacyGamerAccessToken() => NotSupported;
}
