namespace Tromboll.Engine.Rendering.Drawing;

/// <summary>
/// What differs between the copies of one draw call. The emission's alpha carries a glow like that of a vertex.
/// </summary>
public readonly record struct MeshInstance(Matrix4x4 Transform, Color Tint, Color Emission, Rect Uv);
