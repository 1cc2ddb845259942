namespace Tromboll.Engine.Rendering;

/// <summary>A half-line with a direction of length 1.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>The distance at which it enters a box (0 from inside), or null when it misses.</summary>
    public float? DistanceTo(Bounds box)
    {
        if (box.IsEmpty) return null;

        Vector3 toMin = (box.Min - Origin) / Direction, toMax = (box.Max - Origin) / Direction;
        Vector3 near = Vector3.MinNumber(toMin, toMax), far = Vector3.MaxNumber(toMin, toMax);
        var enter = Math.Max(Math.Max(near.X, near.Y), Math.Max(near.Z, 0));
        return enter <= Math.Min(Math.Min(far.X, far.Y), far.Z) ? enter : null;
    }
}
