namespace Tromboll.Engine.Rendering.Drawing;

/// <summary>What makes copies drawable in one call. A mirrored copy winds the other way round.</summary>
public readonly record struct BatchKey(Mesh Mesh, int Section, Surface Surface, bool Mirrored);
