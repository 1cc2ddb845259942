namespace Tromboll.Content.Run.Abilities.Looks;

/// <summary>The abilities' particles: small, bright and short-lived, so that none is mistaken for an item.</summary>
internal static class Motes
{
    /// <summary>Motifs that drift up from the floor.</summary>
    public static ParticleEffect Rising(AbilityStyle style) => new()
    {
        Rate = 45,
        Burst = 20,
        Shape = EmitterShape.Cone,
        Radius = 0.7f,
        Angle = 8,
        Speed = (0.9f, 1.8f),
        Sway = 0.08f,
        Lifetime = (0.7f, 1.1f),
        Size = (0.12f, 0.24f),
        Roll = (-25, 25),
        Sprite = style.Sprite,
        Blend = BlendMode.Additive,
        Colors = [.. style.Trim, style.Color.Lighter(0.5f)],
    };

    /// <summary>Motifs that fall from the height of their emitter.</summary>
    public static ParticleEffect Falling(AbilityStyle style) => Rising(style) with { Speed = (-0.6f, -0.2f), Gravity = 2.5f };

    /// <summary>A ring of motifs flung outward.</summary>
    public static ParticleEffect Burst(AbilityStyle style) => Rising(style) with
    {
        Rate = 0,
        Burst = 44,
        Shape = EmitterShape.Ring,
        Speed = (1, 3.5f),
        Drag = 3,
        Gravity = -3,
        Lifetime = (0.4f, 0.75f),
        Size = (0.2f, 0.38f),
        Spin = (-200, 200),
    };

    /// <summary>Glitter left behind by something that flies.</summary>
    public static ParticleEffect Trail(Color color, float rate) => new()
    {
        Rate = rate,
        Radius = 0.15f,
        Speed = (0.05f, 0.3f),
        Lifetime = (0.3f, 0.55f),
        Size = (0.12f, 0.26f),
        SizeOverLife = OverLife.Shrink,
        Sprite = ParticleSprites.Sparkle,
        Blend = BlendMode.Additive,
        Colors = [color, Color.White],
    };

    /// <summary>An object that plays an effect at a height.</summary>
    public static ParticleEmitter At(this ParticleEffect effect, float height) =>
        new SceneObject("Motes").At(0, height, 0).Add(new ParticleEmitter(effect));
}
