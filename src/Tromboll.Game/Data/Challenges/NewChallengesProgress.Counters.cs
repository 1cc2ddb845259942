using System.Globalization;
using Tromboll.Game.Data.Challenges.Sections;
using static Tromboll.Game.Data.Challenges.NewChallengeConditions;

namespace Tromboll.Game.Data.Challenges;

// The counters of items, obstacles and minions, and the progress bar that shows them.
public sealed partial class NewChallengesProgress
{
    // The one challenge with a rule of its own: the paralysed minions must be kicked by somebody else than their paralyser.
    private const string KickForMizzleId = "05073";
    private const string Mizzle = "Mizzle";

    /// <summary>Whether the challenge's row shows a bar; also notes its section for <see cref="GetProgressText"/>.</summary>
    public bool NeedsProgressBar() => Model switch
    {
        { PlayModel.InOneLevel: true } => false,
        { CharactersModel: { } goal } => ShowIf(goal.Number >= 2, ref hasCharacterProgress),
        { ScoreModel: { } goal } => ShowIf(goal.Score > 0, ref hasScoreProgress),
        { CollectModel: { } goal } => ShowIf(goal.Total > 0, ref hasCollectProgress),
        { ObstaclesModel: { } goal } => ShowIf(goal.Total > 0, ref hasObstacleProgress),
        { MinionsModel: { } goal } => ShowIf(goal.Total > 0, ref hasMinionsProgress),
        _ => false,
    };

    /// <summary>Such as "3/5"; empty without a bar. Also brings the bar's fill value up to date.</summary>
    public string GetProgressText()
    {
        var (done, target) = Model switch
        {
            { CharactersModel: { } goal } when hasCharacterProgress => (charactersWithMetConditons, goal.Number),
            { ScoreModel: { } goal } when hasScoreProgress => (scoreProgress, goal.Score),
            { CollectModel: { } goal } when hasCollectProgress => (CountTowards(goal), goal.Total),
            { ObstaclesModel: { } goal } when hasObstacleProgress => (CountTowards(goal), goal.Total),
            { MinionsModel: { } goal } when hasMinionsProgress => (CountTowards(goal), goal.Total),
            _ => (0, 0),
        };
        if (target <= 0) return "";

        challengeCompletionProgress = Math.Min(done, target);
        challengeCompletionPercent = (float)challengeCompletionProgress / target;
        return string.Create(CultureInfo.InvariantCulture, $"{challengeCompletionProgress}/{target}");
    }

    public float GetProgressBarFillValue() => challengeCompletionPercent;

    private static bool ShowIf(bool hasTarget, ref bool shown)
    {
        shown |= hasTarget;
        return hasTarget;
    }

    /// <summary>Counts an event for a section; false when it is in the wrong level or comes from the wrong ability.</summary>
    private bool TryCount(CountingModel goal, NewChallengeConditions condition, string abilityUsed)
    {
        if (Model.PlayModel is { Levels: not [] } play && Array.IndexOf(play.Levels, CurrentScene) < 0) return false;
        if (goal.AbilityUsed != NewChallengeModel.NoAbility && goal.AbilityUsed != abilityUsed) return false;
        if (!goal.Counts(condition)) return true;

        if (condition >= MinionKickedParalyzedGumBot)
        {
            if (ChallengeId == KickForMizzleId && characterInFront?.Model?.CharacterShortName == Mizzle) return true;

            // It is also a plain kick of the same kind of minion.
            Counter(MinionKickedGumBot + (condition - MinionKickedParalyzedGumBot))++;
        }
        Counter(condition)++;
        return true;
    }

    private bool HasReached(CountingModel goal) => CountTowards(goal) >= goal.Total;

    /// <summary>With a target for each kind, a surplus of one kind does not make up for another.</summary>
    private int CountTowards(CountingModel goal)
    {
        if (goal.Any >= 1) return CountOfAllKinds(goal);

        var count = 0;
        foreach (var (kind, target) in goal.Targets) count += Math.Min(Counter(kind), Math.Max(target, 0));
        return count;
    }

    private int CountOfAllKinds(CountingModel goal)
    {
        var count = 0;
        foreach (var (kind, _) in goal.Targets) count += Counter(kind);
        return count;
    }

    private void ResetCounters()
    {
        for (var kind = CollectCoins; kind <= CollectHearts; kind++) Counter(kind) = 0;
        Counter(CollectConvertedSpike) = 0;
        for (var kind = ObstacleFences; kind <= MinionKickedParalyzedBalloonBot; kind++) Counter(kind) = 0;
    }

    /// <summary>The saved field that counts an event.</summary>
    private ref int Counter(NewChallengeConditions kind)
    {
        switch (kind)
        {
            case CollectCoins: return ref coinsCollected;
            case CollectCards: return ref cardsCollected;
            case CollectConfetti: return ref confettiCollected;
            case CollectCakes: return ref cakesCollected;
            case CollectHearts: return ref heartsCollected;
            case CollectConvertedSpike: return ref convertedSpikesCollected;
            case ObstacleFences: return ref fencesDestroyed;
            case ObstacleSpikes: return ref spikesDestroyed;
            case ObstacleHammers: return ref hammersDestroyed;
            case ObstacleGum: return ref gumDestroyed;
            case ObstaclePotholes: return ref potholesDestroyed;
            case ObstacleBananas: return ref bananasDestroyed;
            case ObstacleBalloons: return ref balloonsDestroyed;
            case MinionGumBot: return ref gumBotsDefeated;
            case MinionDrillBot: return ref drillBotsDefeated;
            case MinionBananaBot: return ref bananaBotsDefeated;
            case MinionBalloonBot: return ref balloonBotsDefeated;
            case MinionKickedGumBot: return ref gumBotsKicked;
            case MinionKickedDrillBot: return ref drillBotsKicked;
            case MinionKickedBananaBot: return ref bananaBotsKicked;
            case MinionKickedBalloonBot: return ref balloonBotsKicked;
            case MinionKickedParalyzedGumBot: return ref gumBotsKickedParalyzed;
            case MinionKickedParalyzedDrillBot: return ref drillBotsKickedParalyzed;
            case MinionKickedParalyzedBananaBot: return ref bananaBotsKickedParalyzed;
            case MinionKickedParalyzedBalloonBot: return ref balloonBotsKickedParalyzed;
            default: throw new ArgumentOutOfRangeException(nameof(kind), kind, "No counter is kept for this event.");
        }
    }
}
