namespace Tromboll.Engine.Audio;

/// <summary>Between decibels and the factor that samples are multiplied by: -6 dB is about a half.</summary>
public static class Decibels
{
    /// <summary>This level and any below it are no sound at all.</summary>
    public const float Silence = -80;

    public static float ToGain(float decibels) => decibels > Silence ? MathF.Pow(10, decibels / 20) : 0;

    public static float FromGain(float gain) => Math.Max(Silence, 20 * MathF.Log10(gain));
}
