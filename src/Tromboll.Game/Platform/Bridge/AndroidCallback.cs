using Tromboll.Game.Platform.Access;

namespace Tromboll.Game.Platform.Bridge;

/// <summary>Receives the events that the Java SDK pushes, on the SDK's thread, and queues them for the game's.</summary>
internal sealed class AndroidCallback(IPlatformSdk platform)
    : JavaProxy("com.vantelo.plexa.api.VanteloPluginCallback", nameof(onVtEvent))
{
    public void onVtEvent(string eventMessage)
    {
        VtLog.Log($"VanteloAndroidCallback onVtEvent {eventMessage}");
        if (platform.GetAccessApi() is AccessApi access) access.AddVanteloEvent(eventMessage);
        else VtLog.Log("onVtEvent failed due to null player access client");
    }

    protected override void Receive(object? argument) => onVtEvent(argument as string ?? "");
}
