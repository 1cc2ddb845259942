using System.Runtime.InteropServices;

namespace Tromboll.Engine.Rendering.Drawing;

/// <summary>
/// Everything one frame shows, in painting order. It is refilled every frame and, once warm, allocates nothing.
/// </summary>
public sealed class DrawList
{
    private readonly List<ScenePass> _passes = [];
    private readonly List<DrawLayer> _layers = [];
    private readonly List<FlatVertex> _vertices = [];
    private int _passCount;

    /// <summary>The screen's size in pixels.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>What goes to the screen, bottom first.</summary>
    public ReadOnlySpan<DrawLayer> Layers => CollectionsMarshal.AsSpan(_layers);

    /// <summary>Every 3D pass. Those with a target are drawn before the screen, so any layer can show them.</summary>
    public ReadOnlySpan<ScenePass> Passes => CollectionsMarshal.AsSpan(_passes)[.._passCount];

    /// <summary>The 2D triangles that the layers point into.</summary>
    public ReadOnlySpan<FlatVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public void Reset(Vector2 size)
    {
        Size = size;
        _passCount = 0;
        _layers.Clear();
        _vertices.Clear();
    }

    /// <summary>Adds a 3D pass over what is there, or into a texture. Call <see cref="ScenePass.Begin"/> on it next.</summary>
    public ScenePass AddPass(RenderTexture? target = null)
    {
        if (_passCount == _passes.Count) _passes.Add(new ScenePass());
        var pass = _passes[_passCount++];
        pass.Target = target;
        if (target == null) _layers.Add(new DrawLayer(pass));
        return pass;
    }

    /// <summary>Whether any of the quad would be seen.</summary>
    public bool Shows(in Quad quad)
    {
        if (quad.Rect.IsEmpty || quad.FillAmount <= 0 || quad.Colors.IsClear) return false;

        var visible = quad.Rect.Transformed(quad.Transform).Intersect(new Rect(Vector2.Zero, Size));
        return !(quad.Clip is { } clip ? visible.Intersect(clip) : visible).IsEmpty;
    }

    /// <summary>Adds a 2D picture over what is there. Neighbours with the same texture and clip share a draw call.</summary>
    public void Add(in Quad quad)
    {
        if (!Shows(quad)) return;

        var start = _vertices.Count;
        QuadCutter.Cut(quad, _vertices);
        var layer = new DrawLayer(null, quad.Sprite?.Texture, quad.Clip, start, _vertices.Count - start);
        if (_layers is [.., { Pass: null } last] && last.Texture == layer.Texture && last.Clip == layer.Clip)
            _layers[^1] = last with { Count = last.Count + layer.Count };
        else
            _layers.Add(layer);
    }
}
