namespace Tromboll.Game.Frame;

/// <summary>Opens a scene of the developer's choice as soon as the player's data is ready.</summary>
public sealed class SceneShortCut(string address) : Component
{
    /// <summary>Goes straight to a scene, with no curtain.</summary>
    public static void Open(string address) => SceneController.WhenIdle(() =>
    {
        if (address == SceneNames.MainMenu) SceneController.LoadMainMenu(showMenu: true);
        else GameManager.Instance.SceneController.LoadScene(address);
    });

    protected override void OnFrame()
    {
        if (!PlayerStatus.Ready) return;

        Open(address);
        Object.Destroy();
    }
}
