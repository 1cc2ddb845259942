/*
 * Keeps a single profile in memory and answers from it. Setting or resetting the language swaps in
 * a changed copy of the immutable record, which the next GetCurrentProfile returns, while id and
 * handle stay as they were.
 */
using Tromboll.Game.Platform.Results;

namespace Tromboll.Game.Platform.Profiles;

/// <summary>One fixed profile and no other players.</summary>
internal sealed class NoOpProfilesApi(CurrentProfile initial) : IProfilesApi
{
    /// <summary>
    /// Kept apart because the profile itself is replaced at each change; a reset needs the starting
    /// value.
    /// </summary>
    private readonly string? _initialLanguage = initial.PreferredLanguage;
    private volatile CurrentProfile _editorCurrentProfile = initial;

    public NoOpProfilesApi() : this(new CurrentProfile("0", "NoOp_player", "no-OP")) { }

    public VanteloResult<CurrentProfile> GetCurrentProfile()
    {
        VtLog.Log("GetCurrentProfile");
        return new(_editorCurrentProfile);
    }

    public Task<VanteloResult<Dictionary<string, ProfileResult>>> GetProfiles(List<string> playerIDs)
    {
        VtLog.Log("GetProfiles");
        // The ids are not looked at: even an empty list gets the Internal error without a message.
        return Task.Run(() => new VanteloResult<Dictionary<string, ProfileResult>>(ErrorCodes.Common.Internal, null));
    }

    public Task<VanteloResult<string>> SetPreferredLanguage(string preferredLanguage)
    {
        VtLog.Log("SetPreferredLanguage");
        return Prefer(preferredLanguage);
    }

    public Task<VanteloResult<string>> ResetPreferredLanguage()
    {
        VtLog.Log("ResetPreferredLanguage");
        return Prefer(_initialLanguage);
    }

    private Task<VanteloResult<string>> Prefer(string? language)
    {
        _editorCurrentProfile = _editorCurrentProfile with { PreferredLanguage = language };
        return Task.Run(() => new VanteloResult<string>(_editorCurrentProfile.PreferredLanguage));
    }
}
