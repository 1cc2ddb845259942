/*
 * Ties each scene name of the opening, the tutorials, the menu, the choices and the level's
 * loading screen to the method that fills that scene.
 */
using Tromboll.Content.Screens.Loading;
using Tromboll.Content.Screens.MainMenu;
using Tromboll.Content.Screens.NewSession;
using Tromboll.Content.Screens.Tutorials;

namespace Tromboll.Content.Screens.Launch;

/// <summary>The addresses of the screens between the intro and the map, and of the one before each level.</summary>
public static class OpeningScreens
{
    /// <summary>
    /// The builders are passed as methods, not called, so registering builds no scene. A further
    /// screen needs a name from SceneNames and a method that takes the Scene to fill.
    /// </summary>
    public static void Register(AssetCatalog assets)
    {
        assets.RegisterScene(SceneNames.FirstRun, FirstRunScene.Build);
        assets.RegisterScene(SceneNames.SensoryChoice, SensoryChoiceScene.Build);
        assets.RegisterScene(SceneNames.LocomotionTutorial, TutorialScenes.Locomotion);
        assets.RegisterScene(SceneNames.CharactersTutorial, TutorialScenes.Characters);
        assets.RegisterScene(SceneNames.LocomotionWellDone, WellDoneScenes.Locomotion);
        assets.RegisterScene(SceneNames.CharactersWellDone, WellDoneScenes.Characters);
        assets.RegisterScene(SceneNames.MainMenu, MainMenuScene.Build);
        assets.RegisterScene(SceneNames.ModeChoice, ModeChoiceScene.Build);
        assets.RegisterScene(SceneNames.CharacterSelect, TeamChoiceScene.Build);
        assets.RegisterScene(SceneNames.LoadingLevel, LoadingLevelScene.Build);
    }
}
