namespace Tromboll.Engine.Rendering.Meshes;

public sealed partial class Shape
{
    public Shape Painted(Color color) => Change(vertex => vertex with { Color = color });

    /// <summary>Colours each corner by its position; the colour blends between corners.</summary>
    public Shape Painted(Func<Vector3, Color> paint) => Change(vertex => vertex with { Color = paint(vertex.Position) });

    /// <summary>Blends from one colour to another over the whole shape, upward unless an axis is given.</summary>
    public Shape Gradient(Color from, Color to, Vector3? axis = null) => Then(geometry =>
    {
        var along = axis ?? Vector3.UnitY;
        var (low, high) = Extent(geometry, along);
        var length = Math.Max(high - low, 1e-6f);
        return geometry.Change(vertex =>
            vertex with { Color = Color.Lerp(from, to, (Vector3.Dot(vertex.Position, along) - low) / length) });
    });

    /// <summary>
    /// Paints one of the <see cref="Regions"/> with a crisp edge. It must be wide enough to hold some corners of the mesh.
    /// </summary>
    public Shape Patched(Color color, Func<Vector3, float> region) => Then(geometry =>
    {
        var (inside, outside) = geometry.Split(region);
        return outside.Add(inside.Change(vertex => vertex with { Color = color }));
    });

    /// <summary>Paints every other band of a width with crisp edges, stacked upward unless an axis is given.</summary>
    public Shape Striped(Color color, float width, Vector3? axis = null) => Then(rest =>
    {
        var along = Vector3.Normalize(axis ?? Vector3.UnitY);
        var (low, high) = Extent(rest, along);
        var striped = new Geometry();
        for (var band = (int)MathF.Floor(low / width); band * width <= high + width; band++)
        {
            var top = (band + 1) * width;
            (var stripe, rest) = rest.Split(point => Vector3.Dot(point, along) - top);
            striped.Add(band % 2 == 0 ? stripe : stripe.Change(vertex => vertex with { Color = color }));
        }

        return striped;
    });

    /// <summary>Paints <paramref name="count"/> wedges about the y axis, with as many left between: tents, beach balls.</summary>
    public Shape Segmented(Color color, int count) => Then(geometry =>
    {
        // Each plane through the axis swaps the two colours on one of its sides.
        var (plain, painted) = (geometry, new Geometry());
        for (var i = 0; i < count; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.PI * i / count);
            var (plainSwapped, plainKept) = plain.Split(point => point.X * cos - point.Z * sin);
            var (paintedSwapped, paintedKept) = painted.Split(point => point.X * cos - point.Z * sin);
            (plain, painted) = (plainKept.Add(paintedSwapped), paintedKept.Add(plainSwapped));
        }

        return plain.Add(painted.Change(vertex => vertex with { Color = color }));
    });

    /// <summary>Gives off its own colour, whatever the light: 1 is fully lit, more blooms.</summary>
    public Shape Glowing(float amount = 1) => Change(vertex => vertex with { Glow = amount });

    /// <summary>Replaces the texture coordinates by a function of position.</summary>
    public Shape Mapped(Func<Vector3, Vector2> uv) => Change(vertex => vertex with { Uv = uv(vertex.Position) });

    private static (float Low, float High) Extent(Geometry geometry, Vector3 axis)
    {
        var distances = geometry.Vertices.ConvertAll(vertex => Vector3.Dot(vertex.Position, axis));
        return distances.Count == 0 ? (0, 0) : (distances.Min(), distances.Max());
    }
}
