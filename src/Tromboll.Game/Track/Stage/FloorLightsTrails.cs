namespace Tromboll.Game.Track.Stage;

/// <summary>Flashes lines of light along the track, some on each beat in a set order.</summary>
public sealed class FloorLightsTrails : FloorFlash
{
    private int _indexPlayBeat;

    public required IReadOnlyList<MeshRenderer> trailsMeshRenderer { get; init; }

    /// <summary>For each turn, the indices of the trails that flash.</summary>
    public required IReadOnlyList<int[]> sequenceTrailsPlayBeat { get; init; }

    protected override float Intensity => 6;

    public override void PlayBeat() => Flash(Array.ConvertAll(
        sequenceTrailsPlayBeat[_indexPlayBeat++ % sequenceTrailsPlayBeat.Count], trail => trailsMeshRenderer[trail].Material));

    protected override void OnFirstFrame()
    {
        foreach (var trail in trailsMeshRenderer) trail.Material.Alpha = 0;
    }
}
