namespace Tromboll.Engine.Audio.Mixing;

/// <summary>A clip's samples as the mixer reads them: 16-bit, half the memory of floats and more than the ear needs.</summary>
internal abstract class Pcm(int channels, int sampleRate, long frames)
{
    protected const float FullScale = short.MaxValue;

    private readonly int _right = channels > 1 ? 1 : 0;

    protected int Channels => channels;

    /// <summary>The frames at the clip's own rate.</summary>
    protected long StoredFrames => frames;

    public abstract long Bytes { get; }

    public static short Quantise(float sample) => (short)MathF.Round(Math.Clamp(sample, -1, 1) * FullScale);

    /// <summary>Left and right at a frame counted at the mixer's rate.</summary>
    public Vector2 At(long frame)
    {
        if (sampleRate == AudioFormat.SampleRate) return Stored(frame);

        var (whole, part) = Math.DivRem(frame * sampleRate, AudioFormat.SampleRate);
        return Vector2.Lerp(Stored(whole), Stored(Math.Min(whole + 1, frames - 1)), (float)part / AudioFormat.SampleRate);
    }

    /// <summary>Whether the frames from <paramref name="frame"/> on, at the mixer's rate, can be read now.</summary>
    public virtual bool Holds(long frame, int count) => true;

    /// <summary>Says where the clip is being read, at the mixer's rate, so that what follows is ready in time.</summary>
    public virtual void Want(long frame) { }

    /// <summary>Makes the frames from <paramref name="frame"/> on readable before it returns.</summary>
    public virtual void Ready(long frame) { }

    /// <summary>The frame at the clip's own rate that a frame at the mixer's rate falls on.</summary>
    protected long ToStored(long frame) =>
        sampleRate == AudioFormat.SampleRate ? frame : frame * sampleRate / AudioFormat.SampleRate;

    protected abstract Vector2 Stored(long frame);

    protected Vector2 Stored(short[] samples, long index) => new Vector2(samples[index], samples[index + _right]) / FullScale;
}

/// <summary>A clip decoded whole.</summary>
internal sealed class WholePcm(short[] samples, int channels, int sampleRate)
    : Pcm(channels, sampleRate, samples.Length / channels)
{
    public override long Bytes => samples.LongLength * sizeof(short);

    protected override Vector2 Stored(long frame) => Stored(samples, frame * Channels);
}
