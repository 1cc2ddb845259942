/*
 * Drives the real game to the map or to a screen after a level, and stops there for the picture.
 * The map shots open the map with a list of levels and then send keys. The result shots go through
 * After, which finishes a level with invented results and waits for the wanted scene, so the
 * results must be ones that lead there.
 */
namespace Tromboll.Playtest.Shots.Gallery;

/// <summary>The level map along a walk, and the screens that follow a level.</summary>
public sealed class MapShots : IShotList
{
    public IEnumerable<Shot> Shots() =>
    [
        new("map-start", session => session.Game.OpenMap()),
        new("map-" + SceneNames.NewLevelSelect, session =>
        {
            session.Game.OpenMap(101, 201, 302);
            var team = GameManager.Instance.SessionController.SelectedTeam!.TeamCharacters;
            // Works from left to right: 90 points give -180 / 3, a loss of 60. A bracketed (2 / 3)
            // would be integer 0 and take nothing away.
            team[1].UpdateLivePoints(-team[1].CurrentLivePoints * 2 / 3);
            team[2].UpdateLivePoints(-team[2].CurrentLivePoints);
            // The map was already open when the team was hurt, so it is loaded again to show the
            // new state.
            SceneController.LoadLevelSelect();
            session.Game.WaitForMap();
            session.Game.PressInTurn(Key.Right, Key.Right);
            session.Snap("card");
            session.Game.PressInTurn(Key.R);
        }),
        new("map-long-song", session =>
        {
            var map = session.Game.OpenMap(101);
            session.Game.PressInTurn(Key.Right);
            // Hands the song straight to the map instead of going through the song screen. The
            // pictures then fall 0.5, 2.5 and 5.5 seconds later.
            map.ReturnFromSongSelection(PlayerStatus.CurrentProgress.GetSong("SnowballBoogie")!);
            session.Game.RunFor(0.5);
            session.Snap("start");
            session.Game.RunFor(2);
            session.Snap("scrolling");
            session.Game.RunFor(3);
        }),
        new("map-last-row", session =>
        {
            session.Game.OpenMap(101, 202, 303, 404, 505);
            Enlarge(session);
            session.Game.PressInTurn(Key.Up);
        }),
        After(SceneNames.LevelEndItemsRecap, 101, () => Haul(kinds: 3), seconds: 6),
        After(SceneNames.LevelEndItemsRecap, 101, () => Haul(kinds: 0), seconds: 7, "-coins"),
        After(SceneNames.LevelEndItemsRecap, 101, () => Haul(kinds: 12), seconds: 18, "-full"),
        After(SceneNames.CharacterUnlock, 401, () => new() { glowmer = 900 }, seconds: 5, "-missed"),
        After(SceneNames.CharacterUnlock, 401, () => new() { glowmer = 9000 }, seconds: 6, "-padlock"),
        After(SceneNames.CharacterUnlock, 101, () => new() { glowmer = 9000 }, seconds: 7),
        After(SceneNames.MusicUnlocked, 302, () => new(), seconds: 7),
        After(SceneNames.TotalGlowmer, 302, () => new() { GameOver = true, glowmer = 3140 }, seconds: 3, "-lost"),
        new("results-" + SceneNames.TotalGlowmer, session =>
        {
            session.Game.OpenMap();
            Enlarge(session);
            // Set before the level is finished, so that the run's 96480 comes in above a best of
            // 48210.
            PlayerStatus.CurrentProgress.UpdateBestRun(48210);
            PlayerStatus.CurrentProgress.UnlockSong("MoonBounce");
            session.Game.FinishLevel(601, new() { glowmer = 96480 });
            session.Game.RunFor(9);
            session.Snap("rank-up");
            session.Game.Press(Key.Up);
            session.Game.PressInTurn(Key.Enter);
        }),
    ];

    /// <summary>
    /// The seconds count from the arrival of the scene, not from the end of the level. The state
    /// suffix keeps names apart where one scene has several shots.
    /// </summary>
    private static Shot After(string scene, int levelId, Func<LevelResults> results, double seconds, string state = "") =>
        new($"results-{scene}{state}", session =>
        {
            session.Game.OpenMap();
            session.Game.FinishLevel(levelId, results());
            session.Game.WaitForScene(scene);
            session.Game.RunFor(seconds);
        });

    /// <summary>Gives the session the largest team there can be.</summary>
    private static void Enlarge(ShotSession session)
    {
        SessionController.TeamSelected(MapWalk.TeamOf(4, 7, 1, 11, 9, 12));
        session.Game.WaitForMap();
    }

    /// <summary>
    /// The second number is the square of the id modulo 11: ids 1 to 4 give 1, 4, 9 and 5, while id
    /// 11 gives 0. With no kinds the range is empty and only the coins remain.
    /// </summary>
    private static LevelResults Haul(int kinds) =>
        new() { coins = 148, collectedCards = [.. Enumerable.Range(1, kinds).Select(id => new CharacterCard(id, id * id % 11))] };
}
