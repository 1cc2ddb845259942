namespace Tromboll.Game.Frame.Screens;

/// <summary>The screen that loads a level and its song. Its component stands on a root object of the scene.</summary>
public interface ILoadingLevelScreen
{
    void PrepareLoading(string sceneName, string songName);
}
