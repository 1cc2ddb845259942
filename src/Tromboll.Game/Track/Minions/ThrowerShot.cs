/*
 * Carries a throw from the hand to the target cell. Shot marks the target, puts an obstacle in the
 * minion's hand and hands over to WindUp, which calls PutObstacle at once when there is no
 * wind-up, or after it if the minion is still walking and throwing; otherwise HideTarget clears
 * the marks. Subclasses set the flight's beats and height and may add to the wind-up and the
 * flight through the two hooks.
 */
namespace Tromboll.Game.Track.Minions;

/// <summary>Lobs an obstacle from the minion's hand to a cell, which is marked from the start of the wind-up.</summary>
public abstract class ThrowerShot(double flightBeats, float flightHeight) : MinionShot
{
    private static readonly Vector3 ShadowLift = new(0, 0.01f, 0);
    private static readonly Vector3 SmallShadow = new(0.2f, 1, 0.2f);

    public required Template targetMarkerPrefab { get; init; }

    public required Template targetCountDownPrefab { get; init; }

    public required Template obstacleShadowPrefab { get; init; }

    public required Template obstaclePrefab { get; init; }

    /// <summary>Where the obstacle sits in the hand.</summary>
    public Vector3 handPosition { get; init; }

    /// <summary>In tempo units.</summary>
    protected double FlightDuration => Tempo.Beats(flightBeats);

    public sealed override void Shot(MinionThrow shot)
    {
        var marker = Put(targetMarkerPrefab, shot.Target, shot);
        var countDown = Put(targetCountDownPrefab, shot.Target, shot).Scaled(TargetCountDown.OpenScale);
        var hand = Minion.minionSkin.FindWithTag(Tags.ObstacleAnchor) ?? Object;
        var obstacle = obstaclePrefab.Create(hand).At(handPosition).BookedFor(shot.Cell.Y).Get<ObstacleCollisionControl>();
        if (shot.WindUpBeats > 0) OnWindUp(obstacle, shot.WindUpBeats);
        WindUp(shot, PutObstacle, cancel: HideTarget);

        void PutObstacle()
        {
            // The obstacle can be hit or removed while still in the hand; then there is nothing to
            // throw and only the marks are cleared.
            if (!obstacle.IsLive)
            {
                HideTarget();
                return;
            }

            TargetCountDown.Close(countDown, flightBeats).OnComplete(HideTarget);
            // From here it belongs to the pattern, so it no longer follows the hand and its flight
            // does not depend on the minion.
            obstacle.Object.SetParent(Object.Parent, keepWorldPose: true);
            obstacle.Object.TweenRotate(shot.Target.rotation, FlightDuration).OnTempo();
            OnFlight(obstacle, obstacle.Object.TweenJump(shot.Target.position, flightHeight, 1, FlightDuration).OnTempo());
            CastShadow(shot);
        }

        void HideTarget() => marker.Active = countDown.Active = false;
    }

    protected virtual void OnWindUp(ObstacleCollisionControl obstacle, float beats) { }

    /// <summary>
    /// Runs once the jump has started; flight is that jump, so a subclass can act on the landing
    /// through its completion.
    /// </summary>
    protected virtual void OnFlight(ObstacleCollisionControl obstacle, Tween flight) { }

    private void CastShadow(MinionThrow shot)
    {
        var shadow = Put(obstacleShadowPrefab, shot.Origin with { position = shot.Origin.position + ShadowLift }, shot);
        shadow.LocalScale = SmallShadow;
        // Two halves make one flight: with 2 flight beats the shadow grows for one beat and
        // shrinks back for the next, while it slides to the target.
        shadow.TweenScale(1, FlightDuration / 2).Eased(Ease.OutCirc).Looped(2, LoopType.Yoyo).OnTempo();
        shadow.TweenMove(shot.Target.position + ShadowLift, FlightDuration).Eased(Ease.Linear).OnTempo()
            .OnComplete(shadow.Destroy);
    }
}
