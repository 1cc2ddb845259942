namespace Tromboll.Game.Platform.Messaging;

/// <summary>Hands the platform a link that opened the game.</summary>
public interface IDeepLinksApi
{
    void HandleDeepLink(string deepLinkUrl, bool processedByGame);
}
