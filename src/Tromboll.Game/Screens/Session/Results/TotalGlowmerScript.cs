/*
 * Books the session's total first and plays it back afterwards. SetupView has RankStretch.Climb
 * change experience, rank and coins, saves them, and builds one animation from the stretches it
 * returns. If a rank was gained, the animation ends in the level-up pop-up, whose open state lives
 * in the animator's LevelUp bool. ContinueAction refuses to go on while that bool is set, and
 * ClaimAction clears it.
 */
namespace Tromboll.Game.Screens.Session.Results;

/// <summary>Closes a session: turns its total into experience and ranks at once, and then shows that happening.</summary>
public sealed class TotalGlowmerScript : ScreenScript
{
    /// <summary>The bool of <see cref="ClaimAnimator"/> that opens the pop-up.</summary>
    public const string LevelUp = "LevelUp";

    private const double Flourish = 0.2;

    public required Label ThisRunPoints, YourBestRunPoints, LevelPlayer;

    /// <summary>The experience gathered within the rank.</summary>
    public required Label ExpAcumulation;
    public required Label LevelUpLevel, LevelUpSubtitle, CoinsReward, CharacterReward;
    public required SceneObject YourBestRunPanel, LevelPlayerStar, PopUpCoins, PopUpCharacter;
    public required Button continueButton, claimButton;

    /// <summary>The experience bar.</summary>
    public required Image Mask;

    /// <summary>In seconds.</summary>
    public required float ProgressBarStartDelay, ProgressBarAnimationTime, RewardsLevelUpDelay;
    public required Animator ClaimAnimator;

    private Action _continueCallback = null!;

    public void SetupView(Action continueCallback)
    {
        _continueCallback = continueCallback;
        var total = GameManager.Instance.SessionController.SessionGlowmer;
        ThisRunPoints.Show(total);
        YourBestRunPoints.Show(Progress.BestRun);
        YourBestRunPanel.Active = Progress.BestRun > 0;
        LevelPlayer.Show(Progress.UserRank);

        // Read before Climb, which raises the rank; the difference afterwards is the number of
        // team places gained.
        var teamBefore = Progress.GetCurrentUserRank().MaxTeamMembers;
        var stretches = RankStretch.Climb(Progress, total);
        // Saved before the animation starts, so leaving while it plays loses none of the gains.
        PlayerStatus.PersistCurrentProgress(forced: true);

        var show = AnimateProgressBar(stretches);
        // Climb returns at least one stretch, even for zero points, and the first has a Reached
        // rank exactly when a rank was gained.
        if (stretches[0].Reached is not null)
        {
            // Sums the coins over the ranks passed, since a single pop-up covers them all. Climb
            // has already paid them; this is for display.
            var coins = stretches.Sum(stretch => stretch.Reached?.Coins ?? 0);
            var members = Progress.GetCurrentUserRank().MaxTeamMembers - teamBefore;
            show.Call(ShowLevelUp).Wait(RewardsLevelUpDelay).Call(() => ShowRewards(coins, members));
        }

        Input.On(Actions.Submit, ContinueAction);
        savedGamepadFocus = continueButton;
        Open();
    }

    public void ContinueAction()
    {
        if (!IsListening || SceneController.IsBusy || ClaimAnimator.GetBool(LevelUp)) return;

        // The next screen comes without a curtain. If it fails to, this one is still here and must work again.
        Suspend();
        SoundFxManager.PlayMenuSound(MenuFxType.Button);
        _continueCallback();
        SceneController.WhenIdle(() =>
        {
            // By the time the scene controller is idle, a successful change may have destroyed
            // this screen.
            if (IsAlive) Resume();
        });
    }

    public void ClaimAction()
    {
        if (!ClaimAnimator.GetBool(LevelUp)) return;

        SoundFxManager.PlayMenuSound(MenuFxType.Button);
        ClaimAnimator.SetBool(LevelUp, false);
        FocusOn(continueButton);
    }

    /// <summary>
    /// Plays one bar movement per stretch. With ranks starting at 100, 200 and 400, going from 150
    /// to 250 experience gives two: 0.5 to 1, then 0 to 0.25. The label, faded in last, reads
    /// "50/200".
    /// </summary>
    private Sequence AnimateProgressBar(List<RankStretch> stretches)
    {
        Mask.FillAmount = stretches[0].FillAt(stretches[0].From);
        (ExpAcumulation.Alpha, ExpAcumulation.Text) = (0, stretches[^1].ToString());
        var show = NewSequence().Wait(ProgressBarStartDelay);
        foreach (var stretch in stretches)
        {
            var (from, to) = (stretch.FillAt(stretch.From), stretch.FillAt(stretch.To));
            show.Append(TweenValue(from, to, ProgressBarAnimationTime, fill => Mask.FillAmount = fill));
            // A stretch without a Reached rank stops inside its rank, so the level number stays as
            // it is.
            if (stretch.Reached is not { } rank) continue;

            show.Call(() => LevelPlayer.Show(rank.Rank)).Join(LevelPlayerStar.TweenPunchScale(new Vector3(0.1f), Flourish));
        }

        return show.Append(ExpAcumulation.TweenAlpha(1, Flourish));
    }

    /// <summary>
    /// Runs after the last stretch and shows the final rank. The reward panels stay hidden until
    /// ShowRewards, RewardsLevelUpDelay seconds later.
    /// </summary>
    private void ShowLevelUp()
    {
        LevelUpSubtitle.Text = I18nManager.t("LevelUpSubtitleKey", Progress.UserRank);
        LevelUpLevel.Show(Progress.UserRank);
        PopUpCoins.Active = PopUpCharacter.Active = false;
        SoundFxManager.PlayMenuSound(MenuFxType.Upgrade);
        ClaimAnimator.SetBool(LevelUp, true);
        FocusOn(claimButton);
    }

    private void ShowRewards(int coins, int members)
    {
        (PopUpCoins.Active, PopUpCharacter.Active) = (coins > 0, members > 0);
        CoinsReward.Show(coins);
        CharacterReward.Text = I18nManager.t("LevelUpCharacterRewardKey", members);
    }
}
