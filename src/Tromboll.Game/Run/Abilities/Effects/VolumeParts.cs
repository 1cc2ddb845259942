namespace Tromboll.Game.Run.Abilities.Effects;

/// <summary>What a <see cref="GrowingVolumeEffect"/> shows and hides.</summary>
/// <param name="Growing">Carries the tag that the board reacts to. It keeps its size from one use to the next.</param>
/// <param name="Aura">Is shown with the volume, but keeps its own size.</param>
/// <param name="RangeParticles">Fills the range.</param>
public sealed record VolumeParts(SceneObject Growing, SceneObject Aura, ParticleEmitter RangeParticles, ParticleEmitter EndBurst)
{
    /// <summary>Takes the float "timeScaleActual" and the trigger "EffectEnd".</summary>
    public Animator? ballEffectAnimator { get; init; }
}
