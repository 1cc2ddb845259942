/*
 * Carries the current player's profile together with two callbacks that fetch legacy credentials.
 * Each getter override replaces the base's NotSupported answer by invoking its delegate, so
 * nothing is cached here and a failure comes back as the delegate reports it.
 */
using Tromboll.Game.Platform.Results;

namespace Tromboll.Game.Platform.Profiles;

/// <summary>A current profile whose legacy getters ask the platform afresh at each call.</summary>
internal sealed record CurrentProfileImpl : CurrentProfile
{
    /// <summary>
    /// Record equality compares both delegates too, so profiles with equal ids but different
    /// callbacks are unequal.
    /// </summary>
    private readonly LegacyGamerProfileID _gpidDelegate;
    private readonly LegacyGamerAccessToken _gamerAccessTokenDelegate;

    public CurrentProfileImpl(string? playerID, string? handle, string? preferredLanguage,
        LegacyGamerProfileID gpidDelegate, LegacyGamerAccessToken gamerAccessTokenDelegate)
        : base(playerID, handle, preferredLanguage) =>
        (_gpidDelegate, _gamerAccessTokenDelegate) = (gpidDelegate, gamerAccessTokenDelegate);

    public delegate VanteloResult<string> LegacyGamerProfileID();

    public delegate VanteloResult<string> LegacyGamerAccessToken();

    public override VanteloResult<string> GetLegacyGamerProfileID() => _gpidDelegate();

    public override VanteloResult<string> GetLegacyGamerAccessToken() => _gamerAccessTokenDelegate();
}
