using Tromboll.Content.Levels;

namespace Tromboll.Content.Worlds.Staging;

/// <summary>A rigid piece of a prop, modelled about its pivot and baked when first drawn.</summary>
internal sealed class PropPart(Shape shape, Movement movement, Vector3 pivot)
{
    /// <summary>A level's scenery is never seen from close by, but a clip's can be.</summary>
    private const float Detail = 0.5f, CloseDetail = 0.95f;

    /// <summary>Some 19 cells from a run's camera, where a lamp is an eighth of the picture high.</summary>
    private const float DistantSpan = 14;
    private const float DistantShare = 0.72f;

    private readonly ScreenCache<(TimeOfDay, float Detail), Mesh> _shared = new();

    public Movement Movement => movement;
    public Vector3 Pivot => pivot;

    public Mesh MeshAt(TimeOfDay time) => Shared(time, Detail);

    public Mesh CloseMeshAt(TimeOfDay time) => Shared(time, CloseDetail);

    /// <summary>A mesh of the caller's own. Those of all the worlds at all times of day would be too many to keep.</summary>
    public Mesh Bake(TimeOfDay time, float detail = Detail) => Daylight.At(time).Paint(
        shape.Detail(detail).ToMesh(distant: shape.Detail(detail * DistantShare), distantSpan: DistantSpan));

    private Mesh Shared(TimeOfDay time, float detail) => _shared.GetOrAdd((time, detail), _ => Bake(time, detail));
}
