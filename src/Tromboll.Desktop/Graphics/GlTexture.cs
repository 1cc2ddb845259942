using Silk.NET.OpenGL;
using Texture = Tromboll.Engine.Rendering.Texture;

namespace Tromboll.Desktop.Graphics;

/// <summary>
/// Premultiplied RGBA pixels in OpenGL's memory, top row first, which can also be drawn into; or a mask's coverage alone, which
/// reads as premultiplied white.
/// </summary>
internal sealed unsafe class GlTexture : IDisposable
{
    private readonly GL _gl;
    private readonly uint _handle;
    private readonly bool _mipmaps, _isMask;
    private uint _framebuffer;

    /// <param name="pixels">Rows from the top, or 0 to leave it unfilled.</param>
    /// <param name="rowBytes">How far apart the rows lie, if not packed.</param>
    public GlTexture(GL gl, int width, int height, nint pixels = 0, bool mipmaps = false, bool repeats = false,
        bool isMask = false, int rowBytes = 0)
    {
        (_gl, _handle, _mipmaps, _isMask, Width, Height) = (gl, gl.GenTexture(), mipmaps, isMask, width, height);
        Bind();
        if (isMask)
        {
            // A row of single bytes need not fill whole words.
            gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
            gl.PixelStore(PixelStoreParameter.UnpackRowLength, rowBytes);
            gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.R8, (uint)width, (uint)height, 0, PixelFormat.Red,
                PixelType.UnsignedByte, (void*)pixels);
            gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
            gl.PixelStore(PixelStoreParameter.UnpackAlignment, 4);
            foreach (var channel in (ReadOnlySpan<TextureParameterName>)[TextureParameterName.TextureSwizzleR,
                TextureParameterName.TextureSwizzleG, TextureParameterName.TextureSwizzleB, TextureParameterName.TextureSwizzleA])
                Set(channel, GLEnum.Red);
        }
        else
        {
            gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba,
                PixelType.UnsignedByte, (void*)pixels);
        }

        Set(TextureParameterName.TextureMinFilter, mipmaps ? GLEnum.LinearMipmapLinear : GLEnum.Linear);
        Set(TextureParameterName.TextureWrapS, repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureWrapT, repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        RefreshMipmaps();
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>What its pixels take, smaller copies included.</summary>
    public long Bytes => Width * Height * (_isMask ? 1L : 4L) * (_mipmaps ? 4 : 3) / 3;

    /// <summary>The <see cref="Texture.Generation"/> that this is a copy of.</summary>
    public int Generation { get; init; }

    /// <summary>How much smaller than the picture it was painted.</summary>
    public float Scale { get; init; } = 1;

    /// <summary>Whether it has ever served as a target.</summary>
    public bool WasDrawnInto => _framebuffer != 0;

    /// <param name="scale">See <see cref="Texture.ScaleFor"/>.</param>
    public static GlTexture CopyOf(GL gl, Texture texture, float scale)
    {
        using var bitmap = texture.Rasterize(scale);
        return new(gl, bitmap.Width, bitmap.Height, bitmap.GetPixels(), texture.Mipmaps, texture.Repeats, texture.IsMask,
            bitmap.RowBytes)
        {
            Generation = texture.Generation,
            Scale = scale,
        };
    }

    public void Bind() => _gl.BindTexture(TextureTarget.Texture2D, _handle);

    /// <summary>A target without depth that draws into it.</summary>
    public Target AsTarget()
    {
        if (_framebuffer == 0)
        {
            _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer = _gl.GenFramebuffer());
            _gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, _handle, 0);
        }

        return new Target(_framebuffer, Width, Height);
    }

    public void RefreshMipmaps()
    {
        if (!_mipmaps) return;

        Bind();
        _gl.GenerateMipmap(TextureTarget.Texture2D);
    }

    public void Dispose()
    {
        _gl.DeleteFramebuffer(_framebuffer);
        _gl.DeleteTexture(_handle);
    }

    private void Set(TextureParameterName name, GLEnum value) => _gl.TexParameter(TextureTarget.Texture2D, name, (int)value);
}
