namespace Tromboll.Game.Track.Minions;

/// <summary>Fills a water balloon and throws it. It bursts as it lands, so it only hits on its way.</summary>
public sealed class WaterBalloonLauncherShotController() : ThrowerShot(flightBeats: 3, flightHeight: 1.5f)
{
    private const float EmptyScale = 0.5f;

    private static readonly Vector3 EmptyPosition = new(0, 0.5f, 0.125f);
    private static readonly Vector3 FullPosition = new(0, 0.5f, 0);

    // It fills at its own pace, whatever the song's: half a second for each beat of the wind-up.
    protected override void OnWindUp(ObstacleCollisionControl obstacle, float beats)
    {
        var skin = obstacle.obstacleSkin.Scaled(EmptyScale).At(EmptyPosition);
        skin.TweenScale(1, Tempo.Beats(beats));
        skin.TweenLocalMove(FullPosition, Tempo.Beats(beats));
    }

    protected override void OnFlight(ObstacleCollisionControl obstacle, Tween flight)
    {
        var tumble = new Vector3(World.Random.Next(-90, -60), World.Random.Next(-15, 15), World.Random.Next(-15, 15));
        obstacle.obstacleSkin.TweenLocalRotateBy(tumble, FlightDuration).Eased(Ease.Linear).OnTempo();
        flight.OnComplete(obstacle.ExternalDestroyObstaclesCollider);
    }
}
