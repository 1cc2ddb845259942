namespace Tromboll.Game.Run.Results;

/// <summary>What the bonus round's count-down calls at its key frames.</summary>
public sealed class BonusGameCountDownAnimation : Component
{
    public required EndGameScript endGameScript { get; init; }

    public required Label countDownText { get; init; }

    public void SetCountDown_3() => Count(3);

    public void SetCountDown_2() => Count(2);

    public void SetCountDown_1() => Count(1);

    public void SetCountDown_Go()
    {
        countDownText.Text = I18nManager.t("CountDownGoKey");
        SoundFxManager.PlayInGameCountdownGo();
    }

    public void StartBonusGame() => endGameScript.PlayBonusGame();

    public void countdownAnimationEnds() => Object.Active = false;

    private void Count(int number)
    {
        countDownText.Show(number);
        SoundFxManager.PlayInGameCountdownOneTwoThree();
    }
}
