using static Tromboll.Engine.Rendering.Meshes.Shapes;

namespace Tromboll.Content.Cast.Sewing;

/// <summary>The scraps that plush toys are trimmed with. All lie in the x-y plane and face +z.</summary>
internal static class Felt
{
    /// <summary>The step between pieces that are sewn on top of one another.</summary>
    public const float Layer = 0.003f;

    /// <summary>A flat piece with corners in its middle too, so that it can follow a curved surface.</summary>
    public static Shape Spot(Outline outline, Color color)
    {
        var points = outline.Points;
        return Sheet(points.Count, points.Max(point => point.Length()) > 0.045f ? 2 : 1, color, (u, v) =>
        {
            var corner = u * points.Count;
            var edge = Vector2.Lerp(points[(int)corner % points.Count], points[((int)corner + 1) % points.Count], corner % 1);
            return new Vector3(edge * v, 0);
        });
    }

    public static Shape Spot(float x, float y, Color color) => Spot(Outline.Oval(x, y, Math.Max(x, y) > 0.03f ? 20 : 10), color);

    /// <summary>An embroidered line that thins at its ends; its middle is pulled up by <paramref name="bow"/>.</summary>
    public static Shape Stroke(Vector2 from, Vector2 to, float bow, float width, Color color) =>
        Sheet(bow == 0 ? 4 : 8, 1, color, (u, v) =>
    {
        var t = (1 - MathF.Cos(u * MathF.PI)) / 2;
        var along = Vector2.Normalize(to - from + Vector2.UnitY * bow * 4 * (1 - 2 * t));
        var half = width * (0.2f + 0.3f * MathF.Sqrt(MathF.Abs(MathF.Sin(u * MathF.PI))));
        var point = Vector2.Lerp(from, to, t) + Vector2.UnitY * bow * 4 * t * (1 - t);
        return new Vector3(point + new Vector2(along.Y, -along.X) * half * (2 * v - 1), 0);
    });

    /// <summary>A level <see cref="Stroke"/> about the origin.</summary>
    public static Shape Curve(float halfWidth, float bow, float width, Color color) =>
        Stroke(new(-halfWidth, 0), new(halfWidth, 0), bow, width, color);

    /// <summary>A short seam with cross stitches.</summary>
    public static Shape Mend(Color thread) =>
        Curve(0.042f, 0, 0.007f, thread) + Curve(0.014f, 0, 0.007f, thread).Rolled(90).Repeated(3, 0.024f, 0, 0);

    /// <summary>A stuffed ear, wing or leaf with a lining on its front.</summary>
    public static Shape Lobe(Outline outline, float depth, Color outside, Color lining) =>
        Pillow(outline, depth, outside)
            + Pillow(outline, depth * 0.5f, lining).Detail(0.7f).Scaled(0.6f, 0.68f, 1).At(0, 0, depth * 0.36f);

    public static Shape Bow(float size, Color color, Shape? knot = null) => (
        Pillow(new Outline((-0.5f, -0.12f), (0.5f, -0.55f), (0.5f, 0.6f), (-0.5f, 0.12f)).Rounded(0.35f), 0.5f, color)
            .At(0.55f, 0, 0).Scaled(size).Mirrored()
        + (knot ?? Ball(size * 0.24f, color.Lighter(0.25f)).Detail(1.3f)).At(0, 0, size * 0.1f));

    public static Shape Daisy(float radius, Color petals, Color heart) =>
        Pillow(Outline.Flower(radius, 5, 0.5f), radius * 0.45f, petals).Detail(0.5f)
        + Ellipsoid(radius * 0.34f, radius * 0.34f, radius * 0.22f, heart).At(0, 0, radius * 0.18f);

    public static Shape Star(float radius, Color color) =>
        Pillow(Outline.Star(radius).Rounded(radius * 0.2f, 2), radius * 0.6f, color).Detail(0.5f);

    /// <summary>A leaf or feather that grows up from the origin.</summary>
    public static Shape Frond(float width, float length, Color color) =>
        Pillow(Outline.Drop(width / 2, length / 2), width * 0.55f, color).At(0, length * 0.45f, 0);

    /// <summary>A soft point that grows along +z.</summary>
    public static Shape Spike(float radius, float length, Color root, Color tip) =>
        Limb(Vector3.Zero, Vector3.UnitZ * length, radius, radius * 0.28f, root).Gradient(root, tip, Vector3.UnitZ);
}
