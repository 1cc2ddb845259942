namespace Tromboll.Game.Data.Challenges;

/// <summary>Decides which challenges the player sees, and hands them the events of runs and screens.</summary>
public static class NewChallengesController
{
    /// <summary>A device preference for testers: not 0 skips all prerequisites; 1 also shows the whole pool.</summary>
    public const string TestingPreference = "challengeTestingToggle";

    // Cosmetic challenges are drawn until either limit is reached.
    private const int MaxUnfinishedCosmetics = 3;
    private const int MaxVisible = 6;

    private static readonly WorldLocal<List<NewChallengesProgress>> Visible = new(() => []);
    private static readonly WorldLocal<List<NewChallengesProgress>> Pool = new(() => []);

    /// <summary>The visible challenges, which are the saved records themselves. Empty until they are first listed.</summary>
    public static List<NewChallengesProgress> activeChallenges => Visible.Value;

    /// <summary>The cosmetic challenges that could be shown but are not drawn.</summary>
    public static List<NewChallengesProgress> _cosmeticChallengesPool => Pool.Value;

    private static List<NewChallengesProgress> AllChallenges => PlayerStatus.CurrentProgress.NewChallengesProgresses;

    /// <summary>Lists the challenges anew, drawing cosmetic ones where there is room: the completed first, then by id.</summary>
    public static List<NewChallengesProgress> GetVisibleChallenges()
    {
        var testing = World.Current.Preferences.GetInt(TestingPreference);
        var eligible = AllChallenges.FindAll(c => !c.IsDelivered() && (testing != 0 || PrerequisitesHold(c.Model)));

        Pool.Value = eligible.FindAll(c => c.Model.IsCosmetic && !c.ChallengeIsActive);
        Visible.Value = [.. eligible.Except(Pool.Value).OrderBy(c => c.Model.IsCosmetic)];

        if (testing == 1) activeChallenges.AddRange(Pool.Value);
        else FillFromPool();

        return [.. activeChallenges.OrderByDescending(c => c.IsCompleted()).ThenBy(c => c.Model.Id, StringComparer.Ordinal)];
    }

    /// <summary>Swaps a cosmetic challenge for a random one of the pool; the old one keeps its counters.</summary>
    public static void RefreshChallenge(NewChallengesProgress challenge)
    {
        if (Pool.Value.Count == 0) return;

        Draw().SetRefreshDate(NewChallengesProgress.UtcNow);
        challenge.ChallengeIsActive = false;
        GetVisibleChallenges();
    }

    /// <summary>Reports an event to every visible challenge that is not complete yet.</summary>
    /// <param name="abilityUsed">The short name of the character whose ability caused the event, or "none".</param>
    public static void ChallengeActionDone(NewChallengeConditions condition, string abilityUsed = NewChallengeModel.NoAbility)
    {
        foreach (var challenge in activeChallenges)
        {
            if (!challenge.IsCompleted()) challenge.CheckConditions(condition, abilityUsed);
        }
    }

    /// <summary>Whether a reward waits to be claimed. Challenges that are met already complete here.</summary>
    public static bool IsThereAnyNotification()
    {
        var visible = GetVisibleChallenges();
        ChallengeActionDone(NewChallengeConditions.MenuCheck);
        return visible.Exists(c => c.IsCompleted() && !c.IsDelivered());
    }

    /// <summary>Tells the visible challenges where they are played, and clears what the last level left in them.</summary>
    public static void LevelStarted(LevelProgress level, SongProgress? song)
    {
        foreach (var challenge in activeChallenges)
        {
            // A level that is given up reports no end, and may leave an ability running.
            if (challenge.Model.PlayModel is { InOneLevel: true } && !challenge.IsCompleted()) challenge.ResetProgress();
            challenge.inCooldownBoost = false;

            challenge.currentLevel = level;
            challenge.currentSong = song;
            challenge.ResetTriggers(resetAllProgress: false);
        }
    }

    /// <summary>Drops what was counted within a session that is gone, also in the challenges that are out of sight.</summary>
    internal static void SessionDeleted()
    {
        foreach (var challenge in AllChallenges.Where(c => !c.IsCompleted()))
        {
            challenge.CheckConditions(NewChallengeConditions.NewGame, NewChallengeModel.NoAbility);
            challenge.currentLevel = null; // Or the next menu event would count as playing that level again.
        }
    }

    /// <summary>Forgets the lists, which hold the records of a progress that is no longer the live one.</summary>
    internal static void Forget() => (Visible.Value, Pool.Value) = ([], []);

    private static bool PrerequisitesHold(NewChallengeModel model)
    {
        var progress = PlayerStatus.CurrentProgress;
        return (model.ChallengeRequirementSplit?.Any(IsCompleted) ?? true)
            && (model.CharacterRequirementSplit?.All(name => progress.GetCharacter(name) is { Unlocked: true }) ?? true)
            && progress.GetCurrentUserRank().MaxTeamMembers >= (model.TeamModel?.TeamSize ?? 0);
    }

    private static bool IsCompleted(string id) => AllChallenges.Exists(c => c.ChallengeId == id && c.IsCompleted());

    private static void FillFromPool()
    {
        var unfinished = activeChallenges.Count(c => c.Model.IsCosmetic && !c.IsCompleted());
        for (; unfinished < MaxUnfinishedCosmetics && activeChallenges.Count < MaxVisible && Pool.Value.Count > 0; unfinished++)
            activeChallenges.Add(Draw());
    }

    private static NewChallengesProgress Draw()
    {
        var drawn = Pool.Value[World.Current.Random.Next(Pool.Value.Count)];
        Pool.Value.Remove(drawn);
        drawn.ChallengeIsActive = true;
        return drawn;
    }
}
