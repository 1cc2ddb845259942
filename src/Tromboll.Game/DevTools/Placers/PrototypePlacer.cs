namespace Tromboll.Game.DevTools.Placers;

/// <summary>
/// Fills a level's track in place of the generator. Its object wears the generator's tag, so that none is made.
/// </summary>
public abstract class PrototypePlacer : LevelComponent
{
    /// <summary>How many beats ahead the track is filled.</summary>
    public int offsetBeat { get; init; } = 20;

    protected TempoController Clock { get; private set; } = null!;

    protected WaypointController Lanes { get; private set; } = null!;

    protected ParsedMidi Song { get; private set; } = null!;

    /// <summary>False, with errors, when the level lacks something.</summary>
    protected bool FindPartners()
    {
        var clock = RequireTagged<TempoController>(Tags.TempoController);
        var song = RequireSong();
        var lanes = RequireTagged<WaypointController>(Tags.WaypointController);
        if (clock is null || song is null || lanes is null) return false;

        (Clock, Song, Lanes) = (clock, song, lanes);
        return true;
    }

    /// <summary>Calls back at once, and then every so many beats.</summary>
    protected Sequence Every(int beats, Action fill) => NewSequence().Call(fill).Wait(Tempo.Beats(beats)).Looped().OnTempo();
}
