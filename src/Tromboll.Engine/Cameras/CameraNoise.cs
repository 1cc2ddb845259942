namespace Tromboll.Engine.Cameras;

/// <summary>
/// Shakes a virtual camera's aim. A hit, at an amplitude of 5 and a frequency of 0.2, is 1.5° about 8 times a second.
/// </summary>
public sealed class CameraNoise
{
    private const float DegreesPerAmplitude = 0.3f;
    private const double HertzPerFrequency = 40;

    private double _turns;

    public float AmplitudeGain { get; set; }
    public float FrequencyGain { get; set; } = 0.2f;

    internal Quaternion Shake(float seconds)
    {
        if (AmplitudeGain == 0) return Quaternion.Identity;

        _turns += seconds * FrequencyGain * HertzPerFrequency;
        return Rotations.Euler(new Vector3(Wave(1), Wave(0.79), 0.6f * Wave(0.61)) * (AmplitudeGain * DegreesPerAmplitude));
    }

    /// <summary>Two waves that never fall into step, from -1 to 1.</summary>
    private float Wave(double rate) =>
        (float)(0.7 * double.SinPi(2 * _turns * rate) + 0.3 * double.SinPi(2 * _turns * rate * 0.43));
}
