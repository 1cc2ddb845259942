namespace Tromboll.Game.Run.Lanes;

/// <summary>Turns a level's rows of marker objects into the lanes of its <see cref="WaypointController"/>.</summary>
public sealed class WaypointGenerator : LevelComponent
{
    /// <summary>The markers of each lane in track order. An empty row is no lane.</summary>
    public required IReadOnlyList<SceneObject[]> Markers { get; init; }

    /// <summary>The angles, in degrees, that turn a marker's axes into the track's.</summary>
    public Vector3 BlenderVsPlexa { get; init; } = new(0, 90, 90);

    /// <summary>Runs the track backwards, which also numbers the lanes from the other side.</summary>
    public bool Reverse { get; init; }

    /// <summary>The waypoint that becomes position 0.</summary>
    public int offsetIndexStart { get; init; }

    protected override void OnCreated()
    {
        var rows = Markers.Where(row => row.Length > 0).ToArray();
        if (rows.Length == 0 || rows.Any(row => row.Length < rows[0].Length))
        {
            Log.Error("*** ERROR *** every lane needs at least as many markers as lane 0");
            return;
        }

        var lanes = rows.Select(row => ToLane(row[..rows[0].Length]));
        RequireTagged<WaypointController>(Tags.WaypointController)?.Lanes = [.. Reverse ? lanes.Reverse() : lanes];
    }

    private Lane ToLane(SceneObject[] markers)
    {
        var toTrackAxes = Rotations.Euler(Reverse ? BlenderVsPlexa + new Vector3(180, 0, 0) : BlenderVsPlexa);
        var waypoints = Array.ConvertAll(markers, marker => new Waypoint(marker.Position, marker.Rotation * toTrackAxes));
        if (Reverse) Array.Reverse(waypoints);

        var start = offsetIndexStart > 0 && offsetIndexStart < waypoints.Length ? offsetIndexStart : 0;
        return new Lane([.. waypoints[start..], .. waypoints[..start]]);
    }
}
