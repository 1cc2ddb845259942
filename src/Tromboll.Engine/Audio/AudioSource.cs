using Tromboll.Engine.Audio.Mixing;

namespace Tromboll.Engine.Audio;

/// <summary>
/// Plays one clip that can be paused, moved and looped, and any number of one-shots over it. Everything takes effect at
/// <see cref="Timeline.EventTime"/>, so sources started or moved in one callback stay locked to the sample.
/// </summary>
public sealed class AudioSource : Component
{
    private Task<Pcm>? _samples;
    private bool _loadRequested;
    private bool _started;
    private Routine? _wholeStart;

    // While started, the time on this source's clock at which the clip began; otherwise the position to start from.
    private double _origin;
    private double _restingTime;

    /// <summary>Setting another clip stops the source.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (value == field) return;

            Stop();
            LetGoOfSamples();
            (field, _samples, _loadRequested) = (value, null, false);
        }
    }

    /// <summary>The group it plays into; the master when null.</summary>
    public MixerGroup? Output { get; set => Change(ref field, value); }

    /// <summary>A factor on the samples, 0 to 1.</summary>
    public float Volume { get; set; } = 1;

    public bool Loop { get; set => Change(ref field, value); }
    public bool IgnoreListenerPause { get; set => Change(ref field, value); }

    /// <summary>Starts the clip whenever the component is enabled.</summary>
    public bool PlayOnEnable { get; set; }

    public bool IsPlaying => _started && (Loop || Elapsed < Clip!.Length);

    /// <summary>The position in the clip, in seconds. A negative one is that much silence before its start.</summary>
    public double PlayTime
    {
        get => !_started ? _restingTime : IsPlaying ? Elapsed % Clip!.Length : 0;
        set
        {
            var wasPlaying = IsPlaying;
            Pause();
            _restingTime = value;
            if (wasPlaying) Play();
        }
    }

    public ClipLoadState LoadState =>
        !_loadRequested ? ClipLoadState.Unloaded
        : Clip!.Frames == 0 || _samples is { IsFaulted: true } ? ClipLoadState.Failed
        : _samples is { IsCompleted: false } ? ClipLoadState.Loading
        : ClipLoadState.Loaded;

    private double Now => IgnoreListenerPause ? Time.EventTime : World.Audio.ListenerTime;
    private double Elapsed => Now - _origin;
    private bool IsSilenced => World.Audio.ListenerPaused && !IgnoreListenerPause;

    /// <summary>Begins decoding the clip in the background; false when there is none or it cannot be read.</summary>
    public bool Preload()
    {
        if (Clip is null) return false;

        _loadRequested = true;
        if (Clip.Frames > 0) _samples ??= World.Audio.BeginDecoding(Clip);
        return Clip.Frames > 0;
    }

    /// <summary>Plays from where it was paused or put, and from the start when it is already playing or has ended.</summary>
    /// <param name="fadeInSeconds">How long it takes, from where it is first heard, to rise to its volume on a quarter sine.</param>
    public void Play(double fadeInSeconds = 0)
    {
        CancelWholeStart();
        if (_started) Stop();
        if (Clip is null || !CanBeRead(Clip) || !Preload()) return;

        var audio = World.Audio;
        (_started, _origin) = (true, Now - _restingTime);

        // A held voice is moved on by the whole pause when that ends, so it is pinned as of the pause's start.
        var pinnedAt = IsSilenced ? audio.PausedAt : Time.EventTime;
        var origin = AudioFormat.ToFrames(pinnedAt - _restingTime);
        var pinned = audio.Voices.Play(this, Clip, _samples, origin, audio.EventFrame, IsSilenced, oneShotScale: null,
            (int)AudioFormat.ToFrames(fadeInSeconds));
        Tell(Clip, pinned, fromStart: _restingTime <= 0, oneShot: false);
    }

    /// <summary>
    /// Plays the clip from its first sample, placed as a sound cue's sounds are: far enough ahead that the mixer hears of it
    /// in time. A clip that is still decoding is joined where the decoder has got to, so wait for <see cref="LoadState"/>.
    /// </summary>
    /// <returns>The seconds from now until the first sample is heard.</returns>
    public double PlayFromStart()
    {
        var lead = CueLead;
        Stop();
        _restingTime = -lead;
        Play();
        return Time.EventTime + lead - Time.UnscaledNow;
    }

    /// <summary>
    /// Plays a clip, its own when none is given, from its first sample as soon as it is decoded. Whatever this source plays
    /// until then goes on, and dies away into the new clip's first sample: the two never sound together, so that their peaks
    /// cannot add up, and no silence comes between them.
    /// </summary>
    /// <param name="fadeOutSeconds">How long the old sound takes to die away, on a quarter sine.</param>
    public void PlayWhole(AudioClip? clip = null, double fadeOutSeconds = 0)
    {
        clip ??= Clip;
        CancelWholeStart();
        if (clip is null || !CanBeRead(clip)) return;

        _wholeStart = StartRoutine(StartWhenDecoded(clip, World.Audio.BeginDecoding(clip), fadeOutSeconds));
    }

    public void Pause()
    {
        CancelWholeStart();
        if (!_started) return;

        (_restingTime, _started) = (PlayTime, false);
        World.Audio.Voices.Stop(this, World.Audio.EventFrame, oneShotsToo: false);
    }

    public void Stop()
    {
        Pause();
        _restingTime = 0;
    }

    /// <summary>Stops, letting what it was playing die away over a fade that the mixer works out to the sample.</summary>
    public void Stop(double fadeSeconds, FadeCurve curve = FadeCurve.EqualPower)
    {
        CancelWholeStart();
        if (_started)
        {
            _started = false;
            World.Audio.Voices.Stop(this, World.Audio.EventFrame, oneShotsToo: false,
                Math.Max((int)AudioFormat.ToFrames(fadeSeconds), Voice.RampFrames), curve);
        }

        _restingTime = 0;
    }

    /// <summary>Plays a clip once, whole, over whatever else this source is playing.</summary>
    public void PlayOneShot(AudioClip clip, float volumeScale = 1)
    {
        if (IsSilenced || !CanBeRead(clip)) return;

        var audio = World.Audio;
        var pinned = audio.Voices.Play(
            this, clip, audio.BeginDecoding(clip), audio.EventFrame, audio.EventFrame, isHeld: false, volumeScale);
        Tell(clip, pinned, fromStart: true, oneShot: true);
    }

    protected override void OnEnabled()
    {
        if (PlayOnEnable) Play();
    }

    protected override void OnDisabled()
    {
        Stop();
        World.Audio.Voices.Stop(this, World.Audio.EventFrame, oneShotsToo: true);
    }

    protected override void OnDestroyed() => LetGoOfSamples();

    /// <summary>Closes the file of a clip decoded as it plays; what it has decoded stays for a voice that is dying away.</summary>
    private void LetGoOfSamples()
    {
        if (_samples is { IsCompletedSuccessfully: true, Result: StreamedPcm stream }) stream.Dispose();
    }

    private void Tell(AudioClip clip, (long Origin, long From)? pinned, bool fromStart, bool oneShot)
    {
        if (pinned is var (origin, from))
            World.Audio.Tell(new PlayedSound(clip, Output, origin, from, fromStart, oneShot, Time.EventTime > Time.UnscaledNow));
    }

    private double CueLead => Math.Max(0, Time.UnscaledNow + Time.CueLead - Time.EventTime);

    private IEnumerable<Wait> StartWhenDecoded(AudioClip clip, Task<Pcm>? samples, double fadeOutSeconds)
    {
        while (samples is { IsCompleted: false }) yield return Wait.NextFrame;

        _wholeStart = null;
        var lead = CueLead;
        if (_started)
        {
            // The fade, like the start, lies ahead of what the mixer has heard of.
            var fadeFrames = Math.Max((int)AudioFormat.ToFrames(fadeOutSeconds), Voice.RampFrames);
            lead += AudioFormat.ToSeconds(fadeFrames);
            _started = false;
            World.Audio.Voices.Stop(this, World.Audio.EventFrame + AudioFormat.ToFrames(lead) - fadeFrames, oneShotsToo: false,
                fadeFrames);
        }

        // The samples waited for are kept: the cache may have forgotten them meanwhile, for another world's song.
        if (clip == Clip && samples is not null && samples != _samples) LetGoOfSamples();
        Clip = clip;
        (_samples, _loadRequested) = (samples ?? _samples, true);
        _restingTime = -lead;
        Play();
    }

    private void CancelWholeStart()
    {
        _wholeStart?.Stop();
        _wholeStart = null;
    }

    private static bool CanBeRead(AudioClip clip)
    {
        if (clip.Frames == 0) Log.Error($"The sound '{clip.Name}' cannot be read");
        return clip.Frames > 0;
    }

    /// <summary>Changes a setting that the playing voice was made with, and goes on from the same place.</summary>
    private void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value)) return;

        var wasPlaying = IsPlaying;
        Pause();
        setting = value;
        if (wasPlaying) Play();
    }
}
