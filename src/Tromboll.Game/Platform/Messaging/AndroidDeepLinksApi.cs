using Tromboll.Game.Platform.Bridge;

namespace Tromboll.Game.Platform.Messaging;

/// <summary>Deep links through the Java SDK.</summary>
internal sealed class AndroidDeepLinksApi(JavaSdk vtgSdk) : IDeepLinksApi
{
    public void HandleDeepLink(string deepLinkUrl, bool processedByGame)
    {
        VtLog.Log($"Android HandleDeepLink:{deepLinkUrl} processedByGame:{processedByGame}");
        vtgSdk.Call("handleDeepLink", deepLinkUrl, processedByGame);
    }
}
