namespace Tromboll.Game.Run.Music;

/// <summary>Creates a level's music with its scene.</summary>
public sealed class CheckGameMusicController : Component
{
    /// <summary>The song of a level that is opened without a session.</summary>
    public Template? TestGameMusicController;

    protected override void OnCreated()
    {
        if (World.Scenes.FindTagged(Tags.InGameController) is null)
        {
            Log.Error("*** ERROR *** 'InGameController' not found");
        }
        else if (MusicObject.IsPresent(Tags.GameMusicController))
        {
            Log.Warning("CheckGameMusicController has found a GameMusicController in the scene");
        }
        else if ((SessionController.CurrentLevelMusicPrefab ?? TestGameMusicController) is { } music)
        {
            music.Create();
            return;
        }
        else
        {
            Log.Warning("*** ERROR *** music not found");
        }

        Object.Destroy();
    }
}
