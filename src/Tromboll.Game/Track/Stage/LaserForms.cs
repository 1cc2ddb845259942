namespace Tromboll.Game.Track.Stage;

/// <summary>Sends a figure of light back over the team.</summary>
public sealed class LaserForms : TrackEffect
{
    /// <summary>Is turned toward the team; the emitter hangs below it.</summary>
    public required SceneObject lasersFXTransform { get; init; }

    public required ParticleEmitter lasersParticleSystem { get; init; }

    public int offsetBeat { get; init; } = 5;

    public float offsetUp { get; init; } = 2.5f;

    protected override void Play(WaypointController track, int numBeat)
    {
        var up = Vector3.UnitY * offsetUp;
        lasersParticleSystem.Lifetime = (float)Tempo.TimeScale;
        lasersFXTransform.Position = track.WorldWaypointCentralLane(numBeat + offsetBeat).position + up;
        lasersFXTransform.LookAt(track.WorldWaypointCentralLane(numBeat).position + up);
        lasersParticleSystem.Emit(1);
    }
}
