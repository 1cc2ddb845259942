/*
 * Gives the shared multiplier volume its duration for character cards and the static value that
 * Activate writes before the volume starts.
 */
namespace Tromboll.Game.Run.Abilities.Effects;

/// <summary>Multiplies the character cards in range.</summary>
public sealed class MagicMultiplierCharacterCardController : MagicMultiplierEffect
{
    protected override int BeatsActive => Constants.MagicMultiplierCharacterCard_beatsActive;

    protected override void Publish(int multiplier) => Constants.MagicMultiplierCharacterCard_currentMultiplier = multiplier;
}
