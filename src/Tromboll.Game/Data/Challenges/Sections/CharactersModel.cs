namespace Tromboll.Game.Data.Challenges.Sections;

/// <summary>Asks for characters to be unlocked or upgraded.</summary>
public sealed class CharactersModel(SectionValues values)
{
    public int UpgradeLevel { get; } = values.Number(0);

    /// <summary>A short name, or "any".</summary>
    public string Character { get; } = values.Text(1);

    /// <summary>How many characters must count; 0 asks for all of them to be unlocked.</summary>
    public int Number { get; } = values.Number(2);

    /// <summary>From 1 on, characters count by the padlocks they had instead of by rank; 1 means any number.</summary>
    public int Locks { get; } = values.Number(3);

    /// <summary>Whether an unlocked character counts towards <see cref="Number"/>.</summary>
    public bool Counts(CharacterProgress character)
    {
        var hasRank = character.CharacterRank >= UpgradeLevel;
        if (Character != NewChallengeModel.Any) return hasRank && character.Model.CharacterShortName == Character;

        var padlocks = character.Model.GetPointsToUnlock();
        var wasLocked = padlocks[0] > 0;
        return Locks switch
        {
            1 => wasLocked,
            > 1 => padlocks.Length == Locks,
            _ => hasRank && (wasLocked || UpgradeLevel != 1), // Rank 1 is no achievement for a starting character.
        };
    }
}
