using SkiaSharp;

namespace Tromboll.Engine.Rendering.Meshes;

/// <summary>A closed line in the x-y plane that does not cross itself, for extruding, stuffing or laying flat.</summary>
public sealed class Outline
{
    private readonly Vector2[] _points;

    /// <summary>Through these corners, in either direction.</summary>
    public Outline(params (float X, float Y)[] corners) : this(corners.Select(corner => new Vector2(corner.X, corner.Y)))
    {
    }

    public Outline(IEnumerable<Vector2> corners)
    {
        _points = [.. corners.Distinct()];
        var area = _points.Select((point, i) => Curves.Cross(point, _points[(i + 1) % _points.Length])).Sum();
        if (area < 0) Array.Reverse(_points);
    }

    /// <summary>The corners, anticlockwise.</summary>
    public IReadOnlyList<Vector2> Points => _points;

    /// <summary>Sampled from a radius for each angle, in radians from the top.</summary>
    public static Outline Polar(int corners, Func<float, float> radius) =>
        Sampled(corners, angle => new Vector2(MathF.Sin(angle), MathF.Cos(angle)) * radius(angle));

    /// <summary>Regular, with a corner at the top.</summary>
    public static Outline Polygon(int corners, float radius) => Polar(corners, _ => radius);

    public static Outline Oval(float x, float y, int corners = 16) =>
        Sampled(corners, angle => new Vector2(x * MathF.Sin(angle), y * MathF.Cos(angle)));

    public static Outline Rectangle(float width, float height) =>
        new((-width / 2, -height / 2), (width / 2, -height / 2), (width / 2, height / 2), (-width / 2, height / 2));

    /// <param name="waist">The inner corners' share of the radius.</param>
    public static Outline Star(float radius, int points = 5, float waist = 0.52f) =>
        Polar(2 * points, angle => MathF.Cos(angle * points) > 0 ? radius : radius * waist);

    public static Outline Flower(float radius, int petals = 5, float waist = 0.55f) =>
        Polar(6 * petals, angle => radius * float.Lerp(waist, 1, MathF.Pow(MathF.Abs(MathF.Cos(angle * petals / 2)), 0.7f)));

    public static Outline Heart(float radius) => Sampled(24, angle =>
    {
        var (sin, cos) = MathF.SinCos(angle);
        var side = MathF.Abs(sin);
        return new Vector2(sin * (0.55f + 0.45f * side), 0.72f * cos + 0.5f * MathF.Pow(side, 0.9f) - 0.22f) * radius;
    });

    /// <summary>Round below and pointed above: drops, flames, leaves, ears. The sizes are halves.</summary>
    public static Outline Drop(float x, float y) =>
        Sampled(16, angle =>
            new Vector2(1.2f * x * MathF.Sin(angle) * MathF.Pow(MathF.Abs(MathF.Sin(angle / 2)), 0.6f), y * MathF.Cos(angle)));

    /// <summary>Replaces every corner by a curve that begins up to <paramref name="distance"/> before it.</summary>
    public Outline Rounded(float distance, int steps = 3) => new(_points.SelectMany((corner, i) =>
    {
        var (from, to) = (Toward(corner, _points[(i + _points.Length - 1) % _points.Length]),
            Toward(corner, _points[(i + 1) % _points.Length]));
        return Enumerable.Range(0, steps + 1).Select(step => (float)step / steps)
            .Select(t => Vector2.Lerp(Vector2.Lerp(from, corner, t), Vector2.Lerp(corner, to, t), t));

        Vector2 Toward(Vector2 start, Vector2 end) =>
            Vector2.Lerp(start, end, Math.Min(0.45f, distance / Vector2.Distance(start, end)));
    }));

    /// <summary>For painting, where y grows downward: it comes out the same way up.</summary>
    public SKPath ToPath()
    {
        using var path = new SKPathBuilder();
        path.AddPoly(Array.ConvertAll(_points, point => new SKPoint(point.X, -point.Y)));
        return path.Detach();
    }

    /// <summary>The corners of a line that runs a distance inside this one.</summary>
    internal IEnumerable<Vector2> Inset(float distance) => _points.Select((point, i) =>
    {
        var (before, after) = (Curves.EdgeNormal(_points, i - 1), Curves.EdgeNormal(_points, i));
        return point - (before + after) * distance / Math.Max(0.4f, 1 + Vector2.Dot(before, after));
    });

    /// <summary>Fills the outline by clipping ears: convex corners whose triangle holds no other corner.</summary>
    internal IEnumerable<(int A, int B, int C)> Triangles()
    {
        var left = Enumerable.Range(0, _points.Length).ToList();
        while (left.Count >= 3)
        {
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(Corner(i)));
            yield return Corner(ear);
            left.RemoveAt(ear);
        }

        (int A, int B, int C) Corner(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsEar((int A, int B, int C) t) => Side(t.A, t.B, t.C) > 0 && !left.Exists(other =>
            other != t.A && other != t.B && other != t.C &&
            Side(t.A, t.B, other) >= 0 && Side(t.B, t.C, other) >= 0 && Side(t.C, t.A, other) >= 0);

        float Side(int from, int to, int point) => Curves.Cross(_points[to] - _points[from], _points[point] - _points[from]);
    }

    private static Outline Sampled(int corners, Func<float, Vector2> point) =>
        new(Enumerable.Range(0, corners).Select(i => point(MathF.Tau * i / corners)));
}
