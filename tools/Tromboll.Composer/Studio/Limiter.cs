namespace Tromboll.Composer.Studio;

/// <summary>Keeps a mix under a ceiling by turning it down just around its peaks.</summary>
public static class Limiter
{
    private const float AttackSeconds = 0.004f;
    private const float ReleaseSeconds = 0.12f;

    /// <summary>The gain for each frame. Shaping every stem with it limits their sum.</summary>
    public static float[] Gains(Stereo mix, double ceilingDecibels)
    {
        var ceiling = Stereo.Gain(ceilingDecibels);
        var gains = new float[mix.Frames];
        var gain = 1f;
        for (var i = 0; i < gains.Length; i++)
            gains[i] = gain = Math.Min(ceiling / mix.PeakAt(i), gain + (1 - gain) / (ReleaseSeconds * Stereo.Rate));

        // Backwards, so that the gain is already down when a peak comes.
        for (var i = gains.Length - 2; i >= 0; i--)
            gains[i] = Math.Min(gains[i], gains[i + 1] + 1 / (AttackSeconds * Stereo.Rate));
        return gains;
    }
}
