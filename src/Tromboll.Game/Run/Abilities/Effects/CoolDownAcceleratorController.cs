/*
 * Hands the team a recharge factor and schedules Deactivate on a tempo sequence to set it back to
 * 1, while Show keeps the two animators and the challenge flags in step at both ends.
 */
namespace Tromboll.Game.Run.Abilities.Effects;

/// <summary>For some beats, whoever takes the lead recharges faster. The team hands the factor on as it rotates.</summary>
public sealed class CoolDownAcceleratorController : LingeringEffect
{
    private InGameCharacterController? _team;
    private Animator? _hudAnimator;

    /// <summary>Takes the bool "Active".</summary>
    public required Animator frozeUpAnimator { get; init; }

    public override void Activate(float accelerator, int beatsActive)
    {
        Show(true);
        _team?.CoolDownAccelerator(accelerator);
        FlashDarkening();
        Begin().OnTempo().CallAt(UntilBeatsAfterNext(beatsActive), Deactivate);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _team = RequireTagged<InGameCharacterController>(Tags.CharacterController);
        _hudAnimator =
            OptionalTagged<InGameUIController>(Tags.InGameUIController)?.buttonAbility.FindNamed("Waddlor")?.Get<Animator>();
    }

    protected override void Deactivate()
    {
        base.Deactivate();
        Show(false);
        _team?.CoolDownAccelerator(1);
        // Asks for the leader at this moment, who need not be the one who led at the press, and
        // resets that character's own timer along with the team's factor.
        _team?.GetFirstCharacter().CoolDownTimer.CoolDownAccelerator(1);
    }

    private void Show(bool on)
    {
        frozeUpAnimator.SetBool("Active", on);
        _hudAnimator?.SetBool("WaddlorOn", on);
        // The chained assignment gives both flags the same value.
        ActiveChallenges.Set(challenge => challenge.inCooldownBoost = challenge.snowflakeActive = on);
    }
}
