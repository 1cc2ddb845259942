namespace Tromboll.Game.DevTools.Paths;

/// <summary>Sends its object for ever along a smooth curve from where it stands, its left side first.</summary>
public abstract class RouteTest : Component
{
    private const int StepsPerPoint = 10;
    private const double SecondsPerPoint = 0.5;

    /// <summary>The share of the curve over which the heading is measured.</summary>
    private const float Glance = 0.001f;

    public static Color PreviewColor => new(0, 0, 1);

    /// <summary>Raised with the curve as the walk starts, for a scene that draws it.</summary>
    public Signal<Polyline> Started { get; } = new();

    protected void Follow(IReadOnlyList<Vector3> points, LoopType loops, Ease ease)
    {
        if (points.Count == 0) return;

        Vector3[] knots = [Object.Position, .. points];
        var steps = points.Count * StepsPerPoint;
        var curve = new Polyline([.. Enumerable.Range(0, steps + 1).Select(step => Curves.Spline(knots, (float)step / steps))]);
        TweenValue(0, 1, points.Count * SecondsPerPoint, fraction => StandOn(curve, fraction))
            .Eased(ease).Looped(Tween.Forever, loops).WithId(Tempo.GroupId);
        Started.Raise(curve);
    }

    private void StandOn(Polyline curve, float fraction)
    {
        Object.Position = curve.PointAt(fraction);
        var heading = curve.PointAt(fraction + Glance) - curve.PointAt(Math.Max(fraction - Glance, 0));
        if (heading != Vector3.Zero) Object.Rotation = Rotations.Looking(heading) * Rotations.Yaw(90);
    }
}
