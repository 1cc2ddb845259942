namespace Tromboll.Engine.Rendering.Particles;

/// <summary>
/// Plays a <see cref="ParticleEffect"/> at its object, in one draw call. It starts, with its burst, each time it is enabled,
/// and its particles vanish when it is disabled. A frame costs only the births, and allocates nothing.
/// </summary>
public sealed partial class ParticleEmitter(ParticleEffect effect) : Component, IDrawable
{
    private Particle[]? _particles;
    private Random _random = null!;
    private int _next;
    private double _clock;
    private double _clockedUntil;
    private double _owed;
    private bool _burstDue;

    public ParticleEffect Effect => effect;

    /// <summary>Particles a second while it plays.</summary>
    public float Rate { get; set; } = effect.Rate;

    /// <summary>The radius of the shape, in world units unless the effect is local.</summary>
    public float Radius { get; set; } = effect.Radius;

    /// <summary>For particles born from now on.</summary>
    public Spread Lifetime { get; set; } = effect.Lifetime;

    /// <summary>How fast time passes for the particles.</summary>
    public float SimulationSpeed { get; set; } = 1;

    /// <summary>Multiplies the colour of every particle.</summary>
    public Color Tint { get; set; } = Color.White;

    public WindZone? Zone { get; set; }

    public bool Unscaled { get; init; }

    public bool PlaysOnEnable { get; init; } = true;

    /// <summary>
    /// Seconds of its rate that count as played already when it starts: snow that is falling when the scene opens.
    /// </summary>
    public float Prewarm { get; init; }

    public bool IsPlaying { get; private set; }

    public int ParticleCount => _particles?.Count(particle => particle.LivesAt(_clock)) ?? 0;

    private double Now => Unscaled ? Time.UnscaledNow : Time.Now;

    /// <summary>Starts the rate, and fires the burst at the end of this frame, from wherever the object is by then.</summary>
    public void Play() => IsPlaying = _burstDue = true;

    /// <summary>Ends the births; the living live on.</summary>
    public void Stop() => IsPlaying = _burstDue = false;

    public void Clear() => _particles.AsSpan().Clear();

    /// <summary>Gives birth at once, where the object is now, whether playing or not.</summary>
    public void Emit(int count)
    {
        if (!IsRunning) return;

        var birth = _clock + (Now - _clockedUntil) * SimulationSpeed;
        for (var i = 0; i < count * effect.Cluster; i++) Spawn(birth);
    }

    public void Draw(ScenePass pass)
    {
        foreach (ref readonly var particle in _particles.AsSpan())
        {
            if (particle.LivesAt(_clock)) Draw(pass, particle, Math.Max(0, (float)(_clock - particle.Birth)));
        }
    }

    public void Rehearse(ScenePass pass) => Draw(pass, new Particle(0, 1, default, default, Quaternion.Identity), age: 0);

    // A source of its own: how often it draws depends on the frame rate, which must not change the game's draws.
    protected override void OnCreated() => _random = new Random(World.Random.Next());

    protected override void OnEnabled()
    {
        _clockedUntil = Now;
        if (PlaysOnEnable) Play();
    }

    protected override void OnLateFrame()
    {
        var step = (Now - _clockedUntil) * SimulationSpeed;
        _clockedUntil = Now;
        for (var i = 0; _burstDue && i < effect.Burst; i++) Spawn(_clock);

        _clock += step;
        if (IsPlaying) _owed = Math.Min(_owed + Rate * (step + (_burstDue ? Prewarm : 0)), effect.Capacity);
        _burstDue = false;

        // Each is born at its own moment within the frame, so that a stream stays even at any frame rate.
        while (_owed >= 1 && Rate > 0) Spawn(_clock - --_owed / Rate);
    }

    protected override void OnDisabled()
    {
        Stop();
        Clear();
    }
}
