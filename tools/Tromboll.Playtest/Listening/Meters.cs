namespace Tromboll.Playtest.Listening;

/// <summary>The level meters of a recording, as broadcasters measure: true peak and K-weighted loudness.</summary>
public static class Meters
{
    private const int Oversampling = 4, TapsPerPhase = 16;

    // Below this a sample cannot hide an inter-sample peak that comes near the ceilings worth checking.
    private const float QuietEnough = 0.5f;

    private static readonly float[][] Phases = InterpolationPhases();

    /// <summary>The loudest level between the samples of an interleaved stereo stretch, in dBTP.</summary>
    public static double TruePeak(ReadOnlySpan<float> stereo)
    {
        var peak = 0f;
        var frames = stereo.Length / 2;
        for (var frame = 0; frame < frames; frame++)
        {
            for (var channel = 0; channel < 2; channel++)
            {
                var sample = Math.Abs(stereo[2 * frame + channel]);
                peak = Math.Max(peak, sample);
                if (sample < QuietEnough || frame < TapsPerPhase || frame + TapsPerPhase >= frames) continue;

                foreach (var phase in Phases)
                {
                    var value = 0f;
                    for (var tap = 0; tap < phase.Length; tap++)
                        value += phase[tap] * stereo[2 * (frame - TapsPerPhase / 2 + 1 + tap) + channel];
                    peak = Math.Max(peak, Math.Abs(value));
                }
            }
        }

        return 20 * Math.Log10(Math.Max(peak, 1e-9));
    }

    /// <summary>The integrated, gated loudness of an interleaved stereo stretch in LUFS; null when it is shorter than a block.</summary>
    public static double? Loudness(ReadOnlySpan<float> stereo, int sampleRate)
    {
        var block = (int)(0.4 * sampleRate);
        var hop = block / 4;
        var frames = stereo.Length / 2;
        if (frames < block) return null;

        // The power of each hop after K-weighting, summed over both channels.
        var shelf = KWeighting(sampleRate);
        var hops = new double[frames / hop];
        for (var channel = 0; channel < 2; channel++)
        {
            var (high, low) = (shelf.Shelf, shelf.HighPass);
            for (var frame = 0; frame < hops.Length * hop; frame++)
            {
                var weighted = low.Next(high.Next(stereo[2 * frame + channel]));
                hops[frame / hop] += weighted * weighted;
            }
        }

        List<double> powers = [];
        for (var first = 0; first + 4 <= hops.Length; first++) powers.Add((hops[first] + hops[first + 1] + hops[first + 2] + hops[first + 3]) / block);

        var loud = powers.Where(power => Lufs(power) > -70).ToList();
        if (loud.Count == 0) return null;

        var gate = Lufs(loud.Average()) - 10;
        var gated = loud.Where(power => Lufs(power) > gate).ToList();
        return Lufs(gated.Average());

        static double Lufs(double power) => -0.691 + 10 * Math.Log10(Math.Max(power, 1e-12));
    }

    /// <summary>The two stages of the K-weighting, at any rate: a shelf that lifts the highs by 4 dB, and a high-pass.</summary>
    private static (Biquad Shelf, Biquad HighPass) KWeighting(int sampleRate)
    {
        var (k, q) = (Math.Tan(Math.PI * 1681.974450955533 / sampleRate), 0.7071752369554196);
        var high = Math.Pow(10, 3.999843853973347 / 20);
        var band = Math.Pow(high, 0.4996667741545416);
        var shelf = new Biquad(high + band * k / q + k * k, 2 * (k * k - high), high - band * k / q + k * k,
            1 + k / q + k * k, 2 * (k * k - 1), 1 - k / q + k * k);

        (k, q) = (Math.Tan(Math.PI * 38.13547087602444 / sampleRate), 0.5003270373238773);
        var highPass = new Biquad(1, -2, 1, 1 + k / q + k * k, 2 * (k * k - 1), 1 - k / q + k * k);
        return (shelf, highPass);
    }

    /// <summary>Windowed-sinc filters that give the three values between two samples, and the sample itself.</summary>
    private static float[][] InterpolationPhases() => [.. Enumerable.Range(1, Oversampling - 1).Select(phase =>
    {
        var taps = new float[TapsPerPhase];
        for (var tap = 0; tap < TapsPerPhase; tap++)
        {
            var x = tap - TapsPerPhase / 2 + 1 - (double)phase / Oversampling;
            var window = 0.5 + 0.5 * Math.Cos(Math.PI * x / (TapsPerPhase / 2 + 1));
            taps[tap] = (float)(Math.Abs(x) < 1e-9 ? 1 : Math.Sin(Math.PI * x) / (Math.PI * x) * window);
        }

        return taps;
    })];

    private struct Biquad(double b0, double b1, double b2, double a0, double a1, double a2)
    {
        private double _x1, _x2, _y1, _y2;

        public double Next(double x)
        {
            var y = (b0 * x + b1 * _x1 + b2 * _x2 - a1 * _y1 - a2 * _y2) / a0;
            (_x2, _x1, _y2, _y1) = (_x1, x, _y1, y);
            return y;
        }
    }
}
