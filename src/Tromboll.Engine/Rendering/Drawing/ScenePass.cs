using System.Runtime.InteropServices;

namespace Tromboll.Engine.Rendering.Drawing;

/// <summary>One 3D view of a frame. It culls what is added and gathers equal meshes into instanced batches.</summary>
public sealed class ScenePass
{
    private readonly Dictionary<BatchKey, MeshBatch> _batchByKey = [];
    private readonly List<MeshBatch> _batches = [];
    private readonly Stack<MeshBatch> _spareBatches = [];
    private readonly Sight _sight = new();
    private Vector3 _eye, _right, _up, _forward;
    private float _spanAtEye, _spanPerDepth;

    /// <summary>
    /// The batches found lately, by their keys' hashes. Like things come in runs, and come back: the particles of an emitter,
    /// the posts of a fence, the parts of one prop after another.
    /// </summary>
    private readonly MeshBatch?[] _found = new MeshBatch?[256];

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

    /// <summary>
    /// While set, whatever is added is drawn shrunk to nothing, in every degree of detail, wherever it stands.
    /// </summary>
    internal bool IsRehearsing { get; set => (field, HoldsRehearsal) = (value, true); }

    /// <summary>Whether it holds all that the coming minutes will show; see <see cref="TreeDrawing.Rehearse"/>.</summary>
    internal bool HoldsRehearsal { get; private set; }

    /// <summary>
    /// The first view of a stage that has replaced another in the same picture, as a clip gives way to the next: what the old
    /// one alone showed will not be asked for again.
    /// </summary>
    public bool OpensStage { get; set; }

    public ReadOnlySpan<MeshBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    /// <summary>Empties the pass and sets its view; call it before adding anything.</summary>
    public void Begin(in Viewpoint view, Lighting lighting, Backdrop backdrop = Backdrop.Sky)
    {
        (View, Lighting, Backdrop, BackdropColor) = (view, lighting, backdrop, Color.Clear);
        (PostProcessing, HoldsRehearsal, OpensStage, Time, Triangles) = (false, false, false, 0, 0);
        (_eye, _right, _up, _forward) = (view.Position, view.Right, view.Up, view.Forward);
        _spanAtEye = 2 * view.HalfSizeAt(0).Y;
        _spanPerDepth = 2 * view.HalfSizeAt(1).Y - _spanAtEye;
        Curvature = lighting.Curvature.SeenFrom(view.Position);
        _sight.Set(view, Curvature);

        // A batch keeps its key for as long as it is used, since it has grown to the size that this key needs. Those that the
        // last frame used are the batches it drew; any others were left empty.
        if (_batchByKey.Count > _batches.Count)
        {
            foreach (var (key, batch) in _batchByKey)
            {
                if (batch.Instances.IsEmpty && _batchByKey.Remove(key)) _spareBatches.Push(batch);
            }
        }

        foreach (var batch in _batches) batch.Empty();
        _batches.Clear();
        Array.Clear(_found);
    }

    /// <summary>Whether anything within a radius of a point may be seen; what is costly to prepare asks first.</summary>
    public bool MaySee(Vector3 center, float radius) => IsRehearsing || _sight.Reaches(center, new Vector3(radius));

    public void Add(Mesh mesh, Material material, in Matrix4x4 transform) => Add(mesh, material, transform, Color.White);

    /// <summary>Adds one copy of a mesh's section; the tint multiplies the material's.</summary>
    public void Add(Mesh mesh, Material material, in Matrix4x4 transform, Color tint, int section = 0)
    {
        if (!MaySee(mesh, transform, out var depth)) return;

        tint *= material.Tint.WithAlpha(material.Tint.A * material.Alpha);
        var uv = new Rect(material.UvOffset, material.UvScale);
        Keep(mesh, section, Surface.Of(material), new MeshInstance(transform, tint, material.Emission.WithAlpha(0), uv), depth);
    }

    public void Add(Mesh mesh, in Surface surface, in MeshInstance instance, int section = 0)
    {
        if (MaySee(mesh, instance.Transform, out var depth)) Keep(mesh, section, surface, instance, depth);
    }

