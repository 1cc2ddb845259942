namespace Tromboll.Game.Track.Cameras;

/// <summary>Lays the triggers around each stretch in which the camera must stay low.</summary>
public sealed class DollyTrackSafeHeightControl : LevelComponent
{
    public required Template startSafeHeightPrefab { get; init; }

    public required Template endSafeHeightPrefab { get; init; }

    /// <summary>The first (x) and last (y) cell of each stretch.</summary>
    public required IReadOnlyList<Vector2Int> safeHeightSections { get; init; }

    /// <summary>The camera rides ahead of the team, so both triggers stand before their cells.</summary>
    public int offsetStart { get; init; } = -15;

    public int offsetEnd { get; init; } = -5;

    protected override void OnFirstFrame()
    {
        if (RequireTagged<WaypointController>(Tags.WaypointController) is not { } track) return;

        foreach (var (first, last) in safeHeightSections)
        {
            startSafeHeightPrefab.CreateAt(track.WorldWaypointCentralLane(first + offsetStart), Object);
            endSafeHeightPrefab.CreateAt(track.WorldWaypointCentralLane(last + offsetEnd), Object);
        }
    }
}
