using Tromboll.Desktop.Windowing;

namespace Tromboll.Desktop.Devices;

/// <summary>The computer's devices beside the window. Open and close it on the main thread.</summary>
public sealed class DeviceSet : IDisposable
{
    public DeviceSet()
    {
        Gamepads = new Gamepads(MainThread);
        Audio = new SdlAudioDevice(Stopwatch);
    }

    public MainThread MainThread { get; } = new();

    public HostStopwatch Stopwatch { get; } = new();

    public Gamepads Gamepads { get; }

    public SdlAudioDevice Audio { get; }

    public void Dispose()
    {
        Audio.Dispose();
        Gamepads.Dispose();
    }
}
