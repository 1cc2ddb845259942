/*
 * Draws ranges of 2D triangles out of one vertex buffer. BeginFrame uploads the whole list's
 * vertices, so it must run before Draw is called for that list's layers. The texture cache is
 * handed in and is not disposed here.
 */
using Silk.NET.OpenGL;
using Texture = Tromboll.Engine.Rendering.Texture;

namespace Tromboll.Desktop.Graphics;

/// <summary>Draws the 2D layers of a draw list.</summary>
internal sealed class FlatPainter : IDisposable
{
    private readonly GL _gl;
    private readonly GlCache<Texture, GlTexture> _textures;
    private readonly ShaderProgram _plain, _textured;
    private readonly uint _array, _vertices;

    public FlatPainter(GL gl, GlCache<Texture, GlTexture> textures)
    {
        (_gl, _textures, _array, _vertices) = (gl, textures, gl.GenVertexArray(), gl.GenBuffer());
        _plain = new ShaderProgram(gl, "Flat.vert", "Flat.frag");
        _textured = new ShaderProgram(gl, "Flat.vert", "Flat.frag", "TEXTURED");
        gl.BindVertexArray(_array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        gl.Attributes(0, [2, 2, 4, 1]);
    }

    public int DrawCalls { get; private set; }

    public void BeginFrame(DrawList list)
    {
        DrawCalls = 0;
        _gl.Fill(BufferTargetARB.ArrayBuffer, _vertices, list.Vertices, BufferUsageARB.StreamDraw);
    }

    /// <summary>Draws into the bound target.</summary>
    public void Draw(in DrawLayer layer, Target target)
    {
        // Asking the cache makes a missing copy and marks it as used in this frame, which delays
        // its being freed.
        if (layer.Texture != null) _textures[layer.Texture].Bind();
        (layer.Texture == null ? _plain : _textured).Use()
            .Set("uSettings", new Vector4(2f / target.Width, -2 * target.UpSign / target.Height, -1, target.UpSign));
        if (layer.Clip is { } clip) Scissor(clip, target);

        // Blending is state of the context, which Bloom, for one, switches off, so it is set for
        // each layer.
        _gl.BlendOver(target.AlphaIsGlow);
        _gl.BindVertexArray(_array);
        _gl.DrawArrays(PrimitiveType.Triangles, layer.Start, (uint)layer.Count);
        if (layer.Clip is not null) target.Unclip(_gl);
        DrawCalls++;
    }

    public void Dispose()
    {
        _plain.Dispose();
        _textured.Dispose();
        _gl.DeleteVertexArray(_array);
        _gl.DeleteBuffer(_vertices);
    }

    /// <summary>
    /// OpenGL counts the window's rows from the bottom: in a window 720 high, a clip from 100 to
    /// 300 starts at 720 - 300 = 420.
    /// </summary>
    private void Scissor(Rect clip, Target target)
    {
        clip = clip.Intersect(new Rect(0, 0, target.Width, target.Height));
        // Rounding corners rather than sizes keeps clips that share an edge flush: 10.4 to 20.6
        // becomes 10 to 21.
        clip = Rect.FromCorners(Vector2.Round(clip.Min), Vector2.Round(clip.Max));
        _gl.Enable(EnableCap.ScissorTest);
        _gl.Scissor(
            (int)clip.X, (int)(target.IsWindow ? target.Height - clip.Bottom : clip.Y), (uint)clip.Width, (uint)clip.Height);
    }
}
