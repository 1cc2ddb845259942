namespace Tromboll.Composer.Studio;

/// <summary>A state-variable filter, which stays stable while its frequency moves from sample to sample.</summary>
public sealed class SweptFilter(double q)
{
    private const double HighestHertz = 18_000;

    private double _band, _low;

    public (double Low, double Band) Next(double sample, double hertz)
    {
        var g = Math.Tan(Math.PI * Math.Min(hertz, HighestHertz) / Stereo.Rate);
        var band = (_band + g * (sample - _low)) / (1 + g * (g + 1 / q));
        var low = _low + g * band;
        _band = 2 * band - _band;
        _low = 2 * low - _low;
        return (low, band / q);
    }
}
