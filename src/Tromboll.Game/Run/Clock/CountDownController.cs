namespace Tromboll.Game.Run.Clock;

/// <summary>Shows "3", "2", "1" and "go" when a run starts and when it resumes.</summary>
public sealed class CountDownController : Component
{
    private const string Speed = "timeScaleActual";

    private float _timeScaleActual;

    public int countDownNumBeats { get; init; } = 8;

    /// <summary>The object that plays the count-down. Its animation switches it off at the end.</summary>
    public required SceneObject countdownAnimation { get; init; }

    public required Animator animator { get; init; }

    public int GetCountDownNumBeats() => countDownNumBeats;

    public void StartCountDown(float timeScaleActual)
    {
        _timeScaleActual = timeScaleActual;
        Play(overFrozenRun: false);
    }

    public void StartResumeGameCountDown() => Play(overFrozenRun: true);

    protected override void OnCreated() => animator.SetFloat(Speed, 0);

    private void Play(bool overFrozenRun)
    {
        countdownAnimation.Active = false; // The last count-down may still be showing its "go".
        countdownAnimation.Active = true;
        animator.SetFloat(Speed, _timeScaleActual);
        animator.Unscaled = overFrozenRun;
    }
}
