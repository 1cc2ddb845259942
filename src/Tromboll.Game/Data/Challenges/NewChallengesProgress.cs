namespace Tromboll.Game.Data.Challenges;

/// <summary>How far the player is with one challenge.</summary>
[Serializable]
public sealed partial class NewChallengesProgress
{
    public string ChallengeId = "";

    // What the progress bar showed last: the count, and the fraction from 0 to 1.
    public int challengeCompletionProgress;
    public float challengeCompletionPercent;

    /// <summary>A cosmetic challenge that is drawn from the pool.</summary>
    public bool ChallengeIsActive;

#pragma warning disable CS0169, IDE0051 // A member of the saved record only.
    private DateTime? _dateUpdated;
#pragma warning restore CS0169, IDE0051
    private DateTime? _dateLastCompleted;
    private DateTime? _dateLastClaimed;
    private DateTime? _dateLastRefreshed;

    // Which section the progress bar shows.
    private bool hasCharacterProgress, hasScoreProgress, hasCollectProgress, hasObstacleProgress, hasMinionsProgress;

    public LevelProgress? currentLevel;
    public SongProgress? currentSong;
    private int requiredLevelsPlayed;
    private string[]? levelsRequired;

    /// <summary>The challenge asks only for playing, so it must wait for the end of the level or the session.</summary>
    private bool needsToFinish;

    public CharacterProgress[]? unlockedCharacters;
    public CharacterProgress[]? activeCharacters;
    public int charactersWithMetConditons;
    public int scoreMultiplier;
    private int scoreProgress;
    private int coinsCollected, cardsCollected, confettiCollected, cakesCollected, heartsCollected, convertedSpikesCollected;
    public int numberOfDifferentCharactersCollectedInCards;
    private int fencesDestroyed, spikesDestroyed, hammersDestroyed, gumDestroyed;
    private int potholesDestroyed, bananasDestroyed, balloonsDestroyed;
    private int gumBotsDefeated, drillBotsDefeated, bananaBotsDefeated, balloonBotsDefeated;
    private int gumBotsKicked, drillBotsKicked, bananaBotsKicked, balloonBotsKicked;
    private int gumBotsKickedParalyzed, drillBotsKickedParalyzed, bananaBotsKickedParalyzed, balloonBotsKickedParalyzed;
    public CharacterProgress? characterInFront;
    public bool inCooldownBoost;
    private Dictionary<string, int>? abilityUses;
    private int anyAbilityUses;

    // The run writes these flags straight into every visible challenge.
    public bool photoshootEntered, goalCrossed, characterFullyHealed, butterfliesActive, snowflakeActive;
    public bool noDamage = true, noChange = true, noAbilities = true, noMove = true, noDeaths = true, perfectScore = true;
    public bool allTrombollAbilities, fluvetAbilityActive;

    [NonSerialized] public NewChallengeModel Model = null!;

    public bool IsCompleted() => _dateLastCompleted.HasValue;

    /// <summary>Completed, and its reward claimed.</summary>
    public bool IsDelivered() => IsCompleted() && _dateLastClaimed.HasValue;

    public void SetAsClaimed() => _dateLastClaimed = UtcNow;

    public void SetRefreshDate(DateTime date) => _dateLastRefreshed = date;

    /// <summary>When the challenge was swapped in for another (UTC), if it was.</summary>
    public DateTime? GetLastRefreshedDateTime() => _dateLastRefreshed;

    public string GetChallengeDescription() => I18nManager.t("NewChallengeDesc" + ChallengeId, Model.Parameter);

    /// <summary>Sets the run's flags as they are at the start of a level.</summary>
    /// <param name="resetAllProgress">Also forget the deaths of earlier levels, which otherwise count for the session.</param>
    public void ResetTriggers(bool resetAllProgress)
    {
        photoshootEntered = goalCrossed = characterFullyHealed = butterfliesActive = snowflakeActive = false;
        allTrombollAbilities = fluvetAbilityActive = false;
        noDamage = noChange = noAbilities = noMove = perfectScore = true;
        if (resetAllProgress || Model.PlayModel is { InOneLevel: true }) noDeaths = true;
    }

    /// <summary>Starts the challenge over: every counter and flag, but not its dates or where it is being played.</summary>
    public void ResetProgress()
    {
        charactersWithMetConditons = scoreMultiplier = scoreProgress = requiredLevelsPlayed = anyAbilityUses = 0;
        numberOfDifferentCharactersCollectedInCards = 0;
        abilityUses = null;
        ResetCounters();
        ResetTriggers(resetAllProgress: true);
    }

    internal static DateTime UtcNow => World.Current.Clock.GetUtcNow().UtcDateTime;
}
