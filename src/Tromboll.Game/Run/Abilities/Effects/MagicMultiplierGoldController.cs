/*
 * Ties the shared multiplier volume to gold through its own duration and its own static multiplier
 * value.
 */
namespace Tromboll.Game.Run.Abilities.Effects;

/// <summary>Multiplies the gold in range.</summary>
public sealed class MagicMultiplierGoldController : MagicMultiplierEffect
{
    protected override int BeatsActive => Constants.MagicMultiplierGold_beatsActive;

    protected override void Publish(int multiplier) => Constants.MagicMultiplierGold_currentMultiplier = multiplier;
}
