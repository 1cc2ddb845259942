namespace Tromboll.Engine.Rendering.Meshes;

/// <summary>
/// An immutable recipe for a model, begun with <see cref="Shapes"/>, joined with <c>+</c> and baked by <see cref="ToMesh"/>:
/// <code>Cylinder(0.05f, 0.6f, cream) + Ball(0.3f, berry).Striped(cream, 0.1f).At(0, 0.8f, 0)</code>
/// Steps apply in the order written, about the origin; angles are in degrees. A recipe costs nothing until it is baked.
/// </summary>
public sealed partial class Shape
{
    public static readonly Shape Empty = new(_ => new Geometry());

    private readonly Func<float, Geometry> _build;

    internal Shape(Func<float, Geometry> build) => _build = build;

    public static Shape operator +(Shape a, Shape b) => new(detail => a._build(detail).Add(b._build(detail)));

    /// <summary>Bakes the recipe. Keep the mesh and share it among instances.</summary>
    /// <param name="distant">What stands in for it from afar; see <see cref="Mesh.Distant"/>.</param>
    /// <param name="remote">What stands in for that in turn, once one of its units is under a ninth of the picture.</param>
    public Mesh ToMesh(string name = "", Shape? distant = null, float distantSpan = Mesh.DefaultDistantSpan, Shape? remote = null)
    {
        var geometry = _build(1);
        return new Mesh([.. geometry.Vertices], [.. geometry.Indices])
        {
            Name = name,
            Distant = distant?.ToMesh(name, remote, Mesh.RemoteSpan),
            DistantSpan = distantSpan,
        };
    }

    /// <summary>
    /// Multiplies the number of segments, which otherwise follows each part's size: 0.5 gives a quarter of the triangles.
    /// </summary>
    public Shape Detail(float factor) => new(detail => _build(detail * factor));

    public Shape At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Shape At(Vector3 offset) => Transformed(Matrix4x4.CreateTranslation(offset));

    /// <summary>Tips the top forward (+y toward +z).</summary>
    public Shape Pitched(float degrees) => Transformed(Matrix4x4.CreateRotationX(float.DegreesToRadians(degrees)));

    /// <summary>Turns the front to the right (+z toward +x).</summary>
    public Shape Yawed(float degrees) => Transformed(Matrix4x4.CreateRotationY(float.DegreesToRadians(degrees)));

    /// <summary>Lifts the right side (+x toward +y), so that the top leans to −x.</summary>
    public Shape Rolled(float degrees) => Transformed(Matrix4x4.CreateRotationZ(float.DegreesToRadians(degrees)));

    /// <summary>Turns the front (+z) to a direction, without rolling.</summary>
    public Shape Facing(Vector3 direction) =>
        Pitched(-float.RadiansToDegrees(MathF.Asin(Math.Clamp(Vector3.Normalize(direction).Y, -1, 1))))
            .Yawed(float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Z)));

    public Shape Scaled(float factor) => Scaled(factor, factor, factor);

    public Shape Scaled(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    public Shape Transformed(Matrix4x4 matrix) => Then(geometry => geometry.Transform(matrix));

    /// <summary>The shape and its mirror image across x = 0: a pair of ears from one.</summary>
    public Shape Mirrored() => this + Scaled(-1, 1, 1);

    /// <summary>Copies spread evenly around the y axis.</summary>
    public Shape Around(int count) => Shapes.Many(count, i => Yawed(360f * i / count));

    /// <summary>Copies spread evenly around the z axis, like petals or spokes.</summary>
    public Shape Fanned(int count) => Shapes.Many(count, i => Rolled(360f * i / count));

    /// <summary>A row of copies, a step apart and centred on this one's place.</summary>
    public Shape Repeated(int count, float x, float y, float z) =>
        Shapes.Many(count, i => At(new Vector3(x, y, z) * (i - (count - 1) / 2f)));

    /// <summary>Moves every point by a smooth function: bends, tapers, ripples.</summary>
    public Shape Warped(Func<Vector3, Vector3> warp) => Then(geometry => geometry.Warp(warp));

    /// <summary>
    /// Widens by <paramref name="perUnit"/> for each unit of height (narrows when negative): eggs, pears, buckets.
    /// </summary>
    public Shape Tapered(float perUnit) => Warped(p => new Vector3(p.X * (1 + p.Y * perUnit), p.Y, p.Z * (1 + p.Y * perUnit)));

    /// <summary>Keeps the part inside one of the <see cref="Regions"/>; the cut stays open.</summary>
    public Shape Clipped(Func<Vector3, float> region) => Then(geometry => geometry.Inside(region));

    /// <summary>Moves the surface outward: a coat from the body that wears it.</summary>
    public Shape Inflated(float distance) =>
        Change(vertex => vertex with { Position = vertex.Position + vertex.Normal * distance });

    /// <summary>Seen from within, like a sky.</summary>
    public Shape InsideOut() => Then(geometry => geometry.Change(vertex => vertex with { Normal = -vertex.Normal }).Rewind());

    /// <summary>Adds an outline that is part of the mesh: like a material's, but without a draw call of its own.</summary>
    public Shape Inked(float width, Color ink) =>
        this + Then(geometry => geometry.Smoothed()).Inflated(width).InsideOut().Painted(ink).Glowing();

    public Shape TwoSided() => this + InsideOut();

    /// <summary>Shades every triangle flat: gems, rocks, ice.</summary>
    public Shape Faceted() => Then(geometry => geometry.Faceted());

    internal Geometry Build(float detail) => _build(detail);

    private Shape Then(Func<Geometry, Geometry> step) => new(detail => step(_build(detail)));

    private Shape Change(Func<Vertex, Vertex> change) => Then(geometry => geometry.Change(change));
}
