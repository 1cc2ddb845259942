/*
 * Runs the bonus round of the results screen, once ContinueAction has set "BonusTime" on the
 * animator. GetSecondsForBonusGame turns points into seconds and has the stage set up,
 * StartCountDown hands over to BonusGameCountDownAnimation, and that calls PlayBonusGame on the
 * beat. From then on bonusGameActive lets taps raise the meter, while OnFrame drains both it and
 * the time. At zero ExitBonusGame stores the bonus in _levelResults, which must happen before
 * ShowAcumulated pours it into the total.
 */
namespace Tromboll.Game.Run.Results;

// The bonus round: the run's points buy seconds, and in those every tap earns more.
public sealed partial class EndGameScript
{
    private const string SecondsFormat = "00.00", BonusFormat = "+0";
    private const double FadeSeconds = 0.2, RestAfterBonusTime = 0.25, WaveSeconds = 1;
    private const float DarkBackground = 0.9f, HeartsFallPerFrame = 0.1f;

    /// <summary>The total starts slowly and arrives after the bonus has run out.</summary>
    private const double TotalCountUpFactor = 1.2;

    private readonly BonusMeter _meter = new();
    private readonly FlashLimit _waves = new();
    /// <summary>
    /// Null when the level has no such object; SetupEndGame then leaves the bonus round out.
    /// </summary>
    private BonusGameController? _bonusGameController;
    /// <summary>
    /// The level that the meter must reach before OnFrame may redraw the hearts. A tap sets it to 1
    /// and it loses 0.1 a frame, so the tap's full hearts hold for a moment: with the meter near
    /// 0.45, they drop to it on the seventh frame.
    /// </summary>
    private float _minShowHearts;

    public required SceneObject CountDown { get; init; }

    public required Widget BackgroundFadeImage { get; init; }

    /// <summary>The run's points, while they turn into seconds.</summary>
    public required Label InGameGlowmerAnimated { get; init; }

    public required Image TimeProgressMask { get; init; }

    public required Label TimeBonusGame { get; init; }

    public required Label BonusGameGlowmer { get; init; }

    public required Label BonusGameGlowmerInTheEndOfBonusGame { get; init; }

    public required Image NormalizedBonusProgressMask { get; init; }

    public required SceneObject BonusGameButtonActionGameObject { get; init; }

    /// <summary>Spreads from behind the button at a tap.</summary>
    public required Template BonusGameButtonActionWave { get; init; }

    /// <summary>Shown for a finger or a pointer, as is <see cref="BonusGameIconAB"/>.</summary>
    public required SceneObject BonusGameIconA { get; init; }

    public required SceneObject BonusGameIconAB { get; init; }

    /// <summary>Shown for keys or a gamepad, in place of the two others.</summary>
    public required SceneObject BonusGameControllerIcon { get; init; }

    public float maxSecondsBonusGame { get; init; } = 12;

    /// <summary>The points of the run that buy one second.</summary>
    public int inGameGlowmerXsecondBonusGame { get; init; } = 500;

    public double durationCalculateSecondsBonusGame { get; init; } = 2;

    public bool bonusGameActive { get; private set; }

    /// <summary>The seconds left to tap.</summary>
    public float secondsBonusGame { get; private set; }

    public void GetSecondsForBonusGame()
    {
        BackgroundFadeImage.TweenAlpha(DarkBackground, FadeSeconds);
        _bonusGameController?.StartBonusGame();

        // The cast keeps the fraction: at 500 points a second, 1750 points buy 3.5 seconds, and
        // from 6000 on the cap of 12 holds.
        secondsBonusGame = Math.Min(maxSecondsBonusGame, (float)_levelResults.glowmer / inGameGlowmerXsecondBonusGame);
        TimeBonusGame.Show(secondsBonusGame, SecondsFormat);
        // Shares its duration and easing with the fill below, so the points seem to flow into the
        // bar. Just the label counts down; ShowAcumulated still needs _levelResults.glowmer.
        InGameGlowmerAnimated.TweenNumber(_levelResults.glowmer, 0, durationCalculateSecondsBonusGame).Eased(Ease.OutQuad);
        TimeProgressMask.TweenFill(secondsBonusGame / maxSecondsBonusGame, durationCalculateSecondsBonusGame).Eased(Ease.OutQuad);
        After(durationCalculateSecondsBonusGame + RestAfterBonusTime, () => EndGameAnimator.SetBool("BonusTime", false));
    }

