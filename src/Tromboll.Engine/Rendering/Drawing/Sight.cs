using System.Runtime.CompilerServices;

namespace Tromboll.Engine.Rendering.Drawing;

/// <summary>What one view can see of a curved world. It is asked thousands of times a frame.</summary>
internal sealed class Sight
{
    private readonly Frustum _frustum = new();
    private Curvature _curvature;
    private Vector3 _eye;
    private float _horizon, _dip;

    public void Set(in Viewpoint view, Curvature curvature)
    {
        var height = view.Position.Y - Curvature.LowestGround;
        (_curvature, _eye, _horizon, _dip) = (curvature, view.Position, curvature.HorizonFrom(height), curvature.DipFrom(height));
        _frustum.Set(view.ViewProjection);
    }

    /// <summary>Whether a box, once it has sunk with the ground, is in the picture and not behind the horizon.</summary>
    /// <param name="half">From its middle to its corner.</param>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool Reaches(Vector3 center, Vector3 half)
    {
        var (across, along) = (MathF.Abs(center.X - _eye.X), MathF.Abs(center.Z - _eye.Z));
        var nearest = Length(float.MaxNative(across - half.X, 0), float.MaxNative(along - half.Z, 0));
        var (least, most) = (_curvature.DropAt(nearest), _curvature.DropAt(Length(across + half.X, along + half.Z)));
        if (nearest > _horizon && center.Y + half.Y - least < _eye.Y - nearest * _dip) return false;

        return _frustum.Touches(center - Vector3.UnitY * ((least + most) / 2), half + Vector3.UnitY * ((most - least) / 2));

        static float Length(float x, float z) => MathF.Sqrt(x * x + z * z);
    }
}
