using Tromboll.Game.Screens.Session.Map;

namespace Tromboll.Playtest;

/// <summary>Takes a game along the map without playing its levels, for pictures and tests of the screens between them.</summary>
public static class MapWalk
{
    /// <summary>Where the game stands while its progress is changed, so that no screen sees that happen.</summary>
    public const string EmptyScene = "Empty";

    /// <summary>Starts a session in which these levels have been won, and runs until the map has flown in.</summary>
    public static NewLevelSelectScript OpenMap(this HeadlessGame game, params int[] won)
    {
        game.Open(EmptyScene, _ => { });
        var (session, progress) = (GameManager.Instance.SessionController, PlayerStatus.CurrentProgress);
        session.ResetSession();
        session.CreatePlaylists();
        foreach (var id in won)
        {
            session.CurrentLevel = progress.GetLevelProgress(id)!;
            session.SessionLevelResultsDict[id] = new LevelResults();
            session.RowsDone.Add(session.CurrentLevel.Model.Row);
        }

        SessionController.TeamSelected(TeamOf(1, 2, 3));
        return game.WaitForMap();
    }

    public static Team TeamOf(params int[] characterIds)
    {
        var team = new Team { TeamCharacterIds = characterIds };
        team.PopulateTeamCharacters();
        return team;
    }

    /// <summary>Raises every character to a rank; from the fourth on, no single hit fells one.</summary>
    public static void RankEveryoneUpTo(int rank)
    {
        foreach (var character in PlayerStatus.CurrentProgress.GetEnabledCharacters())
        {
            character.CharacterRank = rank;
            character.LoadCurrentRank();
        }
    }

    public static NewLevelSelectScript WaitForMap(this HeadlessGame game)
    {
        var map = game.WaitForScene(SceneNames.NewLevelSelect).RequireScript<NewLevelSelectScript>();
        game.RunUntil(() => map.zoomButton.Interactable);
        game.RunFor(0.5);
        return map;
    }

    /// <summary>Ends a level with these results, which starts the screens that follow it.</summary>
    public static void FinishLevel(this HeadlessGame game, int levelId, LevelResults results)
    {
        game.World.MakeCurrent();
        GameManager.Instance.SessionController.CurrentLevel = PlayerStatus.CurrentProgress.GetLevelProgress(levelId);
        SessionController.SongSelected(SessionController.GetSelectedSong()!);
        SessionController.LevelFinished(results);
    }
}
