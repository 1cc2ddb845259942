namespace Tromboll.Game.Run.Hud;

/// <summary>A character's ability and how far it has recharged, on a team card or on the ability button.</summary>
public sealed class AbilityGauge : Component
{
    private CoolDownTimer? _timer;
    private float _previousCoolDown = 1;

    public required Image AbilityIcon { get; init; }

    public required Image AbilityProgressBar { get; init; }

    /// <summary>Has the triggers "isCharging", "isFull", "isAlreadyCharging", "isNormal" and "isCake".</summary>
    public required Animator animator { get; init; }

    public void Follow(CharacterProgress character)
    {
        _timer = character.CoolDownTimer;
        AbilityIcon.Sprite = InGameUIController.AddressableSpriteDict[InGameUIController.AbilityAddress(character.Model)];
        AbilityProgressBar.FillAmount = _previousCoolDown = _timer.GetPercent();
        if (IsRunning) animator.SetTrigger(_previousCoolDown < 1 ? "isAlreadyCharging" : "isNormal");
    }

    public void PickUpAppleCake()
    {
        _previousCoolDown = 1;
        animator.SetTrigger("isCake");
    }

    // The animator starts over as well, in its look for a ready ability.
    protected override void OnEnabled() => _previousCoolDown = 1;

    protected override void OnFrame()
    {
        if (_timer is null) return;

        var percent = AbilityProgressBar.FillAmount = _timer.GetPercent();
        if (percent < 1 != _previousCoolDown < 1) animator.SetTrigger(percent < 1 ? "isCharging" : "isFull");
        _previousCoolDown = percent;
    }
}
