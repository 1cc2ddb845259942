using System.Runtime.InteropServices;

namespace Tromboll.Engine.Audio.Mixing;

/// <summary>The fixed set of voices, shared by the game's thread, which pins them, and the device's, which mixes them.</summary>
internal sealed class VoicePool(AudioMixer mixer, AudioClock clock) : IAudioFeed
{
    private const int VoiceCount = 64;

    // Seconds. A device further than this from the clock has been away; the sound jumps to the timeline, never the reverse.
    private const double LostTouch = 0.15;

    private readonly Voice[] _voices = [.. Enumerable.Range(0, VoiceCount).Select(_ => new Voice())];
    private long _head;
    private long _aheadFrames;
    private bool _isPulled;

    /// <summary>How far ahead of what is heard the last pull mixed, in seconds: the device's buffers and the frames it took.</summary>
    public double MixesAhead => AudioFormat.ToSeconds(Volatile.Read(ref _aheadFrames));

    public bool WaitsForDecoder { get; set; }

    /// <summary>Pins a clip's first frame to <paramref name="origin"/>, to be heard from <paramref name="now"/> on.</summary>
    /// <param name="oneShotScale">The volume of a one-shot: one that is late is delayed, not cut into.</param>
    /// <param name="fadeInFrames">The frames over which it rises from where it is first heard.</param>
    /// <returns>The frame of the clip's first frame, and the frame from which it is heard; null when no voice was free.</returns>
    public (long Origin, long From)? Play(
        AudioSource source, AudioClip clip, Task<Pcm>? samples, long origin, long now, bool isHeld, float? oneShotScale,
        int fadeInFrames = 0)
    {
        lock (mixer.Lock)
        {
            var from = Math.Max(now, _head);
            if (FindRoom() is not { } voice) return null;

            (voice.Source, voice.Clip, voice.Samples, voice.Group) = (source, clip, samples, source.Output ?? mixer.Master);
            voice.IsOneShot = oneShotScale.HasValue;
            voice.Loops = source.Loop && !voice.IsOneShot;
            voice.IgnoresListenerPause = source.IgnoreListenerPause;
            voice.Scale = oneShotScale ?? 1;
            voice.LastGain = source.Volume * voice.Scale;
            voice.Origin = voice.IsOneShot ? from : origin;
            (voice.From, voice.Until, voice.IsHeld) = (from, isHeld ? -Voice.Endless : Voice.Endless, isHeld);
            (voice.FadeInFrames, voice.FadeOutFrames, voice.FadeOutCurve) = (fadeInFrames, Voice.RampFrames, default);
            voice.Cue();
            return (voice.Origin, from);
        }
    }

    /// <param name="fadeFrames">The frames over which it falls silent; a cut is ramped over a few milliseconds.</param>
    public void Stop(
        AudioSource source, long now, bool oneShotsToo, int fadeFrames = Voice.RampFrames, FadeCurve curve = default)
    {
        lock (mixer.Lock)
        {
            foreach (var voice in _voices)
            {
                if (voice.Source != source || (voice.IsOneShot && !oneShotsToo)) continue;

                voice.IsHeld = false;
                Cut(voice, now, fadeFrames, curve);
            }
        }
    }

    public void Hold(long now)
    {
        lock (mixer.Lock)
        {
            foreach (var voice in _voices)
            {
                if (voice.IsOver(now) || voice.IgnoresListenerPause || voice.Until != Voice.Endless) continue;

                voice.IsHeld = true;
                Cut(voice, now, Voice.RampFrames, default);
            }
        }
    }

    public void Release(long now, long heldFrames)
    {
        lock (mixer.Lock)
        {
            foreach (var voice in _voices)
            {
                if (!voice.IsHeld) continue;

                voice.Origin += heldFrames;
                (voice.From, voice.Until, voice.IsHeld) = (Math.Max(now, _head), Voice.Endless, false);
                voice.FadeOutFrames = Voice.RampFrames;
            }
        }
    }

    /// <summary>Lets go of what has ended by <paramref name="now"/>, also when no device is pulling.</summary>
    public void Sweep(long now)
    {
        lock (mixer.Lock)
        {
            foreach (var voice in _voices)
            {
                if (voice.IsOver(now)) voice.Free();
            }
        }
    }

    public void Fill(Span<float> samples, int queuedFrames, double stamp)
    {
        var output = MemoryMarshal.Cast<float, Vector2>(samples);
        lock (mixer.Lock)
        {
            KeepTime(queuedFrames, stamp);
            while (!output.IsEmpty)
            {
                var frames = Math.Min(output.Length, MixerGroup.BlockFrames);
                foreach (var voice in _voices)
                {
                    if (voice.Source is not null) voice.Mix(_head, frames, WaitsForDecoder);
                }

                mixer.MixDown(output[..frames], AudioFormat.ToSeconds(_head));
                output = output[frames..];
                _head += frames;
            }

            Volatile.Write(ref _aheadFrames, _head - AudioFormat.ToFrames(clock.ToTimeline(stamp)));
        }
    }

    public void Skip(int frames, int queuedFrames, double stamp)
    {
        lock (mixer.Lock)
        {
            KeepTime(queuedFrames, stamp);
            _head += frames;
        }
    }

    private void KeepTime(int queuedFrames, double stamp)
    {
        var expected = clock.ToTimeline(stamp);
        if (!_isPulled || Math.Abs(AudioFormat.ToSeconds(_head - queuedFrames) - expected) > LostTouch)
        {
            _head = AudioFormat.ToFrames(expected) + queuedFrames;
        }

        _isPulled = true;
        clock.Follow(AudioFormat.ToSeconds(_head - queuedFrames), stamp);
    }

    private void Cut(Voice voice, long now, int fadeFrames, FadeCurve curve)
    {
        var frame = Math.Max(now, _head);
        var neverHeard = frame <= Math.Max(voice.From, voice.Origin);
        if (neverHeard)
        {
            voice.Until = -Voice.Endless;
        }
        else if (voice.End > frame + fadeFrames)
        {
            // A fade that is under way goes on, unless this one ends sooner.
            (voice.Until, voice.FadeOutFrames, voice.FadeOutCurve) = (frame, fadeFrames, curve);
        }
    }

    /// <summary>A free voice, or else the oldest one-shot: music is never cut to make room.</summary>
    private Voice? FindRoom()
    {
        Voice? oldest = null;
        foreach (var voice in _voices)
        {
            if (voice.IsOver(_head)) return voice;
            if (voice.IsOneShot && (oldest is null || voice.Origin < oldest.Origin)) oldest = voice;
        }

        return oldest;
    }
}
