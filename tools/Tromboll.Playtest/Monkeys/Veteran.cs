namespace Tromboll.Playtest.Monkeys;

/// <summary>Makes up the save of somebody who has played for weeks: no monkey would get that far in half an hour.</summary>
internal static class Veteran
{
    private const int RowsBeforeTheLast = 5;

    /// <summary>Gives the player a random share of all there is, and a saved walk that is some way over the map.</summary>
    public static void Take(HeadlessGame game, Random random)
    {
        var progress = PlayerStatus.CurrentProgress;
        var share = random.NextDouble();
        game.Open(MapWalk.EmptyScene, _ => { });
        game.SkipTutorials();
        progress.AddCoins(random.Next(20_000));
        progress.UserRank = Math.Max(progress.UserRank, random.Pick(GameManager.Instance.ModelData.UserRanks).Rank);
        foreach (var character in progress.GetEnabledCharacters())
        {
            character.Unlocked |= IsLucky();
            character.Cards += random.Next(200);
        }

        foreach (var ending in progress.GetUnlockedEndings()) ending.Unlocked |= IsLucky();
        foreach (var song in progress.GetAllSongs().Where(_ => IsLucky())) progress.UnlockSong(song.SongShortName);
        for (var i = 0; i < 2; i++) game.CompleteChallenge(random.Pick(progress.NewChallengesProgresses).ChallengeId);

        // Half of the walks stand before their last level, which is the only way to an ending.
        game.OpenMap([.. Path(random).Take(random.Next(2 * RowsBeforeTheLast))]);
        var team = progress.GetUnlockedCharacterIds();
        random.Shuffle(team);
        SessionController.TeamSelected(MapWalk.TeamOf([.. team.Take(random.Next(3, 7))]));

        bool IsLucky() => random.NextDouble() < share;
    }

    /// <summary>The ids of a level from each row but the last, each a neighbour of the one before.</summary>
    private static IEnumerable<int> Path(Random random)
    {
        var place = 1;
        for (var row = 1; row <= RowsBeforeTheLast; row++)
        {
            yield return 100 * row + place;
            place += random.Next(2);
        }
    }
}
