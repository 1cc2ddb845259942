using Tromboll.Content.Art.Kit;
using Tromboll.Content.Cast;
using Tromboll.Content.Clips;
using Tromboll.Content.DevTools;
using Tromboll.Content.Frame;
using Tromboll.Content.Levels;
using Tromboll.Content.Screens.Calibration;
using Tromboll.Content.Screens.Challenges;
using Tromboll.Content.Screens.Endings;
using Tromboll.Content.Screens.Launch;
using Tromboll.Content.Screens.Map;
using Tromboll.Content.Screens.Options;
using Tromboll.Content.Screens.Pause;
using Tromboll.Content.Screens.Progression;
using Tromboll.Content.Screens.Results;
using Tromboll.Content.Sound;
using Tromboll.Game.Platform;
using Tromboll.Game.Platform.Messaging;

namespace Tromboll.Content;

/// <summary>The one place where the game is put together, for the window and for headless runs alike.</summary>
public static class TrombollGame
{
    /// <summary>
    /// Gives every scene, template and sprite its address: a line for each feature. Nothing is built until asked for.
    /// </summary>
    public static void Register(AssetCatalog assets)
    {
        FrameContent.Register(assets);
        OpeningScreens.Register(assets);
        LevelScene.Register(assets);
        DevScenes.Register(assets);
        CastContent.Register(assets);
        Icons.Register(assets);
        ClipContent.Register(assets);
        MusicObjects.Register(assets);
        assets.RegisterScene(SceneNames.NewLevelSelect, MapScene.Build);
        Celebration.Register(assets);
        ProgressionScreens.Register(assets);
        ChallengeScenes.Register(assets);
        EndingScenes.Register(assets);
        assets.RegisterScene(SceneNames.CalibrateSoundLatency, CalibrationScene.Build);
        assets.RegisterScene(SceneNames.Options, OptionsScene.Build);
        assets.RegisterScene(SceneNames.Pause, PauseScene.Build);
    }

    /// <summary>Registers the content and starts the first scene, which brings the hub.</summary>
    public static void Boot(World world, BootOptions options)
    {
        Register(world.Assets);
        if (options.Platform is { } platform) SdkProvider.ChoosePlatform(platform);
        world.Scenes.Persistent.Add(new SceneObject("Platform").With(new SdkProvider(), new VanteloDeepLinkHandler()));
        world.Scenes.Load(SceneNames.Intro);
        if (options.Scene is { } scene) world.Scenes.Persistent.Add(new SceneObject("Short cut").With(new SceneShortCut(scene)));
    }
}
