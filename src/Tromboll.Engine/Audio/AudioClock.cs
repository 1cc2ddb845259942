namespace Tromboll.Engine.Audio;

/// <summary>
/// Turns stamps of the host's stopwatch into timeline time. It runs with the stopwatch and is steered, by its speed alone,
/// towards the samples being heard: so it is smooth, never runs backwards, and carries on when there is no device.
/// </summary>
/// <remarks>
/// For each input event a host calls <c>world.AdvanceTo(clock.ToTimeline(e.Stamp))</c> and dispatches it, then
/// <c>world.RunFrame(clock.Read(now))</c>. The timeline is at 0 when the stopwatch is.
/// </remarks>
public sealed class AudioClock
{
    // A critically damped loop that settles in a few seconds: a pull that comes 10 ms late moves the clock 0.2 ms.
    private const double Stiffness = 1;
    private const double DriftGain = Stiffness * Stiffness / 4;
    private const double MaxSpeedChange = 0.06;

    // Seconds without a pull after which the device counts as lost and the stopwatch's own speed is used.
    private const double Patience = 0.25;

    private readonly Lock _lock = new();
    private double _anchorStamp;
    private double _anchorTime;
    private double _drift;
    private double _correction;
    private double _lastRead;

    /// <summary>The timeline time of a frame that begins at <paramref name="stamp"/>: never before the last one read.</summary>
    public double Read(double stamp) => _lastRead = Math.Max(_lastRead, ToTimeline(stamp));

    /// <summary>The timeline time of a moment, past or present, on the host's stopwatch.</summary>
    public double ToTimeline(double stamp)
    {
        lock (_lock)
        {
            var since = stamp - _anchorStamp;
            return _anchorTime + since + (since < 0 ? since * _drift : Math.Min(since, Patience) * _correction);
        }
    }

    /// <summary>
    /// Steers towards a device that, at <paramref name="stamp"/>, plays the sound of time <paramref name="heard"/>.
    /// </summary>
    internal void Follow(double heard, double stamp)
    {
        lock (_lock)
        {
            var time = ToTimeline(stamp);
            var error = heard - time;
            _drift = Limit(_drift + error * DriftGain * Math.Clamp(stamp - _anchorStamp, 0, Patience));
            _correction = Limit(_drift + error * Stiffness);
            (_anchorStamp, _anchorTime) = (stamp, time);
        }
    }

    private static double Limit(double speedChange) => Math.Clamp(speedChange, -MaxSpeedChange, MaxSpeedChange);
}
