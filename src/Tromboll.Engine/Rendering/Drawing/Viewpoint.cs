namespace Tromboll.Engine.Rendering.Drawing;

/// <summary>Where a picture is taken from. Left-handed: looking along +z with +y up, +x is to the right.</summary>
/// <param name="FieldOfView">Vertical, in degrees.</param>
public readonly record struct Viewpoint(Vector3 Position, Quaternion Rotation, float FieldOfView, float Aspect)
{
    public float Near { get; init; } = 0.1f;
    public float Far { get; init; } = 300;

    /// <summary>Half the height of the view in world units, for a picture without perspective; 0 keeps the perspective.</summary>
    public float OrthographicSize { get; init; }

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>From the world to clip space, where depth runs from 0 to w.</summary>
    public Matrix4x4 ViewProjection => Matrix4x4.CreateLookToLeftHanded(Position, Forward, Up) * (OrthographicSize > 0
        ? Matrix4x4.CreateOrthographicLeftHanded(2 * OrthographicSize * Aspect, 2 * OrthographicSize, Near, Far)
        : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(FieldOfView), Aspect, Near, Far));

    /// <summary>Half the width and height of the view at a depth, in world units.</summary>
    public Vector2 HalfSizeAt(float depth) => new Vector2(Aspect, 1)
        * (OrthographicSize > 0 ? OrthographicSize : depth * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2));

    /// <summary>Where a point appears, from (0, 0) at the top left to (1, 1); z is its depth, negative behind the view.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var local = Vector3.Transform(point - Position, Quaternion.Conjugate(Rotation));
        var half = HalfSizeAt(local.Z);
        return new(0.5f + 0.5f * local.X / half.X, 0.5f - 0.5f * local.Y / half.Y, local.Z);
    }

    /// <summary>The point at a depth that appears at a place of the viewport.</summary>
    public Vector3 ViewportToWorld(Vector2 viewport, float depth)
    {
        var offset = new Vector2(2 * viewport.X - 1, 1 - 2 * viewport.Y) * HalfSizeAt(depth);
        return Position + Vector3.Transform(new Vector3(offset, depth), Rotation);
    }

    public Ray ViewportToRay(Vector2 viewport)
    {
        var origin = ViewportToWorld(viewport, 0);
        return new(origin, Vector3.Normalize(ViewportToWorld(viewport, Far) - origin));
    }
}
