namespace Tromboll.Engine.Rendering;

/// <summary>
/// An antialiased picture of a 3D view. It is clear until a pass has drawn into it, and keeps what was last drawn.
/// </summary>
public sealed class RenderTexture : Texture
{
    public RenderTexture(int width, int height) : base(width, height, static _ => { }) => Mipmaps = false;

    /// <summary>
    /// Fills a pass whenever the renderer needs the picture and has none: a still that costs nothing until shown.
    /// </summary>
    public Action<ScenePass>? Compose { get; init; }
}
