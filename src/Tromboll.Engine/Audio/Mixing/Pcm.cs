namespace Tromboll.Engine.Audio.Mixing;

/// <summary>A decoded clip: interleaved 16-bit samples, half the memory of floats and more than the ear needs.</summary>
internal sealed class Pcm(short[] samples, int channels, int sampleRate)
{
    private const float FullScale = short.MaxValue;

    private readonly int _right = channels > 1 ? 1 : 0;
    private readonly long _lastFrame = samples.Length / channels - 1;

    public long Bytes => samples.LongLength * sizeof(short);

    public static short Quantise(float sample) => (short)MathF.Round(Math.Clamp(sample, -1, 1) * FullScale);

    /// <summary>Left and right at a frame counted at the mixer's rate.</summary>
    public Vector2 At(long frame)
    {
        if (sampleRate == AudioFormat.SampleRate) return Stored(frame);

        var (whole, part) = Math.DivRem(frame * sampleRate, AudioFormat.SampleRate);
        return Vector2.Lerp(Stored(whole), Stored(Math.Min(whole + 1, _lastFrame)), (float)part / AudioFormat.SampleRate);
    }

    private Vector2 Stored(long frame) => new Vector2(samples[frame * channels], samples[frame * channels + _right]) / FullScale;
}
