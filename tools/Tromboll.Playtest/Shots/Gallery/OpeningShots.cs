/*
 * Loads each opening screen directly through SceneController instead of playing up to it. Opened
 * and OverLevel wrap a single load in Show, which waits for the screen to settle; OverLevel first
 * opens the level that the screen lies over. MainMenu and TeamChoice are longer walks that change
 * the saved session or the progress between loads, so their steps depend on order.
 */
using Tromboll.Game.Screens.Session.MainMenu;
using Tromboll.Game.Screens.Session.TeamChoice;

namespace Tromboll.Playtest.Shots.Gallery;

/// <summary>The screens between the intro and the map, and the one before each level.</summary>
public sealed class OpeningShots : IShotList
{
    private const double Settling = 2.2;

    private static Progress Progress => PlayerStatus.CurrentProgress;

    public IEnumerable<Shot> Shots() =>
    [
        Opened(SceneNames.FirstRun, SceneController.LoadFirstRun),
        Opened(SceneNames.SensoryChoice, SceneController.LoadSensoryChoice),
        Opened(SceneNames.LocomotionTutorial, SceneController.LoadLocomotionTutorial),
        Opened(SceneNames.CharactersTutorial, SceneController.LoadCharactersTutorial),
        OverLevel(SceneNames.LocomotionWellDone, SceneNames.LocomotionTutorialLevel, SceneController.LoadLocomotionWellDone),
        OverLevel(SceneNames.CharactersWellDone, SceneNames.CharactersTutorialLevel, SceneController.LoadCharactersWellDone),
        new(SceneNames.MainMenu, MainMenu),
        Opened(SceneNames.ModeChoice, SceneController.LoadModeChoice),
        new(SceneNames.CharacterSelect, TeamChoice),
        Opened(SceneNames.LoadingLevel, () => SceneController.LoadGame(SceneNames.LocomotionTutorialLevel, SongData.Tutorial)),
    ];

    private static Shot Opened(string name, Action load) => new(name, session => Show(session, load));

    private static Shot OverLevel(string name, string level, Action load) => new(name, session =>
    {
        session.Game.Open(level);
        Show(session, load);
    });

    /// <summary>
    /// The load is passed in as a delegate because it may only happen once the session is running
    /// and the key has been sent.
    /// </summary>
    private static void Show(ShotSession session, Action load)
    {
        session.Game.Press(Key.Tab);
        load();
        session.Game.RunFor(Settling);
    }

    private static void MainMenu(ShotSession session)
    {
        Progress.Coins = 1250;
        Progress.GetCharacter(1)!.Cards = 99;
        Show(session, () => SceneController.LoadMainMenu(showMenu: false));
        session.Snap("title");
        session.Game.Press(Key.Enter);
        session.Game.RunFor(Settling);
        session.Snap("notice");
        session.Game.Get<MainMenuScript>().HideCU3Canvas();
        // Saved before the menu loads, so that "continue" is taken with a session to go back to.
        // Deleting it and loading once more leaves the menu without one as the last state.
        GameManager.Instance.SessionController.SaveCurrentSession();
        Show(session, () => SceneController.LoadMainMenu(showMenu: true));
        session.Snap("continue");
        SessionController.DeleteSession();
        Show(session, () => SceneController.LoadMainMenu(showMenu: true));
    }

    private static void TeamChoice(ShotSession session)
    {
        Show(session, SceneController.LoadCharacterSelect);
        session.Game.Press(Key.Enter);
        session.Game.RunFor(Settling);
        session.Snap("ability");
        session.Game.Press(Key.Enter);
        session.Game.RunFor(1);
        session.Snap("first");

        Progress.UserRank = 16;
        // Unlocks 4 to 9, which covers 5, 8, 4 and 7 of the team below; 1 and 2 have to be
        // unlocked already. The scene is then loaded again, since it was built from the earlier
        // progress.
        for (var id = 4; id <= 9; id++) Progress.UnlockCharacterId(id);
        GameManager.Instance.SessionController.TemporalCharactersId = [5, 1, 8, 4, 7, 2];
        Show(session, SceneController.LoadCharacterSelect);
        // Switched on in code, so no key press moves the focus before the "info" picture.
        session.Game.Get<CharacterSelectScript>().moreInfoToggle.IsOn = true;
        session.Game.RunFor(1);
        session.Snap("info");
        session.Game.Press(Key.R);
        session.Game.RunFor(1);
    }
}
