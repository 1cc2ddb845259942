namespace Tromboll.Engine.Rendering.Drawing;

/// <summary>What makes copies drawable in one call. A mirrored copy winds the other way round.</summary>
public readonly record struct BatchKey(Mesh Mesh, int Section, Surface Surface, bool Mirrored)
{
    /// <summary>The same for the mesh's <see cref="Mesh.Distant"/> one, which carries its own ink.</summary>
    internal BatchKey Simpler => this with { Mesh = Mesh.Distant!, Surface = Surface with { Outline = 0 } };

    public bool Equals(BatchKey other) =>
        ReferenceEquals(Mesh, other.Mesh) && Section == other.Section && Mirrored == other.Mirrored && Surface.Equals(other.Surface);

    // Few surfaces share a mesh and a picture, and the generated hash would read every field, for every copy of every frame.
    public override int GetHashCode() => Mesh.Number * 31 ^ (Surface.Texture?.Number ?? 0);
}
