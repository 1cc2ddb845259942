namespace Tromboll.Game.Data.Challenges;

/// <summary>How far the player is with one challenge.</summary>
[Serializable]
public sealed partial class NewChallengesProgress
{
#pragma warning disable CS0169, CS0649, IDE0051
    public string ChallengeId = "";

    // What the progress bar showed last: the count, and the fraction from 0 to 1.
    public int challengeCompletionProgress;
    public float challengeCompletionPercent;

    /// <summary>A cosmetic challenge that is drawn from the pool.</summary>
    public bool ChallengeIsActive;

    private DateTime? _dateUpdated;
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
#pragma warning restore CS0169, CS0649, IDE0051

    [NonSerialized] public NewChallengeModel Model = null!;
}
