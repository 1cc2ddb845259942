namespace Tromboll.Game.Track.Obstacles;

/// <summary>Rolls a spiked ball from cell to cell, and shows each cell before it gets there.</summary>
public sealed class SpikedBallMovementController : MovingObstacle
{
    private const float DegreesPerCell = 180;
    private const double RollSeconds = 1;

    /// <summary>A rolling ball is slimmer, so that it does not graze a leader who is leaving its target.</summary>
    private static readonly Vector3 RollingShare = new(0.5f, 1, 0.5f);

    private Vector3 _restingSize;
    private Vector2Int _travelled;
    private int _indexNextMovement;

    /// <summary>The part that rolls.</summary>
    public required SceneObject obstacleSkin { get; init; }

    public required SceneObject obstacleSpikesSkin { get; init; }

    public required SceneObject surpriseBoxSkin { get; init; }

    public required SceneObject targetMarker { get; init; }

    public required SceneObject targetCountDown { get; init; }

    /// <summary>Its moves in lanes and rows, made in turn and over again.</summary>
    public required IReadOnlyList<Vector2Int> movements { get; init; }

    public int beatsBetweenMovements { get; init; } = 1;

    /// <summary>In seconds, at any tempo.</summary>
    public double movementDuration { get; init; } = 0.2;

    protected override int BeatsPerStep => beatsBetweenMovements + 1;

    private Vector2Int NextMove => movements[_indexNextMovement];

    private WaypointController? Lanes => field ??= RequireTagged<WaypointController>(Tags.WaypointController);

    /// <summary>Turns it into a box, which stays where it is.</summary>
    public void DisableSpikes() => (obstacleSpikesSkin.Active, surpriseBoxSkin.Active) = (false, true);

    /// <summary>The columns and rows that one round of its moves reaches.</summary>
    public List<Vector2Int> GetPatternObstacleMovements(bool modeDebug)
    {
        var markers = modeDebug ? Object.Parent?.FindInTree<IRouteMarkers>() : null;
        var cell = Obstacle.PatternCell;
        List<Vector2Int> cells = [];
        foreach (var move in movements)
        {
            cells.Add(cell += move);
            markers?.ShowDebugObstacleMovementPrefab(cell.X, cell.Y);
        }

        return cells;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        surpriseBoxSkin.Active = targetMarker.Active = targetCountDown.Active = false;
        targetMarker.SetParent(Object.Parent, keepWorldPose: true);
        targetCountDown.SetParent(Object.Parent, keepWorldPose: true);
        _restingSize = Volume.Size;
    }

    protected override void OnDestroyed() => DestroyMarkers();

    protected override void Step()
    {
        if (Obstacle.spikesDisabled || Lanes is null)
        {
            OnScheduleDestroyGameObject();
            return;
        }

        Roll(NextMove, Target(Lanes));
        _travelled += NextMove;
        _indexNextMovement = (_indexNextMovement + 1) % movements.Count;

        targetMarker.PlaceAt(Target(Lanes));
        (targetMarker.Active, targetCountDown.Active) = (true, false);
        if (NextMove != Vector2Int.Zero) this.AfterBeats(Math.Max(beatsBetweenMovements, 0), CountDown);
    }

    protected override void OnScheduleDestroyGameObject()
    {
        base.OnScheduleDestroyGameObject();
        DestroyMarkers();
    }

    private Waypoint Target(WaypointController lanes)
    {
        var (lane, beat) = Obstacle.StartCell + _travelled + NextMove;
        return lanes.WorldWaypoint(lane, beat);
    }

    private void Roll(Vector2Int move, Waypoint target)
    {
        Volume.Size = _restingSize * RollingShare;
        Obstacle.IsTopDownAttack(move.Y >= 1); // It runs into the leader's back, which would not count otherwise.
        Object.TweenRotate(target.rotation, movementDuration);
        Object.TweenMove(target.position, movementDuration)
            .OnComplete(() =>
            {
                Volume.Size = _restingSize;
                Obstacle.IsTopDownAttack(false);
            });
        obstacleSkin.TweenLocalRotateBy(new Vector3(move.Y, 0, -move.X) * DegreesPerCell, RollSeconds).Eased(Ease.OutExpo);
    }

    private void CountDown()
    {
        targetCountDown.KillTweens();
        (targetCountDown.Position, targetCountDown.Rotation) = (targetMarker.Position, targetMarker.Rotation);
        targetCountDown.Scaled(TargetCountDown.OpenScale).Active = true;
        TargetCountDown.Close(targetCountDown, beats: 1);
    }

    private void DestroyMarkers()
    {
        targetMarker.Destroy();
        targetCountDown.Destroy();
    }
}
