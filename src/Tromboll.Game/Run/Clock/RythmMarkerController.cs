namespace Tromboll.Game.Run.Clock;

/// <summary>
/// The beat on the track: it hops a cell ahead on every beat, and takes along the targets of the follow camera and the
/// tiles of the ground.
/// </summary>
public sealed class RythmMarkerController : LevelComponent
{
    private const int TilesBehind = 4;

    private WaypointController? _waypointController;
    private int _indexPosition;

    /// <summary>What the camera follows.</summary>
    public required SceneObject followContainer { get; init; }

    /// <summary>How many cells ahead of the marker the follow target stands.</summary>
    public float beatsOffsetFollowContainer { get; set; }

    public float elevationOfFollowContainer { get; set; } = 5;

    /// <summary>What the camera looks at.</summary>
    public required SceneObject lookAtContainer { get; init; }

    public float beatsOffsetLookAtContainer { get; set; }

    public float elevationOfLookAtContainer { get; set; }

    /// <summary>The marker that the player sees on the track.</summary>
    public required SceneObject animatedBeatContainer { get; init; }

    public int offsetRotationAdjustmentToGroundGrid { get; init; } = 1;

    /// <summary>The parent of the ground tiles, which move only while it is active.</summary>
    public SceneObject? gameBoardContainersParent { get; init; }

    public IReadOnlyList<SceneObject> gameBoardContainers { get; init; } = [];

    public required RythmMetronome metronome { get; init; }

    /// <summary>Whether the marker and its metronome show. The camera's targets move on either way.</summary>
    public bool Visible
    {
        get => animatedBeatContainer.Active;
        set => animatedBeatContainer.Active = metronome.Object.Active = value;
    }

    public void StartRythmMarker()
    {
        this.EveryBeat(GoNextPosition);
        metronome.Start();
    }

    public void ShowTempoControllerFeedback(TempoControllerFeedbacks verdict) => metronome.Show(verdict);

    protected override void OnFirstFrame()
    {
        _waypointController = RequireTagged<WaypointController>(Tags.WaypointController);
        if (_waypointController is not { } track) return;

        followContainer.Position = FollowTarget(track);
        lookAtContainer.Position = LookAtTarget(track);
        Lay(animatedBeatContainer, track, _indexPosition, rotationOffset: 0);
        LayTiles(track);
    }

    private static void Lay(SceneObject piece, WaypointController track, int position, int rotationOffset)
    {
        piece.Position = track.WorldWaypointCentralLane(position).position;
        piece.Rotation = track.WorldWaypointCentralLane(position + rotationOffset).rotation;
    }

    private void GoNextPosition()
    {
        if (_waypointController is not { } track) return;

        Lay(animatedBeatContainer, track, _indexPosition, offsetRotationAdjustmentToGroundGrid);
        if (_indexPosition % 2 == 0) LayTiles(track); // Two cells at a time, so that a chequered floor keeps its colours.
        metronome.Flash();

        _indexPosition++;
        followContainer.TweenMove(FollowTarget(track), Tempo.Beat).Eased(Ease.Linear).OnTempo();
        lookAtContainer.TweenMove(LookAtTarget(track), Tempo.Beat).Eased(Ease.Linear).OnTempo();
    }

    private void LayTiles(WaypointController track)
    {
        if (gameBoardContainersParent is not { Active: true }) return;
        for (var i = 0; i < gameBoardContainers.Count; i++)
            Lay(gameBoardContainers[i], track, _indexPosition - TilesBehind + i, offsetRotationAdjustmentToGroundGrid);
    }

    private Vector3 FollowTarget(WaypointController track) =>
        Above(track, beatsOffsetFollowContainer, elevationOfFollowContainer);

    private Vector3 LookAtTarget(WaypointController track) =>
        Above(track, beatsOffsetLookAtContainer, elevationOfLookAtContainer);

    private Vector3 Above(WaypointController track, float cellsAhead, float elevation) =>
        track.WorldPosition(track.centerLaneIndex, _indexPosition + cellsAhead) + Vector3.UnitY * elevation;
}
