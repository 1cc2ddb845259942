namespace Tromboll.Game.Track.Stage;

/// <summary>Lets bunches of balloons go from the crowd.</summary>
public sealed class Ballons : TrackEffect
{
    /// <summary>Its object is moved to each bunch in turn.</summary>
    public required ParticleEmitter ballonsParticleSystem { get; init; }

    /// <summary>Where each bunch is let go, and the fewest and the most balloons in it.</summary>
    public required IReadOnlyList<(Fountain Place, int minBallons, int maxBallons)> ballons { get; init; }

    protected override void Play(WaypointController track, int numBeat)
    {
        ballonsParticleSystem.SimulationSpeed = (float)Tempo.TimeScale;
        foreach (var (place, fewest, most) in ballons)
        {
            ballonsParticleSystem.Object.PlaceAt(place.On(track, numBeat));
            ballonsParticleSystem.Emit(World.Random.Next(fewest, most + 1));
        }
    }
}
