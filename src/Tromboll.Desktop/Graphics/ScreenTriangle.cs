using Silk.NET.OpenGL;

namespace Tromboll.Desktop.Graphics;

/// <summary>Runs the shader in use over the whole target; Screen.vert makes up the corners.</summary>
internal sealed class ScreenTriangle(GL gl) : IDisposable
{
    private readonly uint _array = gl.GenVertexArray();

    public void Draw()
    {
        gl.BindVertexArray(_array);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    public void Dispose() => gl.DeleteVertexArray(_array);
}
