namespace Tromboll.Engine.Rendering.Meshes;

/// <summary>
/// Parts of space for <see cref="Shape.Patched"/> and <see cref="Shape.Clipped"/>: functions that are negative inside.
/// </summary>
public static class Regions
{
    public static Func<Vector3, float> Above(float y) => point => y - point.Y;

    public static Func<Vector3, float> Below(float y) => point => point.Y - y;

    public static Func<Vector3, float> InFrontOf(float z) => point => z - point.Z;

    public static Func<Vector3, float> Behind(float z) => point => point.Z - z;

    public static Func<Vector3, float> Near(Vector3 centre, float radius) => point => Vector3.Distance(point, centre) - radius;

    /// <summary>The ellipsoid with these radii.</summary>
    public static Func<Vector3, float> Near(Vector3 centre, Vector3 radii) => point => ((point - centre) / radii).Length() - 1;

    public static Func<Vector3, float> Outside(Func<Vector3, float> region) => point => -region(point);
}
