using Tromboll.Content.Patterns;
using Tromboll.Content.Props.Crowd;
using Tromboll.Content.Props.Stage;
using Tromboll.Content.Run;
using Tromboll.Content.Run.Hud;
using Tromboll.Content.Run.Results;
using Tromboll.Content.Sound;
using Tromboll.Content.Worlds;

namespace Tromboll.Content.Levels;

/// <summary>Puts a level together: a line for each of its parts. They find each other by tag once the scene is in.</summary>
public static class LevelScene
{
    /// <summary>Played when a level is opened without a song, as the developer tools can.</summary>
    private const string FallbackSong = SongData.Tutorial;

    public static void Register(AssetCatalog assets)
    {
        foreach (var design in LevelDesigns.All) assets.RegisterScene(design.SceneName, scene => Build(scene, design));
        assets.RegisterScene(SceneNames.EndGame, EndGameScene.Build);
    }

    public static void Build(Scene scene, LevelDesign design) => scene.AddAll(
        RunRig.Lanes(design.Loop),
        WorldScenery.Stage(scene, design),
        CountDown.Build(),
        CameraRig.DollyTrack(design.Loop),
        CameraRig.Build(), // Before the marker, whose first place depends on the start framing.
        CameraRig.Lookout(design.Loop),
        BeatMarker.Build(),
        HudScene.Build(),
        MusicObjects.CheckGameMusic(FallbackSong),
        RunRig.Hub(design),
        RunRig.Team(),
        BonusStage.Build(design.Loop),
        RunRig.Procession(),
        Audience.Build(design.Time),
        StageShow.Build(design),
        Generators.Manager(design),
        RunRig.Clock(),
        new SceneObject("Rehearsal").With(new Rehearsal()));
}
