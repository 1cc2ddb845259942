namespace Tromboll.Game.Track.Crowd;

/// <summary>A stretch of the song in which one member of the team is wanted in the lead. Both ends belong to it.</summary>
public readonly record struct CharacterZone(int startBeat, int endBeat)
{
    /// <summary>One zone for each run of consecutive beats in an ascending list.</summary>
    public static List<CharacterZone> RunsOf(int[] beats)
    {
        List<CharacterZone> zones = [];
        foreach (var beat in beats)
        {
            if (zones is [.., var last] && beat - last.endBeat <= 1) zones[^1] = last with { endBeat = beat };
            else zones.Add(new CharacterZone(beat, beat));
        }

        return zones;
    }

    public bool Contains(int beat) => startBeat <= beat && beat <= endBeat;
}
