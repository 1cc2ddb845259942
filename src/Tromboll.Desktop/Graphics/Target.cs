using Silk.NET.OpenGL;

namespace Tromboll.Desktop.Graphics;

/// <summary>Where draws go. Framebuffer 0 is the window.</summary>
/// <param name="AlphaIsGlow">Whether alpha collects glow for the bloom instead of coverage.</param>
/// <param name="IsCorner">Whether it is the corner of a larger framebuffer, which clears and draws are held to.</param>
internal readonly record struct Target(uint Framebuffer, int Width, int Height, bool AlphaIsGlow = false, bool IsCorner = false)
{
    /// <summary>
    /// The window has its bottom row first. Everything else is drawn top row first, like the pictures it becomes.
    /// </summary>
    public bool IsWindow => Framebuffer == 0;

    /// <summary>The sign of clip space's y at the top of the picture.</summary>
    public float UpSign => IsWindow ? 1 : -1;

    public void Bind(GL gl)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
        Unclip(gl);
    }

    /// <summary>Lets draws reach the whole target again, and only the target.</summary>
    public void Unclip(GL gl)
    {
        gl.Switch(EnableCap.ScissorTest, IsCorner);
        if (IsCorner) gl.Scissor(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>Copies to a target of the same size, averaging the samples of each pixel.</summary>
    public void ResolveTo(GL gl, Target other)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, other.Framebuffer);
        gl.BlitFramebuffer(
            0, 0, Width, Height, 0, 0, Width, Height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }
}
