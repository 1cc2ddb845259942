namespace Tromboll.Game.Run.Clock;

/// <summary>
/// Tempo time: a beat is 0.5 units, so a unit is a second at 120 bpm. A timer on the tempo runs at bpm / 120:
/// at 90 bpm its time scale is 0.75 and a beat lasts 0.5 / 0.75 = 0.667 s.
/// </summary>
public static class Tempo
{
    /// <summary>One beat, in tempo units.</summary>
    public const double Beat = 0.5;

    /// <summary>The id of the tweens that take the song's tempo when the pulse starts.</summary>
    public const int GroupId = 1;

    private static readonly WorldLocal<double> CurrentTimeScale = new();

    /// <summary>The running song's bpm / 120; 0 until a level's pulse starts.</summary>
    public static double TimeScale => CurrentTimeScale.Value;

    /// <summary>Sets the tempo, also for the beat timers that are waiting or running; 0 holds them all.</summary>
    public static void Apply(double timeScale)
    {
        CurrentTimeScale.Value = timeScale;
        foreach (var tween in World.Current.Tweens.WithId(GroupId)) tween.TimeScale = timeScale;
    }

    /// <summary>A number of beats in tempo units.</summary>
    public static double Beats(double count) => count * Beat;

    public static double TimeScaleOf(int bpm) => bpm / 120.0;

    /// <summary>Plays a tween in tempo units. One made before the pulse has started holds until it does.</summary>
    public static T OnTempo<T>(this T tween) where T : Tween => tween.WithId(GroupId).AtTimeScale(TimeScale);

    /// <summary>Starts a one-shot timer of a number of beats.</summary>
    public static Sequence AfterBeats(this Component owner, double beats, Action callback) =>
        owner.After(Beats(beats), callback).OnTempo();

    /// <summary>Starts an endless loop that calls back at once and then once a beat.</summary>
    public static Sequence EveryBeat(this Component owner, Action callback) =>
        owner.NewSequence().Call(callback).Wait(Beat).Looped().OnTempo();
}
