namespace Tromboll.Engine.Rendering.Particles;

/// <summary>
/// How the particles of a <see cref="ParticleEmitter"/> are born, move and look. Immutable: share it, and vary it by <c>with</c>.
/// Lengths are in world units and times in seconds; "over life" functions are given a particle's age from 0 to 1.
/// </summary>
public sealed record ParticleEffect
{
    /// <summary>Particles a second while it plays.</summary>
    public float Rate { get; init; }

    /// <summary>Particles at the moment it starts to play.</summary>
    public int Burst { get; init; }

    /// <summary>
    /// How many particles each one asked of <see cref="ParticleEmitter.Emit"/> stands for: one puff, thirty specks.
    /// </summary>
    public int Cluster { get; init; } = 1;

    /// <summary>The most that live at once; past it the oldest make way.</summary>
    public int Capacity { get; init; } = 128;

    public EmitterShape Shape { get; init; }

    public float Radius { get; init; }

    /// <summary>Gives birth at the full radius only, not throughout the shape.</summary>
    public bool FromEdge { get; init; }

    /// <summary>How far from straight up a cone or a box throws, in degrees.</summary>
    public float Angle { get; init; } = 20;

    public Vector3 BoxSize { get; init; } = Vector3.One;

    /// <summary>Whether particles live in the emitter's space, moving and scaling with it, instead of staying behind.</summary>
    public bool Local { get; init; }

    public Spread Lifetime { get; init; } = 1;

    /// <summary>Negative speeds run inward.</summary>
    public Spread Speed { get; init; } = 1;

    /// <summary>Downward; negative lifts.</summary>
    public float Gravity { get; init; }

    /// <summary>A steady acceleration besides gravity.</summary>
    public Vector3 Wind { get; init; }

    /// <summary>
    /// At 2, a particle loses all but 1/e of its speed in half a second and falls at most at half of <see cref="Gravity"/>.
    /// </summary>
    public float Drag { get; init; }

    /// <summary>How far it wanders from side to side, like a snowflake or a balloon.</summary>
    public float Sway { get; init; }

    /// <summary>The width of a picture, or the scale of a mesh.</summary>
    public Spread Size { get; init; } = 0.15f;

    public Func<float, float> SizeOverLife { get; init; } = OverLife.Pop;

    /// <summary>Each particle takes one of these.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>Multiplies the particle's colour.</summary>
    public Func<float, Color>? ColorOverLife { get; init; }

    /// <summary>The roll at birth, in degrees.</summary>
    public Spread Roll { get; init; }

    /// <summary>Degrees a second, about the line of sight or a mesh's z axis.</summary>
    public Spread Spin { get; init; }

    /// <summary>Degrees a second, head over heels, like confetti.</summary>
    public Spread Tumble { get; init; }

    /// <summary>When above 0 a picture points along its path and is longer by so many seconds of it: sparks, rain.</summary>
    public float Streak { get; init; }

    /// <summary>The picture, often one of the <see cref="ParticleSprites"/>; null for a plain square.</summary>
    public Sprite? Sprite { get; init; } = ParticleSprites.Dot;

    public BlendMode Blend { get; init; } = BlendMode.Transparent;

    /// <summary>From 0 to 1: how much a picture blooms.</summary>
    public float Glow { get; init; }

    /// <summary>Drawn in place of the picture, turned as the emitter was at its birth.</summary>
    public Mesh? Mesh { get; init; }

    /// <summary>The look of <see cref="Mesh"/>.</summary>
    public Material Material { get; init; } = new();
}
