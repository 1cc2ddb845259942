/*
 * Finds the clock and lanes on the first frame and passes them, with the current beat, to the
 * subclass's Play.
 */
namespace Tromboll.Game.Track.Stage;

/// <summary>A stage effect that is placed on the track, near the team.</summary>
public abstract class TrackEffect : StageEffect
{
    protected TempoController? Clock { get; private set; }

    protected WaypointController? Lanes { get; private set; }

    public sealed override void PlayBeat()
    {
        if (Clock is not null && Lanes is not null) Play(Lanes, Clock.numBeat);
    }

    protected abstract void Play(WaypointController track, int numBeat);

    /// <summary>
    /// An override must call this one, or both stay null and PlayBeat silently does nothing.
    /// </summary>
    protected override void OnFirstFrame()
    {
        Clock = RequireTagged<TempoController>(Tags.TempoController);
        Lanes = RequireTagged<WaypointController>(Tags.WaypointController);
    }
}
