namespace Tromboll.Game.Track.Minions;

/// <summary>A minion: it walks its routes and throws obstacles until an ability stops it. Touching it does not hurt.</summary>
public sealed partial class MinionMovementController : BoardObject
{
    /// <summary>The share of the route that it looks ahead by.</summary>
    private const float LookAhead = 0.105f;

    /// <summary>Its lane and beat once the current route has been walked.</summary>
    private Vector2Int _routeEnd;

    public required MinionType minionType { get; init; }

    public required SceneObject minionSkin { get; init; }

    /// <summary>What marks it on the floor as an enemy.</summary>
    public required SceneObject baseSkin { get; init; }

    /// <summary>Walked one after the other; at least one.</summary>
    public required IReadOnlyList<MinionRoute> minionMovements { get; init; }

    /// <summary>Cells a beat.</summary>
    public float minionSpeed { get; set; } = 3;

    /// <summary>The beats for which a throw holds it on its cell.</summary>
    public float beatsToPutObstacle { get; set; } = 1;

    /// <summary>Turns toward the team before a throw.</summary>
    public bool lookAheadWhenPutObstacle { get; set; } = true;

    public float beatsDelayLookAheadWhenPutObstacle { get; set; } = 0.2f;

    public MinionStatus minionStatus { get; private set; }

    public MinionStatus GetMinionStatus() => minionStatus;

    private Animator? SkinAnimator => field ??= minionSkin.FindInTree<Animator>();

    public void UpdateSkinAnimatorTempo() => SkinAnimator?.SetFloat("timeScaleActual", (float)Tempo.TimeScale);

    public void SetSkinAnimator(SkinAnimatorAction action) =>
        SkinAnimator?.SetBool(action == SkinAnimatorAction.Dance ? "Dance" : "Attack", action != SkinAnimatorAction.StopAttack);

    /// <summary>The columns and rows that it walks over or throws at, in that order of events.</summary>
    public List<Vector2Int> GetPatternMinionMovements(bool modeDebug)
    {
        var markers = modeDebug ? Object.Parent?.FindInTree<IRouteMarkers>() : null;
        List<Vector2Int> cells = [];
        var here = PatternCell;
        AddNode();
        foreach (var route in minionMovements)
        {
            foreach (var (waypoint, step) in route.relativeMovements.Index())
            {
                AddThrow(route.ThrowAt(waypoint));
                for (var crossed = 1; crossed < step.Cells; crossed++)
                {
                    var x = (int)MathF.Round(here.X + (float)step.movement.X * crossed / step.Cells);
                    var y = (int)MathF.Round(here.Y + (float)step.movement.Y * crossed / step.Cells);
                    cells.Add(new Vector2Int(x, y));
                    markers?.ShowDebugMinionPathPrefab(x, y);
                }

                here += step.movement;
                AddNode();
            }

            AddThrow(route.ThrowAt(route.relativeMovements.Length));
        }

        return cells;

        void AddNode()
        {
            cells.Add(here);
            markers?.ShowDebugMinionPathNodePrefab(here.X, here.Y);
        }

        void AddThrow(Vector2Int? range)
        {
            if (here + range is not { } target) return;

            cells.Add(target);
            markers?.ShowDebugMinionObstaclePrefab(target.X, target.Y);
        }
    }

    protected override void OnFirstFrame()
    {
        if (Lanes is null) return;

        // One that is laid before the pulse starts has no tempo to take yet.
        UpdateSkinAnimatorTempo();
        if (Tempo.TimeScale == 0) this.AfterBeats(1, UpdateSkinAnimatorTempo);

        var yaw = MathF.Round(Object.LocalRotation.ToEuler().Y);
        _routeEnd = GoToCell();
        Object.Rotation *= Rotations.Yaw(yaw);
        Walk(Lanes, routeIndex: 0);
    }

    // Whatever stops a minion kills its tweens and timers, so nothing below has to ask whether it is still walking.
    private void Walk(WaypointController lanes, int routeIndex)
    {
        if (routeIndex == minionMovements.Count)
        {
            minionSkin.Active = baseSkin.Active = false;
            minionStatus = MinionStatus.Dead;
            Object.DestroyAfter(LingerSeconds);
            return;
        }

        var route = minionMovements[routeIndex];
        List<Vector2Int> cells = [_routeEnd];
        foreach (var step in route.relativeMovements) cells.Add(_routeEnd += step.movement);

        var beats = route.relativeMovements.Sum(step => step.Cells) / (minionSpeed + route.speedIncrease);
        var walk = Object.TweenPath([.. cells.Skip(1).Select(cell => lanes.WorldPosition(cell.X, cell.Y))], Tempo.Beats(beats))
            .LookingAhead(LookAhead).Delayed(Tempo.Beats(route.beatsDelay)).OnTempo();
        walk.OnWaypoint(waypoint =>
        {
            if (route.ThrowAt(waypoint) is { } range) Throw(lanes, walk, cells[waypoint], range);
        });
        walk.OnComplete(() =>
            this.AfterBeats(route.putObstacleAfterRelativeMovements ? beatsToPutObstacle : 0, () => Walk(lanes, routeIndex + 1)));
    }

    private void Throw(WaypointController lanes, PathTween walk, Vector2Int cell, Vector2Int range)
    {
        if (lookAheadWhenPutObstacle)
        {
            var facingTheTeam = lanes.WorldRotation(_routeEnd.X, _routeEnd.Y) * Rotations.Yaw(180);
            Object.TweenRotate(facingTheTeam, Tempo.Beats(beatsToPutObstacle - beatsDelayLookAheadWhenPutObstacle))
                .Delayed(Tempo.Beats(beatsDelayLookAheadWhenPutObstacle)).OnTempo();
        }

        Object.Find<MinionShot>()?.Shot(new MinionThrow(lanes, cell, range, beatsToPutObstacle));
        if (beatsToPutObstacle <= 0) return;

        walk.Pause();
        this.AfterBeats(beatsToPutObstacle, walk.Resume);
    }
}
