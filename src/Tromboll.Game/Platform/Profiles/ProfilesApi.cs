using Tromboll.Game.Platform.Results;

namespace Tromboll.Game.Platform.Profiles;

/// <summary>The base of profile APIs that are backed by a real platform.</summary>
public abstract class ProfilesApi : IProfilesApi
{
    public abstract VanteloResult<CurrentProfile> GetCurrentProfile();
    public abstract Task<VanteloResult<Dictionary<string, ProfileResult>>> GetProfiles(List<string> playerIDs);
    public abstract Task<VanteloResult<string>> SetPreferredLanguage(string preferredLanguage);
    public abstract Task<VanteloResult<string>> ResetPreferredLanguage();
}
