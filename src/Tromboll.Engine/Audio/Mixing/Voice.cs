namespace Tromboll.Engine.Audio.Mixing;

/// <summary>
/// One playing of a clip. It keeps no play position: it is pinned to the timeline, in frames, and the mixer reads whichever
/// part lies under it. Stems pinned to the same frame therefore cannot part, however late each is heard of.
/// </summary>
internal sealed class Voice
{
    public const long Endless = long.MaxValue / 2;

    /// <summary>3 ms: a cut in the middle of a sound is ramped over this many frames so that it does not click.</summary>
    public const int RampFrames = 128;

    public AudioSource? Source;
    public AudioClip? Clip;
    public Task<Pcm>? Samples;
    public MixerGroup? Group;
    public bool IsOneShot, Loops, IgnoresListenerPause;
    public float Scale, LastGain;

    /// <summary>The timeline frame on which the clip's first frame falls.</summary>
    public long Origin;

    /// <summary>The timeline frames between which it is heard.</summary>
    public long From, Until;

    /// <summary>Silenced by the listener pause, and to go on when that ends.</summary>
    public bool IsHeld;

    /// <summary>The frames over which it rises from where it is first heard, and falls after <see cref="Until"/>.</summary>
    public int FadeInFrames, FadeOutFrames = RampFrames;

    public FadeCurve FadeOutCurve;

    /// <summary>The last frame at which it is heard at all.</summary>
    public long End => Until + FadeOutFrames;

    public bool IsOver(long frame) =>
        Source is null || (!IsHeld && (frame >= End || (!Loops && frame >= Origin + Clip!.Frames)));

    public void Free() => (Source, Clip, Samples) = (null, null, null);

    /// <summary>Adds its sound to the block of its group that begins at timeline frame <paramref name="start"/>.</summary>
    public void Mix(long start, int frames, bool waitsForDecoder)
    {
        var length = Clip!.Frames;
        var first = Math.Max(start, Math.Max(From, Origin));
        var end = Math.Min(start + frames, Math.Min(End, Loops ? Endless : Origin + length));
        if (first >= end) return;

        Samples ??= ClipCache.Get(Clip);
        if (waitsForDecoder) Samples.Wait();
        if (!Samples.IsCompletedSuccessfully)
        {
            From = end; // It ramps in wherever the decoder catches up.
            return;
        }

        var pcm = Samples.Result;
        var position = (first - Origin) % length;
        if (!Holds(pcm, position, (int)(end - first), length))
        {
            if (!waitsForDecoder)
            {
                pcm.Want(position);
                From = end; // It ramps in again wherever the decoder catches up.
                return;
            }

            pcm.Ready(position);
        }

        pcm.Want((position + end - first) % length);
        var block = Group!.BeginWriting();
        var gain = Source!.Volume * Scale;
        var gainStep = (gain - LastGain) / frames;
        // One heard from later than its start comes in over a ramp, whatever fade it was given, so that it does not click.
        var heardFrom = Math.Max(From, Origin);
        var fadeIn = From > Origin ? Math.Max(FadeInFrames, RampFrames) : FadeInFrames;
        for (var frame = first; frame < end; frame++)
        {
            var index = (int)(frame - start);
            var envelope = FadeIn(frame - heardFrom, fadeIn) * FadeOut(frame - Until);
            block[index] += pcm.At(position) * ((LastGain + gainStep * index) * envelope);
            if (++position == length) position = 0;
        }

        LastGain = gain;
    }

    /// <summary>Says where it will first be heard, so that a clip decoded as it plays is ready there in time.</summary>
    public void Cue()
    {
        if (Samples is not { IsCompletedSuccessfully: true } samples || Clip!.Frames == 0) return;

        var first = Math.Max(From, Origin);
        samples.Result.Want(Loops || first - Origin < Clip.Frames ? (first - Origin) % Clip.Frames : 0);
    }

    /// <summary>Whether the frames from a place, going round to the start at the clip's end, can be read now.</summary>
    private static bool Holds(Pcm pcm, long position, int count, long length)
    {
        var tail = (int)Math.Min(count, length - position);
        return pcm.Holds(position, tail) && (tail == count || pcm.Holds(0, count - tail));
    }

    private static float FadeIn(long into, int frames) =>
        into >= frames ? 1 : MathF.Sin(MathF.PI / 2 * (into + 0.5f) / frames);

    private float FadeOut(long past)
    {
        if (past < 0) return 1;

        var left = 1 - (past + 0.5f) / FadeOutFrames;
        return FadeOutCurve == FadeCurve.OutQuad ? left * left : MathF.Sin(MathF.PI / 2 * left);
    }
}
