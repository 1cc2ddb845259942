using Tromboll.Game.Platform.Bridge;
using Tromboll.Game.Platform.Results;
using static Tromboll.Game.Platform.Bridge.AndroidJavaConverter;

namespace Tromboll.Game.Platform.Profiles;

/// <summary>Profiles through the Java SDK.</summary>
internal sealed class AndroidProfilesApi(JavaSdk vtgSdk) : ProfilesApi
{
    public override VanteloResult<CurrentProfile> GetCurrentProfile()
    {
        VtLog.Log("GetCurrentProfile");
        return toVanteloResult(Required(vtgSdk.Call<IJavaObject>("getCurrentProfile")), ToCurrentProfile);
    }

    public override Task<VanteloResult<Dictionary<string, ProfileResult>>> GetProfiles(List<string> playerIDs)
    {
        VtLog.Log($"calling GetProfiles {string.Join(", ", playerIDs)}");
        return vtgSdk.Request("getProfiles", new AndroidGetProfilesCallback(), [playerIDs.ToArray()]);
    }

    public override Task<VanteloResult<string>> SetPreferredLanguage(string preferredLanguage)
    {
        VtLog.Log("SetPreferredLanguage");
        return vtgSdk.Request("setPreferredLanguage", new AndroidLanguageCallback(), preferredLanguage);
    }

    public override Task<VanteloResult<string>> ResetPreferredLanguage()
    {
        VtLog.Log("ResetPreferredLanguage");
        return vtgSdk.Request("resetPreferredLanguage", new AndroidLanguageCallback());
    }

    private static CurrentProfile? ToCurrentProfile(IJavaObject? data)
    {
        if (data is null) return null;

        var id = data.Call<string>("getPlayerId");
        var handle = data.Call<string>("getHandle");
        var language = data.Call<string>("getPreferredLanguage");
        VtLog.Log($"GetCurrentProfile result is ID={id}, handle={handle}, language={language}");
        return new CurrentProfileImpl(id, handle, language,
            () => toVanteloResult(Required(data.Call<IJavaObject>("getLegacyGamerProfileId")), ToLegacyProfileId),
            () => toVanteloResult(Required(data.Call<IJavaObject>("getLegacyGamerAccessToken")), ToText));
    }

    private static string? ToLegacyProfileId(IJavaObject? data)
    {
        var id = ToText(data);
        VtLog.Log($"legacyGamerProfileId={id}");
        return id;
    }
}
