namespace Tromboll.Game.Track.Stage;

/// <summary>Puffs coloured dust up from beside the track.</summary>
public sealed class ColoredDustFountain : TrackEffect
{
    /// <summary>Its object is moved to each fountain in turn.</summary>
    public required ParticleEmitter fountainsParticleSystem { get; init; }

    public required IReadOnlyList<Fountain> fountains { get; init; }

    protected override void Play(WaypointController track, int numBeat)
    {
        foreach (var fountain in fountains)
        {
            fountainsParticleSystem.Object.PlaceAt(fountain.On(track, numBeat));
            fountainsParticleSystem.Emit(1);
        }
    }
}
