namespace Tromboll.Engine.Rendering.Drawing;

/// <summary>A flat picture that faces the camera: a particle. Position and size are in world units.</summary>
public readonly record struct Billboard(Vector3 Position, Vector2 Size, Color Color)
{
    /// <summary>Degrees clockwise, as seen.</summary>
    public float Roll { get; init; }

    /// <summary>When not zero, the picture's top points along this direction instead: a spark follows its velocity.</summary>
    public Vector3 Axis { get; init; }

    /// <summary>From 0 to 2, like the glow of a vertex. Only solid and additive pictures bloom.</summary>
    public float Glow { get; init; }
}
