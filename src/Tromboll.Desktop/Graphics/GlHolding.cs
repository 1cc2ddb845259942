namespace Tromboll.Desktop.Graphics;

/// <summary>One thing that OpenGL holds for the renderer, as <see cref="GlRenderer.Holdings"/> lists them.</summary>
/// <param name="Source">The <see cref="Texture"/> or <see cref="Mesh"/> it is a copy of, or the name of a working buffer.</param>
/// <param name="Width">In pixels; a mesh's is its vertices, its height 1.</param>
/// <param name="Bytes">All it takes, smaller copies and samples included.</param>
public readonly record struct GlHolding(object Source, int Width, int Height, long Bytes);
