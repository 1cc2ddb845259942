/*
 * Turns each reported event into counts and a verdict for one challenge. CheckConditions asks
 * every section, then either completes the challenge or, when the event ends its level or session,
 * starts it over. A menu check looks at the characters alone and can succeed only without a play
 * section or run goals. Points, deaths and the run's flags arrive separately, through AddScore,
 * CheckDeath and direct writes, so they must be in place before the event that is to judge them.
 */
using Tromboll.Game.Data.Challenges.Sections;
using static Tromboll.Game.Data.Challenges.NewChallengeConditions;

namespace Tromboll.Game.Data.Challenges;

// What an event does to a challenge. Each section counts what concerns it and gives a verdict; an absent one holds.
public sealed partial class NewChallengesProgress
{
    /// <summary>Counts an event, and completes the challenge when every section then holds.</summary>
    /// <param name="abilityUsed">The short name of the character whose ability caused the event, or "none".</param>
    public void CheckConditions(NewChallengeConditions condition, string abilityUsed)
    {
        var play = Model.PlayModel;
        if (condition == NewGame)
        {
            if (play is { InOneLevel: true } or { InOneGame: true }) ResetProgress();
            return;
        }

        // "&", not "&&": a section must count the event even when one before it fails.
        var met = MeetsCharacters() & (condition == MenuCheck
            ? play is null && !Model.HasRunGoals
            : MeetsPlay() & MeetsScore(condition) & MeetsCollect(condition, abilityUsed) & MeetsObstacles(condition, abilityUsed)
                & MeetsMinions(condition, abilityUsed) & MeetsTeam(condition, abilityUsed) & MeetsTriggers());

        // Completion is tried first, so a winning final event is not wiped by the reset. Sections
        // that hold too early, such as enough coins in the middle of a level that must be won,
        // keep their counts and are judged again on the next event.
        if (met && MayCompleteOn(condition)) Complete();
        else if (play is not null && play.IsEndedBy(condition)) ResetProgress();
    }

    /// <summary>Adds the points of a level, a photo or a bonus round, when they are of the kind asked for.</summary>
    public void AddScore(int score, NewChallengeConditions mode)
    {
        // MeetsPlay fills levelsRequired, so a challenge with listed levels takes no points until
        // that has run, and then only in the first of them.
        var inLevel = Model.PlayModel is null or { Levels: [] } || levelsRequired is [var first, ..] && first == CurrentScene;
        if (inLevel && Model.ScoreModel is { } goal && goal.MatchesMode(mode, AutoRhythm)) scoreProgress += score;
    }

    /// <summary>Notes a death, unless the challenge names characters and this is not one of them.</summary>
    public void CheckDeath(string deadCharacterShortName)
    {
        // Without a team section the list is empty and any death counts.
        var named = Model.TeamModel?.CharactersInTeam ?? [];
        if (named is [] || named.Contains(deadCharacterShortName)) noDeaths = false;
    }

    private static bool AutoRhythm => PlayerStatus.CurrentProgress.Settings.autoRhythmActive;

    private string? CurrentScene => currentLevel?.Model?.SceneName;

    /// <summary>
    /// A challenge that must be won completes only on the OK event of its level or session, and not
    /// at all if it names neither.
    /// </summary>
    private bool MayCompleteOn(NewChallengeConditions condition) => Model.PlayModel switch
    {
        { NeedsToWin: true, InOneLevel: true } => condition == InOneLevelOK,
        { NeedsToWin: true } play => play.InOneGame && condition == InOneGameOK,
        { } play when needsToFinish && (play.InOneLevel || play.InOneGame) => play.IsEndedBy(condition),
        _ => true,
    };

    private void Complete()
    {
        // Keeps the first completion date and avoids a second notification.
        if (IsCompleted()) return;

        _dateLastCompleted = UtcNow;
        GameManager.Instance.ChallengeNotificationScript.SetupGoal(this);
    }

