using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tromboll.Desktop.Devices;

/// <summary>
/// The system's default output, which SDL follows when the player changes it. While there is none nothing is pulled, and the
/// timeline runs on the stopwatch. SDL pulls on a thread of its own.
/// </summary>
public sealed unsafe class SdlAudioDevice : IAudioDevice, IDisposable
{
    // 23 ms a buffer: 512 frames crackled while the processor was also drawing the picture.
    private const int BufferFrames = 1024;
    private const int BytesPerFrame = AudioFormat.Channels * sizeof(float);

    private readonly HostStopwatch _stopwatch;
    private readonly float[] _samples = new float[4 * BufferFrames * AudioFormat.Channels];
    private readonly bool _hasDriver;
    private GCHandle _self;
    private SDL_AudioStream* _stream;
    private byte* _rawName;
    private volatile string? _name;
    private volatile int _deviceFrames = BufferFrames;
    private volatile IAudioFeed? _feed;

    public SdlAudioDevice(HostStopwatch stopwatch)
    {
        _stopwatch = stopwatch;
        _self = GCHandle.Alloc(this);

        AlsaChatter.Silence();
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, $"{BufferFrames}");

        // The dummy driver runs up to 4.5% off real time, and the beat with it: the stopwatch alone is better.
        _hasDriver = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO) && SDL_GetCurrentAudioDriver() != "dummy";
        TryOpen();
    }

    public string? Name => _name;

    public bool IsRealTime => true;

    public void Start(IAudioFeed feed) => _feed = feed;

    /// <summary>Opens the default output unless it is open. For the main thread, whenever a device is plugged in.</summary>
    public void TryOpen()
    {
        if (!_hasDriver || _stream is not null) return;

        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = AudioFormat.Channels, freq = AudioFormat.SampleRate };
        _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &OnPull, GCHandle.ToIntPtr(_self));
        if (_stream is null) return;

        Refresh();
        SDL_ResumeAudioStreamDevice(_stream);
    }

    /// <summary>Looks which output is playing; SDL moves to a new default without a word. For the main thread.</summary>
    public void Refresh()
    {
        if (_stream is null) return;

        var device = SDL_GetAudioStreamDevice(_stream);
        SDL_AudioSpec format;
        int frames;
        if (SDL_GetAudioDeviceFormat(device, &format, &frames) && format.freq > 0)
            _deviceFrames = (int)((long)frames * AudioFormat.SampleRate / format.freq);

        // SDL keeps one copy of each name, so the same address is the same name.
        var rawName = Unsafe_SDL_GetAudioDeviceName(device);
        if (rawName == _rawName) return;

        _rawName = rawName;
        _name = Marshal.PtrToStringUTF8((nint)rawName);
    }

    public void Dispose()
    {
        if (_stream is not null) SDL_DestroyAudioStream(_stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        _self.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnPull(nint self, SDL_AudioStream* stream, int missingBytes, int totalBytes) =>
        ((SdlAudioDevice)GCHandle.FromIntPtr(self).Target!).Supply(stream, missingBytes);

    private void Supply(SDL_AudioStream* stream, int missingBytes)
    {
        if (_feed is not { } feed) return;

        var stamp = _stopwatch.Now;
        var queuedFrames = _deviceFrames + Math.Max(SDL_GetAudioStreamQueued(stream), 0) / BytesPerFrame;
        for (var missing = (missingBytes + BytesPerFrame - 1) / BytesPerFrame; missing > 0;)
        {
            var frames = Math.Min(missing, _samples.Length / AudioFormat.Channels);
            feed.Fill(_samples.AsSpan(0, frames * AudioFormat.Channels), queuedFrames, stamp);
            fixed (float* samples = _samples) SDL_PutAudioStreamData(stream, (nint)samples, frames * BytesPerFrame);
            missing -= frames;
            queuedFrames += frames;
        }
    }
}
