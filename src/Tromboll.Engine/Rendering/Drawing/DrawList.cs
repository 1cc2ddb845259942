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

    /// <summary>Each 2D layer gathers its triangles apart, so that adding to a low one moves none above it.</summary>
    private readonly List<List<FlatVertex>> _runs = [];

    private int _passCount, _runCount;
    private bool _joined = true;

    /// <summary>The screen's size in pixels.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>
    /// Goes up whenever a scene has replaced all the others: a renderer may then let go of what the new screen does not show.
    /// </summary>
    public int Screen { get; private set; }

    /// <summary>What goes to the screen, bottom first.</summary>
    public ReadOnlySpan<DrawLayer> Layers
    {
        get
        {
            Join();
            return CollectionsMarshal.AsSpan(_layers);
        }
    }

    /// <summary>Every 3D pass. Those with a target are drawn before the screen, so any layer can show them.</summary>
    public ReadOnlySpan<ScenePass> Passes => CollectionsMarshal.AsSpan(_passes)[.._passCount];

    /// <summary>The 2D triangles that the layers point into.</summary>
    public ReadOnlySpan<FlatVertex> Vertices
    {
        get
        {
            Join();
            return CollectionsMarshal.AsSpan(_vertices);
        }
    }

    /// <inheritdoc cref="ScenePass.HoldsRehearsal"/>
    public bool HoldsRehearsal
    {
        get
        {
            foreach (var pass in Passes)
            {
                if (pass.HoldsRehearsal) return true;
            }

            return false;
        }
    }

    /// <inheritdoc cref="ScenePass.OpensStage"/>
    public bool OpensStage
    {
        get
        {
            foreach (var pass in Passes)
            {
                if (pass.OpensStage) return true;
            }

            return false;
        }
    }

    public void Reset(Vector2 size, int screen = 0)
    {
        // After a rehearsal other things are shown, and the batches have grown to fit the old ones. A new screen lets go of
        // all that the old ones grew: through a sitting the layers' triangles came to 5 MB where a menu needs 1.
        var isNewScreen = screen != Screen;
        if (HoldsRehearsal || isNewScreen) _passes.Clear();
        if (isNewScreen) _runs.Clear();

        (Size, Screen) = (size, screen);
        (_passCount, _runCount, _joined) = (0, 0, true);
        _layers.Clear();
        _vertices.Clear();
        if (isNewScreen) (_layers.Capacity, _vertices.Capacity) = (0, 0);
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
    public bool Shows(in Quad quad) => !AreaOf(quad).IsEmpty;

    /// <summary>
    /// Adds a 2D picture over what is there. It shares the draw call of an earlier one with the same texture and clip, unless
    /// something painted in between lies under it: a row of like cards costs no more than one.
    /// </summary>
    public void Add(in Quad quad)
    {
        if (AreaOf(quad) is not { IsEmpty: false } area) return;

        var index = LayerFor(quad.Sprite?.Texture, quad.Clip, area);
        ref var layer = ref CollectionsMarshal.AsSpan(_layers)[index];
        var run = _runs[layer.Run];
        QuadCutter.Cut(quad, run);
        layer = layer with { Count = run.Count, Area = layer.Area.Including(area) };
        _joined = false;
    }

    /// <summary>The pixels that a quad may touch.</summary>
    private Rect AreaOf(in Quad quad)
    {
        if (quad.Rect.IsEmpty || quad.FillAmount <= 0 || quad.Colors.IsClear) return default;

        var visible = quad.Rect.Transformed(quad.Transform).Intersect(new Rect(Vector2.Zero, Size));
        return quad.Clip is { } clip ? visible.Intersect(clip) : visible;
    }

    /// <summary>The lowest that will do, new if need be: that leaves those above it to be shared by what lies over it.</summary>
    private int LayerFor(Texture? texture, Rect? clip, Rect area)
    {
        var layers = CollectionsMarshal.AsSpan(_layers);
        var (above, shared) = (layers.Length, -1);
        for (; above > 0 && layers[above - 1].Pass is null; above--)
        {
            ref readonly var layer = ref layers[above - 1];
            if (layer.Texture == texture && layer.Clip == clip) shared = above - 1;
            if (layer.Area.Overlaps(area)) break;
        }

        if (shared >= 0) return shared;

        if (_runCount == _runs.Count) _runs.Add([]);
        _runs[_runCount].Clear();
        _layers.Insert(above, new DrawLayer(null, texture, clip) { Area = area, Run = _runCount++ });
        return above;
    }

    /// <summary>Lays the layers' triangles end to end, bottom first, as a renderer wants them in one buffer.</summary>
    private void Join()
    {
        if (_joined) return;

        _vertices.Clear();
        foreach (ref var layer in CollectionsMarshal.AsSpan(_layers))
        {
            if (layer.Pass is not null) continue;

            layer = layer with { Start = _vertices.Count };
            _vertices.AddRange(_runs[layer.Run]);
        }

        _joined = true;
    }
}
