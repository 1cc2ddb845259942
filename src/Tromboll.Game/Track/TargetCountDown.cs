namespace Tromboll.Game.Track;

/// <summary>The ring that closes on a cell just as something arrives there.</summary>
public static class TargetCountDown
{
    public const float OpenScale = 1.75f;

    private const float ClosedScale = 0.15f;

    public static ValueTween Close(SceneObject ring, double beats) =>
        ring.TweenScale(ClosedScale, Tempo.Beats(beats)).Eased(Ease.Linear).OnTempo();
}
