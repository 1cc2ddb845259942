/*
 * Gives callers a static loader per screen, which forwards to the scene controller held by the
 * hub. Most loaders go through one of the private helpers at the end, which decide whether the new
 * scene replaces the loaded ones or lies over them, and whether it becomes the active scene. Music
 * is silenced first, then the load is requested; callbacks and set-up run once the scene has
 * loaded. Requests made during another operation are dropped, except for the intro, which bypasses
 * that check, and the save conflict, which queues.
 */
using Tromboll.Game.Screens.Session.Loading;
using Tromboll.Game.Screens.Session.MainMenu;
using Tromboll.Game.Screens.Session.Tutorials;

namespace Tromboll.Game.Frame;

// One loader for each screen: its scene, what falls silent before it, and how it is set up.
public sealed partial class SceneController
{
    /// <summary>Never dropped; requests that were waiting belong to the game being left, and are forgotten.</summary>
    public static void LoadIntro()
    {
        // The queue belongs to the hub's controller rather than to a scene, so without this an old
        // request would still run when the next operation finishes.
        Hub._whenIdle.Clear();
        GameManager.Instance.ExternalDeviceController.canShowDeviceAlert = false;
        MusicController.StopMenuMusic();
        MusicController.StopInGameMusic();
        MusicController.StopSelectedMusic();
        World.Current.Scenes.Load(SceneNames.Intro);
    }

    /// <summary>
    /// The flag reaches the menu's script only after the scene has loaded.
    /// </summary>
    public static void LoadMainMenu(bool showMenu)
    {
        World.Current.Tweens.KillAll();
        MusicController.StopInGameMusic();
        MusicController.StopSelectedMusic();
        Single<MainMenuScript>(SceneNames.MainMenu, menu => menu.SetupView(showMenu));
    }

    /// <summary>
    /// Unlike the main menu's loader, this leaves the selected music alone.
    /// </summary>
    public static void LoadLevelSelect()
    {
        MusicController.StopMenuMusic();
        MusicController.StopInGameMusic();
        Single(SceneNames.NewLevelSelect);
    }

    /// <summary>
    /// Loads the loading screen, not the level: both names are handed to its script.
    /// </summary>
    public static void LoadGame(string sceneName, string songName) =>
        Single<LoadingLevelScript>(SceneNames.LoadingLevel, screen => screen.PrepareLoading(sceneName, songName));

    public static void LoadMusicUnlocked(Action<Scene>? callback)
    {
        MusicController.StopInGameMusic();
        Single(SceneNames.MusicUnlocked, callback);
    }

    /// <summary>
    /// Takes a full scene address, such as the "EndingA" that SceneNames.Ending("A") returns.
    /// </summary>
    public static void LoadEnding(string endingScene, Action<Scene>? callback)
    {
        MusicController.StopMenuMusic();
        MusicController.StopInGameMusic();
        Single(endingScene, callback);
    }

    public static void LoadLocomotionTutorial()
    {
        MusicController.StopMenuMusic();
        Tutorial(SceneNames.LocomotionTutorial, SceneNames.LocomotionTutorialLevel);
    }

    /// <summary>
    /// Leaves the menu music as it is, where the locomotion tutorial stops it.
    /// </summary>
    public static void LoadCharactersTutorial() => Tutorial(SceneNames.CharactersTutorial, SceneNames.CharactersTutorialLevel);

    /// <summary>Waits its turn instead of being dropped: the game cannot go on until the conflict is settled.</summary>
    public static void LoadDataSave(Action<Scene>? callback) => WhenIdle(() => Single(SceneNames.DataSave, callback));

