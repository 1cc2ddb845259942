namespace Tromboll.Engine.Rendering.Drawing;

/// <summary>
/// One step of painting the screen: a 3D pass or, without one, a run of 2D triangles with one texture and clip.
/// </summary>
public readonly record struct DrawLayer(
    ScenePass? Pass, Texture? Texture = null, Rect? Clip = null, int Start = 0, int Count = 0)
{
    /// <summary>The pixels round all its triangles.</summary>
    internal Rect Area { get; init; }

    /// <summary>Where the list gathers its triangles until they are laid end to end.</summary>
    internal int Run { get; init; }
}
