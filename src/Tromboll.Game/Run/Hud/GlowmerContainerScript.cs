namespace Tromboll.Game.Run.Hud;

/// <summary>The score panel: the points, the multiplier and the way to the next one.</summary>
public sealed class GlowmerContainerScript : LevelComponent
{
    private const float PulseScale = 1.2f;
    private const double PulseSeconds = 0.2;

    private GlowmerController? _glowmerController;
    private bool _maxMultiplierTweenIsActive;

    /// <summary>Has the int "Multiply", the bool "CharacterZone" and the triggers "MultiplierUp" and "ConfettiOn".</summary>
    public required Animator animator { get; init; }

    public required Label PointsText { get; init; }

    public required Label MultiplierText { get; init; }

    /// <summary>The copy of the multiplier that floats away when it rises.</summary>
    public required Label MultiplierTextFloat { get; init; }

    public required Image MultiplierFillImage { get; init; }

    /// <summary>What pulses at the highest multiplier.</summary>
    public required Widget MultiplierContainer { get; init; }

    public void UptadeView(int points, int multiplier, float multiplierProgress, bool characterZoneOk)
    {
        var isHighest = multiplier >= _glowmerController?.MaxMultiplier;
        PointsText.Show(points);
        MultiplierText.Show(multiplier);
        MultiplierTextFloat.Show(multiplier);
        MultiplierFillImage.FillAmount = isHighest ? 1 : multiplierProgress;
        UpdateMaxMultiplierTween(isHighest);
        animator.SetInt("Multiply", multiplier);
        animator.SetBool("CharacterZone", characterZoneOk);
    }

    public void UpdateMaxMultiplierTween(bool active)
    {
        if (active == _maxMultiplierTweenIsActive) return;

        _maxMultiplierTweenIsActive = active;
        MultiplierContainer.KillTweens();
        if (active) MultiplierContainer.Scaled(1).TweenScale(PulseScale, PulseSeconds).Looped(Tween.Forever, LoopType.Yoyo);
        else MultiplierContainer.TweenScale(1, PulseSeconds);
    }

    /// <summary>Silent while the panel is hidden, as in the tutorials.</summary>
    public void MultiplierUp()
    {
        if (!MultiplierText.ActiveInHierarchy) return;

        animator.SetTrigger("MultiplierUp");
        SoundFxManager.PlayInGameMultiplierUp();
    }

    public void ConfettiOn() => animator.SetTrigger("ConfettiOn");

    protected override void OnFirstFrame()
    {
        _glowmerController = RequireTagged<GlowmerController>(Tags.InGameController);
        if (_glowmerController is not { } score) return;

        score.Changed.Subscribe(this, Refresh);
        score.MultiplierRaised.Subscribe(this, MultiplierUp);
        score.ConfettiCollected.Subscribe(this, ConfettiOn);
        Refresh();

        void Refresh() =>
            UptadeView(score.CurrentPoints, score.CurrentMultiplier, score.CurrentMultiplierProgress, score.CharacterZoneOk);
    }
}
