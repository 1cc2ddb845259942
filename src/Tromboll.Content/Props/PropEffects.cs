/*
 * Defines the particle effects of the track and wraps them in templates that build a new object on
 * each use. The effects form a chain: each is copied from an earlier one with some values
 * replaced, so a change to Scatter reaches all that do not override it. Static initialisers run
 * from top to bottom, so a base must stay above its copies. Burst and Crash make effects that end
 * by themselves, while Love and Paralysis go straight to Emitters and last until something else
 * removes them.
 */
using Tromboll.Content.Props.Motion;
using static Tromboll.Content.Art.Palette;

namespace Tromboll.Content.Props;

/// <summary>The bursts of the track. All but the two that cling to a minion remove themselves.</summary>
public static class PropEffects
{
    private static readonly Color[] Party = [Berry, Sun, Mint, Sky, Lilac, Cream];

    /// <summary>
    /// Names no colours, and neither does Debris; whatever is emitted from them sets its own. The
    /// capacity of 16 is inherited too, so a copy with a larger burst has to raise it.
    /// </summary>
    private static readonly ParticleEffect Scatter = new()
    {
        Burst = 9,
        Capacity = 16,
        Radius = 0.12f,
        Speed = (2.5f, 4),
        Drag = 5,
        Lifetime = (0.3f, 0.5f),
        Size = (0.16f, 0.3f),
        Roll = (-30, 30),
        Spin = (-200, 200),
        Sprite = ParticleSprites.Star,
        Glow = 0.4f,
    };

    /// <summary>
    /// Unlike Scatter it has gravity and little drag, so the pieces fly up and out in a half sphere
    /// and fall back.
    /// </summary>
    private static readonly ParticleEffect Debris = Scatter with
    {
        Burst = 14,
        Shape = EmitterShape.Hemisphere,
        Speed = (2.5f, 5),
        Drag = 1.5f,
        Gravity = 11,
        Lifetime = (0.45f, 0.7f),
        Size = (0.1f, 0.22f),
        Glow = 0,
    };

    /// <summary>
    /// Clears the inherited star, leaving plain scraps that tumble. Its lifetime of up to 1 s is
    /// the longest that goes through Burst.
    /// </summary>
    private static readonly ParticleEffect Paper = Debris with
    {
        Burst = 28,
        Capacity = 32,
        Drag = 4,
        Gravity = 4,
        Lifetime = (0.6f, 1),
        Size = (0.08f, 0.14f),
        Tumble = (300, 700),
        Sprite = null,
        Colors = Party,
    };

    private static readonly ParticleEffect Dust = Scatter with
    {
        Burst = 7,
        Shape = EmitterShape.Ring,
        Speed = (1.8f, 2.6f),
        Size = (0.3f, 0.5f),
        Sprite = ParticleSprites.Puff,
        Colors = [Cream, Color.White],
        Glow = 0,
    };

    /// <summary>
    /// With no spin the hearts keep the slight tilt of up to 30 degrees that they start with.
    /// </summary>
    private static readonly ParticleEffect Hearts =
        Scatter with { Sprite = ParticleSprites.Heart, Spin = 0, Colors = [Berry, Blush] };

    private static readonly ParticleEffect Glitter = Scatter with { Sprite = ParticleSprites.Sparkle, Colors = [Gold, Cream] };

    public static readonly Template Sparkles = Burst("Sparkles", Ring(Gold, 0.9f), Glitter);

    public static readonly Template Healing = Burst("Healing", Ring(Blush, 1.1f), Hearts);

    public static readonly Template Confetti = Burst("Confetti", Ring(Cream, 1.1f), Paper with { Shape = EmitterShape.Sphere });

    public static readonly Template Stars = Burst("Stars", Ring(Cream, 1.2f), Scatter with { Colors = [Gold, Sky, Mint] });

    public static readonly Template Magic = Burst("Magic", Ring(Lilac, 1.3f),
        Glitter with { Colors = [Lilac, Gold, Color.White] });

    public static readonly Template Splinters = Crash("Splinters", sprite: null, Hazard, HazardStripe, Cream);

    public static readonly Template GumPop = Crash("GumPop", ParticleSprites.Dot, Berry, Blush);

    public static readonly Template Slip = Crash("Slip", ParticleSprites.Star, Sun, Cream);

    public static readonly Template Rubble = Crash("Rubble", ParticleSprites.Puff, Cocoa, Tin);

