using Silk.NET.OpenGL;
using Texture = Tromboll.Engine.Rendering.Texture;

namespace Tromboll.Desktop.Graphics;

/// <summary>Draws 3D passes: solid batches and their ink, the sky where nothing hides it, then what is blended.</summary>
internal sealed class ScenePainter : IDisposable
{
    /// <summary>
    /// A software renderer fills pixels on its other threads only once it is flushed. Handing the frame over in parts lets it
    /// do so while this thread works on the vertices of the next. It keeps a part's triangles, some 370 bytes apiece, until it
    /// takes that part up again, and begins a new part whenever all are waiting: handed over without waiting, the frames of
    /// the map held 20 to 40 MB of them. So no more than two parts are under way, 7 MB at most.
    /// </summary>
    private const int TrianglesPerFlush = 10_000;

    /// <summary>A wait longer than this, a second in nanoseconds, is given up: the memory matters less than the frame.</summary>
    private const ulong MostWait = 1_000_000_000;

    private readonly GL _gl;
    private readonly GlCache<Texture, GlTexture> _textures;
    private readonly GlCache<Mesh, GlMesh> _meshes;
    private readonly MeshShaders _shaders;
    private readonly ViewUniforms _view;
    private readonly ShaderProgram _sky;
    private readonly ScreenTriangle _screen;
    private readonly uint _instances;
    private int _unflushed;
    private nint _handedOver;

    /// <summary>Made for the first sky with stars: a program holds a megabyte of the software renderer's memory.</summary>
    private ShaderProgram? _starrySky;

    public ScenePainter(GL gl, GlCache<Texture, GlTexture> textures, ScreenTriangle screen)
    {
        (_gl, _textures, _screen, _instances) = (gl, textures, screen, gl.GenBuffer());
        _meshes = new(GlRenderer.IdleFrames, mesh => new GlMesh(gl, mesh, _instances));
        _shaders = new MeshShaders(gl);
        _view = new ViewUniforms(gl);
        _sky = new ShaderProgram(gl, "Screen.vert", "Sky.frag");
    }

    public int DrawCalls { get; private set; }
    public int Triangles { get; private set; }

    public long MeshBytes => _meshes.Copies.Sum(copy => copy.Bytes);

    /// <summary>Whether what it draws now goes into a still: see <see cref="GlCache{TKey,TCopy}.IsComposing"/>.</summary>
    public bool IsComposing
    {
        get => _meshes.IsComposing;
        set => _meshes.IsComposing = value;
    }

    public IEnumerable<GlHolding> Holdings =>
        _meshes.Pairs.Select(pair => new GlHolding(pair.Key, pair.Key.Vertices.Length, 1, pair.Copy.Bytes));

    /// <returns>How many meshes went because a rehearsal or a new screen has no use for them.</returns>
    public int BeginFrame(bool isRehearsal, int screen)
    {
        (DrawCalls, Triangles, _unflushed) = (0, 0, 0);
        if (_handedOver != 0) _gl.DeleteSync(_handedOver);
        _handedOver = 0;
        return _meshes.BeginFrame(isRehearsal, screen);
    }

    /// <summary>Draws into the bound target.</summary>
    public void Draw(ScenePass pass, Target target)
    {
        if (pass.Backdrop == Backdrop.Color)
        {
            _gl.ColorMask(true, true, true, !target.AlphaIsGlow);
            _gl.ClearTo(pass.BackdropColor, ClearBufferMask.ColorBufferBit);
            _gl.ColorMask(true, true, true, true);
        }

        if (pass.Backdrop != Backdrop.SharedDepth)
            _gl.ClearTo(default, ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);

        _view.Set(pass, target);
        _gl.Enable(EnableCap.DepthTest);
        _gl.DepthFunc(DepthFunction.Lequal);
        _gl.DepthMask(true);
        _gl.Disable(EnableCap.Blend);

        pass.Sort();
        var batches = pass.Batches;
        var next = 0;
        while (next < batches.Length && !batches[next].Key.Surface.IsBlended) Draw(batches[next++], target);

        _gl.DepthMask(false);
        if (pass.Backdrop == Backdrop.Sky) DrawSky(pass.Lighting);
        foreach (var batch in batches[next..])
        {
            _gl.BlendOver(target.AlphaIsGlow);
            if (batch.Key.Surface.Blend == BlendMode.Additive) _gl.BlendFunc(BlendingFactor.One, BlendingFactor.One);
            Draw(batch, target);
        }

        _gl.Disable(EnableCap.DepthTest);
        _gl.Disable(EnableCap.CullFace);
        Triangles += pass.Triangles;
    }

    public void Dispose()
    {
        if (_handedOver != 0) _gl.DeleteSync(_handedOver);
        _meshes.Dispose();
        _shaders.Dispose();
        _view.Dispose();
        _sky.Dispose();
        _starrySky?.Dispose();
        _gl.DeleteBuffer(_instances);
    }

    private void Draw(MeshBatch batch, Target target)
    {
        var (mesh, _, surface, mirrored) = batch.Key;
        var copy = _meshes[mesh];
        if (surface.Texture is { } texture) _textures[texture].Bind();
        _gl.Fill(BufferTargetARB.ArrayBuffer, _instances, batch.Instances, BufferUsageARB.StreamDraw);
        _gl.FrontFace(target.IsWindow != mirrored ? FrontFaceDirection.CW : FrontFaceDirection.Ccw);

        // The ink is the inside of a swollen copy. A solid body goes first to hide most of it; a blended one must lie over it.
        var inked = surface.Outline > 0;
        if (inked && surface.IsBlended) Draw(batch, copy, outline: true);
        Draw(batch, copy, outline: false);
        if (inked && !surface.IsBlended) Draw(batch, copy, outline: true);
    }

    private void Draw(MeshBatch batch, GlMesh copy, bool outline)
    {
        var key = batch.Key;
        _gl.Switch(EnableCap.CullFace, outline || !key.Surface.DoubleSided);
        _gl.CullFace(outline ? TriangleFace.Front : TriangleFace.Back);
        _shaders.Use(key.Surface, outline);
        copy.Draw(key.Section, batch.Instances.Length, outline);
        DrawCalls++;

        _unflushed += key.Mesh.TriangleCount * batch.Instances.Length;
        if (_unflushed < TrianglesPerFlush) return;

        HandOver();
    }

    /// <summary>Flushes, and waits for the part handed over before this one.</summary>
    private void HandOver()
    {
        _unflushed = 0;
        var fence = _gl.FenceSync(SyncCondition.SyncGpuCommandsComplete, SyncBehaviorFlags.None);
        _gl.Flush();
        if (_handedOver != 0)
        {
            _gl.ClientWaitSync(_handedOver, 0u, MostWait);
            _gl.DeleteSync(_handedOver);
        }

        _handedOver = fence;
    }

    private void DrawSky(Lighting lighting)
    {
        _gl.Disable(EnableCap.CullFace);
        (lighting.Stars > 0 ? _starrySky ??= new ShaderProgram(_gl, "Screen.vert", "Sky.frag", "STARS") : _sky).Use();
        _screen.Draw();
        DrawCalls++;
    }
}
