namespace Tromboll.Game.Track.Generation;

/// <summary>The character zones that the generator has not passed yet. The photo game widens them by its margins.</summary>
public sealed class SafeCharacterZones
{
    private readonly Queue<CharacterZone> _zones = new();

    /// <param name="zoneBeats">Every beat of every zone, ascending.</param>
    /// <param name="photoGameMargins">Null in a level without the photo game.</param>
    public SafeCharacterZones(int[] zoneBeats, (int Before, int After)? photoGameMargins)
    {
        AreKeptClear = photoGameMargins is not null;
        var (before, after) = photoGameMargins.GetValueOrDefault();
        foreach (var (start, end) in CharacterZone.RunsOf(zoneBeats))
            _zones.Enqueue(new(GetStartBeatWithSafetyMargin(start, before), GetEndBeatWithSafetyMargin(end, after)));
    }

    public bool AreKeptClear { get; }

    /// <summary>Forgets the zones that end before a beat, and tells whether the beat lies in one.</summary>
    public bool IsCharacterZone(int beat)
    {
        while (_zones.TryPeek(out var zone) && zone.endBeat < beat) _zones.Dequeue();
        return HasStartedBy(beat);
    }

    /// <summary>Whether a pattern that reaches up to a beat would run into a zone that has to stay clear.</summary>
    public bool Forbid(int beat) => AreKeptClear && HasStartedBy(beat);

    public void DebugSafeCharacterZones()
    {
        Log.Warning("[SafeCharacterZones]");
        Log.Warning(">>>>>>>>>>>>>");
        foreach (var (start, end) in _zones) Log.Warning(FormattableString.Invariant($"characterZoneDebug ({start},{end})"));
        Log.Warning("<<<<<<<<<<<<<");
    }

    private static int GetStartBeatWithSafetyMargin(int startBeat, int margin) => startBeat - margin;

    private static int GetEndBeatWithSafetyMargin(int endBeat, int margin) => endBeat + margin;

    private bool HasStartedBy(int beat) => _zones.TryPeek(out var zone) && zone.startBeat <= beat;
}
