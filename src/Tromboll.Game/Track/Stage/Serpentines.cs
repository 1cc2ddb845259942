namespace Tromboll.Game.Track.Stage;

/// <summary>Throws streamers over the team, taking a few sets of them in turn.</summary>
public sealed class Serpentines : TrackEffect
{
    private int _indexActiveSerpentine;

    public required IReadOnlyList<SceneObject> serpentines { get; init; }

    protected override void Play(WaypointController track, int numBeat)
    {
        var streamer = serpentines[_indexActiveSerpentine++ % serpentines.Count];
        streamer.PlaceAt(track.WorldWaypointCentralLane(numBeat));
        streamer.Active = true;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        foreach (var streamer in serpentines) streamer.Active = false;
    }
}
