using Tromboll.Engine.Audio.Mixing;

namespace Tromboll.Engine.Audio;

/// <summary>A world's sound: its mixer, its listener, its device, and the clock that the timeline follows.</summary>
public sealed class AudioSystem
{
    /// <summary>Seconds: the lead that a frame and the usual buffers need, and what a longer one leaves to spare.</summary>
    internal const double LeastCueLead = 0.1, LeadMargin = 0.05;

    private readonly Timeline _time;
    private readonly Dictionary<AudioClip, Task<Pcm>> _preloaded = [];
    private IAudioDevice? _device;
    private int _decoding;
    private double? _pausedAt;
    private double _pausedSeconds;

    internal AudioSystem(Timeline time)
    {
        _time = time;
        Mixer = new AudioMixer(time);
        Voices = new VoicePool(Mixer, Clock);
    }

    public AudioClock Clock { get; } = new();
    public AudioMixer Mixer { get; }

    /// <summary>The output in use, or null when there is none.</summary>
    public string? DeviceName { get; private set; }

    /// <summary>
    /// Raised once when the sound moves to another output, or loses or regains one. Playback goes on by itself.
    /// </summary>
    public Signal DeviceChanged { get; } = new();

    /// <summary>Holds every sound where it is, and drops new one-shots, except on sources that ignore it.</summary>
    public bool ListenerPaused
    {
        get => _pausedAt.HasValue;
        set
        {
            if (value == ListenerPaused) return;

            if (_pausedAt is { } since)
            {
                _pausedSeconds += _time.EventTime - since;
                Voices.Release(EventFrame, AudioFormat.ToFrames(_time.EventTime - since));
            }
            else
            {
                Voices.Hold(EventFrame);
            }

            _pausedAt = value ? _time.EventTime : null;
        }
    }

    internal VoicePool Voices { get; }

    /// <summary>Told of every clip that is pinned to the timeline, for whoever checks a recording of the output.</summary>
    public event Action<PlayedSound>? Started;

    internal void Tell(PlayedSound sound) => Started?.Invoke(sound);

    internal long EventFrame => AudioFormat.ToFrames(_time.EventTime);

    internal double PausedAt => _pausedAt ?? _time.EventTime;

    /// <summary>The timeline less every listener pause.</summary>
    internal double ListenerTime => PausedAt - _pausedSeconds;

    /// <summary>Starts playing through <paramref name="device"/>. A host calls it once, before the first scene.</summary>
    public void Attach(IAudioDevice device)
    {
        _device = device;
        DeviceName = device.Name;
        Voices.WaitsForDecoder = !device.IsRealTime;
        device.Start(Voices);
    }

    /// <summary>
    /// Whether a clip that this world asked for is still being decoded, or any long clip is decoding what lies ahead of it.
    /// </summary>
    public bool IsDecoding => Volatile.Read(ref _decoding) > 0 || StreamedPcm.AnyRefilling;

    /// <summary>Has a clip decoded ahead of its first use, and keeps it, however long it is, until a source loads it.</summary>
    public void Preload(AudioClip clip)
    {
        if (Decode(clip) is { } samples) _preloaded[clip] = samples;
    }

    /// <summary>
    /// Null when nobody listens in real time: the clip then counts as loaded, and is decoded only if it is mixed.
    /// </summary>
    internal Task<Pcm>? BeginDecoding(AudioClip clip)
    {
        // The source holds it from now on, and a menu theme need not outlast its menus. A clip decoded as it plays is read
        // by the one source that it is handed to; another opens it anew.
        if (_preloaded.Remove(clip, out var preloaded)) return preloaded;
        return Decode(clip);
    }

    private Task<Pcm>? Decode(AudioClip clip)
    {
        if (_device is not { IsRealTime: true }) return null;

        // Counted, not kept: a list of the tasks would hold every song that was ever decoded.
        var samples = ClipCache.Get(clip);
        if (samples.IsCompleted) return samples;

        Interlocked.Increment(ref _decoding);
        samples.ContinueWith(_ => Interlocked.Decrement(ref _decoding), TaskContinuationOptions.ExecuteSynchronously);
        return samples;
    }

    internal void RunFrame()
    {
        Voices.Sweep(AudioFormat.ToFrames(_time.UnscaledNow));

        // A sound pinned closer than the mixer works ahead would be joined after its start: a device with long buffers needs
        // a longer lead, with a frame's time to spare.
        _time.CueLead = Math.Max(LeastCueLead, Voices.MixesAhead + LeadMargin);

        var name = _device?.Name;
        if (name == DeviceName) return;

        DeviceName = name;
        DeviceChanged.Raise();
    }
}
