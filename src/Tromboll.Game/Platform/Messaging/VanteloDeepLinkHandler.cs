namespace Tromboll.Game.Platform.Messaging;

/// <summary>Records the link that the game was last opened with.</summary>
public sealed class VanteloDeepLinkHandler : Component
{
    private static readonly WorldLocal<VanteloDeepLinkHandler?> Instance = new();

    public string deeplinkURL = "[none]";

    public void onDeepLinkActivated(string url)
    {
        deeplinkURL = url;
        VtLog.Log($"deeplinkURL = {url}");
    }

    protected override void OnCreated()
    {
        VtLog.Log("VanteloDeepLinkHandler awake");
        if (Instance.Value is { IsAlive: true })
        {
            Object.Destroy();
            return;
        }

        Instance.Value = this;
        World.Application.LinkOpened.Subscribe(this, onDeepLinkActivated);
        if (World.Application.LaunchAddress is { Length: > 0 } address) onDeepLinkActivated(address);
        Object.KeepAcrossScenes();
    }
}
