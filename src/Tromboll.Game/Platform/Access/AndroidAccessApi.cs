/*
 * Forwards access calls to the Java SDK by method name. Calls that need no answer go through Call,
 * while the two that return data go through Request with a callback that converts the Java answer
 * and a task for the caller. Pushed events take another path: the base class queues them and
 * raises them on the platform's update, to which its constructor subscribes.
 */
using Tromboll.Game.Platform.Bridge;
using Tromboll.Game.Platform.Results;

namespace Tromboll.Game.Platform.Access;

/// <summary>Player access through the Java SDK.</summary>
internal sealed class AndroidAccessApi(IPlatformSdk platform, JavaSdk vtgSdk) : AccessApi(platform)
{
    public override void ShowVanteloAccessButton()
    {
        VtLog.Log("Android ShowVanteloAccessButton");
        // The Java method is found by this string, so a misspelling shows up only at run time.
        vtgSdk.Call("showVanteloAccessButton", vtgSdk.Activity);
    }

    public override void HideVanteloAccessButton()
    {
        VtLog.Log("Android HideVanteloAccessButton");
        vtgSdk.Call("hideVanteloAccessButton", vtgSdk.Activity);
    }

    public override void ShowVanteloAccessUIIfNecessary()
    {
        VtLog.Log("Android ShowVanteloAccessUIIfNecessary");
        vtgSdk.Call("showVanteloAccessUIIfNecessary");
    }

    public override Task<VanteloResult<PlayerAccessInfo>> RequestPlayerAccess()
    {
        VtLog.Log("Android RequestPlayerAccess");
        // The callback requires data in the answer and reads the player's id from it.
        return vtgSdk.Request("requestPlayerAccess", new AndroidRequestPlayerAccessInfoCallback());
    }

    public override Task<VanteloResult<string>> GetPlayerAuthorizationCode()
    {
        VtLog.Log("VanteloSdkAndroidImpl GetPlayerAuthorizationCode");
        // The log line above records only that a code was requested, not the code.
        return vtgSdk.Request("getPlayerAuthorizationCode", new AndroidPlayerAuthorizationCodeCallback());
    }
}
