namespace Tromboll.Engine.Rendering.Drawing;

/// <summary>The six planes round what a viewpoint sees.</summary>
internal sealed class Frustum
{
    private readonly Vector4[] _planes = new Vector4[6];

    public void Set(in Matrix4x4 m)
    {
        Vector4 x = new(m.M11, m.M21, m.M31, m.M41), y = new(m.M12, m.M22, m.M32, m.M42);
        Vector4 z = new(m.M13, m.M23, m.M33, m.M43), w = new(m.M14, m.M24, m.M34, m.M44);
        (_planes[0], _planes[1], _planes[2], _planes[3], _planes[4], _planes[5]) = (z, w + x, w - x, w + y, w - y, w - z);
    }

    public bool Touches(in Bounds box)
    {
        var center = new Vector4(box.Center, 1);
        var half = new Vector4((box.Max - box.Min) / 2, 0);
        foreach (var plane in _planes)
            if (Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), half) < 0) return false;
        return true;
    }
}
