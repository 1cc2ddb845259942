namespace Tromboll.Game.Data.Models;

/// <summary>One rank of a character: the cards and coins it takes to reach, and what it gives (the cool-down in beats).</summary>
public sealed record CharacterRank(
    int RequiredCards, int UpgradeCost, int LivePoints,
    float AbilityPowerValue1, float AbilityPowerValue2, float AbilityCooldown);
