namespace Tromboll.Game.Run.Clock;

public enum TempoControllerAccuracyScale
{
    Beginner,
    Elementary,
    Intermediate,
    Advanced,
}

/// <summary>
/// How near the beat a press must be, in tempo units. The limits tighten with experience: at 120 bpm a beginner has
/// ±150 ms for Perfect+, and a veteran ±110 ms.
/// </summary>
public sealed record JudgingWindows(TempoControllerAccuracyScale Scale, double offsetPerfectPlus, double offsetPerfect)
{
    public static JudgingWindows ForExperience(long xp) => xp switch
    {
        < 5000 => new(TempoControllerAccuracyScale.Beginner, 0.15, 0.21),
        < 20000 => new(TempoControllerAccuracyScale.Elementary, 0.12, 0.21),
        < 200000 => new(TempoControllerAccuracyScale.Intermediate, 0.12, 0.20),
        _ => new(TempoControllerAccuracyScale.Advanced, 0.11, 0.20),
    };

    /// <summary>Judges a press made some tempo units after a beat by its distance from the nearest one.</summary>
    public TempoControllerFeedbacks Judge(double sinceBeat)
    {
        var distance = Math.Min(sinceBeat, Tempo.Beat - sinceBeat);
        if (distance < offsetPerfectPlus) return TempoControllerFeedbacks.PerfectPlus;
        return distance < offsetPerfect ? TempoControllerFeedbacks.Perfect : TempoControllerFeedbacks.Good;
    }
}
