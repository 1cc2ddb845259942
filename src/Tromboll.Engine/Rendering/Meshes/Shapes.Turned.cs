namespace Tromboll.Engine.Rendering.Meshes;

public static partial class Shapes
{
    /// <summary>
    /// Turns a profile about the y axis, from the bottom up. Begin and end at radius 0 to close it; sharp corners stay sharp.
    /// </summary>
    public static Shape Lathe(Color color, params (float Radius, float Y)[] profile) =>
        new(detail => Turn([.. profile.Select(point => new Vector2(point.Radius, point.Y))], color, detail));

    /// <summary>A <see cref="Lathe"/> whose profile is a smooth curve through the points: vases, bells, onion domes.</summary>
    public static Shape SmoothLathe(Color color, params (float Radius, float Y)[] profile) => new(detail =>
    {
        var points = Array.ConvertAll(profile, point => new Vector3(point.Radius, point.Y, 0));
        var steps = (points.Length - 1) * Math.Max(1, (int)MathF.Round(3 * detail));
        return Turn([.. Enumerable.Range(0, steps + 1).Select(i => Curves.Spline(points, (float)i / steps).AsVector2())], color,
            detail);
    });

    public static Shape Cylinder(float radius, float height, Color color, float rounding = 0) => new(detail =>
    {
        var edge = Math.Min(rounding, Math.Min(radius, height / 2));
        var steps = edge <= 0 ? 0 : Math.Max(2, Curves.Segments(edge, detail) / 4);
        List<Vector2> profile = [Vector2.Zero, .. Corner(edge, -1), .. Corner(height - edge, 0), new(0, height)];
        return Turn(profile, color, detail);

        IEnumerable<Vector2> Corner(float y, int quarter) => Enumerable.Range(0, steps + 1)
            .Select(i => MathF.PI / 2 * (quarter + (float)i / Math.Max(1, steps)))
            .Select(angle => new Vector2(radius - edge + edge * MathF.Cos(angle), y + edge * MathF.Sin(angle)));
    });

    /// <summary>
    /// Comes to a point, or to a flat top of <paramref name="topRadius"/>. For a soft tip use <see cref="Limb"/>.
    /// </summary>
    public static Shape Cone(float radius, float height, Color color, float topRadius = 0) =>
        Lathe(color, (0, 0), (radius, 0), (topRadius, height), (0, height));

    /// <summary>The upper half of an ellipsoid, closed below.</summary>
    public static Shape Dome(float radius, float height, Color color) => new(detail =>
    {
        var steps = Math.Max(2, Curves.Segments(radius, detail) / 4);
        var arc = Enumerable.Range(0, steps + 1).Select(i => MathF.SinCos(MathF.PI / 2 * i / steps));
        return Turn([Vector2.Zero, .. arc.Select(angle => new Vector2(radius * angle.Cos, height * angle.Sin))], color, detail);
    });

    /// <summary>A level circle seen from above, or with a hole a flat ring.</summary>
    public static Shape Disc(float radius, Color color, float hole = 0) => Lathe(color, (radius, 0), (hole, 0));

    /// <summary>Upright and centred, <paramref name="height"/> from tip to tip.</summary>
    public static Shape Capsule(float radius, float height, Color color) =>
        Cylinder(radius, height, color, radius).At(0, -height / 2, 0);

    /// <summary>A level ring; <paramref name="thickness"/> is the radius of its tube.</summary>
    public static Shape Torus(float radius, float thickness, Color color) => new(detail =>
    {
        var (columns, rows) = (Curves.Segments(radius + thickness, detail), Curves.Segments(thickness, detail * 0.85f));
        return Geometry.Grid(columns, rows, color, (column, row) =>
        {
            var normal = Direction(MathF.Tau * column / columns, MathF.Tau * row / rows - MathF.PI);
            return (Direction(MathF.Tau * column / columns, 0) * radius + normal * thickness, normal);
        });
    });

    private static Geometry Turn(List<Vector2> profile, Color color, float detail)
    {
        var distinct = profile.Where((point, i) => i == 0 || Vector2.Distance(point, profile[i - 1]) > 1e-5f).ToList();
        var line = Curves.WithNormals(distinct, closed: false);
        var columns = Curves.Segments(profile.Max(point => point.X), detail);
        return Geometry.Grid(columns, line.Count - 1, color, (column, row) =>
        {
            var outward = Direction(MathF.Tau * column / columns, 0);
            var (point, normal) = line[row];
            return (outward * point.X + Vector3.UnitY * point.Y, outward * normal.X + Vector3.UnitY * normal.Y);
        });
    }
}
