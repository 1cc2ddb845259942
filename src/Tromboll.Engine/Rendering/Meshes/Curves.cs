namespace Tromboll.Engine.Rendering.Meshes;

/// <summary>The curve arithmetic behind the shapes.</summary>
public static class Curves
{
    /// <summary>
    /// How many segments make a circle look round: 9 at a radius of 0.05, 19 at 0.3, 30 at 1, times the detail.
    /// </summary>
    public static int Segments(float radius, float detail) =>
        Math.Max(3, (int)MathF.Round(Math.Clamp(30 * MathF.Pow(MathF.Abs(radius), 0.4f), 5, 32) * detail));

    public static Vector3 Perpendicular(Vector3 direction) =>
        Vector3.Normalize(Vector3.Cross(direction, MathF.Abs(direction.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX));

    /// <summary>The Catmull-Rom spline through all the points, for t from 0 to 1.</summary>
    public static Vector3 Spline(IReadOnlyList<Vector3> points, float t)
    {
        var last = points.Count - 1;
        var span = Math.Clamp((int)(t * last), 0, last - 1);
        var s = t * last - span;
        var (b, c) = (points[span], points[span + 1]);
        var a = span > 0 ? points[span - 1] : 2 * b - c;
        var d = span + 1 < last ? points[span + 2] : 2 * c - b;
        return b + 0.5f * s * (c - a + s * (2 * a - 5 * b + 4 * c - d + s * (3 * (b - c) + d - a)));
    }

    /// <summary>
    /// The points of an anticlockwise line with their outward normals. A corner sharper than 50° comes twice, once for
    /// each side, so that it stays sharp; a closed line ends with its first point again.
    /// </summary>
    public static List<(Vector2 Point, Vector2 Normal)> WithNormals(IReadOnlyList<Vector2> points, bool closed)
    {
        const float cosineOfCrease = 0.64f;
        var result = new List<(Vector2, Vector2)>();
        for (var i = 0; i < points.Count; i++)
        {
            var before = EdgeNormal(points, closed || i > 0 ? i - 1 : i);
            var after = EdgeNormal(points, closed || i < points.Count - 1 ? i : i - 1);
            if (Vector2.Dot(before, after) < cosineOfCrease) result.AddRange((points[i], before), (points[i], after));
            else result.Add((points[i], Vector2.Normalize(before + after)));
        }

        if (closed) result.Add(result[0]);
        return result;
    }

    /// <summary>The outward normal of the edge that starts at a point; the index wraps around.</summary>
    public static Vector2 EdgeNormal(IReadOnlyList<Vector2> points, int index)
    {
        var edge = points[(index + 1) % points.Count] - points[(index + points.Count) % points.Count];
        return Vector2.Normalize(new Vector2(edge.Y, -edge.X));
    }

    public static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
