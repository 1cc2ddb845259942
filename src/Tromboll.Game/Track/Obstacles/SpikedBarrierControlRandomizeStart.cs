namespace Tromboll.Game.Track.Obstacles;

/// <summary>Delays a spiked barrier, or all those of its pattern, by a random number of beats.</summary>
public sealed class SpikedBarrierControlRandomizeStart : Component
{
    public int maxbeatsAddToStartActive { get; init; } = 1;

    public int multiplier { get; init; } = 1;

    /// <summary>Delays every barrier of the pattern alike.</summary>
    public bool synchronized { get; init; } = true;

    protected override void OnCreated()
    {
        var delay = World.Random.Next(maxbeatsAddToStartActive + 1) * multiplier;
        if (delay <= 0) return;

        var scope = synchronized ? Object.Parent ?? Object : Object;
        if (scope.AllInTree<SpikedBarrierControlRandomizeStart>().Count() > 1)
        {
            Log.Error("*** ERROR *** SpikedBarrierControlRandomizeStart tiene 'synchronized=true' y hay mas de un "
                + "SpikedBarrierControlRandomizeStart en el mismo patron");
        }

        foreach (var barrier in scope.AllInTree<SpikedBarrierControl>()) barrier.beatsToStartActive += delay;
    }
}
