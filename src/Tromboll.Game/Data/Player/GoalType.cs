/*
 * Supplies the kinds for a field in the saved goal record.
 */
namespace Tromboll.Game.Data.Player;

/// <summary>What a <see cref="GoalProgress"/> counts.</summary>
public enum GoalType
{
    /// <summary>
    /// Position sets the values, 0 to 8; inserting one renumbers those after it, except 99.
    /// </summary>
    FinishRun, PlayLevel, Upgrade, UseAbility,
    CollectCoins, CollectLifeCharge, CollectAppleCake, CollectConfetti, CollectCharacterCard,
    Any = 99,
}
