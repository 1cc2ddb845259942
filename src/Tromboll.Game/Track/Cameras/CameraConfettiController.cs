namespace Tromboll.Game.Track.Cameras;

/// <summary>Rains confetti before the camera while a confetti item lasts. Lost beats thin it and a hit ends it.</summary>
public sealed class CameraConfettiController : Component
{
    private const int Beats = Constants.PLAYER_DEFAULT_CONFETTI_BEATS_IncreaseGlowmerMultiplier;

    private int _beatsConfettiActive;

    /// <summary>The pieces a second that one item adds.</summary>
    public int getItemConfettiIncrement { get; init; } = 120;

    public int maxConfetti { get; init; } = 300;

    /// <summary>The pieces a second now.</summary>
    public int currentConfetti { get; private set => Get<ParticleEmitter>().Rate = field = value; }

    public void GetItem(ItemType itemType)
    {
        if (itemType != ItemType.Confetti) return;

        currentConfetti = Math.Min(currentConfetti + getItemConfettiIncrement, maxConfetti);
        _beatsConfettiActive = Beats;
    }

    public void ObstacleImpact() => currentConfetti = 0;

    public void TempoControllerFeedback(TempoControllerFeedbacks verdict)
    {
        if (verdict is TempoControllerFeedbacks.TouchRepeatOnTheBeat or TempoControllerFeedbacks.MissingTouchOnTheBeat)
            ChangeConfettiBeatKo();
        else ChangeConfettiBeatOk();
    }

    protected override void OnFirstFrame() => currentConfetti = 0;

    /// <summary>One item gives 120, 119 … 105 for fifteen beats, then 79, 40, 20, 10, 5 and nothing.</summary>
    private void ChangeConfettiBeatOk()
    {
        var kept = _beatsConfettiActive switch { > Beats / 4 => 0.99f, Beats / 4 => 0.75f, > 0 => 0.5f, _ => 0 };
        currentConfetti = (int)MathF.Round(currentConfetti * kept);
        _beatsConfettiActive = Math.Max(_beatsConfettiActive - 1, 0);
    }

    /// <summary>A lost beat halves the rain and leaves the beats to come as they were.</summary>
    private void ChangeConfettiBeatKo() => currentConfetti /= 2;
}
