namespace Tromboll.Game.Track.Generation;

/// <summary>The character zones that the generator has not passed yet. The photo game widens them by its margins.</summary>
public sealed class SafeCharacterZones
{
    private readonly Queue<(int StartBeat, int EndBeat)> _zones = new();

    /// <param name="zoneBeats">Every beat of every zone, ascending.</param>
    /// <param name="photoGameMargins">Null in a level without the photo game.</param>
    public SafeCharacterZones(int[] zoneBeats, (int Before, int After)? photoGameMargins)
    {
        AreKeptClear = photoGameMargins is not null;
        var (before, after) = photoGameMargins.GetValueOrDefault();
        for (int first = 0, last = 0; last < zoneBeats.Length; last++)
        {
            if (last + 1 < zoneBeats.Length && zoneBeats[last + 1] - zoneBeats[last] <= 1) continue;

            _zones.Enqueue((zoneBeats[first] - before, zoneBeats[last] + after));
            first = last + 1;
        }
    }

    public bool AreKeptClear { get; }

    /// <summary>Forgets the zones that end before a beat, and tells whether the beat lies in one.</summary>
    public bool AdvanceTo(int beat)
    {
        while (_zones.TryPeek(out var zone) && zone.EndBeat < beat) _zones.Dequeue();
        return HasStartedBy(beat);
    }

    /// <summary>Whether a pattern that reaches up to a beat would run into a zone that has to stay clear.</summary>
    public bool Forbid(int beat) => AreKeptClear && HasStartedBy(beat);

    private bool HasStartedBy(int beat) => _zones.TryPeek(out var zone) && zone.StartBeat <= beat;
}
