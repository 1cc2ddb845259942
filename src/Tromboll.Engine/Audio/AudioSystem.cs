using Tromboll.Engine.Audio.Mixing;

namespace Tromboll.Engine.Audio;

/// <summary>A world's sound: its mixer, its listener, its device, and the clock that the timeline follows.</summary>
public sealed class AudioSystem
{
    /// <summary>Seconds: the lead that a frame and the usual buffers need, and what a longer one leaves to spare.</summary>
    internal const double LeastCueLead = 0.1, LeadMargin = 0.05;

    private readonly Timeline _time;
    private IAudioDevice? _device;
    private double? _pausedAt;
    private double _pausedSeconds;
    private readonly List<Task<Pcm>> _decoding = [];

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

    /// <summary>Whether a clip that this world asked for is still being decoded.</summary>
    public bool IsDecoding
    {
        get
        {
            _decoding.RemoveAll(static samples => samples.IsCompleted);
            return _decoding.Count > 0;
        }
    }

    /// <summary>Has a clip decoded ahead of its first use.</summary>
    public void Preload(AudioClip clip) => BeginDecoding(clip);

    /// <summary>
    /// Null when nobody listens in real time: the clip then counts as loaded, and is decoded only if it is mixed.
    /// </summary>
    internal Task<Pcm>? BeginDecoding(AudioClip clip)
    {
        if (_device is not { IsRealTime: true }) return null;

        var samples = ClipCache.Get(clip);
        if (!samples.IsCompleted) _decoding.Add(samples);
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
