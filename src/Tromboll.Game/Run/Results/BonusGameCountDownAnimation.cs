namespace Tromboll.Game.Run.Results;

/// <summary>
/// The bonus round's count-down, called on the beats of the song under it. The calls come from a sound cue, ahead of their
/// beat, so that each sound falls on it to the sample; what they show waits for the beat itself.
/// </summary>
public sealed class BonusGameCountDownAnimation : Component
{
    /// <summary>The float parameter of the count-down's animator that stretches its four calls to the song's beat.</summary>
    public const string CallSpeed = "callSpeed";

    public required EndGameScript endGameScript { get; init; }

    public required Label countDownText { get; init; }

    /// <summary>The length of a call in the count-down's own animation, and the cadence when no song plays.</summary>
    public double secondsPerCall { get; init; } = 0.7;

    public void SetCountDown_3() => Count(3);

    public void SetCountDown_2() => Count(2);

    public void SetCountDown_1() => Count(1);

    public void SetCountDown_Go()
    {
        SoundFxManager.PlayInGameCountdownGo();
        OnTheBeat(() => countDownText.Text = I18nManager.t("CountDownGoKey"));
    }

    public void StartBonusGame() => OnTheBeat(endGameScript.PlayBonusGame);

    public void countdownAnimationEnds() => Object.Active = false;

    /// <summary>Shows the count-down on the song's next beat, one call a beat; at its own pace when no song plays.</summary>
    public void Begin(GameMusicController? music)
    {
        var call = music?.SecondsPerBeat ?? secondsPerCall;
        endGameScript.NewSequence().Unscaled().AsSoundCue()
            .Wait(music?.SecondsToNextBeat() ?? 0)
            .Call(() => OnTheBeat(() =>
            {
                Get<Animator>().SetFloat(CallSpeed, (float)(secondsPerCall / call));
                Object.Active = true;
            }))
            .Call(SetCountDown_3).Wait(call)
            .Call(SetCountDown_2).Wait(call)
            .Call(SetCountDown_1).Wait(call)
            .Call(SetCountDown_Go).Call(StartBonusGame);
    }

    private void Count(int number)
    {
        SoundFxManager.PlayInGameCountdownOneTwoThree();
        OnTheBeat(() => countDownText.Show(number));
    }

    // A tween started in a cue's callback starts at the moment that the callback stands for.
    private void OnTheBeat(Action show) => endGameScript.After(0, show).Unscaled();
}
