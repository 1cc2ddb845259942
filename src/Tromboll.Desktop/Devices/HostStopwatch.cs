using static SDL.SDL3;

namespace Tromboll.Desktop.Devices;

/// <summary>
/// The one stopwatch that stamps frames, input and audio pulls: SDL's own, since that is what dates its events.
/// </summary>
public sealed class HostStopwatch
{
    private const double NanosecondsPerSecond = 1e9;

    private long _origin = (long)SDL_GetTicksNS();

    /// <summary>Seconds since <see cref="Restart"/>.</summary>
    public double Now => ToStamp(SDL_GetTicksNS());

    public static void Sleep(double seconds) => SDL_DelayNS((ulong)(Math.Max(seconds, 0) * NanosecondsPerSecond));

    public void Restart() => Volatile.Write(ref _origin, (long)SDL_GetTicksNS());

    public double ToStamp(ulong sdlNanoseconds) => ((long)sdlNanoseconds - Volatile.Read(ref _origin)) / NanosecondsPerSecond;
}
