namespace Tromboll.Game.Track.Obstacles;

/// <summary>Ties the phase of a pattern's spiked barriers to the pattern's start beat, whatever beat it was laid on.</summary>
public sealed class SpikedBarrierControlPatternSyncStart : LevelComponent
{
    private bool _applied;

    /// <summary>The beats before the pattern's start on which a cycle begins.</summary>
    public int syncDistance { get; init; } = 1;

    public bool cycleIncludesBeatsObstacleActive { get; init; } = true;

    public bool cycleIncludesBeatsObstacleInactive { get; init; }

    /// <summary>
    /// Every barrier calls this before it starts; the first call counts. Laid on beat 80 for beat 100 with a cycle of 4,
    /// the barriers wait (100 − 80 − 1) % 4 = 3 beats more.
    /// </summary>
    internal void Apply()
    {
        if (_applied || RequireTagged<TempoController>(Tags.TempoController) is not { } clock) return;

        _applied = true;
        var barriers = (Object.Parent ?? Object).AllInTree<SpikedBarrierControl>().ToList();
        var laid = barriers.Select(one => one.Get<ObstacleCollisionControl>()).FirstOrDefault(one => one.applyLocalPosition);
        if (laid is null)
        {
            Log.Error("*** ERROR *** 'PatternScript' not found");
            return;
        }

        var beatsCycle = (cycleIncludesBeatsObstacleActive ? barriers[0].beatsObstacleActive : 0)
            + (cycleIncludesBeatsObstacleInactive ? barriers[0].beastObstacleInactive : 0);
        if (beatsCycle < 1)
        {
            Log.Error($"*** ERROR *** El valor negativo no es valido para beatsCycle={beatsCycle}");
            return;
        }

        var delay = (laid.offsetBeatIndexPos - clock.numBeat - syncDistance) % beatsCycle;
        foreach (var barrier in barriers) barrier.beatsToStartActive += delay;
    }
}