    public static void LoadFirstRun() => Single(SceneNames.FirstRun);
    public static void LoadSensoryChoice() => Single(SceneNames.SensoryChoice);
    public static void LoadModeChoice() => Single(SceneNames.ModeChoice);
    public static void LoadCharacterSelect() => Single(SceneNames.CharacterSelect);
    public static void LoadMapCurrentTeam(Action<Scene>? callback) => Single(SceneNames.CurrentTeam, callback);
    public static void LoadLevelEndItemsRecap(Action<Scene>? callback) => Single(SceneNames.LevelEndItemsRecap, callback);
    public static void LoadCharacterUnlock(Action<Scene>? callback) => Single(SceneNames.CharacterUnlock, callback);
    public static void LoadTotalGlowmer(Action<Scene>? callback) => Single(SceneNames.TotalGlowmer, callback);
    public static void LoadUpgradesList(Action<Scene>? callback) => Single(SceneNames.UpgradesList, callback);
    public static void LoadUpgradesCharacter(Action<Scene>? callback) => Single(SceneNames.UpgradesCharacter, callback);
    public static void LoadCabinet(Action<Scene>? callback) => Single(SceneNames.Cabinet, callback);
    public static void LoadChallenges() => Single(SceneNames.Challenges);
    public static void LoadOptions() => Single(SceneNames.Options);
    /// <summary>
    /// The same scene as LoadAudioSynch, but replacing the current screen instead of lying over it.
    /// </summary>
    public static void LoadAudioSynchNoAdditive() => Single(SceneNames.CalibrateSoundLatency);
    public static void LoadCredits() => Single(SceneNames.Credits);
    public static void LoadDevTools() => Single(SceneNames.DevTools);

    /// <summary>
    /// These become the active scene, and stay loaded until UnloadSceneAditive is given the scene
    /// that the callback received or a single load replaces everything.
    /// </summary>
    public static void LoadPause(Action<Scene>? callback) => Overlay(SceneNames.Pause, callback);
    public static void LoadAudioSynch(Action<Scene>? callback) => Overlay(SceneNames.CalibrateSoundLatency, callback);
    public static void LoadSongSelection(Action<Scene>? callback) => Overlay(SceneNames.SongSelect, callback);
    public static void LoadMapChallenges(Action<Scene>? callback) => Overlay(SceneNames.ChallengesLS, callback);
    public static void LoadChallengeReward(Action<Scene>? callback) => Overlay(SceneNames.ChallengeReward, callback);
    public static void LoadErrorNotification(Action<Scene>? callback) => Overlay(SceneNames.NotificationPopUp, callback);

    // The level stays the active scene under these.
    public static void LoadEndGame(Action<Scene>? callback) => OverLevel(SceneNames.EndGame, callback);
    public static void LoadLocomotionWellDone() => OverLevel(SceneNames.LocomotionWellDone);
    public static void LoadCharactersWellDone() => OverLevel(SceneNames.CharactersWellDone);

    // The social screens have no way in: their buttons lead here.
    public static void LoadClaimRewardsNotification(Action<Scene>? callback) { }
    public static void LoadLeaderboards() { }
    public static void LoadManageFriends() { }

    /// <summary>
    /// A scene that is null, already unloaded or not laid over others is left alone, yet the
    /// callback still runs. If the controller is busy, neither happens, so a close that must not be
    /// lost goes through WhenIdle, as the notification pop-up's does.
    /// </summary>
    public static void UnloadSceneAditive(Scene? scene, Action? callback = null) => Hub.UnloadAdditiveScene(scene, callback);

    /// <summary>
    /// The controller is free again before the callback runs, so a callback may itself request a
    /// load. A failed load never calls it.
    /// </summary>
    private static void Single(string address, Action<Scene>? callback = null) => Hub.LoadScene(address, callback);

    /// <summary>
    /// The script must sit on a root object; otherwise RequireScript throws, and the controller
    /// logs the error and lifts the curtain.
    /// </summary>
    private static void Single<TScreen>(string address, Action<TScreen> setUp) where TScreen : class =>
        Single(address, scene => setUp(scene.RequireScript<TScreen>()));

    /// <summary>
    /// As in LoadGame, the level's address only goes to the loading screen's script.
    /// </summary>
    private static void Tutorial(string address, string level) =>
        Single<LoadingTutorialScript>(address, screen => screen.PrepareLoading(level));

    private static void Overlay(string address, Action<Scene>? callback) =>
        Hub.LoadAdditiveScene(address, callback, active: true);

    private static void OverLevel(string address, Action<Scene>? callback = null) =>
        Hub.LoadAdditiveScene(address, callback, active: false);
}
