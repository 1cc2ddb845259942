using Tromboll.Content.Levels;

namespace Tromboll.Content.Worlds.Staging;

/// <summary>A rigid piece of a prop, modelled about its pivot and baked when first drawn.</summary>
internal sealed class PropPart
{
    /// <summary>A level's scenery is never seen from close by, but a clip's can be.</summary>
    private const float Detail = 0.5f, CloseDetail = 0.95f;

    /// <summary>Some 19 cells from a run's camera, where a lamp is an eighth of the picture high.</summary>
    private const float DistantSpan = 14;
    private const float DistantDetail = 0.36f;

    private readonly Lazy<Mesh>[] _meshes, _closeMeshes;

    public PropPart(Shape shape, Movement movement, Vector3 pivot)
    {
        (Movement, Pivot) = (movement, pivot);
        (_meshes, _closeMeshes) = (Baked(shape.Detail(Detail)), Baked(shape.Detail(CloseDetail)));
    }

    public Movement Movement { get; }
    public Vector3 Pivot { get; }

    public Mesh MeshAt(TimeOfDay time) => _meshes[(int)time].Value;

    public Mesh CloseMeshAt(TimeOfDay time) => _closeMeshes[(int)time].Value;

    private static Lazy<Mesh>[] Baked(Shape shape)
    {
        var plain = new Lazy<Mesh>(() => shape.ToMesh(distant: shape.Detail(DistantDetail), distantSpan: DistantSpan));
        return [.. Enum.GetValues<TimeOfDay>().Select(time => new Lazy<Mesh>(() => Daylight.At(time).Paint(plain.Value)))];
    }
}
