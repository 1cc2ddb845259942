using Tromboll.Game.Frame.Bootstrap;

namespace Tromboll.Content.Frame;

/// <summary>The first scene, and the one a reset returns to: it creates the hub and shows the logo while the save loads.</summary>
public static class IntroScene
{
    public static void Build(Scene scene)
    {
        scene.Add(new SceneObject("Loader").With(new Loader { GameManagerPrefab = Hub.Template }));
    }
}
