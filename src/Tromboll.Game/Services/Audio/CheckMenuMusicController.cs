/*
 * Checks once, on creation, whether tagged menu music is present. If it is, or if no address is
 * set, it only logs. Otherwise it loads the template, and OnLoaded creates the music from it.
 */
namespace Tromboll.Game.Services.Audio;

/// <summary>Brings the menu music into a menu scene unless it is already playing.</summary>
public sealed class CheckMenuMusicController : Component
{
    /// <summary>The address of the menu music's template.</summary>
    public required string defaultMenuMusicController;

    protected override void OnCreated()
    {
        if (MusicObject.IsPresent(Tags.MenuMusicController))
        {
            Log.Warning("CheckMenuMusicController has found a MenuMusicController in the scene");
        }
        else if (defaultMenuMusicController == "")
        {
            Log.Error("*** ERROR *** defaultMenuMusicController not found");
        }
        else
        {
            // The handle is kept in MusicController so that StopMenuMusic can release it.
            MusicController.MenuMusicOp = World.Assets.Load<Template>(defaultMenuMusicController);
            MusicController.MenuMusicOp.WhenDone(this, OnLoaded);
        }
    }

    private void OnLoaded(AssetHandle<Template> load)
    {
        if (load.Result is { } music)
        {
            Log.Info("Successfully loaded music");
            music.Create();
        }
        else
        {
            Log.Error($"Music not laoded: there is no template at '{load.Address}'");
        }

        // Reached after a failed load too, so the object goes once its one attempt is over.
        Object.Destroy();
    }
}
