/*
 * Uploads a mesh once and records its attribute layout in a vertex array, so that a draw only has
 * to bind that array. The instance buffer is shared and belongs to the caller, who must fill it
 * before each Draw. Normals for the ink are computed and uploaded at the first outlined draw, then
 * kept until Dispose.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Tromboll.Desktop.Graphics;

/// <summary>A mesh in OpenGL's memory, wired to the shared buffer of instances.</summary>
internal sealed class GlMesh : IDisposable
{
    private readonly GL _gl;
    private readonly Mesh _mesh;
    private readonly uint _array, _vertices, _indices;
    private uint _hullNormals;

    public GlMesh(GL gl, Mesh mesh, uint instanceBuffer)
    {
        (_gl, _mesh) = (gl, mesh);
        (_array, _vertices, _indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(_array);
        // The index buffer's binding is stored in the vertex array, so that array must be bound
        // already.
        gl.Fill(BufferTargetARB.ElementArrayBuffer, _indices, mesh.Indices, BufferUsageARB.StaticDraw);
        gl.Fill(BufferTargetARB.ArrayBuffer, _vertices, mesh.Vertices, BufferUsageARB.StaticDraw);
        // Must match Vertex's layout: 13 floats, so a stride of 52 bytes. Location 5 is left for
        // the ink's normals.
        gl.Attributes(0, [3, 3, 4, 2, 1]);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        gl.Attributes(6, [4, 4, 4, 4, 4, 4, 4], perInstance: true);
    }

    /// <summary>What its vertices and indices take, and its ink's normals once made.</summary>
    public unsafe long Bytes => _mesh.Vertices.Length * (long)sizeof(Vertex) + _mesh.Indices.Length * sizeof(int)
        + (_hullNormals == 0 ? 0 : _mesh.Vertices.Length * (long)sizeof(Vector3));

    public unsafe void Draw(int section, int instances, bool outline)
    {
        _gl.BindVertexArray(_array);
        if (outline && _hullNormals == 0)
        {
            _hullNormals = _gl.GenBuffer();
            _gl.Fill<Vector3>(BufferTargetARB.ArrayBuffer, _hullNormals, HullNormals(_mesh.Vertices), BufferUsageARB.StaticDraw);
            // Recorded in the vertex array bound above, so later outlined draws skip this block.
            _gl.Attributes(5, [3]);
        }

        var (start, count) = _mesh.Section(section);
        // OpenGL wants the offset in bytes: a section starting at index 6 begins at byte 24.
        _gl.DrawElementsInstanced(
            PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (void*)(start * sizeof(int)), (uint)instances);
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_array);
        _gl.DeleteBuffers([_vertices, _indices, _hullNormals]);
    }

    /// <summary>Vertices in one place swell in one direction, or the ink line would split at every hard edge.</summary>
    private static Vector3[] HullNormals(ReadOnlySpan<Vertex> vertices)
    {
        // Positions are matched on a grid, so rounding errors seldom part them: 0.5 and 0.50001
        // both become 2048.
        const float StepsPerUnit = 4096;
        static Vector3 Place(in Vertex vertex) => Vector3.Round(vertex.Position * StepsPerUnit);

        var sums = new Dictionary<Vector3, Vector3>(vertices.Length);
        // A new place starts from zero. Normals (1,0,0) and (0,1,0) meeting there give both
        // vertices (1,1,0), which is not normalised.
        foreach (var vertex in vertices) CollectionsMarshal.GetValueRefOrAddDefault(sums, Place(vertex), out _) += vertex.Normal;

        var normals = new Vector3[vertices.Length];
        for (var i = 0; i < normals.Length; i++) normals[i] = sums[Place(vertices[i])];
        return normals;
    }
}
