/*
 * Builds the scene for the first run: the menu's music, a script that gets the main menu's diorama
 * as its test scene, and a title with a message over it.
 */
using Tromboll.Content.Art.Kit;
using Tromboll.Content.Screens.MainMenu;
using Tromboll.Content.Sound;
using Tromboll.Game.Screens.Session.Launch;
using static Tromboll.Content.Art.Kit.ScreenKit;

namespace Tromboll.Content.Screens.Launch;

/// <summary>The frame-rate test, dressed as a rehearsal on the main menu's stage.</summary>
public static class FirstRunScene
{
    public static void Build(Scene scene)
    {
        // Made before the script, because it both carries the script and is handed to it as the
        // container.
        var stage = new SceneObject("Test scene");
        scene.AddAll(
            MusicObjects.CheckMenuMusic(),
            stage.With(new FirstRunScript
            {
                TestScenePrefab = new Template("Rehearsal", () => MenuDiorama.Build(out _, out _, out _)),
                TestSceneContainer = stage,
            }),
            Menu(ScreenOrder,
                Bunting(),
                Title("FirstRunTitleKey").Wide(1600).At(0, 310).PopsIn(),
                Pill(Icon(Icons.Gear, 60).Spinning(90), Caption("FirstRunMessageKey")).At(0, -440).PopsIn(0.2f)));
    }
}
