namespace Tromboll.Engine.Tweens;

/// <summary>Walks an object at constant speed from where it stands through points of the world, in straight lines.</summary>
public sealed class PathTween(SceneObject walker, IReadOnlyList<Vector3> points, double duration) : Tween(walker)
{
    private Polyline? _line;
    private int _nextWaypoint;
    private float? _lookAhead;
    private Action<int>? _reached;

    public override double Duration { get; } = Math.Max(duration, 0);

    private protected override double NextCue =>
        _line is not null && _nextWaypoint < _line.Points.Count - 1
            ? _line.FractionOf(_nextWaypoint) * Duration
            : double.PositiveInfinity;

    /// <summary>Turns the walker toward the point that lies a fraction of the whole path ahead.</summary>
    public PathTween LookingAhead(float fraction)
    {
        _lookAhead = fraction;
        return this;
    }

    /// <summary>
    /// Reports each waypoint as it is reached: 0 where the walk begins, 1 at the first point, and so on.
    /// The callback may pause the walk, but at the last waypoint the walk completes all the same.
    /// </summary>
    public PathTween OnWaypoint(Action<int> callback)
    {
        _reached += callback;
        return this;
    }

    private protected override void Begin() => _line ??= new Polyline([walker.Position, .. points]);

    private protected override void Show(double timeInLoop, int loop)
    {
        var fraction = Duration > 0 ? (float)(timeInLoop / Duration) : 1;
        var position = walker.Position = _line!.PointAt(fraction);
        if (_lookAhead is not { } ahead) return;

        var heading = _line.PointAt(fraction + ahead) - position;
        if (heading.LengthSquared() > 1e-8f) walker.Rotation = Rotations.Looking(heading);
    }

    private protected override void PlayCue(bool silently)
    {
        var waypoint = _nextWaypoint++;
        if (!silently) Guard.Run(_reached, waypoint);
    }

    private protected override void Arrive() => Guard.Run(_reached, _line!.Points.Count - 1);

    private protected override void RewindCues() => _nextWaypoint = 0;
}
