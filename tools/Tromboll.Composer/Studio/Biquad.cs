/*
 * Designs second-order filters for sound at Stereo.Rate and runs them over samples in place. The
 * factory methods turn a frequency and a shape into coefficients with the help of Angle, and Run
 * applies them. A Biquad keeps no signal state, so one value can filter several channels.
 */
namespace Tromboll.Composer.Studio;

/// <summary>A second-order filter, as its coefficients.</summary>
public readonly record struct Biquad(double B0, double B1, double B2, double A0, double A1, double A2)
{
    private const double Flat = 0.7071;

    public static Biquad LowPass(double hertz)
    {
        var (cos, alpha) = Angle(hertz, Flat);
        return new((1 - cos) / 2, 1 - cos, (1 - cos) / 2, 1 + alpha, -2 * cos, 1 - alpha);
    }

    public static Biquad HighPass(double hertz, double q = Flat)
    {
        var (cos, alpha) = Angle(hertz, q);
        return new((1 + cos) / 2, -1 - cos, (1 + cos) / 2, 1 + alpha, -2 * cos, 1 - alpha);
    }

    /// <summary>Lifts or lowers a wide band around a frequency.</summary>
    public static Biquad Bell(double hertz, double decibels)
    {
        var (cos, alpha) = Angle(hertz, Flat);
        // The centre is raised by a twice, once above and once below the fraction line, hence 40
        // and not 20: for 4 dB, a is 1.259 and its square 1.585.
        var a = Math.Pow(10, decibels / 40);
        return new(1 + alpha * a, -2 * cos, 1 - alpha * a, 1 + alpha / a, -2 * cos, 1 - alpha / a);
    }

    /// <summary>Lifts or lowers everything above a frequency.</summary>
    public static Biquad HighShelf(double hertz, double decibels)
    {
        var (cos, alpha) = Angle(hertz, Flat);
        var a = Math.Pow(10, decibels / 40);
        var slope = 2 * Math.Sqrt(a) * alpha;
        double top = a + 1 + (a - 1) * cos, bottom = a + 1 - (a - 1) * cos;
        return new(a * (top + slope), -2 * a * (a - 1 + (a + 1) * cos), a * (top - slope),
            bottom + slope, 2 * (a - 1 - (a + 1) * cos), bottom - slope);
    }

    public void Run(Span<float> samples)
    {
        // Keeps a dying tail out of the denormal range, where arithmetic is many times slower.
        const double Floor = 1e-15;
        // Dividing by A0 here lets the factories leave it unscaled. The state starts at zero, so
        // pass a whole signal in one call.
        double b0 = B0 / A0, b1 = B1 / A0, b2 = B2 / A0, a1 = A1 / A0, a2 = A2 / A0, z1 = 0, z2 = 0;
        foreach (ref var sample in samples)
        {
            var output = b0 * sample + z1 + Floor;
            z1 = b1 * sample - a1 * output + z2;
            z2 = b2 * sample - a2 * output;
            sample = (float)output;
        }
    }

    private static (double Cos, double Alpha) Angle(double hertz, double q)
    {
        // Frequencies must lie between zero and half the rate, where the sine is positive.
        var (sin, cos) = Math.SinCos(Math.Tau * hertz / Stereo.Rate);
        return (cos, sin / (2 * q));
    }
}
