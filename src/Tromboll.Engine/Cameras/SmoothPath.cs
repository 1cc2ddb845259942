namespace Tromboll.Engine.Cameras;

/// <summary>
/// A closed smooth curve through points of the world. A place on it is counted in points: 2.5 is halfway to the fourth.
/// </summary>
public sealed class SmoothPath(params Vector3[] points) : Component
{
    /// <summary>How many points on either side of the last place a following search looks at.</summary>
    private const int SearchReach = 4;

    private const int Refinements = 4;

    /// <summary>At least three; the last joins the first.</summary>
    public Vector3[] Points { get; set; } = points;

    public Vector3 PositionAt(float place) => Sample(place).Position;

    /// <summary>Upright, with +z along the path.</summary>
    public Quaternion RotationAt(float place) => Rotations.Looking(Sample(place).Velocity);

    /// <summary>
    /// The place closest to a point. Given the last answer it searches from there, and so never leaps to another stretch.
    /// </summary>
    public float Nearest(Vector3 point, float? last = null)
    {
        var best = last is { } known ? (int)MathF.Round(known) : NearestIndex(point, 0, Points.Length - 1);
        for (var next = best; (next = NearestIndex(point, best - SearchReach, best + SearchReach)) != best;)
        {
            if (Vector3.DistanceSquared(At(next), point) >= Vector3.DistanceSquared(At(best), point)) break;
            best = next;
        }

        float place = Wrap(best);
        for (var i = 0; i < Refinements; i++)
        {
            var (position, velocity) = Sample(place);
            place += Math.Clamp(Vector3.Dot(point - position, velocity) / Math.Max(velocity.LengthSquared(), 1e-8f), -0.5f, 0.5f);
        }

        return place;
    }

    private int NearestIndex(Vector3 point, int first, int last)
    {
        var best = first;
        for (var i = first + 1; i <= last; i++)
        {
            if (Vector3.DistanceSquared(At(i), point) < Vector3.DistanceSquared(At(best), point)) best = i;
        }

        return best;
    }

    private int Wrap(int index) => (index % Points.Length + Points.Length) % Points.Length;

    private Vector3 At(int index) => Points[Wrap(index)];

    /// <summary>A Catmull-Rom spline and its derivative.</summary>
    private (Vector3 Position, Vector3 Velocity) Sample(float place)
    {
        var index = (int)MathF.Floor(place);
        var t = place - index;
        Vector3 before = At(index - 1), from = At(index), to = At(index + 1), after = At(index + 2);
        Vector3 linear = (to - before) / 2, cubic = (after - before + 3 * (from - to)) / 2, square = to - from - linear - cubic;
        return (from + t * (linear + t * (square + t * cubic)), linear + t * (2 * square + 3 * t * cubic));
    }
}
