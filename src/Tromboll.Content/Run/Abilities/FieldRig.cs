using Tromboll.Content.Run.Abilities.Looks;
using Tromboll.Game.Run.Abilities.Effects;

namespace Tromboll.Content.Run.Abilities;

/// <summary>The pieces of an ability that grows a volume round the leader, put together the same way for all eight.</summary>
internal sealed class FieldRig
{
    /// <summary>The radius of a volume, and of what is drawn of it, at a scale of 1.</summary>
    private const float Radius = 0.5f;

    private const float OpeningTime = 0.25f;

    private readonly AbilityStyle _style;
    private readonly ForceField _field;
    private readonly SceneObject _toys;

    /// <param name="motes">What fills the range.</param>
    /// <param name="toys">What is shown round the leader.</param>
    public FieldRig(string tag, AbilityStyle style, ParticleEmitter motes, params SceneObject[] toys)
    {
        _style = style;
        _field = new ForceField(style, Radius);
        _toys = new SceneObject("Toys").WithChildren(toys);
        Parts = new VolumeParts(
            Growing: new SceneObject("Volume", tag).Inactive().With(new SphereTrigger { Radius = Radius }),
            Aura: new SceneObject("Aura").Inactive().WithChildren(_toys, motes.Object),
            RangeParticles: motes,
            EndBurst: Motes.Burst(style).At(0.3f));
        Root = new SceneObject().WithChildren(Parts.Growing, Parts.Aura, Parts.EndBurst.Object.Inactive());
    }

    public SceneObject Root { get; }

    public VolumeParts Parts { get; }

    /// <summary>Draws the field at the volume's size. It pops open, and ebbs on each of its last two beats.</summary>
    public VolumeParts Animated()
    {
        var opening = AnimationClip.Over(OpeningTime, t => Show(Ease.OutBack.At(t), 1));
        var ending = AnimationClip.Over(1, t => Show(1 - MathF.Pow(t, 12), 0.75f + 0.25f * float.CosPi(4 * t)));
        var animator = new Animator()
            .State("Opening", opening, speed: "timeScaleActual")
            .State("Ending", ending, speed: "timeScaleActual")
            .OnTrigger("EffectEnd", "Ending", afterClip: true);
        Parts.Growing.With(_field, Edge(Radius));
        return Parts with { ballEffectAnimator = Parts.Aura.Add(animator) };
    }

    /// <summary>Draws the field on a skin instead, which the effect grows by itself.</summary>
    public SceneObject Skin()
    {
        const float radius = Radius / MagicMultiplierEffect.SkinScale;
        return Parts.Aura.AddChild(new SceneObject("Skin").With(new ForceField(_style, radius), Edge(radius)));
    }

    private StitchedRing Edge(float radius) => new(_style, radius * 0.94f) { Size = 0.24f };

    private void Show(float toySize, float strength) => (_toys.LocalScale, _field.Strength) = (new Vector3(toySize), strength);
}
