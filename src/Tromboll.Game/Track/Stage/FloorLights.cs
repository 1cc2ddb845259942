namespace Tromboll.Game.Track.Stage;

/// <summary>Flashes the whole track like a dance floor.</summary>
public sealed class FloorLights : FloorFlash
{
    public required MeshRenderer floorMeshRenderer { get; init; }

    protected override float Intensity => 10;

    public override void PlayBeat() => Flash(floorMeshRenderer.Material);

    protected override void OnFirstFrame() => floorMeshRenderer.Material.Alpha = 0;
}
