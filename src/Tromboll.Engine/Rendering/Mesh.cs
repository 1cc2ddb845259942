namespace Tromboll.Engine.Rendering;

/// <summary>
/// Immutable triangles, safe to share. The front of triangle a, b, c is where <c>Cross(b - a, c - a)</c> points.
/// </summary>
public sealed class Mesh
{
    /// <summary>
    /// A white square of side 1 in the xy plane, facing -z: a camera that looks along +z sees its picture upright.
    /// </summary>
    public static readonly Mesh Square = new(
        [
            new(new(-0.5f, 0.5f, 0), -Vector3.UnitZ, Color.White, new(0, 0)),
            new(new(0.5f, 0.5f, 0), -Vector3.UnitZ, Color.White, new(1, 0)),
            new(new(0.5f, -0.5f, 0), -Vector3.UnitZ, Color.White, new(1, 1)),
            new(new(-0.5f, -0.5f, 0), -Vector3.UnitZ, Color.White, new(0, 1)),
        ],
        [0, 1, 2, 0, 2, 3]);

    internal const float DefaultDistantSpan = 4.5f, RemoteSpan = 9;

    private static int _made;

    private readonly Vertex[] _vertices;
    private readonly int[] _indices;
    private readonly int[] _sectionEdges;

    /// <param name="sectionStarts">Where in the indices the second and later sections begin; each takes its own material.</param>
    public Mesh(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, ReadOnlySpan<int> sectionStarts = default)
    {
        if (indices.Length % 3 != 0)
            throw new ArgumentException("A mesh needs three indices for each triangle.", nameof(indices));
        if (indices.ContainsAnyExceptInRange(0, Math.Max(vertices.Length - 1, 0)))
            throw new ArgumentException("An index points outside the vertices.", nameof(indices));

        _vertices = vertices.ToArray();
        _indices = indices.ToArray();
        _sectionEdges = [0, .. sectionStarts, indices.Length];
        foreach (var vertex in vertices) Bounds = Bounds.Including(vertex.Position);
    }

    public string Name { get; init; } = "";

    /// <summary>Its place in the order of making, which tells it apart more cheaply than its identity does.</summary>
    internal int Number { get; } = Interlocked.Increment(ref _made);

    /// <summary>
    /// Drawn in its place when it is small in the picture: a simpler mesh with the same sections. It gets no outline from its
    /// material, which saves a draw call, so it must carry its own (<see cref="Shape.Inked"/>). It may have a
    /// distant mesh in its turn.
    /// </summary>
    public Mesh? Distant { get; init; }

    /// <summary>It counts as distant once the picture is more than so many of its own units high.</summary>
    public float DistantSpan { get; init; } = DefaultDistantSpan;

    public Bounds Bounds { get; } = Bounds.Empty;
    public ReadOnlySpan<Vertex> Vertices => _vertices;
    public ReadOnlySpan<int> Indices => _indices;
    public int TriangleCount => _indices.Length / 3;
    public int SectionCount => _sectionEdges.Length - 1;

    /// <summary>The run of indices that one material draws.</summary>
    public (int Start, int Count) Section(int index) => (_sectionEdges[index], _sectionEdges[index + 1] - _sectionEdges[index]);
}
