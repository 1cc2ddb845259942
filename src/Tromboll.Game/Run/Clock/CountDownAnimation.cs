/*
 * Each key-frame call overwrites the one label's text, and the last switches off the component's
 * own object, which has to be switched on again before another count can show.
 */
namespace Tromboll.Game.Run.Clock;

/// <summary>What the count-down's animation calls at its key frames.</summary>
public sealed class CountDownAnimation : Component
{
    public required Label countDownText { get; init; }

    public void SetCountDown_3() => countDownText.Text = "3";

    public void SetCountDown_2() => countDownText.Text = "2";

    public void SetCountDown_1() => countDownText.Text = "1";

    public void SetCountDown_Go() => countDownText.Text = I18nManager.t("CountDownGoKey");

    public void countdownAnimationEnds() => Object.Active = false;
}
