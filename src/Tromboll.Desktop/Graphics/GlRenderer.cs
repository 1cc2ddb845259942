using Silk.NET.OpenGL;
using SkiaSharp;
using Texture = Tromboll.Engine.Rendering.Texture;

namespace Tromboll.Desktop.Graphics;

/// <summary>Turns draw lists into pixels with OpenGL 3.3. Use it only on the thread that holds the context.</summary>
public sealed class GlRenderer : IDisposable
{
    /// <summary>How long an unused mesh or picture is kept: a minute at 60 frames a second.</summary>
    internal const int IdleFrames = 3600;

    /// <summary>
    /// Half a second at 60 frames a second: how long a copy is kept unused that costs little to make again, such as a label's,
    /// or that is not shown by itself. What flickers stays.
    /// </summary>
    public const int BriefIdleFrames = 30;

    /// <summary>Working buffers go quickly, as resizing the window leaves one of every size behind.</summary>
    internal const int IdleBufferFrames = 8;

    /// <summary>
    /// A picture of this many bytes or more, 512 pixels square with its smaller copies, costs more to hold than to paint again:
    /// unless it was rehearsed, it goes as soon as it has gone unused for <see cref="BriefIdleFrames"/>.
    /// So the world of a clip that has given way to another's goes with it: the team choice had held three worlds' skylines.
    /// </summary>
    internal const long LargeBytes = 1 << 20;

    /// <summary>
    /// A new screen comes in under a curtain. What the old one left goes before its first frame is drawn, so that the two are
    /// never held together; what the new one shows again is made again. This many frames later the old screen's music has
    /// faded out, and the managed heap is collected once more.
    /// </summary>
    public const int NewScreenFrames = 30;

    private const ClearBufferMask Everything =
        ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit;

    private readonly GL _gl;
    private readonly GlCache<Texture, GlTexture> _textures;
    private readonly SmoothingBuffer _smoothing;
    private readonly ScreenTriangle _screen;
    private readonly ScenePainter _scenes;
    private readonly FlatPainter _flats;
    private readonly Bloom _bloom;
    private readonly List<Texture> _shown = [];
    private int _shownScreen, _framesOnScreen;
    private Vector2 _screenPixels = Vector2.One;

    public GlRenderer(GL gl)
    {
        _gl = gl;
        _textures = new(IdleFrames, texture => GlTexture.CopyOf(gl, texture, texture.ScaleFor(_screenPixels)),
            (texture, copy) => texture.Generation != copy.Generation || copy.Scale != texture.ScaleFor(_screenPixels),
            IsLiveTarget, PatienceOf);
        _smoothing = new SmoothingBuffer(gl);
        _screen = new ScreenTriangle(gl);
        _scenes = new ScenePainter(gl, _textures, _screen);
        _flats = new FlatPainter(gl, _textures);
        _bloom = new Bloom(gl, _screen);
    }

    /// <summary>The 3D triangles of the last frame, ink outlines included.</summary>
    public int Triangles => _scenes.Triangles;

    /// <summary>The draw calls of the last frame, without those of post-processing.</summary>
    public int DrawCalls => _scenes.DrawCalls + _flats.DrawCalls;

    /// <summary>How many pictures OpenGL holds a copy of.</summary>
    public int TextureCount => _textures.Count;

    /// <summary>What the pictures that OpenGL holds take.</summary>
    public long TextureBytes => _textures.Copies.Sum(copy => copy.Bytes);

    /// <summary>What the working buffer that smooths edges takes, all its samples included.</summary>
    public long BufferBytes => _smoothing.Bytes;

    /// <summary>What the meshes that OpenGL holds take.</summary>
    public long MeshBytes => _scenes.MeshBytes;

    /// <summary>Everything that OpenGL holds for it: the copies of pictures, the working buffers and the meshes.</summary>
    public IEnumerable<GlHolding> Holdings =>
    [
        .. _textures.Pairs.Select(pair => new GlHolding(pair.Key, pair.Copy.Width, pair.Copy.Height, pair.Copy.Bytes)),
        .. _smoothing.Holdings, .. _bloom.Holdings, .. _scenes.Holdings,
    ];

    /// <summary>Draws a frame to the window, whose size in pixels is the list's.</summary>
    public void Draw(DrawList list) => Draw(list, new Target(0, (int)list.Size.X, (int)list.Size.Y));

