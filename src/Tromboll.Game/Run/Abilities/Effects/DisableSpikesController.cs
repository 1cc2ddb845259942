namespace Tromboll.Game.Run.Abilities.Effects;

/// <summary>Turns the spiked balls in range into surprise boxes.</summary>
public sealed class DisableSpikesController : GrowingVolumeEffect;
