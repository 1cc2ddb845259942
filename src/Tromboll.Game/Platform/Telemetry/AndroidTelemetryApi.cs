/*
 * Passes events and the attribution question on to Java methods picked by name.
 */
using Tromboll.Game.Platform.Bridge;

namespace Tromboll.Game.Platform.Telemetry;

/// <summary>Telemetry through the Java SDK.</summary>
internal sealed class AndroidTelemetryApi(JavaSdk vtgSdk) : ITelemetryApi
{
    public void LogEvent(InGameEvent inGameEvent)
    {
        VtLog.Log("VanteloSdkAndroidImpl LogInGameEvent");
        // The name travels as its own argument because InGameEvent keeps it out of the JSON.
        vtgSdk.Call("sendCLEvent", inGameEvent.name, inGameEvent.ToJson());
    }

    public bool ShouldEnablePlayerAttribution()
    {
        VtLog.Log("VanteloSdkAndroidImpl ShouldEnablePlayerAttribution");
        return vtgSdk.Call<bool>("shouldEnablePlayerAttribution");
    }
}
