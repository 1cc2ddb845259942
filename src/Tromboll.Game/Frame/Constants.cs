namespace Tromboll.Game.Frame;

/// <summary>Gameplay defaults, timings and version strings that many parts of the game read.</summary>
public static class Constants
{
    /// <summary>Beats after its own beat at which an object placed on the track is destroyed.</summary>
    public const int BeatsBeforeDestroyingUnusedGameObjects = 20;

    // Points of an ability's effects, before the tempo mode's factor and the score multiplier.
    public const int PLAYER_DEFAULT_AddToMinionsTromboll = 10;
    public const int PLAYER_DEFAULT_MinionInMinionsTromboll = 1;
    public const int PLAYER_DEFAULT_ParalyzeMinion = 20;
    public const int PLAYER_DEFAULT_KickParalyzedMinion = 40;
    public const int PLAYER_DEFAULT_KickPutObstaclesMinion = 20;
    public const int PLAYER_DEFAULT_PickUpItemWithMagnet = 2;
    public const int PLAYER_DEFAULT_BreakObstacleWithInvulnerability = 4;
    public const int PLAYER_DEFAULT_DisableSpikes = 20;

    // The tempo mode's factor: a kicked paralysed minion gives 40 × 2 = 80 in strict rhythm, 160 in automatic.
    public const int PLAYER_DEFAULT_AbilitiesPointsMultiplierInStrict = 2;
    public const int PLAYER_DEFAULT_AbilitiesPointsMultiplierInAutoSync = 4;

    /// <summary>Points for any item picked up in automatic rhythm; the tempo mode's factor does not apply.</summary>
    public const int PLAYER_DEFAULT_PickUpItemInAutoSync = 20;

    // What items give.
    public const int PLAYER_DEFAULT_GOLD_AMOUNT = 1;
    public const int PLAYER_DEFAULT_CONFETTI_AMOUNT = 1;
    public const int PLAYER_DEFAULT_CONFETTI_INCREASE_GlowmerMultiplier = 1;
    public const int PLAYER_DEFAULT_CONFETTI_BEATS_IncreaseGlowmerMultiplier = 20;
    public const int PLAYER_DEFAULT_SmallLIFECHARGE_AMOUNT = 8;
    public const int PLAYER_DEFAULT_MediumLIFECHARGE_AMOUNT = 30;
    public const int PLAYER_DEFAULT_LIFECHARGE_AMOUNT = 50;
    public const int PLAYER_DEFAULT_HealingEffect_Ability_AMOUNT_x_Beat = 2;

    // Factors on the chance that an item on the track is confetti, or a character card.
    public const float PLAYER_DEFAULT_MultiplierProbabilityConfetiInAutoSync = 1.5f;
    public const float PLAYER_DEFAULT_MultiplierProbabilityCharacterCardIfMagicMultiplierCharacterCardAbilityInTeam = 2f;

    // Beats for which the field of a magic multiplier stays up.
    public const int MagicMultiplierGold_beatsActive = 2;
    public const int MagicMultiplierCharacterCard_beatsActive = 2;
    public const int MagicMultiplierConfetti_beatsActive = 2;

    // Seconds.
    public const double LEADERBOARD_SECONDS_BETWEEN_REQUESTS = 30;
    public const float CHARACTER_END_LEVEL_TIME_INTERVAL = 1f;
    public const float CHARACTER_DEATH_TIME_INTERVAL = 1f;
    public const float LEVEL_END_TOTAL_GLOWMER_DELAY = 1f;
    public const float ITEM_RECAP_TWEEN_DURATION = 0.2f;
    public const float ITEM_RECAP_TWEEN_TEXT_DURATION = 0.5f;
    public const float ITEM_RECAP_DELAY = 0.2f;

    public const int LowFramerate = 30;
    public const int HighFramerate = 60;
    public const int DefaultFramerate = HighFramerate;

    /// <summary>The format of ability values: at most two decimals, no trailing zeros.</summary>
    public const string DefaultFloatFormatter = "{0:0.##}";

    public const bool SHOW_CHEATS = false;

    public const string VersionBuild = "124";

    private const int DefaultMagicMultiplier = 2;
    private const int DefaultDamage = 1;

    private static readonly WorldLocal<int> GoldMultiplier = new(() => DefaultMagicMultiplier);
    private static readonly WorldLocal<int> CardMultiplier = new(() => DefaultMagicMultiplier);
    private static readonly WorldLocal<int> ConfettiMultiplier = new(() => DefaultMagicMultiplier);

    public static string VersionNumber => Application.Version;

    /// <summary>The build tag, then the graphics interface in use.</summary>
    public static string VersionSufix => "2024.09.09.6be37bd.1-PomellaMobile " + World.Current.Application.GraphicsName;

    // How many times an item counts when a magic multiplier's field catches it. Each use of the ability writes its own value.
    public static int MagicMultiplierGold_currentMultiplier { get => GoldMultiplier.Value; set => GoldMultiplier.Value = value; }

    public static int MagicMultiplierCharacterCard_currentMultiplier
    {
        get => CardMultiplier.Value;
        set => CardMultiplier.Value = value;
    }

    public static int MagicMultiplierConfetti_currentMultiplier
    {
        get => ConfettiMultiplier.Value;
        set => ConfettiMultiplier.Value = value;
    }

    /// <summary>The live points that an obstacle takes from the character it hits.</summary>
    public static int ObstacleImpactDamage(ObstacleType obstacleType) => obstacleType switch
    {
        ObstacleType.BananaPeel or ObstacleType.WaterBalloon => 20,
        ObstacleType.StickyGum or ObstacleType.Sinkhole or ObstacleType.SpikedBall or ObstacleType.SpikedBarrier => 30,
        ObstacleType.Barrier => 50,
        ObstacleType.WreckingBall => 80,
        _ => DamageOfUnknown(obstacleType),
    };

    private static int DamageOfUnknown(ObstacleType obstacleType)
    {
        Log.Error($"*** ERROR **** No hay definido un valor para ObstacleImpactDamage({obstacleType}). "
            + $"Se asigna el valor por defecto Damage={DefaultDamage}");
        return DefaultDamage;
    }
}
