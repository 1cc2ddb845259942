/*
 * Schedules one heal per beat on a tempo sequence that closes with Deactivate, and asks the team
 * for its first character at each heal, so the healing follows a change of lead.
 */
namespace Tromboll.Game.Run.Abilities.Effects;

/// <summary>Heals whoever leads, once a beat from the second beat after the press.</summary>
public sealed class HealingEffectController : LingeringEffect
{
    private InGameCharacterController? _team;
    private Animator? _hudAnimator;

    /// <summary>Takes the bool "Active".</summary>
    public required Animator healingCloudAnimator { get; init; }

    public override void Activate(float beatsActive, int _)
    {
        Show(true);
        FlashDarkening();

        var course = Begin().OnTempo();
        // With beatsActive 3, the first wait is UntilBeatsAfterNext(1) and the next two are a beat
        // each; Deactivate then follows the third heal without a further wait. A fraction adds
        // nothing: 2.5 gives two heals, and anything below 1 gives none.
        for (var heal = 1; heal <= beatsActive; heal++) course.Wait(heal == 1 ? UntilBeatsAfterNext(1) : Tempo.Beat).Call(Heal);
        course.Call(Deactivate);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _team = RequireTagged<InGameCharacterController>(Tags.CharacterController);
        _hudAnimator = OptionalTagged<InGameUIController>(Tags.InGameUIController)?
            .FirstCharacterItemScript.Object.FindNamed("HealingEffect")?.Get<Animator>();
    }

    protected override void Deactivate()
    {
        base.Deactivate();
        Show(false);
    }

    private void Heal() =>
        _team?.GetFirstCharacter().UpdateLivePoints(Constants.PLAYER_DEFAULT_HealingEffect_Ability_AMOUNT_x_Beat);

    private void Show(bool on)
    {
        healingCloudAnimator.SetBool("Active", on);
        _hudAnimator?.SetBool("HealingEffectOn", on);
        ActiveChallenges.Set(challenge => challenge.fluvetAbilityActive = on);
    }
}
