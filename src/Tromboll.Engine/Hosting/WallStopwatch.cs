namespace Tromboll.Engine.Hosting;

/// <summary>A stopwatch on a world's wall clock, which knows no time scale. It starts at once.</summary>
public sealed class WallStopwatch(TimeProvider clock)
{
    private long? _startedAt = clock.GetTimestamp();
    private TimeSpan _before;

    public bool IsRunning => _startedAt.HasValue;

    public TimeSpan Elapsed => _before + (_startedAt is { } start ? clock.GetElapsedTime(start) : TimeSpan.Zero);

    public void Start() => _startedAt ??= clock.GetTimestamp();

    public void Stop() => (_before, _startedAt) = (Elapsed, null);

    public void Restart() => (_before, _startedAt) = (TimeSpan.Zero, clock.GetTimestamp());
}