    private bool MeetsPlay()
    {
        if (Model.PlayModel is not { } play) return true;

        // The levels must be played in their order: the first event in the next one moves the count on.
        levelsRequired = play.Levels;
        // Moves by one level per event at most. With levels A and B, the first event in A makes
        // the count 1 and the first in B makes it 2; B before A counts nothing.
        if (requiredLevelsPlayed < play.Levels.Length && play.Levels[requiredLevelsPlayed] == CurrentScene)
            requiredLevelsPlayed++;

        // Set before MayCompleteOn reads it for the same event; ResetProgress leaves it set.
        needsToFinish |= play is { Levels: [], SongDifficulty: -1, NeedsToWin: false }
            && Model is { CharactersModel: null, HasRunGoals: false };

        // A negative difficulty accepts any song; otherwise a missing song fails.
        return requiredLevelsPlayed >= play.Levels.Length
            && (play.SongDifficulty < 0 || play.SongDifficulty == currentSong?.Model?.Difficulty);
    }

    private bool MeetsCharacters()
    {
        if (Model.CharactersModel is not { } goal) return true;

        unlockedCharacters = PlayerStatus.CurrentProgress.GetUnlockedCharacters();
        activeCharacters = PlayerStatus.CurrentProgress.GetEnabledCharacters();
        charactersWithMetConditons = unlockedCharacters.Count(goal.Counts);
        // Zero asks for as many unlocked characters as there are enabled ones.
        return goal.Number == 0
            ? unlockedCharacters.Length >= activeCharacters.Length
            : charactersWithMetConditons >= goal.Number;
    }

    /// <summary>
    /// Only reads the points that AddScore has summed, so an event of the wrong mode fails even
    /// when the score is high enough.
    /// </summary>
    private bool MeetsScore(NewChallengeConditions condition) => Model.ScoreModel is not { } goal
        || goal.MatchesMode(condition, AutoRhythm) && scoreProgress >= goal.Score
            && (goal.Multiplier < 1 || condition == ScoreMultiplier && scoreMultiplier >= goal.Multiplier);

    private bool MeetsCollect(NewChallengeConditions condition, string abilityUsed)
    {
        if (Model.CollectModel is not { } goal) return true;
        // TryCount has to come first, because it adds this event to the counters that HasReached
        // compares.
        if (!TryCount(goal, condition, abilityUsed) || !HasReached(goal)) return false;
        if (goal.Any >= 1) return true;

        return (goal.Confetti != CountingModel.Forbidden || confettiCollected == 0)
            && (goal.Cakes != CountingModel.Forbidden || cakesCollected == 0)
            && (!goal.DifferentCharactersOnCard || numberOfDifferentCharactersCollectedInCards >= goal.Cards)
            && (!goal.AbilityRecharged || condition == CollectAbilityRecharged);
    }

    /// <summary>
    /// When obstacles are forbidden, TryCount still counts them, and a single one fails the
    /// section.
    /// </summary>
    private bool MeetsObstacles(NewChallengeConditions condition, string abilityUsed) => Model.ObstaclesModel is not { } goal
        || TryCount(goal, condition, abilityUsed)
            && (goal.Any == CountingModel.Forbidden ? noDamage && CountOfAllKinds(goal) == 0 : HasReached(goal));

    private bool MeetsMinions(NewChallengeConditions condition, string abilityUsed) =>
        Model.MinionsModel is not { } goal || TryCount(goal, condition, abilityUsed) && HasReached(goal);

    private bool MeetsTeam(NewChallengeConditions condition, string abilityUsed)
    {
        if (Model.TeamModel is not { } goal) return true;

        // Ability uses come first so that they are counted even while the selected team is wrong.
        return MeetsAbilityUses(goal, condition, abilityUsed)
            && goal.IsMetBy(GameManager.Instance.SessionController.SelectedTeam?.TeamCharacters ?? [], characterInFront);
    }

    private bool MeetsAbilityUses(TeamModel goal, NewChallengeConditions condition, string abilityUsed)
    {
        if (goal.AbilityUses < 1) return true;
        if (condition != AbilityUsed) return false;

        var counts = inCooldownBoost || !goal.CooldownBoost;
        if (goal.CharactersInTeam is []) return counts && ++anyAbilityUses >= goal.AbilityUses;

        // Distinct is needed because a repeated name would make ToDictionary throw.
        abilityUses ??= goal.CharactersInTeam.Distinct().ToDictionary(name => name, _ => 0);
        if (counts && abilityUses.TryGetValue(abilityUsed, out var uses)) abilityUses[abilityUsed] = uses + 1;
        // The least active member decides: with 2 uses asked for, counts of 3 and 1 still fail.
        return abilityUses.Values.Min() >= goal.AbilityUses;
    }

    private bool MeetsTriggers() => Model.TriggersModel?.AreSetIn(this) ?? true;
}
