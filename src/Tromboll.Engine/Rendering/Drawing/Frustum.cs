using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Tromboll.Engine.Rendering.Drawing;

/// <summary>The six planes round what a viewpoint sees, kept side by side so that one sum tests them all.</summary>
internal sealed class Frustum
{
    private Vector256<float> _x, _y, _z, _offset;

    public void Set(in Matrix4x4 viewProjection)
    {
        var m = Matrix4x4.Transpose(viewProjection);
        ReadOnlySpan<Vector4> planes = [m.Z, m.W + m.X, m.W - m.X, m.W + m.Y, m.W - m.Y, m.W - m.Z];
        for (var i = 0; i < planes.Length; i++)
        {
            (_x, _y, _z) = (_x.WithElement(i, planes[i].X), _y.WithElement(i, planes[i].Y), _z.WithElement(i, planes[i].Z));
            _offset = _offset.WithElement(i, planes[i].W);
        }
    }

    /// <param name="half">From the middle of a box to its corner.</param>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool Touches(Vector3 center, Vector3 half)
    {
        var distance = _x * center.X + _y * center.Y + _z * center.Z + _offset;
        var reach = Vector256.Abs(_x) * half.X + Vector256.Abs(_y) * half.Y + Vector256.Abs(_z) * half.Z;
        return !Vector256.LessThanAny(distance + reach, Vector256<float>.Zero);
    }
}
