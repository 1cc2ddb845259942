using Tromboll.Desktop.Graphics;
using Tromboll.Desktop.Windowing;

namespace Tromboll.Playtest;

/// <summary>A window that nobody sees, drawn to as the player's is.</summary>
public sealed class HiddenScreen : IDisposable
{
    private readonly GameWindow _window;

    public HiddenScreen(WindowSize size)
    {
        _window = GameWindow.OpenHidden(size);
        Renderer = new GlRenderer(_window.Gl);
    }

    public GlRenderer Renderer { get; }

    /// <summary>Draws a frame and waits for its last pixel.</summary>
    public (int Triangles, int DrawCalls) Show(DrawList list)
    {
        Renderer.Draw(list);
        _window.Gl.Finish();
        return (Renderer.Triangles, Renderer.DrawCalls);
    }

    public void Dispose()
    {
        Renderer.Dispose();
        _window.Dispose();
    }
}
