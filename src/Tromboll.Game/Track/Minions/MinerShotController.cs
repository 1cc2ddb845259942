namespace Tromboll.Game.Track.Minions;

/// <summary>Drills a hole in the minion's own cell. It is there, and hurts, from the start of the wind-up.</summary>
public sealed class MinerShotController : MinionShot
{
    private const float FirstScale = 0.1f;

    public required Template obstaclePrefab { get; init; }

    public override void Shot(MinionThrow shot)
    {
        var hole = Put(obstaclePrefab, shot.Origin, shot);
        if (shot.WindUpBeats <= 0) return;

        hole.Scaled(FirstScale).TweenScale(1, Tempo.Beats(shot.WindUpBeats)).OnTempo();
        WindUp(shot, release: static () => { });
    }
}
