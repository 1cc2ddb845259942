/*
 * The current profile is answered at once, whereas looking up players and changing the language
 * are tasks whose outcome must be awaited.
 */
using Tromboll.Game.Platform.Results;

namespace Tromboll.Game.Platform.Profiles;

/// <summary>Players' profiles and the current player's preferred language.</summary>
public interface IProfilesApi
{
    VanteloResult<CurrentProfile> GetCurrentProfile();
    Task<VanteloResult<Dictionary<string, ProfileResult>>> GetProfiles(List<string> playerIDs);
    Task<VanteloResult<string>> SetPreferredLanguage(string preferredLanguage);
    Task<VanteloResult<string>> ResetPreferredLanguage();
}
