using Tromboll.Game.Screens.Session.Loading;

namespace Tromboll.Playtest.Monkeys;

/// <summary>Makes up the progress of somebody who has played for weeks: no monkey would get that far in half an hour.</summary>
internal static class Veteran
{
    /// <summary>A level's id is its row times this, plus its place in the row.</summary>
    private const int IdsPerRow = 100;

    /// <summary>Gives the player a share of all there is and a walk that has got to a level, and starts that level.</summary>
    /// <param name="levelNumber">Counts through the map's levels, and round again.</param>
    public static void Take(HeadlessGame game, int levelNumber, Random random)
    {
        game.Open(MapWalk.EmptyScene, _ => { });
        Enrich(game, random);

        var levels = PlayerStatus.CurrentProgress.GetSortedEnabledLevels();
        var id = levels[(uint)levelNumber % levels.Length].LevelId;
        var (lastRow, place) = int.DivRem(id, IdsPerRow);
        game.OpenMap([.. Enumerable.Range(1, lastRow - 1).Select(row => row * IdsPerRow + Math.Min(place, row))]);

        var team = PlayerStatus.CurrentProgress.GetUnlockedCharacterIds();
        random.Shuffle(team);
        var size = PlayerStatus.CurrentProgress.GetCurrentUserRank().MaxTeamMembers;
        SessionController.TeamSelected(MapWalk.TeamOf([.. team.Take(size)]));

        var (map, hands) = (game.WaitForMap(), new Hands(game, DeviceKind.Mouse));
        hands.Choose(map.Hexagons.Single(cell => cell.LevelId == id).Button);
        hands.Use(map.playButton);
        hands.Use(game.WaitForScene(SceneNames.LoadingLevel).RequireScript<LoadingLevelScript>().Button);
        game.RunUntil(() => SceneController.InGame);
    }

    private static void Enrich(HeadlessGame game, Random random)
    {
        var (progress, share) = (PlayerStatus.CurrentProgress, random.NextDouble());
        var rank = random.Pick(GameManager.Instance.ModelData.UserRanks);
        game.SkipTutorials();
        progress.AddCoins(random.Next(20_000));
        (progress.UserRank, progress.XP) = (rank.Rank, rank.XP);
        foreach (var character in progress.GetEnabledCharacters())
        {
            character.Unlocked |= IsLucky();
            character.Cards += random.Next(200);
        }

        foreach (var ending in progress.GetUnlockedEndings()) ending.Unlocked |= IsLucky();
        foreach (var song in progress.GetAllSongs().Where(_ => IsLucky())) progress.UnlockSong(song.SongShortName);
        for (var i = 0; i < 2; i++) game.CompleteChallenge(random.Pick(progress.NewChallengesProgresses).ChallengeId);
        NewChallengesController.GetVisibleChallenges();

        bool IsLucky() => random.NextDouble() < share;
    }
}
