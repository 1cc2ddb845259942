using Silk.NET.OpenGL;

namespace Tromboll.Desktop.Graphics;

/// <summary>Runs of OpenGL calls that recur.</summary>
internal static unsafe class GlExtensions
{
    public static void Switch(this GL gl, EnableCap feature, bool on)
    {
        if (on) gl.Enable(feature);
        else gl.Disable(feature);
    }

    /// <summary>Replaces a buffer's contents; the driver may keep the old ones for draws still under way.</summary>
    public static void Fill<T>(this GL gl, BufferTargetARB target, uint buffer, ReadOnlySpan<T> data, BufferUsageARB usage)
        where T : unmanaged
    {
        gl.BindBuffer(target, buffer);
        gl.BufferData(target, data, usage);
    }

    /// <summary>Declares consecutive float attributes of the given widths, packed in the bound buffer.</summary>
    public static void Attributes(this GL gl, uint first, ReadOnlySpan<int> widths, bool perInstance = false)
    {
        var stride = 0;
        foreach (var width in widths) stride += width * sizeof(float);

        nint offset = 0;
        foreach (var width in widths)
        {
            gl.EnableVertexAttribArray(first);
            gl.VertexAttribPointer(first, width, VertexAttribPointerType.Float, false, (uint)stride, (void*)offset);
            gl.VertexAttribDivisor(first++, perInstance ? 1u : 0u);
            offset += width * sizeof(float);
        }
    }

    /// <summary>Blends premultiplied colour over the target. Where alpha holds glow, what covers a light only dims it.</summary>
    public static void BlendOver(this GL gl, bool alphaIsGlow)
    {
        gl.Enable(EnableCap.Blend);
        gl.BlendFuncSeparate(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha,
            alphaIsGlow ? BlendingFactor.Zero : BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    public static void ClearTo(this GL gl, Color color, ClearBufferMask buffers)
    {
        gl.DepthMask(true);
        gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        gl.Clear(buffers);
    }
}
