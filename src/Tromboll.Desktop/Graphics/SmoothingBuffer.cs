using Silk.NET.OpenGL;

namespace Tromboll.Desktop.Graphics;

/// <summary>
/// The one multisampled buffer in which every 3D pass of a frame smooths its edges, each in its corner, before it is resolved
/// from there. It is as large as the largest pass of the last frames: a stage that grows on screen, or a window being resized,
/// leaves no buffer of every size behind.
/// </summary>
internal sealed class SmoothingBuffer(GL gl) : IDisposable
{
    private SceneBuffer? _buffer;
    private (int Width, int Height) _needed, _neededLately;
    private int _framesTooLarge;

    /// <summary>All its samples included.</summary>
    public long Bytes => _buffer?.Bytes ?? 0;

    public IEnumerable<GlHolding> Holdings =>
        _buffer is { Target: var whole } ? [new GlHolding("smoothing buffer", whole.Width, whole.Height, Bytes)] : [];

    /// <summary>
    /// Shrinks it to what the last frames needed once it has been larger for <see cref="GlRenderer.IdleBufferFrames"/>, and
    /// frees it if they needed none. A new screen makes its own at once: an ending's clip left one of 44 MB to the menu.
    /// </summary>
    public void BeginFrame(bool isNewScreen = false)
    {
        var needed = _needed;
        _needed = default;
        if (isNewScreen)
        {
            Replace(0, 0);
            (_framesTooLarge, _neededLately) = (0, default);
        }

        if (_buffer is null) return;

        if (needed == (_buffer.Target.Width, _buffer.Target.Height))
        {
            (_framesTooLarge, _neededLately) = (0, default);
            return;
        }

        _neededLately = (Math.Max(_neededLately.Width, needed.Width), Math.Max(_neededLately.Height, needed.Height));
        if (++_framesTooLarge <= GlRenderer.IdleBufferFrames) return;

        // One pass may need the width and another the height: then the frames need it whole, as it is.
        if (_neededLately != (_buffer.Target.Width, _buffer.Target.Height)) Replace(_neededLately.Width, _neededLately.Height);
        (_framesTooLarge, _neededLately) = (0, default);
    }

    /// <summary>Its corner of that size, which draws are held to.</summary>
    public Target Corner(int width, int height)
    {
        _needed = (Math.Max(_needed.Width, width), Math.Max(_needed.Height, height));
        if (_buffer is null || _buffer.Target.Width < width || _buffer.Target.Height < height)
        {
            (width, height) = (Math.Max(width, _buffer?.Target.Width ?? 0), Math.Max(height, _buffer?.Target.Height ?? 0));
            Replace(width, height);
        }

        var whole = _buffer!.Target;
        return whole with { Width = width, Height = height, IsCorner = width < whole.Width || height < whole.Height };
    }

    public void Dispose() => _buffer?.Dispose();

    /// <summary>The old buffer goes first, so that the two are never held together.</summary>
    private void Replace(int width, int height)
    {
        _buffer?.Dispose();
        _buffer = width > 0 ? new SceneBuffer(gl, width, height, SceneBuffer.Antialiased) : null;
    }
}
