namespace Tromboll.Game.Data.Challenges;

/// <summary>The events that runs and screens report to the challenges.</summary>
public enum NewChallengeConditions
{
    /// <summary>A menu asks whether anything is complete already.</summary>
    MenuCheck,

    // A level, or a whole session, was won (OK) or lost (KO).
    InOneLevelOK, InOneLevelKO, InOneGameOK, InOneGameKO,

    UpgradeCharacter, UnlockCharacter,

    CollectCoins, CollectCards, CollectConfetti, CollectCakes, CollectHearts, CollectAbilityRecharged, CollectConvertedSpike,

    ScoreGameMode, ScoreBonusMode, ScorePhotoMode, ScoreMultiplier,

    // An obstacle was destroyed.
    ObstacleFences, ObstacleSpikes, ObstacleHammers, ObstacleGum, ObstaclePotholes, ObstacleBananas, ObstacleBalloons,

    // A minion was defeated, kicked, or kicked while paralysed.
    MinionGumBot, MinionDrillBot, MinionBananaBot, MinionBalloonBot,
    MinionKickedGumBot, MinionKickedDrillBot, MinionKickedBananaBot, MinionKickedBalloonBot,
    MinionKickedParalyzedGumBot, MinionKickedParalyzedDrillBot, MinionKickedParalyzedBananaBot, MinionKickedParalyzedBalloonBot,

    AbilityUsed,

    /// <summary>One of the per-level flags has just been set.</summary>
    TriggerCheck,

    /// <summary>The player gave up a saved session for a new one.</summary>
    NewGame,
}
