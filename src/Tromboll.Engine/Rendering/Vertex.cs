namespace Tromboll.Engine.Rendering;

/// <summary>
/// A corner of a mesh. A glow of 1 keeps its colour in any light and blooms, 2 burns white-hot. Uv starts top left.
/// </summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color Color, Vector2 Uv = default, float Glow = 0);
