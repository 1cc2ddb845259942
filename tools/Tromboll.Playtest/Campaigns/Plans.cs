using Tromboll.Game.Data.Challenges.Sections;
using Tromboll.Game.Screens.Session.Map;
using Tromboll.Playtest.Levels;

namespace Tromboll.Playtest.Campaigns;

/// <summary>The choices of a player who wants to unlock everything: whom to take, where to go and what to dance to.</summary>
internal static class Plans
{
    private static Progress Progress => PlayerStatus.CurrentProgress;

    private static IEnumerable<NewChallengeModel> OpenChallenges => NewChallengesController.activeChallenges
        .Where(challenge => !challenge.IsCompleted()).Select(challenge => challenge.Model);

    /// <summary>Those whom a challenge asks for come first, then the strongest; the leader is the first of all.</summary>
    public static CharacterProgress[] Team(int size, Random random) =>
    [
        .. Progress.GetUnlockedCharacters()
            .OrderByDescending(character => (IsAskedFor(character), character.CharacterRank, random.Next())).Take(size),
    ];

    /// <summary>The open cell from which the most is still to be won.</summary>
    public static HexagonScript NextCell(HexagonScript[] cells, Random random)
    {
        return cells.Where(cell => cell.GetStatus() == HexagonStatus.Next).MaxBy(cell => (WorthFrom(cell), random.Next()))!;

        int WorthFrom(HexagonScript cell) => PrizesAt(cell)
            + cells.Where(next => next.RequiredLevelIds.Contains(cell.LevelId)).Select(WorthFrom).DefaultIfEmpty().Max();
    }

    /// <summary>False when a challenge asks for a song of another difficulty.</summary>
    public static bool Suits(SongProgress song) => OpenChallenges.All(goal =>
        goal.PlayModel is not { SongDifficulty: >= 0 and var wanted } || wanted == song.Model.Difficulty);

    /// <summary>How to play the next level for the sake of one of the open challenges.</summary>
    public static Ambition NextAmbition(Random random) => OpenChallenges.MaxBy(_ => random.Next()) is not { } goal ? new() : new()
    {
        Star = StarOf(goal),
        GivesEveryoneATurn = goal.TriggersModel is { AllAbilities: true } || goal.TeamModel is { CooldownBoost: true },
        GoesItAlone = goal.TriggersModel is { NoChange: true } or { NoAbilities: true },
        ShunsConfetti = goal.CollectModel is { Confetti: CountingModel.Forbidden },
    };

    private static int PrizesAt(HexagonScript cell) =>
        ((bool[])[cell.CharacterToUnlock is not null, cell.UnlocksSong, cell.UnlocksEnding, cell.IsChallengeFlagActive()])
        .Count(true);

    private static bool IsAskedFor(CharacterProgress character) =>
        OpenChallenges.Any(goal => StarOf(goal) == character.Model.CharacterShortName);

    private static string? StarOf(NewChallengeModel goal) =>
        (goal.CollectModel?.AbilityUsed ?? goal.ObstaclesModel?.AbilityUsed ?? goal.MinionsModel?.AbilityUsed)
            is { } named and not NewChallengeModel.NoAbility ? named : goal.CharacterRequirementSplit?[0];
}
