namespace Tromboll.Engine.Rendering.Drawing;

/// <summary>A corner of a 2D triangle in screen pixels. Its colour is premultiplied; with an alpha of 0 it adds light.</summary>
public readonly record struct FlatVertex(Vector2 Position, Vector2 Uv, Color Color, float Grey);
