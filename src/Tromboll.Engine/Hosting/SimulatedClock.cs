namespace Tromboll.Engine.Hosting;

/// <summary>The wall clock of a headless run: it stands in Greenwich and moves only with the host.</summary>
public sealed class SimulatedClock : TimeProvider
{
    private long _ticks;

    /// <summary>The date and time at which the host started. Move it to let days pass; stopwatches do not notice.</summary>
    public DateTimeOffset Start { get; set; } = new(2025, 3, 3, 12, 0, 0, TimeSpan.Zero);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => Volatile.Read(ref _ticks);

    public override DateTimeOffset GetUtcNow() => Start.ToUniversalTime().AddTicks(GetTimestamp());

    internal void MoveTo(double seconds) => Volatile.Write(ref _ticks, (long)Math.Round(seconds * TimeSpan.TicksPerSecond));
}
