/*
 * Builds and edits an indexed triangle list, in which each run of three indices names one
 * triangle's vertices. Grid, or Add with AddFacingOutward, lays the first triangles; the other
 * methods then move, recolour, cut or join them. Change, the methods that rest on it, Rewind and
 * the joining Add alter their own instance and return it for chaining, while Faceted, Inside and
 * Split return new ones and leave theirs as it was. Winding and normals must agree throughout,
 * since Faceted reads its normals off the winding.
 */
using System.Runtime.InteropServices;

namespace Tromboll.Engine.Rendering.Meshes;

/// <summary>The triangles of a <see cref="Shape"/> while it is being built.</summary>
internal sealed class Geometry
{
    /// <summary>
    /// Compared with the squared length of a cross product, itself twice the triangle's area, so a
    /// face is dropped below an area of 5e-9.
    /// </summary>
    private const float NoArea = 1e-16f;

    public List<Vertex> Vertices { get; } = [];

    public List<int> Indices { get; } = [];

    /// <summary>
    /// A sheet of quads over (columns + 1) × (rows + 1) points; <paramref name="point"/> gives position and normal.
    /// </summary>
    public static Geometry Grid(int columns, int rows, Color color, Func<int, int, (Vector3 Position, Vector3 Normal)> point)
    {
        var grid = new Geometry();
        for (var row = 0; row <= rows; row++)
        {
            for (var column = 0; column <= columns; column++)
            {
                var (position, normal) = point(column, row);
                var uv = new Vector2((float)column / columns, 1 - (float)row / rows);
                var corner = grid.Add(new Vertex(position, Vector3.Normalize(normal), color, uv));
                if (row == 0 || column == 0) continue;

                // With 4 columns a row holds 5 points, so corner 6 has point 1 below it and the
                // quad becomes 0-1-6 and 0-6-5.
                var below = corner - columns - 1;
                grid.AddFacingOutward(below - 1, below, corner);
                grid.AddFacingOutward(below - 1, corner, corner - 1);
            }
        }

        return grid;
    }

    public int Add(Vertex vertex)
    {
        Vertices.Add(vertex);
        return Vertices.Count - 1;
    }

    public Geometry Add(Geometry other)
    {
        // Indices go first because the shift needs the vertex count from before the other's
        // vertices arrive. The other must be a different instance, or the loop would change the
        // list it reads.
        foreach (var index in other.Indices) Indices.Add(index + Vertices.Count);
        Vertices.AddRange(other.Vertices);
        return this;
    }

    /// <summary>Winds the triangle clockwise as seen from where its normals point; one without area is dropped.</summary>
    public void AddFacingOutward(int a, int b, int c)
    {
        var face = FaceNormal(a, b, c);
        if (face.LengthSquared() < NoArea) return;

        // Corners (0,0,0), (1,0,0), (0,1,0) face +z: normals toward +z keep that order, normals
        // toward −z swap the last two.
        var outward = Vector3.Dot(face, Vertices[a].Normal + Vertices[b].Normal + Vertices[c].Normal) >= 0;
        Indices.AddRange(a, outward ? b : c, outward ? c : b);
    }

    public Geometry Change(Func<Vertex, Vertex> change)
    {
        // Writes straight into the list's storage, so the callback must not add vertices: growth
        // would leave the span on the old array.
        foreach (ref var vertex in CollectionsMarshal.AsSpan(Vertices)) vertex = change(vertex);
        return this;
    }

