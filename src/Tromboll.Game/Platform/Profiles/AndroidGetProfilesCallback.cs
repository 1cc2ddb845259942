using Tromboll.Game.Platform.Bridge;
using static Tromboll.Game.Platform.Bridge.AndroidJavaConverter;

namespace Tromboll.Game.Platform.Profiles;

/// <summary>Receives a Java map from player ids to profiles or errors; an error wins over a profile.</summary>
internal sealed class AndroidGetProfilesCallback() : DataCallback<Dictionary<string, ProfileResult>>(Parse)
{
    private static Dictionary<string, ProfileResult> Parse(IJavaObject? map)
    {
        Dictionary<string, ProfileResult> results = [];
        var entries = map?.Call<IJavaObject>("entrySet")?.Call<IJavaObject>("iterator");
        while (entries?.Call<bool>("hasNext") == true)
        {
            var entry = Required(entries.Call<IJavaObject>("next"));
            if (entry.Call<string>("getKey") is not { } id || entry.Call<IJavaObject>("getValue") is not { } value) continue;

            if (ErrorOf(value) is { } error) results[id] = new(error);
            else if (value.Get<IJavaObject>("profile") is { } profile) results[id] = new(ToProfile(profile));
        }

        return results;
    }
}
