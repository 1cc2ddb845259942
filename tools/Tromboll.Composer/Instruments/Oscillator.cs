namespace Tromboll.Composer.Instruments;

/// <summary>A running wave whose jumps are rounded over two samples, so that high notes do not alias.</summary>
public sealed class Oscillator(Wave wave, double phase = 0)
{
    private double _phase = phase;

    public double Next(double hertz)
    {
        var step = hertz / Stereo.Rate;
        _phase = (_phase + step) % 1;
        return wave switch
        {
            Wave.Sine => Math.Sin(Math.Tau * _phase),
            Wave.Triangle => 4 * Math.Abs((_phase + 0.75) % 1 - 0.5) - 1,
            Wave.Saw => Saw(_phase, step),
            _ => Saw(_phase, step) - Saw((_phase + (wave == Wave.Square ? 0.5 : 0.25)) % 1, step),
        };
    }

    private static double Saw(double phase, double step)
    {
        double after = Math.Max(0, 1 - phase / step), before = Math.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + after * after - before * before;
    }
}
