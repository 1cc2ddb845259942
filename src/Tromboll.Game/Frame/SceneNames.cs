/*
 * Holds the strings by which scenes are loaded and, in places, recognised by name once loaded.
 * Most values come from nameof, so renaming such a constant also changes the address it stands
 * for, and the scene must be renamed with it. They have to remain constants because
 * SceneController.InSafeScene matches on them in a pattern.
 */
namespace Tromboll.Game.Frame;

/// <summary>The addresses of the game's screens. The levels' scenes are named by the level table.</summary>
public static class SceneNames
{
    // Start-up and tutorials.
    public const string Intro = nameof(Intro);
    public const string FirstRun = nameof(FirstRun);
    public const string DataSave = nameof(DataSave);
    public const string SensoryChoice = nameof(SensoryChoice);
    public const string LocomotionTutorial = nameof(LocomotionTutorial);
    public const string CharactersTutorial = nameof(CharactersTutorial);
    public const string LocomotionWellDone = nameof(LocomotionWellDone);
    public const string CharactersWellDone = nameof(CharactersWellDone);
    /// <summary>
    /// Spelled out because spaces and hyphens cannot occur in an identifier. These two go to the
    /// tutorial loading screen, not directly to the scene controller.
    /// </summary>
    public const string LocomotionTutorialLevel = "MoonA-Tutorial 1-Locomotion";
    public const string CharactersTutorialLevel = "MoonA-Tutorial 2-Characters";

    // A session.
    public const string MainMenu = nameof(MainMenu);
    public const string ModeChoice = nameof(ModeChoice);
    public const string CharacterSelect = nameof(CharacterSelect);
    /// <summary>
    /// Together with MainMenu, one of the two screens that InSafeScene accepts, and only when it is
    /// the sole scene loaded.
    /// </summary>
    public const string NewLevelSelect = nameof(NewLevelSelect);
    public const string CurrentTeam = nameof(CurrentTeam);
    /// <summary>
    /// Use this one to load the screen, and MapChallenges to compare with the name of the loaded
    /// scene.
    /// </summary>
    public const string ChallengesLS = nameof(ChallengesLS);
    public const string MapChallenges = nameof(MapChallenges); // The name of the scene at the address above.
    public const string SongSelect = nameof(SongSelect);
    public const string LoadingLevel = nameof(LoadingLevel);
    public const string Pause = nameof(Pause);
    public const string EndGame = nameof(EndGame);
    public const string LevelEndItemsRecap = nameof(LevelEndItemsRecap);
    public const string CharacterUnlock = nameof(CharacterUnlock);
    public const string MusicUnlocked = nameof(MusicUnlocked);
    public const string TotalGlowmer = nameof(TotalGlowmer);

    // Progression and settings.
    public const string UpgradesList = nameof(UpgradesList);
    public const string UpgradesCharacter = nameof(UpgradesCharacter);
    public const string Cabinet = nameof(Cabinet);
    public const string Challenges = nameof(Challenges);
    public const string ChallengeReward = nameof(ChallengeReward);
    /// <summary>
    /// Serves to find the scene by name among the loaded ones when it is to be unloaded.
    /// </summary>
    public const string ClaimReward = nameof(ClaimReward);
    public const string Options = nameof(Options);
    /// <summary>
    /// Loaded both as a screen of its own and as an overlay, so its presence does not tell which.
    /// </summary>
    public const string CalibrateSoundLatency = nameof(CalibrateSoundLatency);
    public const string Credits = nameof(Credits);

    // Anywhere.
    public const string NotificationPopUp = nameof(NotificationPopUp);
    public const string DevTools = nameof(DevTools);

    /// <summary>The scene of the ending "A" to "E".</summary>
    public static string Ending(string endingName) => "Ending" + endingName;
}
