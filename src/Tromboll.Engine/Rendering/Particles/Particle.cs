namespace Tromboll.Engine.Rendering.Particles;

/// <summary>A particle as it was born. All the rest follows from its age, so nothing is worked out unless it is drawn.</summary>
internal readonly record struct Particle(double Birth, float Lifetime, Vector3 Origin, Vector3 Velocity, Quaternion Rotation)
{
    private const float SwaysPerSecond = 0.6f;

    public float Size { get; init; }
    public Color Color { get; init; }
    public float Roll { get; init; }
    public float Spin { get; init; }
    public float Tumble { get; init; }

    /// <summary>In radians; keeps neighbours from swaying together.</summary>
    public float Phase { get; init; }

    public bool LivesAt(double clock) => clock - Birth < Lifetime;

    /// <summary>The exact solution of dv/dt = acceleration − drag × v.</summary>
    public (Vector3 Position, Vector3 Velocity) Flight(ParticleEffect effect, float age)
    {
        var acceleration = effect.Wind - Vector3.UnitY * effect.Gravity;
        var (sin, cos) = MathF.SinCos(Phase + age * SwaysPerSecond * MathF.Tau);
        var start = Origin + new Vector3(sin, 0, cos / 2) * effect.Sway * Math.Min(age, 1);
        if (effect.Drag <= 0) return (start + (Velocity + acceleration * age / 2) * age, Velocity + acceleration * age);

        var terminal = acceleration / effect.Drag;
        var left = MathF.Exp(-effect.Drag * age);
        return (start + terminal * age + (Velocity - terminal) * (1 - left) / effect.Drag,
            Vector3.Lerp(terminal, Velocity, left));
    }
}
