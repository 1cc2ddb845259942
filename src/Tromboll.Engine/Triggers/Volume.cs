namespace Tromboll.Engine.Triggers;

/// <summary>An oriented box (no radius) or a sphere (no half size) in the world.</summary>
internal readonly record struct Volume(Vector3 Center, Quaternion Rotation, Vector3 HalfSize, float Radius)
{
    /// <summary>The radius of a sphere around the whole volume.</summary>
    public float Reach { get; } = HalfSize.Length() + Radius;

    private bool IsSphere => HalfSize == Vector3.Zero;

    public bool Overlaps(in Volume other)
    {
        var reach = Reach + other.Reach;
        if (Vector3.DistanceSquared(Center, other.Center) >= reach * reach) return false;
        if (other.IsSphere) return IsSphere || Touches(other);
        return IsSphere ? other.Touches(this) : !HasSeparatingAxis(other);
    }

    private bool Touches(in Volume sphere)
    {
        var center = Quaternion.Conjugate(Rotation).Turn(sphere.Center - Center);
        return Vector3.Distance(center, Vector3.Clamp(center, -HalfSize, HalfSize)) <= sphere.Radius;
    }

    /// <summary>Two boxes are apart when their shadows part on a face's normal or on the cross product of two edges.</summary>
    private bool HasSeparatingAxis(in Volume other)
    {
        ReadOnlySpan<Vector3> units = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];
        foreach (var unit in units)
        {
            var mine = Rotation.Turn(unit);
            if (Separates(mine, other) || Separates(other.Rotation.Turn(unit), other)) return true;

            foreach (var otherUnit in units)
            {
                var axis = Vector3.Cross(mine, other.Rotation.Turn(otherUnit));
                if (axis.LengthSquared() > 1e-6f && Separates(axis, other)) return true;
            }
        }

        return false;
    }

    private bool Separates(Vector3 axis, in Volume other) =>
        MathF.Abs(Vector3.Dot(other.Center - Center, axis)) >= HalfShadow(axis) + other.HalfShadow(axis);

    private float HalfShadow(Vector3 axis) => Vector3.Dot(Vector3.Abs(Quaternion.Conjugate(Rotation).Turn(axis)), HalfSize);
}
