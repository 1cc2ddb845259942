namespace Tromboll.Game.Run.Abilities.Effects;

/// <summary>A volume round the leader that grows to its range, acts for some beats and ends in a burst.</summary>
public abstract class GrowingVolumeEffect : AbilityEffect
{
    /// <summary>The warning of the end comes so many beats before it.</summary>
    private const int WarningBeats = 2;

    /// <summary>Carries the tag that the board reacts to. It keeps its size from one use to the next.</summary>
    public required SceneObject Growing { get; init; }

    /// <summary>What is shown with the volume but keeps its own size.</summary>
    public required SceneObject Aura { get; init; }

    public required ParticleEmitter EndBurst { get; init; }

    /// <summary>Emitters that fill the range.</summary>
    public IReadOnlyList<ParticleEmitter> RangeParticles { get; init; } = [];

    /// <summary>Takes the float "timeScaleActual" and the trigger "EffectEnd".</summary>
    public Animator? ballEffectAnimator { get; init; }

    /// <summary>The end burst's radius as a share of the range.</summary>
    protected virtual float BurstShare => 0.5f;

    public override void Activate(float maxShotRange, int beatsActive)
    {
        EndBurst.Radius = maxShotRange * BurstShare;
        foreach (var particles in RangeParticles) particles.Radius = maxShotRange;
        Act(beatsActive).Insert(0, Growing.TweenScale(ScaleFor(maxShotRange), GrowthTime));
    }

    public override void TurnOff()
    {
        if (active) Deactivate();
    }

    /// <summary>Shows the volume until some beats after the next.</summary>
    protected Sequence Act(int beats)
    {
        ballEffectAnimator?.SetFloat("timeScaleActual", (float)Tempo.TimeScale);
        EndBurst.Object.Active = Aura.Active = false; // So that an aura in the midst of its warning starts over.
        Growing.Active = Aura.Active = true;
        Darkening?.AbilityOn();

        return Begin().OnTempo()
            .CallAt(Math.Max(UntilBeatsAfterNext(beats - WarningBeats), 0), () => ballEffectAnimator?.SetTrigger("EffectEnd"))
            .CallAt(UntilBeatsAfterNext(beats), Deactivate);
    }

    protected override void Deactivate()
    {
        base.Deactivate();
        Growing.Active = Aura.Active = false;
        Darkening?.AbilityOff();
        EndBurst.Object.Active = true;
    }
}
