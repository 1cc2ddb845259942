namespace Tromboll.Game.Run.Abilities.Effects;

/// <summary>Pulls the items in range to the leader.</summary>
public sealed class MagnetController : GrowingVolumeEffect
{
    /// <summary>Draws the particles in.</summary>
    public required WindZone windZone { get; init; }

    public override void Activate(float maxShotRange, int beatsActive)
    {
        windZone.Radius = maxShotRange + 1;
        base.Activate(maxShotRange, beatsActive);
    }
}
