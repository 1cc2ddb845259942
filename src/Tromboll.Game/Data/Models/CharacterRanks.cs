namespace Tromboll.Game.Data.Models;

/// <summary>The ranks of one character, as columns of equal length indexed by rank − 1.</summary>
public sealed class CharacterRanks
{
    public int CharacterId;
    public int[] RequiredCards = [];
    public int[] UpgradeCost = [];
    public int[] LivePoints = [];
    public float[] AbilityPowerValue1 = [];
    public float[] AbilityPowerValue2 = [];
    public float[] AbilityCooldown = [];

    /// <summary>The values of a rank, counted from 1; null when the character has no such rank.</summary>
    public CharacterRank? GetRank(int rankLevel)
    {
        if (rankLevel < 1 || rankLevel > RequiredCards.Length) return null;

        var i = rankLevel - 1;
        return new CharacterRank(
            RequiredCards[i], UpgradeCost[i], LivePoints[i], AbilityPowerValue1[i], AbilityPowerValue2[i], AbilityCooldown[i]);
    }
}
