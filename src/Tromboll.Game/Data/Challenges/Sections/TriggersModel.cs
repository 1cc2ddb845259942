namespace Tromboll.Game.Data.Challenges.Sections;

/// <summary>Asks for some of the flags that a run sets and clears.</summary>
public sealed class TriggersModel(SectionValues values)
{
    /// <summary>The flag behind each of the section's values, in their order.</summary>
    private static readonly Func<NewChallengesProgress, bool>[] Flags =
    [
        c => c.photoshootEntered, c => c.goalCrossed, c => c.characterFullyHealed, c => c.butterfliesActive,
        c => c.snowflakeActive, c => c.noDamage, c => c.noChange, c => c.noAbilities, c => c.noMove, c => c.noDeaths,
        c => c.perfectScore, c => c.allTrombollAbilities, c => c.fluvetAbilityActive,
    ];

    private readonly Func<NewChallengesProgress, bool>[] _required = [.. Flags.Where((_, i) => values.Flag(i))];

    public bool NoChange { get; } = values.Flag(6);

    public bool NoAbilities { get; } = values.Flag(7);

    public bool AllAbilities { get; } = values.Flag(11);

    public bool AreSetIn(NewChallengesProgress challenge)
    {
        foreach (var flag in _required)
        {
            if (!flag(challenge)) return false;
        }
        return true;
    }
}
