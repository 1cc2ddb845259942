using System.Globalization;

namespace Tromboll.Game.Screens.Progression.Challenges;

/// <summary>One challenge in a list: what it asks, how far it has come, what it pays, and its claim and refresh.</summary>
public sealed partial class GoalRowScript : Component
{
    /// <summary>How long a challenge that was swapped in must stay.</summary>
    private static readonly TimeSpan RefreshLock = TimeSpan.FromHours(24);

    /// <summary>The whole row, which takes the focus; submitting it claims.</summary>
    public required Button Button;
    public required Label GoalDesc, ProgressText, refreshTimerValue;
    public required Label rewardedCoinsValue, rewardedCardsValue, rewardedCosmeticsValue;
    public required Image ProgressSlider;
    public required Button ClaimButton, refreshButton;
    public required SceneObject DisabledClaimButton, progressGroup, refreshTimer, rewardCoins, rewardCards, rewardCosmetics;

    /// <summary>The marks at the row's two ends, there in focus mode only; the row's look lights them while it has the focus.</summary>
    public required SceneObject ControllerSelectedLeft, ControllerSelectedRight;

    private ChallengeListScript _list = null!;

    /// <summary>
    /// The list's two callbacks: it rebuilds itself while a claim's pop-up is up, and saves, rebuilds and listens again once
    /// the last pop-up has closed or a challenge has been swapped.
    /// </summary>
    private Action callback = null!, closingCallback = null!;
    private long _secondsShown = -1;

    public NewChallengesProgress Challenge { get; private set; } = null!;

    public bool IsClaimable => Challenge.IsCompleted() && !Challenge.IsDelivered();

    /// <summary>The row has been filled in.</summary>
    public Signal Shown { get; } = new();

    private TimeSpan TimeToRefresh =>
        Challenge.GetLastRefreshedDateTime() + RefreshLock - NewChallengesProgress.UtcNow ?? TimeSpan.Zero;

    public void SetupNewChallenge(NewChallengesProgress challenge, ChallengeListScript list)
    {
        (Challenge, _list) = (challenge, list);
        (callback, closingCallback) = (list.UpdateView, list.ReturnFromClaimChallenge);
        challenge.CheckConditions(NewChallengeConditions.MenuCheck, NewChallengeModel.NoAbility);

        GoalDesc.Text = challenge.GetChallengeDescription();
        progressGroup.Active = challenge.NeedsProgressBar();
        if (progressGroup.Active)
        {
            ProgressText.Text = challenge.GetProgressText();
            ProgressSlider.FillAmount = challenge.GetProgressBarFillValue();
        }

        ShowRewards();
        (ClaimButton.Active, DisabledClaimButton.Active) = (IsClaimable, !IsClaimable);
        refreshButton.Active = challenge.Model.IsCosmetic && !IsClaimable;
        RefreshTimer();
        Shown.Raise();
    }

    public void OnGamepadActive() => ControllerSelectedLeft.Active = ControllerSelectedRight.Active = true;

    public void OnGamepadInactive() => ControllerSelectedLeft.Active = ControllerSelectedRight.Active = false;

    public bool CanRefreshChallenge() => refreshButton is { Active: true, Interactable: true };

    /// <summary>Swaps the challenge for another of the pool, which is then locked for a day.</summary>
    public void RefreshChallenge()
    {
        if (!_list.IsListening || !IsAlive || !CanRefreshChallenge()) return;

        SoundFxManager.PlayMenuSound(MenuFxType.SelectionChage);
        NewChallengesController.RefreshChallenge(Challenge);
        PlayerStatus.PersistCurrentProgress(forced: true);
        closingCallback();
    }

    /// <summary>A row made in focus mode shows its marks at once.</summary>
    protected override void OnEnabled()
    {
        GamepadController.OnGamepadActive.Subscribe(this, OnGamepadActive);
        GamepadController.OnGamepadInactive.Subscribe(this, OnGamepadInactive);
        if (GamepadController.IsGamepadActive()) OnGamepadActive();
        else OnGamepadInactive();
    }

    protected override void OnDisabled()
    {
        GamepadController.OnGamepadActive.UnsubscribeAll(this);
        GamepadController.OnGamepadInactive.UnsubscribeAll(this);
    }

    protected override void OnFrame()
    {
        if (refreshTimer.Active) RefreshTimer();
    }

    private void RefreshTimer()
    {
        var left = TimeToRefresh;
        var isOffered = refreshButton.Active && NewChallengesController._cosmeticChallengesPool.Count > 0;
        refreshButton.Interactable = isOffered && left <= TimeSpan.Zero;
        refreshTimer.Active = isOffered && left > TimeSpan.Zero;
        if (!refreshTimer.Active || (long)left.TotalSeconds == _secondsShown) return;

        _secondsShown = (long)left.TotalSeconds;
        refreshTimerValue.Text = left.ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture);
    }
}
