/*
 * Bursts one emitter at each fountain in turn, a little below the fountain's cell and pushed away
 * from the middle of the track.
 */
namespace Tromboll.Game.Track.Stage;

/// <summary>Sends rockets up from behind the crowd.</summary>
public sealed class Fireworks : TrackEffect
{
    private const int Rockets = 10;
    private const float Outward = 0.4f;
    private const float Sunk = 0.3f;

    /// <summary>Its object is moved to each fountain in turn.</summary>
    public required ParticleEmitter fountainsParticleSystem { get; init; }

    public required IReadOnlyList<Fountain> fountains { get; init; }

    protected override void Play(WaypointController track, int numBeat)
    {
        foreach (var fountain in fountains)
        {
            var cell = fountain.On(track, numBeat);
            var aside = cell.position - track.WorldWaypointCentralLane(numBeat + fountain.offsetBeat).position;
            // On the central lane the difference has no length, and normalizing it would give NaN,
            // so such a fountain is only lowered, not pushed aside.
            var outward = aside.Length() > 1e-5f ? Vector3.Normalize(aside) : Vector3.Zero;
            fountainsParticleSystem.Object.PlaceAt(
                cell with { position = cell.position + Outward * outward - Sunk * Vector3.UnitY });
            fountainsParticleSystem.Emit(Rockets);
        }
    }
}
