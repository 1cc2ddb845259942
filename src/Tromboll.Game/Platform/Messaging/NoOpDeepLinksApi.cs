namespace Tromboll.Game.Platform.Messaging;

/// <summary>Deep links that only reach the log.</summary>
internal sealed class NoOpDeepLinksApi : IDeepLinksApi
{
    public void HandleDeepLink(string deepLinkUrl, bool processedByGame) => VtLog.Log($"HandleDeepLink: {deepLinkUrl}");
}
