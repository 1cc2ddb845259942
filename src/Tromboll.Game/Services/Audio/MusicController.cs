namespace Tromboll.Game.Services.Audio;

/// <summary>Plays, pauses and stops the music objects. Each call does nothing when its object is absent.</summary>
public static class MusicController
{
    /// <summary>The seconds over which music fades out when the screen changes.</summary>
    public const float SceneFade = 0.5f;

    private static readonly WorldLocal<AssetHandle<Template>?> InGameMusicLoad = new();
    private static readonly WorldLocal<AssetHandle<Template>?> MenuMusicLoad = new();

    /// <summary>The load of the level's music, released when that music is stopped.</summary>
    public static AssetHandle<Template>? InGameMusicOp { get => InGameMusicLoad.Value; set => InGameMusicLoad.Value = value; }

    /// <summary>The load of the menu music, released when that music is stopped.</summary>
    public static AssetHandle<Template>? MenuMusicOp { get => MenuMusicLoad.Value; set => MenuMusicLoad.Value = value; }

    public static bool IsMenuMusicPlaying => Menu is { audioSource.IsPlaying: true };

    private static SceneManager Scenes => World.Current.Scenes;
    private static MenuMusicController? Menu => Scenes.FindTagged<MenuMusicController>(Tags.MenuMusicController);

    public static void PlayMenuMusic() => Menu?.PlayMenuMusic();

    public static void PauseMenuMusic() => Menu?.PauseMenuMusic();

    public static void StopMenuMusic(float fadeDuration = SceneFade)
    {
        if (Menu is not { } music) return;

        music.DestroyMenuMusicController(fadeDuration);
        MenuMusicOp?.Release();
    }

    public static void StopInGameMusic(float fadeDuration = SceneFade)
    {
        if (Scenes.FindTagged<GameMusicController>(Tags.GameMusicController) is not { } music) return;

        music.DestroyGameMusicController(fadeDuration);
        InGameMusicOp?.Release();
    }

    public static void StopSelectedMusic(float fadeDuration = SceneFade)
    {
        Scenes.FindTagged<SelectedMusicController>(Tags.SelectedMusicController)?.DestroySelectedMusicController(fadeDuration);
        GameManager.Instance.SessionController.ResetLoops();
    }
}
