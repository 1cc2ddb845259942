namespace Tromboll.Game.Run.Abilities.Effects;

/// <summary>Wins the minions in range over to the procession.</summary>
public sealed class AddToMinionsTrombollController : GrowingVolumeEffect
{
    protected override float BurstShare => 1;
}
