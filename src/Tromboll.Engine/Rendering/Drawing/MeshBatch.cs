using System.Runtime.InteropServices;

namespace Tromboll.Engine.Rendering.Drawing;

/// <summary>One draw call: every copy of a mesh's section that shares a surface.</summary>
public sealed class MeshBatch
{
    private readonly List<MeshInstance> _instances = [];
    private readonly List<float> _nearness = [];
    private BatchKey _key;
    private float _nearest, _depthSum;

    public ref readonly BatchKey Key => ref _key;
    public ReadOnlySpan<MeshInstance> Instances => CollectionsMarshal.AsSpan(_instances);

    /// <summary>The triangles that each copy shows, ink outlines included.</summary>
    internal int TrianglesEach { get; private set; }

    /// <summary>Solid batches come near to far, so that hidden pixels are never shaded; then the blended, far to near.</summary>
    internal static int DrawingOrder(MeshBatch a, MeshBatch b) => a.Rank.CompareTo(b.Rank);

    private (bool Blended, int Order, float Depth) Rank =>
        Key.Surface.IsBlended ? (true, Key.Surface.Order, -_depthSum / _instances.Count) : (false, Key.Surface.Order, _nearest);

    /// <summary>Empties it for another key.</summary>
    internal void Reset(in BatchKey key)
    {
        _key = key;
        TrianglesEach = key.Mesh.Section(key.Section).Count / 3 * (key.Surface.Outline > 0 ? 2 : 1);
        Empty();
    }

    /// <summary>Empties it for its key's copies of another frame.</summary>
    internal void Empty()
    {
        _instances.Clear();
        _nearness.Clear();
        (_nearest, _depthSum) = (float.MaxValue, 0);
    }

    internal void Add(in MeshInstance instance, float depth)
    {
        _instances.Add(instance);
        _nearness.Add(-depth);
        _nearest = float.MinNative(_nearest, depth);
        _depthSum += depth;
    }

    /// <summary>Only copies that cover one another by alpha depend on their order.</summary>
    internal void SortInstances()
    {
        if (Key.Surface.Blend == BlendMode.Transparent)
            CollectionsMarshal.AsSpan(_nearness).Sort(CollectionsMarshal.AsSpan(_instances));
    }
}
