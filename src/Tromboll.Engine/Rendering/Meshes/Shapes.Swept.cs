namespace Tromboll.Engine.Rendering.Meshes;

public static partial class Shapes
{
    /// <summary>A straight piece with round ends, thinning from one radius to the other: arms, horns, poles.</summary>
    public static Shape Limb(Vector3 from, Vector3 to, float radius, float endRadius, Color color) =>
        Tube(radius, endRadius, color, from, to);

    /// <summary>A tube with round ends on a smooth curve through the points, thinning from one radius to the other.</summary>
    public static Shape Tube(float radius, float endRadius, Color color, params Vector3[] points) =>
        Tube(t => float.Lerp(radius, endRadius, t), color, points);

    /// <summary>A tube through the points whose radius is a function of the way along it, from 0 to 1.</summary>
    public static Shape Tube(Func<float, float> radius, Color color, params Vector3[] points) =>
        Sweep(t => Curves.Spline(points, t), radius, points.Length == 2 ? 1 : 3 * (points.Length - 1), color);

    /// <summary>An upright arch about the origin, spanning <paramref name="degrees"/> evenly to both sides of the top.</summary>
    public static Shape Arc(float radius, float thickness, float degrees, Color color) => Sweep(
        t => Vector3.Transform(Vector3.UnitY * radius, Matrix4x4.CreateRotationZ(float.DegreesToRadians(degrees * (t - 0.5f)))),
        _ => thickness, Math.Max(4, (int)(Curves.Segments(radius, 1.2f) * degrees / 360)), color);

    /// <summary>A tube with round ends along any curve, in about <paramref name="steps"/> pieces; t runs from 0 to 1.</summary>
    public static Shape Sweep(Func<float, Vector3> curve, Func<float, float> radius, int steps, Color color) => new(detail =>
    {
        var pieces = steps == 1 ? 1 : Math.Max(2, (int)MathF.Round(steps * detail));
        var columns = Curves.Segments(Math.Max(radius(0.5f), Math.Max(radius(0), radius(1))), detail);
        var capRows = (columns + 2) / 4;
        var rings = new List<(Vector3 Centre, Vector3 Along, Vector3 Side, float Radius, float Tilt)>();
        var side = Vector3.Zero;
        for (var piece = 0; piece <= pieces; piece++)
        {
            var t = (float)piece / pieces;
            var (before, after) = (Math.Max(0, t - 0.01f), Math.Min(1, t + 0.01f));
            var chord = curve(after) - curve(before);
            var along = Vector3.Normalize(chord);

            // Carrying the side from ring to ring keeps the tube from twisting.
            side = piece == 0 ? Curves.Perpendicular(along) : Vector3.Normalize(side - along * Vector3.Dot(side, along));

            // The tube is the skin over a row of balls, which a taper touches off their equator.
            var tilt = MathF.Asin(Math.Clamp((radius(before) - radius(after)) / chord.Length(), -0.9f, 0.9f));
            for (var row = piece == 0 ? -capRows : 0; row <= (piece == pieces ? capRows : 0); row++)
                rings.Add((curve(t), along, side, radius(t),
                    float.Lerp(tilt, MathF.PI / 2 * Math.Sign(row), Math.Abs((float)row) / capRows)));
        }

        return Geometry.Grid(columns, rings.Count - 1, color, (column, row) =>
        {
            var ring = rings[row];
            var (sin, cos) = MathF.SinCos(MathF.Tau * column / columns);
            var normal = (ring.Side * cos + Vector3.Cross(ring.Along, ring.Side) * sin) * MathF.Cos(ring.Tilt)
                + ring.Along * MathF.Sin(ring.Tilt);
            return (ring.Centre + normal * ring.Radius, normal);
        });
    });

    /// <summary>An upright outline given a thickness along z, like a biscuit; its edges can be rounded.</summary>
    public static Shape Extrude(Outline outline, float depth, Color color, float rounding = 0) => new(detail =>
    {
        var edge = Math.Min(rounding, depth / 2);
        var steps = edge <= 0 ? 0 : Math.Max(1, (int)MathF.Round(2 * detail));
        var line = Curves.WithNormals(outline.Points, closed: true);
        var inward = outline.Points.Zip(outline.Inset(edge)).ToDictionary(pair => pair.First, pair => pair.Second - pair.First);
        var solid = Geometry.Grid(line.Count - 1, 2 * steps + 1, color, (column, row) =>
        {
            var (point, normal) = line[column];
            var front = row > steps;
            var (sin, cos) = MathF.SinCos(MathF.PI / 2 * (front ? row - steps - 1 : row - steps) / Math.Max(1, steps));
            var z = (front ? 1 : -1) * (depth / 2 - edge) + edge * sin;
            return (new Vector3(point + inward[point] * (1 - cos), z), new Vector3(normal * cos, sin));
        });
        return solid.Add(Face(outline, edge, depth / 2, 1, color)).Add(Face(outline, edge, depth / 2, -1, color));
    });

    /// <summary>An upright outline stuffed like a cushion. All of the outline must be in sight of the origin.</summary>
    public static Shape Pillow(Outline outline, float depth, Color color) => new(detail =>
    {
        var line = Curves.WithNormals(outline.Points, closed: true);
        var rows = 2 * Math.Max(1, (int)MathF.Round(2 * detail));
        return Geometry.Grid(line.Count - 1, rows, color, (column, row) =>
        {
            var (point, normal) = line[column];
            var (sin, cos) = MathF.SinCos(MathF.PI * row / rows - MathF.PI / 2);
            var reach = Math.Max(Vector2.Dot(point, normal), 0.3f * point.Length());
            return (new Vector3(point * cos, depth / 2 * sin), new Vector3(normal * cos * depth / 2, reach * sin));
        });
    });

    /// <summary>An upright outline without thickness, seen from +z: decals, leaves, flags.</summary>
    public static Shape Flat(Outline outline, Color color) => new(_ => Face(outline, 0, 0, 1, color));

    private static Geometry Face(Outline outline, float inset, float distance, int side, Color color)
    {
        var face = new Geometry();
        foreach (var point in outline.Inset(inset))
            face.Add(new Vertex(new Vector3(point, side * distance), Vector3.UnitZ * side, color, new Vector2(0.5f)));
        foreach (var (a, b, c) in outline.Triangles()) face.AddFacingOutward(a, b, c);
        return face;
    }
}
