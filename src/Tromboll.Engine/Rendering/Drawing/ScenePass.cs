using System.Runtime.InteropServices;

namespace Tromboll.Engine.Rendering.Drawing;

/// <summary>One 3D view of a frame. It culls what is added and gathers equal meshes into instanced batches.</summary>
public sealed class ScenePass
{
    private readonly Dictionary<BatchKey, MeshBatch> _batchByKey = [];
    private readonly List<MeshBatch> _batches = [];
    private readonly Stack<MeshBatch> _spareBatches = [];
    private readonly Frustum _frustum = new();
    private Vector3 _right, _up, _forward;

    public Viewpoint View { get; private set; }
    public Lighting Lighting { get; private set; } = Lighting.Studio;

    /// <summary>That of the lighting, as it holds for this view.</summary>
    public Curvature Curvature { get; private set; }

    public Backdrop Backdrop { get; set; }
    public Color BackdropColor { get; set; }

    /// <summary>Bloom and antialiasing. On the screen the topmost pass decides, for itself and every layer under it.</summary>
    public bool PostProcessing { get; set; }

    /// <summary>The game time that it shows, in seconds; 0 in a still.</summary>
    public double Time { get; set; }

    /// <summary>The texture it draws into; null for the screen.</summary>
    public RenderTexture? Target { get; internal set; }

    /// <summary>The triangles in view, ink outlines included.</summary>
    public int Triangles { get; private set; }

    public ReadOnlySpan<MeshBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    /// <summary>Empties the pass and sets its view; call it before adding anything.</summary>
    public void Begin(in Viewpoint view, Lighting lighting, Backdrop backdrop = Backdrop.Sky)
    {
        (View, Lighting, Backdrop, BackdropColor) = (view, lighting, backdrop, Color.Clear);
        (PostProcessing, Time, Triangles) = (false, 0, 0);
        (_right, _up, _forward) = (view.Right, view.Up, view.Forward);
        Curvature = lighting.Curvature.SeenFrom(view.Position);
        _frustum.Set(view.ViewProjection);

        // A batch keeps its key for as long as it is used, since it has grown to the size that this key needs.
        foreach (var (key, batch) in _batchByKey)
        {
            if (batch.Instances.IsEmpty && _batchByKey.Remove(key)) _spareBatches.Push(batch);
            batch.Reset(key);
        }

        _batches.Clear();
    }

    public void Add(Mesh mesh, Material material, in Matrix4x4 transform) => Add(mesh, material, transform, Color.White);

    /// <summary>Adds one copy of a mesh's section; the tint multiplies the material's.</summary>
    public void Add(Mesh mesh, Material material, in Matrix4x4 transform, Color tint, int section = 0)
    {
        tint *= material.Tint.WithAlpha(material.Tint.A * material.Alpha);
        var uv = new Rect(material.UvOffset, material.UvScale);
        Add(mesh, Surface.Of(material), new MeshInstance(transform, tint, material.Emission.WithAlpha(0), uv), section);
    }

    public void Add(Mesh mesh, in Surface surface, in MeshInstance instance, int section = 0)
    {
        if (mesh.Bounds.IsEmpty || (surface.IsBlended && instance.Tint.A <= 0)) return;

        var bounds = mesh.Bounds.Transformed(instance.Transform);
        if (Curvature.Bend(bounds, View.Position) is not { } drawn || !_frustum.Touches(drawn)) return;

        var (depth, volume) = (Vector3.Dot(bounds.Center - View.Position, _forward), instance.Transform.GetDeterminant());
        var key = new BatchKey(mesh, section, surface, Mirrored: volume < 0);
        if (mesh.Distant is { } distant && 2 * View.HalfSizeAt(depth).Y > mesh.DistantSpan * MathF.Cbrt(MathF.Abs(volume)))
            key = key with { Mesh = distant, Surface = surface with { Outline = 0 } };

        BatchFor(key).Add(instance, depth);
        Triangles += key.Mesh.Section(section).Count / 3 * (key.Surface.Outline > 0 ? 2 : 1);
    }

    /// <summary>
    /// Adds a particle; all with the same texture and blend draw in one call. Without a sprite it is a plain square.
    /// </summary>
    public void Add(Sprite? sprite, BlendMode blend, in Billboard billboard, int order = 0)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(billboard.Roll));
        Vector3 right = _right * cos - _up * sin, up = _up * cos + _right * sin;
        var across = Vector3.Cross(billboard.Axis, _forward);
        if (across.LengthSquared() > 1e-8f) (right, up) = (Vector3.Normalize(across), Vector3.Normalize(billboard.Axis));

        var transform = Matrix4x4.Create(
            new Vector4(right * billboard.Size.X, 0), new(up * billboard.Size.Y, 0),
            new(_forward, 0), new(billboard.Position, 1));
        var instance = new MeshInstance(transform, billboard.Color, new Color(0, 0, 0, billboard.Glow), sprite?.Uv ?? Rect.Unit);
        Add(Mesh.Square, Surface.Picture(sprite?.Texture, blend, order), instance);
    }

    /// <summary>Puts the batches, and the copies within them, into drawing order.</summary>
    public void Sort()
    {
        CollectionsMarshal.AsSpan(_batches).Sort(MeshBatch.DrawingOrder);
        foreach (var batch in Batches) batch.SortInstances();
    }

    private MeshBatch BatchFor(in BatchKey key)
    {
        ref var batch = ref CollectionsMarshal.GetValueRefOrAddDefault(_batchByKey, key, out _);
        if (batch is null)
        {
            batch = _spareBatches.TryPop(out var spare) ? spare : new MeshBatch();
            batch.Reset(key);
        }

        if (batch.Instances.IsEmpty) _batches.Add(batch);
        return batch;
    }
}
