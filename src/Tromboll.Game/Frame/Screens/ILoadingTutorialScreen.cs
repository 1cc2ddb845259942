namespace Tromboll.Game.Frame.Screens;

/// <summary>The screen that introduces a tutorial level. Its component stands on a root object of the scene.</summary>
public interface ILoadingTutorialScreen
{
    void PrepareLoading(string sceneName);
}
