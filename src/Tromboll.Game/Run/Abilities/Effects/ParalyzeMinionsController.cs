namespace Tromboll.Game.Run.Abilities.Effects;

/// <summary>Stuns the minions in range.</summary>
public sealed class ParalyzeMinionsController : GrowingVolumeEffect;
