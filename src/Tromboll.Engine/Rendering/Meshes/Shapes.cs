namespace Tromboll.Engine.Rendering.Meshes;

/// <summary>
/// The mesh kit's starting points, meant for <c>using static</c>. Balls, boxes, rings and outlines are centred on the origin;
/// cylinders, cones and domes stand on it.
/// </summary>
public static partial class Shapes
{
    public static Shape Group(params IEnumerable<Shape> parts) => new(detail =>
        parts.Aggregate(new Geometry(), (all, part) => all.Add(part.Build(detail))));

    /// <summary>One part for each number from 0 up to <paramref name="count"/>.</summary>
    public static Shape Many(int count, Func<int, Shape> part) => Group([.. Enumerable.Range(0, count).Select(part)]);

    public static Shape Ball(float radius, Color color) => Ellipsoid(radius, radius, radius, color);

    /// <summary>A ball with three radii.</summary>
    public static Shape Ellipsoid(float x, float y, float z, Color color) => Superellipsoid(x, y, z, 2, color);

    /// <summary>A cushion with three radii: squareness 2 is an ellipsoid, 3 a marshmallow, 6 nearly a box.</summary>
    public static Shape Superellipsoid(float x, float y, float z, float squareness, Color color) => new(detail =>
    {
        var radii = new Vector3(x, y, z);
        var columns = (Curves.Segments((x + y + z + Math.Max(x, Math.Max(y, z))) / 4, detail) + 1) / 2 * 2;
        var rows = Math.Max(3, columns * 3 / 5);
        return Geometry.Grid(columns, rows, color, (column, row) =>
        {
            var direction = Direction(MathF.Tau * column / columns, MathF.PI * row / rows - MathF.PI / 2);
            var slope = Vector3.CopySign(Power(direction, squareness - 1), direction);
            return (radii * direction / MathF.Pow(Vector3.Dot(slope, direction), 1 / squareness), slope / radii);
        });
    });

    /// <summary>
    /// A box of the full sizes given. Rounded edges cost 108 triangles (300 from a radius of about 0.1 on), sharp ones 12.
    /// </summary>
    public static Shape Box(float width, float height, float depth, Color color, float rounding = 0) => new(detail =>
    {
        var half = new Vector3(width, height, depth) / 2;
        var radius = Math.Min(rounding, Math.Min(half.X, Math.Min(half.Y, half.Z)));
        var steps = radius <= 0 ? 0 : Math.Max(1, Curves.Segments(radius, detail) / 6);
        var box = new Geometry();
        Vector3[] faces = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ];
        foreach (var normal in faces)
        {
            var across = Curves.Perpendicular(normal);
            var up = Vector3.Cross(across, normal);
            box.Add(Geometry.Grid(2 * steps + 1, 2 * steps + 1, color, (column, row) =>
            {
                var corner = normal + across * (column > steps ? 1 : -1) + up * (row > steps ? 1 : -1);
                var outward = Vector3.Normalize(normal + across * Lean(column) + up * Lean(row));
                return (corner * (half - new Vector3(radius)) + outward * radius, outward);
            }));
        }

        return box;

        // Each face carries half of the rounded edge: its normals lean out by up to 45°.
        float Lean(int line) =>
            steps == 0 ? 0 : MathF.Tan(MathF.PI / 4 * (line > steps ? line - steps - 1 : line - steps) / steps);
    });

    /// <summary>
    /// An upright rectangle seen from −z, as by a camera that is not turned, with a picture the right way round.
    /// </summary>
    public static Shape Card(float width, float height, Color color) => new(_ => Geometry.Grid(1, 1, color,
        (column, row) => (new Vector3((column - 0.5f) * width, (row - 0.5f) * height, 0), -Vector3.UnitZ)));

    /// <summary>A level rectangle seen from above.</summary>
    public static Shape Tile(float width, float depth, Color color) => Card(width, depth, color).Pitched(90);

    /// <summary>Any smooth sheet over u and v from 0 to 1, seen from the side on which u runs right and v up.</summary>
    public static Shape Sheet(int columns, int rows, Color color, Func<float, float, Vector3> point) => new(_ =>
        Geometry.Grid(columns, rows, color, (column, row) =>
        {
            const float step = 1e-3f;
            var (u, v) = ((float)column / columns, (float)row / rows);

            // Slopes are taken just inside the border, where the sheet may shrink to a point.
            var (s, t) = (Math.Clamp(u, 2 * step, 1 - 2 * step), Math.Clamp(v, 2 * step, 1 - 2 * step));
            var normal = Vector3.Cross(point(s, t + step) - point(s, t - step), point(s + step, t) - point(s - step, t));
            return (point(u, v), normal);
        }));

    /// <summary>The seam of a round shape lies at the back, so the middle of a picture lands on its front.</summary>
    private static Vector3 Direction(float around, float elevation) =>
        new(MathF.Sin(around) * MathF.Cos(elevation), MathF.Sin(elevation), -MathF.Cos(around) * MathF.Cos(elevation));

    private static Vector3 Power(Vector3 v, float exponent) =>
        new(MathF.Pow(MathF.Abs(v.X), exponent), MathF.Pow(MathF.Abs(v.Y), exponent), MathF.Pow(MathF.Abs(v.Z), exponent));
}
