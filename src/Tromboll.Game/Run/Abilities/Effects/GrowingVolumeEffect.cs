namespace Tromboll.Game.Run.Abilities.Effects;

/// <summary>A volume round the leader that grows to its range, acts for some beats and ends in a burst.</summary>
public abstract class GrowingVolumeEffect : AbilityEffect
{
    /// <summary>The warning of the end comes so many beats before it.</summary>
    private const int WarningBeats = 2;

    public required VolumeParts Parts { get; init; }

    /// <summary>The end burst's radius as a share of the range.</summary>
    protected virtual float BurstShare => 0.5f;

    public override void Activate(float maxShotRange, int beatsActive)
    {
        Parts.EndBurst.Radius = maxShotRange * BurstShare;
        Parts.RangeParticles.Radius = maxShotRange;
        Act(beatsActive).Insert(0, Parts.Growing.TweenScale(ScaleFor(maxShotRange), GrowthTime));
    }

    public override void TurnOff()
    {
        if (active) Deactivate();
    }

    /// <summary>Shows the volume until some beats after the next.</summary>
    protected Sequence Act(int beats)
    {
        Parts.ballEffectAnimator?.SetFloat("timeScaleActual", (float)Tempo.TimeScale);
        Parts.EndBurst.Object.Active = Parts.Aura.Active = false; // An aura in the midst of its warning starts over.
        Parts.Growing.Active = Parts.Aura.Active = true;
        Darkening?.AbilityOn();

        return Begin().OnTempo()
            .CallAt(Math.Max(UntilBeatsAfterNext(beats - WarningBeats), 0), () =>
                Parts.ballEffectAnimator?.SetTrigger("EffectEnd"))
            .CallAt(UntilBeatsAfterNext(beats), Deactivate);
    }

    protected override void Deactivate()
    {
        base.Deactivate();
        Parts.Growing.Active = Parts.Aura.Active = false;
        Darkening?.AbilityOff();
        Parts.EndBurst.Object.Active = true;
    }
}
