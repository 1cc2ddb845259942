namespace Tromboll.Game.Track.Crowd;

/// <summary>Lines the two outer lanes with fans, a group to each row around the team.</summary>
public sealed class FansGenerator : LevelComponent
{
    public required IReadOnlyList<Template> fansPrefabs { get; init; }

    public int numRowsWithFans { get; init; } = 50;

    /// <summary>The hindmost row, counted from the team's.</summary>
    public int offsetStart { get; init; } = -35;

    protected override void OnFirstFrame()
    {
        if (RequireTagged<WaypointController>(Tags.WaypointController) is not { } track) return;

        LLenarCarrilDeFans(track, carril: 0, yRotate: 90);
        LLenarCarrilDeFans(track, carril: track.Lanes.Length - 1, yRotate: -90);
    }

    /// <summary>Fills a lane with fans, who are turned by some degrees to face the track.</summary>
    private void LLenarCarrilDeFans(WaypointController track, int carril, int yRotate)
    {
        for (var place = 0; place < numRowsWithFans; place++)
        {
            World.Random.Pick(fansPrefabs).Create(Object).Get<FansGroupController>()
                .StartFansGroupController(carril, offsetStart + place, yRotate, numRowsWithFans, track, place + 1);
        }
    }
}