    public void StartCountDown() => CountDown.Get<BonusGameCountDownAnimation>()
        .Begin(World.Scenes.FindTagged<GameMusicController>(Tags.GameMusicController));

    public void PlayBonusGame()
    {
        ShowBonusGameIcons();
        // Taps and the clock both start when the fade is over, since each returns early until
        // bonusGameActive is set.
        BackgroundFadeImage.TweenAlpha(0, FadeSeconds)
            .OnComplete(() => BonusGameButtonActionGameObject.Active = bonusGameActive = true);
    }

    public void BonusGameButtonAction()
    {
        if (!bonusGameActive) return;

        if (_waves.Allows())
        {
            var wave = BonusGameButtonActionWave.Create(BonusGameButtonActionGameObject);
            wave.SiblingIndex = 0;
            wave.DestroyAfter(WaveSeconds);
        }

        _minShowHearts = 1;
        _bonusGameController?.ShowHearts(1);
        // Gives 0 while the meter is saving points up. The first tap fills it to 0.4, earns 1.3
        // points and pays out 1; the other 0.3 waits for later taps.
        var points = _meter.Tap(Time.Now);
        ShowMeter();
        if (points > 0) _bonusGameController?.ShowPoints(points);
    }

    /// <summary>Pours the bonus into the total.</summary>
    public void ShowAcumulated()
    {
        // ContinueAction locked itself on entering the round; as _goToBonusGame is false by now,
        // the next press leaves the screen.
        canDoContinueAction = true;
        this.TweenCount(_levelResults.bonusGlowmer, 0, durationCalculateSecondsBonusGame, ShowBonusLeft).Eased(Ease.OutQuad);
        PointsValue.TweenNumber(_levelResults.glowmer, _levelResults.TotalGlowmer,
            TotalCountUpFactor * durationCalculateSecondsBonusGame)
            .Eased(Ease.InQuad);
    }

    protected override void OnFrame()
    {
        if (!bonusGameActive) return;

        secondsBonusGame = Math.Max(secondsBonusGame - Time.Delta, 0);
        TimeBonusGame.Show(secondsBonusGame, SecondsFormat);
        TimeProgressMask.FillAmount = secondsBonusGame / maxSecondsBonusGame;
        // The clamp above ends on exactly 0, so equality is enough. ExitBonusGame clears
        // bonusGameActive, which keeps this from running again on the next frame.
        if (secondsBonusGame == 0)
        {
            ExitBonusGame();
            return;
        }

        _meter.Fall(Time.Delta);
        ShowMeter();
        if (_meter.currentNormalizedBonus >= _minShowHearts) _bonusGameController?.ShowHearts(_meter.currentNormalizedBonus);
        _minShowHearts = Math.Max(_minShowHearts - HeartsFallPerFrame, 0);
    }

    private void ExitBonusGame()
    {
        // Takes what the meter has paid out; a remainder still saved up in it is not counted.
        var bonus = _levelResults.bonusGlowmer = _meter.bonusGameGlowmer;
        ShowBonusLeft(bonus);
        BonusGameButtonActionGameObject.Active = bonusGameActive = false;
        EndGameAnimator.SetBool("Finish", true);
        _bonusGameController?.ExitBonusGame();
        ActiveChallenges.Set(challenge => challenge.AddScore(bonus, NewChallengeConditions.ScoreBonusMode));
        NewChallengesController.ChallengeActionDone(NewChallengeConditions.ScoreBonusMode);
    }

    private void ShowMeter()
    {
        NormalizedBonusProgressMask.FillAmount = _meter.currentNormalizedBonus;
        BonusGameGlowmer.Show(_meter.bonusGameGlowmer, BonusFormat);
    }

    private void ShowBonusLeft(int points) => BonusGameGlowmerInTheEndOfBonusGame.Show(points, BonusFormat);

    /// <summary>
    /// Called when play starts and, through SetupEndGame, on a change of focus mode, so the icons
    /// follow a player who switches device.
    /// </summary>
    private void ShowBonusGameIcons()
    {
        BonusGameControllerIcon.Active = GamepadController.IsGamepadActive();
        BonusGameIconA.Active = BonusGameIconAB.Active = !BonusGameControllerIcon.Active;
    }
}