    /// <summary>Draws a frame off screen, whatever the window's size, and reads it back.</summary>
    public unsafe SKBitmap Capture(DrawList list)
    {
        var bitmap = new SKBitmap((int)list.Size.X, (int)list.Size.Y, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var buffer = new SceneBuffer(_gl, bitmap.Width, bitmap.Height, samples: 0);
        Draw(list, buffer.Target);
        _gl.ReadPixels(
            0, 0, (uint)bitmap.Width, (uint)bitmap.Height, PixelFormat.Rgba, PixelType.UnsignedByte, (void*)bitmap.GetPixels());
        return bitmap;
    }

    public void Dispose()
    {
        _bloom.Dispose();
        _flats.Dispose();
        _scenes.Dispose();
        _screen.Dispose();
        _smoothing.Dispose();
        _textures.Dispose();
    }

    private void Draw(DrawList list, Target output)
    {
        if (output.Width <= 0 || output.Height <= 0) return;

        _screenPixels = list.Size;
        var isNewScreen = list.Screen != _shownScreen;
        var opensStage = list.OpensStage;
        var shown = isNewScreen || opensStage ? PicturesOf(list) : null;
        var cleared = _textures.BeginFrame(list.HoldsRehearsal, list.Screen, shown, opensStage)
            + _scenes.BeginFrame(list.HoldsRehearsal, list.Screen);
        _smoothing.BeginFrame(isNewScreen);
        _bloom.BeginFrame();
        (_framesOnScreen, _shownScreen) = (list.Screen == _shownScreen ? _framesOnScreen + 1 : 0, list.Screen);
        var isLeftBehind = _framesOnScreen is 0 or NewScreenFrames;
        if (isLeftBehind) Leftovers.CollectManaged();
        if (cleared > 0 || isLeftBehind) CHeap.GiveBack();
        _flats.BeginFrame(list);

        // Every picture is finished before the screen is begun, so that no target is left and returned to.
        foreach (var pass in list.Passes)
        {
            if (pass.Target != null) DrawInto(pass.Target, pass);
            else ComposeStills(pass);
        }

        var layers = list.Layers;
        var processed = 0;
        for (var i = 0; i < layers.Length; i++)
        {
            ComposeIfStill(layers[i].Texture);
            if (layers[i].Pass is { } pass) processed = pass.PostProcessing ? i + 1 : 0;
        }

        if (processed > 0)
        {
            var scene = BeginSmooth(output.Width, output.Height, alphaIsGlow: true);
            Draw(layers[..processed], scene);
            _bloom.Apply(scene, output, layers[processed - 1].Pass!.Lighting.Bloom);
            _gl.ClearTo(default, Everything & ~ClearBufferMask.ColorBufferBit);
        }
        else
        {
            output.Bind(_gl);
            _gl.ClearTo(Color.Black, Everything);
        }

        Draw(layers[processed..], output);
    }

    /// <summary>The pictures that a frame shows, found before they are drawn.</summary>
    private List<Texture> PicturesOf(DrawList list)
    {
        _shown.Clear();
        foreach (var layer in list.Layers)
        {
            if (layer.Texture is { } texture) _shown.Add(texture);
        }

        foreach (var pass in list.Passes)
        {
            if (pass.Target is { } target) _shown.Add(target);
            foreach (var batch in pass.Batches)
            {
                if (batch.Key.Surface.Texture is { } texture) _shown.Add(texture);
            }
        }

        return _shown;
    }

    /// <summary>How long an unused copy of a picture that was not rehearsed is kept.</summary>
    private static int PatienceOf(Texture texture, GlTexture copy) =>
        texture.IsCheap || copy.Bytes >= LargeBytes && !IsLiveTarget(texture) ? BriefIdleFrames
        : IdleFrames;

    /// <summary>What a camera last drew into a picture is in OpenGL's copy alone, and would be lost with it.</summary>
    private static bool IsLiveTarget(Texture texture) => texture is RenderTexture { Compose: null };

    private void Draw(ReadOnlySpan<DrawLayer> layers, Target target)
    {
        foreach (var layer in layers)
        {
            if (layer.Pass is { } pass) _scenes.Draw(pass, target);
            else _flats.Draw(layer, target);
        }
    }

    private void DrawInto(RenderTexture texture, ScenePass pass)
    {
        var copy = _textures[texture];
        var output = copy.AsTarget();
        ComposeStills(pass);

        var scene = BeginSmooth(copy.Width, copy.Height, alphaIsGlow: pass.PostProcessing);
        _scenes.Draw(pass, scene);
        if (pass.PostProcessing) _bloom.Apply(scene, output, pass.Lighting.Bloom);
        else scene.ResolveTo(_gl, output);
        copy.RefreshMipmaps();
    }

    private Target BeginSmooth(int width, int height, bool alphaIsGlow)
    {
        var target = _smoothing.Corner(width, height) with { AlphaIsGlow = alphaIsGlow };
        target.Bind(_gl);
        _gl.ClearTo(Color.Clear, Everything);
        return target;
    }

    private void ComposeStills(ScenePass pass)
    {
        foreach (var batch in pass.Batches) ComposeIfStill(batch.Key.Surface.Texture);
    }

    private void ComposeIfStill(Texture? texture)
    {
        if (texture is not RenderTexture { Compose: { } compose } still || _textures[still].WasDrawnInto) return;

        var pass = new ScenePass();
        compose(pass);
        var wasComposing = _textures.IsComposing;
        _textures.IsComposing = _scenes.IsComposing = true;
        DrawInto(still, pass);
        _textures.IsComposing = _scenes.IsComposing = wasComposing;
    }
}
