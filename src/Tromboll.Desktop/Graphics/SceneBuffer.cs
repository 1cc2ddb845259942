using Silk.NET.OpenGL;

namespace Tromboll.Desktop.Graphics;

/// <summary>An off-screen target with depth, and with several samples a pixel when it is to smooth edges.</summary>
internal sealed class SceneBuffer : IDisposable
{
    /// <summary>The most that OpenGL 3.3 promises.</summary>
    public const int Antialiased = 4;

    private readonly GL _gl;
    private readonly uint _color, _depth;
    private readonly uint _samples;

    public SceneBuffer(GL gl, int width, int height, uint samples)
    {
        (_gl, _samples) = (gl, samples);
        Target = new Target(gl.GenFramebuffer(), width, height);
        Target.Bind(gl);
        _color = Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);
        _depth = Attach(FramebufferAttachment.DepthStencilAttachment, InternalFormat.Depth24Stencil8, samples);
    }

    public Target Target { get; }

    /// <summary>Four bytes of colour and four of depth and stencil for each sample.</summary>
    public long Bytes => Target.Width * Target.Height * 8L * Math.Max(_samples, 1);

    public void Dispose()
    {
        _gl.DeleteFramebuffer(Target.Framebuffer);
        _gl.DeleteRenderbuffers([_color, _depth]);
    }

    private uint Attach(FramebufferAttachment attachment, InternalFormat format, uint samples)
    {
        var buffer = _gl.GenRenderbuffer();
        _gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        _gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer, samples, format, (uint)Target.Width, (uint)Target.Height);
        _gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}