    /// <summary>Adds a copy whose sphere <see cref="MaySee(Vector3, float)"/> has found in sight: it is not asked again.</summary>
    internal void AddSeen(Mesh mesh, in Surface surface, in MeshInstance instance) =>
        Keep(mesh, 0, surface, instance, DepthOf(Vector3.Transform(mesh.Bounds.Center, instance.Transform)));

    /// <summary>
    /// Adds a particle; all with the same texture and blend draw in one call. Without a sprite it is a plain square.
    /// </summary>
    public void Add(Sprite? sprite, BlendMode blend, in Billboard billboard, int order = 0)
    {
        if (!MaySee(billboard.Position, billboard.Size.Length() / 2)) return;

        // A streak lies along its axis, whatever its roll; only one seen end on turns by its roll.
        Vector3 right, up;
        var across = Vector3.Cross(billboard.Axis, _forward);
        if (across.LengthSquared() > 1e-8f)
        {
            (right, up) = (Vector3.Normalize(across), Vector3.Normalize(billboard.Axis));
        }
        else
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(billboard.Roll));
            (right, up) = (_right * cos - _up * sin, _up * cos + _right * sin);
        }

        var transform = Matrix4x4.Create(
            new Vector4(right * billboard.Size.X, 0), new(up * billboard.Size.Y, 0),
            new(_forward, 0), new(billboard.Position, 1));
        var instance = new MeshInstance(transform, billboard.Color, new Color(0, 0, 0, billboard.Glow), sprite?.Uv ?? Rect.Unit);
        Keep(Mesh.Square, 0, Surface.Picture(sprite?.Texture, blend, order), instance, DepthOf(billboard.Position));
    }

    /// <summary>Puts the batches, and the copies within them, into drawing order.</summary>
    public void Sort()
    {
        CollectionsMarshal.AsSpan(_batches).Sort(MeshBatch.DrawingOrder);
        foreach (var batch in Batches) batch.SortInstances();
    }

    private float DepthOf(Vector3 point) => Vector3.Dot(point - _eye, _forward);

    private bool MaySee(Mesh mesh, in Matrix4x4 transform, out float depth)
    {
        var center = Vector3.Transform(mesh.Bounds.Center, transform);
        depth = DepthOf(center);
        return !mesh.Bounds.IsEmpty && (IsRehearsing || _sight.Reaches(center, mesh.Bounds.ReachUnder(transform)));
    }

    private void Keep(Mesh mesh, int section, in Surface surface, in MeshInstance instance, float depth)
    {
        var (x, y, z) = (instance.Transform.X.AsVector3(), instance.Transform.Y.AsVector3(), instance.Transform.Z.AsVector3());
        var volume = Vector3.Dot(Vector3.Cross(x, y), z);
        var key = new BatchKey(mesh, section, surface, Mirrored: volume < 0);
        if (IsRehearsing)
        {
            BatchFor(key).Add(default, depth);
            while (key.Mesh.Distant is not null) BatchFor(key = key.Simpler).Add(default, depth);
            return;
        }

        if (surface.IsBlended && instance.Tint.A <= 0) return;

        // Cubes are compared, which spares the cube root that the scale would take.
        var span = _spanAtEye + _spanPerDepth * depth;
        while (key.Mesh.Distant is not null && Cube(span / key.Mesh.DistantSpan) > MathF.Abs(volume)) key = key.Simpler;

        var batch = BatchFor(key);
        batch.Add(instance, depth);
        Triangles += batch.TrianglesEach;

        static float Cube(float side) => side * side * side;
    }

    private MeshBatch BatchFor(in BatchKey key)
    {
        ref var found = ref _found[key.GetHashCode() & (_found.Length - 1)];
        if (found is not null && found.Key == key) return found;

        ref var batch = ref CollectionsMarshal.GetValueRefOrAddDefault(_batchByKey, key, out _);
        if (batch is null)
        {
            batch = _spareBatches.TryPop(out var spare) ? spare : new MeshBatch();
            batch.Reset(key);
        }

        if (batch.Instances.IsEmpty) _batches.Add(batch);
        return found = batch;
    }
}
