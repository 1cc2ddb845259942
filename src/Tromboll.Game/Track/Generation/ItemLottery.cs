namespace Tromboll.Game.Track.Generation;

/// <summary>Draws the kind of each item on a pattern's path. The rarer kinds come into play as the song goes on.</summary>
public sealed class ItemLottery(InGameController run, TempoModes tempoMode, Random random)
{
    private const int LastBeatWithoutConfetti = 10;
    private const int LastBeatWithoutCakes = 20;
    private const int LastBeatWithoutCards = 30;
    private const int LastBeatWithoutLives = 40;
    private const float CakeChance = 0.03f;
    private const float LifeChance = 0.01f;

    /// <summary>A player who can multiply an item has to see it early enough to bring the right runner to the front.</summary>
    private const int RangeForMultiplying = 8;

    private float ConfettiChance =>
        0.08f * (tempoMode == TempoModes.AutoSync ? Constants.PLAYER_DEFAULT_MultiplierProbabilityConfetiInAutoSync : 1);

    private float CardChance => 0.03f * (run.magicMultiplierCharacterCardAbilityInTeam
        ? Constants.PLAYER_DEFAULT_MultiplierProbabilityCharacterCardIfMagicMultiplierCharacterCardAbilityInTeam
        : 1);

    /// <param name="beatPatternPosition">The beat on which the item's pattern starts.</param>
    public ItemType SelectItemToPut(int beatPatternPosition)
    {
        if (run.IsTutorial) return ItemType.Gold;
        if (Wins(LastBeatWithoutConfetti, ConfettiChance)) return ItemType.Confetti;
        if (Wins(LastBeatWithoutCakes, CakeChance)) return ItemType.AppleCake;
        if (Wins(LastBeatWithoutCards, CardChance)) return ItemType.CharacterCard;
        if (!Wins(LastBeatWithoutLives, LifeChance)) return ItemType.Gold;

        return random.NextSingle() < 0.33f ? ItemType.SmallLifeCharge
            : random.NextSingle() < 0.66f ? ItemType.MediumLifeCharge
            : ItemType.LifeCharge;

        bool Wins(int lastBeatWithout, float chance) => beatPatternPosition > lastBeatWithout && random.NextSingle() < chance;
    }

    /// <summary>How many cells ahead the camera has to show for an item's sake.</summary>
    public int VisibilityRangeFor(ItemType kind) => kind switch
    {
        ItemType.Confetti when run.magicMultiplierConfettiAbilityInTeam => RangeForMultiplying,
        ItemType.CharacterCard when run.magicMultiplierCharacterCardAbilityInTeam => RangeForMultiplying,
        _ => 0,
    };
}
