namespace Tromboll.Content.Frame;

/// <summary>The addresses of the game's frame: the hub, the first scene, the pop-up and the save conflict.</summary>
public static class FrameContent
{
    public static void Register(AssetCatalog assets)
    {
        assets.Register(GameManager.Address, () => Hub.Template);
        assets.RegisterScene(SceneNames.Intro, IntroScene.Build);
        assets.RegisterScene(SceneNames.NotificationPopUp, PopUpScene.Build);
        assets.RegisterScene(SceneNames.DataSave, DataSaveScene.Build);
    }
}
