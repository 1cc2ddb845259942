using static Tromboll.Game.Data.Challenges.NewChallengeConditions;

namespace Tromboll.Game.Data.Challenges.Sections;

/// <summary>Asks for items to be collected. A target of −1 for confetti or cakes forbids them.</summary>
public sealed class CollectModel(SectionValues values)
    : CountingModel(values, [CollectCoins, CollectCards, CollectConfetti, CollectCakes, CollectHearts, CollectConvertedSpike])
{
    public int Cards => Targets[1].Target;
    public int Confetti => Targets[2].Target;
    public int Cakes => Targets[3].Target;

    /// <summary>A cake must be eaten while the leader's ability is cooling down.</summary>
    public bool AbilityRecharged { get; } = values.Flag(9);

    /// <summary>The cards must show as many different characters.</summary>
    public bool DifferentCharactersOnCard { get; } = values.Flag(10);
}