    public Geometry Transform(Matrix4x4 matrix)
    {
        if (!Matrix4x4.Invert(matrix, out var inverse)) throw new ArgumentException("A shape cannot be scaled to nothing.");

        // The inverse transpose keeps normals upright on their surface under uneven scaling:
        // doubling x turns (1,1,0) toward (0.5,1,0).
        var forNormals = Matrix4x4.Transpose(inverse);
        Change(vertex => vertex with
        {
            Position = Vector3.Transform(vertex.Position, matrix),
            Normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, forNormals)),
        });
        // A mirroring matrix turns the winding around but not the normals' side, so the triangles
        // are rewound to match.
        return matrix.GetDeterminant() < 0 ? Rewind() : this;
    }

    /// <summary>Moves every point by a smooth function and carries the normals along.</summary>
    public Geometry Warp(Func<Vector3, Vector3> warp) => Change(vertex =>
    {
        const float step = 1e-3f;
        var across = Curves.Perpendicular(vertex.Normal);
        var along = Vector3.Cross(vertex.Normal, across);
        var position = warp(vertex.Position);
        // Two nearby points on the tangent plane are warped too, and their offsets crossed; an
        // unchanged surface gives back its old normal. Where the warp flattens them to nothing,
        // the old normal stays.
        var normal = Vector3.Cross(warp(vertex.Position + across * step) - position,
            warp(vertex.Position + along * step) - position);
        return vertex with { Position = position, Normal = normal == Vector3.Zero ? vertex.Normal : Vector3.Normalize(normal) };
    });

    /// <summary>
    /// Leaves the normals alone; a caller that wants the surface reversed must negate them itself.
    /// </summary>
    public Geometry Rewind()
    {
        for (var i = 0; i < Indices.Count; i += 3) (Indices[i + 1], Indices[i + 2]) = (Indices[i + 2], Indices[i + 1]);
        return this;
    }

    /// <summary>Gives corners in one place the same normal.</summary>
    public Geometry Smoothed()
    {
        var sums = Vertices.AggregateBy(Place, Vector3.Zero, (sum, vertex) => sum + vertex.Normal).ToDictionary();
        // The small share of the vertex's own normal decides the direction where opposite normals,
        // as on a two-sided sheet, cancel to zero.
        return Change(vertex => vertex with { Normal = Vector3.Normalize(sums[Place(vertex)] + vertex.Normal * 0.01f) });

        static Vector3 Place(Vertex vertex) => Vector3.Round(vertex.Position * 4096);
    }

    /// <summary>
    /// A shared vertex holds only one normal, so each index gets its own: 4 vertices with 6 indices
    /// become 6 vertices.
    /// </summary>
    public Geometry Faceted()
    {
        var faceted = new Geometry();
        for (var i = 0; i < Indices.Count; i++)
        {
            var first = i - i % 3;
            var normal = Vector3.Normalize(FaceNormal(Indices[first], Indices[first + 1], Indices[first + 2]));
            faceted.Indices.Add(faceted.Add(Vertices[Indices[i]] with { Normal = normal }));
        }

        return faceted;
    }

    /// <summary>The part where <paramref name="field"/> is negative, with the triangles on its border cut cleanly.</summary>
    /// <param name="withBorder">Whether to keep the faces that lie wholly in the border.</param>
    public Geometry Inside(Func<Vector3, float> field, bool withBorder = false)
    {
        var inside = new Geometry();
        // Rounding snaps points that almost touch the border onto it, which avoids sliver cuts.
        var values = Vertices.ConvertAll(vertex => MathF.Round(field(vertex.Position), 5));
        // Keyed by the edge's two vertices, lower first, so neighbouring triangles share one cut
        // point; a kept vertex is keyed by itself twice.
        var made = new Dictionary<(int, int), int>();
        var corners = new List<int>(4);
        for (var i = 0; i < Indices.Count; i += 3)
        {
            if (!withBorder && values[Indices[i]] == 0 && values[Indices[i + 1]] == 0 && values[Indices[i + 2]] == 0) continue;

            corners.Clear();
            for (var side = 0; side < 3; side++)
            {
                var (from, to) = (Indices[i + side], Indices[i + (side + 1) % 3]);
                // Values −1, −1, 1 yield both inner corners and two cuts, four corners in order,
                // which the fan below turns into two triangles with the old winding.
                if (values[from] <= 0) corners.Add(Between(from, from));
                if (values[from] * values[to] < 0) corners.Add(Between(Math.Min(from, to), Math.Max(from, to)));
            }

            for (var corner = 2; corner < corners.Count; corner++)
            {
                if (inside.FaceNormal(corners[0], corners[corner - 1], corners[corner]).LengthSquared() >= NoArea)
                    inside.Indices.AddRange(corners[0], corners[corner - 1], corners[corner]);
            }
        }

        return inside;

        int Between(int from, int to)
        {
            if (made.TryGetValue((from, to), out var index)) return index;

            // The field is taken as linear along the edge: values −1 and 3 cut it at 0.25.
            // Opposite signs keep the divisor from being zero.
            var amount = from == to ? 0 : values[from] / (values[from] - values[to]);
            return made[(from, to)] = inside.Add(Blend(Vertices[from], Vertices[to], amount));
        }
    }

    /// <summary>Both sides of <see cref="Inside"/>; a face that lies on the border counts as outside.</summary>
    public (Geometry Inside, Geometry Outside) Split(Func<Vector3, float> field) =>
        (Inside(field), Inside(Regions.Outside(field), withBorder: true));

    private static Vertex Blend(Vertex a, Vertex b, float amount) => new(
        Vector3.Lerp(a.Position, b.Position, amount),
        Vector3.Normalize(Vector3.Lerp(a.Normal, b.Normal, amount)),
        Color.Lerp(a.Color, b.Color, amount),
        Vector2.Lerp(a.Uv, b.Uv, amount),
        float.Lerp(a.Glow, b.Glow, amount));

    private Vector3 FaceNormal(int a, int b, int c) =>
        Vector3.Cross(Vertices[b].Position - Vertices[a].Position, Vertices[c].Position - Vertices[a].Position);
}
