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

    /// <summary>
    /// A view smooths its edges with samples of its own, so it needs no more pixels than the screen shows it with: a view of
    /// density 1.2 is drawn 0.56 of its size at 720p, and whole from 1440p on. Whatever size it is drawn, a pass sees its own.
    /// </summary>
    public override float ScaleFor(Vector2 screenPixels) =>
        Density > 0 ? MathF.Min(Canvas.ScaleFor(screenPixels) / Density, 1) : 1;
}
