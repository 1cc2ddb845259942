using Tromboll.Content.Levels;

namespace Tromboll.Content.Worlds.Staging;

/// <summary>A rigid piece of a prop, modelled about its pivot and baked when first drawn.</summary>
internal sealed class PropPart
{
    /// <summary>Scenery is never seen from close by.</summary>
    private const float Detail = 0.5f;

    private readonly Lazy<Mesh>[] _meshes;

    public PropPart(Shape shape, Movement movement, Vector3 pivot)
    {
        (Movement, Pivot) = (movement, pivot);
        var plain = new Lazy<Mesh>(() => shape.Detail(Detail).ToMesh());
        _meshes = [.. Enum.GetValues<TimeOfDay>().Select(time => new Lazy<Mesh>(() => Daylight.At(time).Paint(plain.Value)))];
    }

    public Movement Movement { get; }
    public Vector3 Pivot { get; }

    public Mesh MeshAt(TimeOfDay time) => _meshes[(int)time].Value;
}
