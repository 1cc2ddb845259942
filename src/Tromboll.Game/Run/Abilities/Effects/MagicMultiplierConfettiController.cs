/*
 * Supplies what the base effect leaves open for confetti: the beats it lasts and where the
 * multiplier is stored.
 */
namespace Tromboll.Game.Run.Abilities.Effects;

/// <summary>Multiplies the confetti in range.</summary>
public sealed class MagicMultiplierConfettiController : MagicMultiplierEffect
{
    protected override int BeatsActive => Constants.MagicMultiplierConfetti_beatsActive;

    protected override void Publish(int multiplier) => Constants.MagicMultiplierConfetti_currentMultiplier = multiplier;
}