    /// <summary>
    /// Uses Burst rather than Crash, so it has a blue ring and no dust. Its 16 drops fill the
    /// inherited capacity exactly.
    /// </summary>
    public static readonly Template Splash = Burst("Splash", Ring(Sky, 1.4f),
        Debris with { Burst = 16, Streak = 0.03f, Sprite = ParticleSprites.Dot, Colors = [Sky, Sky.Lighter(0.5f), Color.White] });

    /// <summary>An obstacle broken by an ability: a reward, so in the colours of what helps.</summary>
    public static readonly Template Smash = Burst("Smash", Ring(Gold, 1.8f), Dust,
        Debris with { Size = (0.2f, 0.34f), Colors = [Gold, Cream], Glow = 0.5f });

    /// <summary>
    /// ObstacleTemplates picks this over Smash for the spiked ball, when an invulnerable hit breaks
    /// it.
    /// </summary>
    public static readonly Template Prize = Burst("Prize", Ring(Gold, 1.8f), Paper, Glitter);

    /// <summary>
    /// The first emitter pops once. The second has no burst and lets out 1.2 hearts a second, which
    /// rise because their gravity is negative; at 1.1 s each, one or two show at a time.
    /// </summary>
    public static readonly Template Love = new("Love", () => new SceneObject().WithChildren(
        Emitters(0.8f, Ring(Berry, 1.6f), Hearts with { Size = (0.25f, 0.4f) }),
        Emitters(1.1f, Hearts with { Burst = 0, Rate = 1.2f, Speed = 0.2f, Drag = 2, Gravity = -1.5f, Lifetime = 1.1f })));

    /// <summary>
    /// Keeps Glitter's burst of 9 and adds a steady 14 a second. The peak is about 9 + 14 * 0.3 =
    /// 13, just before the first ones fade, which fits the capacity of 16.
    /// </summary>
    public static readonly Template Paralysis = new("Paralysis", () => Emitters(0.55f, Ring(Sky, 2), Glitter with
    {
        Rate = 14,
        Radius = 0.42f,
        FromEdge = true,
        Speed = 0.5f,
        Size = (0.25f, 0.42f),
        Colors = [Sky, Color.White],
    }));

    /// <summary>A confetti cannon on the post of a gate.</summary>
    public static ParticleEffect Cannon { get; } = Paper with
    {
        Burst = 60,
        Rate = 40,
        Capacity = 160,
        Shape = EmitterShape.Cone,
        Angle = 24,
        Speed = (5, 11),
        Drag = 2.6f,
        Gravity = 3,
        Sway = 0.2f,
        Lifetime = (1.6f, 2.6f),
        Size = (0.1f, 0.17f),
    };

    /// <summary>
    /// A single still particle that grows and fades in 0.28 s, a flash that marks the spot while
    /// the slower pieces spread.
    /// </summary>
    private static ParticleEffect Ring(Color color, float size) => new()
    {
        Burst = 1,
        Capacity = 1,
        Speed = 0,
        Lifetime = 0.28f,
        Size = size,
        SizeOverLife = OverLife.Grow,
        ColorOverLife = OverLife.FadeOut,
        Sprite = ParticleSprites.Ring,
        Colors = [color],
        Glow = 0.5f,
    };

    /// <summary>
    /// The ring has the hazard colour for every crash, so that harm looks alike whatever was hit;
    /// only the debris differs.
    /// </summary>
    private static Template Crash(string name, Sprite? sprite, params Color[] colors) =>
        Burst(name, Ring(Hazard, 1.6f), Dust, Debris with { Sprite = sprite, Colors = colors });

    /// <summary>
    /// The 1.2 s must outlast the longest particle, now 1 s for Paper, or the effect would vanish
    /// in mid-air.
    /// </summary>
    private static Template Burst(string name, params ParticleEffect[] effects) =>
        new(name, () => new SceneObject().WithChildren(Emitters(0.35f, effects)).With(new ShortLived(1.2)));

    /// <summary>
    /// Gives each effect a child object with its own emitter, all at the same height above the
    /// origin.
    /// </summary>
    private static SceneObject Emitters(float height, params ParticleEffect[] effects) =>
        new SceneObject().WithChildren(effects.Select(effect =>
            new SceneObject().At(0, height, 0).With(new ParticleEmitter(effect))));
}
