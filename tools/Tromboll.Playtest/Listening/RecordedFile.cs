namespace Tromboll.Playtest.Listening;

/// <summary>
/// Takes apart what a real window played, as SDL's disk driver writes it: interleaved 32-bit little-endian floats, two channels,
/// at the rate the game opened the device with. Nothing says where each sound was pinned, so each music is found by its own
/// samples: where it starts, how much of its opening is heard, and how its level moves in a fade.
/// </summary>
public static class RecordedFile
{
    // The search runs on a copy at an eighth of the rate; the lost opening is then read at the full rate around what it finds.
    private const int Decimation = 8;
    private const double MatchFrom = 0.3, MatchUntil = 1.0;
    private const double LeastScore = 0.6;

    /// <summary>The level is read in windows of 10 ms.</summary>
    public const int GainWindow = AudioFormat.SampleRate / 100;

    public static float[] Read(string path)
    {
        var bytes = File.ReadAllBytes(path);
        var samples = new float[bytes.Length / sizeof(float) / 2 * 2];
        Buffer.BlockCopy(bytes, 0, samples, 0, samples.Length * sizeof(float));
        return samples;
    }

    public static float[] Mono(ReadOnlySpan<float> stereo)
    {
        var mono = new float[stereo.Length / 2];
        for (var i = 0; i < mono.Length; i++) mono[i] = (stereo[2 * i] + stereo[2 * i + 1]) / 2;
        return mono;
    }

    /// <summary>
    /// Where each music begins in the recording: the frames at which its first sample lies, found by a stretch after its opening.
    /// A looping music found again a whole number of lengths later is the same start.
    /// </summary>
    public static List<int> Starts(float[] output, float[] clip, float[] coarseOutput)
    {
        var from = (int)AudioFormat.ToFrames(MatchFrom);
        var until = (int)Math.Min(AudioFormat.ToFrames(MatchUntil), clip.Length);
        if (until - from < Decimation * 64) return [];

        var pattern = Decimate(clip.AsSpan(from, until - from));
        var scores = Scores(coarseOutput, pattern);

        // The best place in each second that stands above the rest of it.
        List<int> found = [];
        var span = AudioFormat.SampleRate / Decimation;
        for (var k = 0; k < scores.Length; k++)
        {
            if (scores[k] < LeastScore) continue;

            var isPeak = true;
            for (var j = Math.Max(0, k - span); j < Math.Min(scores.Length, k + span) && isPeak; j++)
                isPeak = scores[j] < scores[k] || (scores[j] == scores[k] && j >= k);
            if (isPeak) found.Add(k * Decimation - from);
        }

        // The loop's later rounds are not starts.
        List<int> starts = [];
        foreach (var at in found)
        {
            var isRound = starts.Any(start =>
            {
                var rounds = (double)(at - start) / clip.Length;
                return rounds > 0.5 && Math.Abs(rounds - Math.Round(rounds)) * clip.Length < AudioFormat.SampleRate / 50;
            });
            if (!isRound) starts.Add(Refine(output, Math.Max(at, 0), clip, from, until));
        }

        return starts;
    }

    /// <summary>The level of a clip in the recording, a window at a time, where its sample <c>i</c> lies at <c>at + i</c>.</summary>
    public static double[] Gain(float[] output, float[] clip, int at, int fromFrame, int untilFrame, bool loops)
    {
        var windows = Math.Max(0, (untilFrame - fromFrame) / GainWindow);
        var gains = new double[windows];
        for (var w = 0; w < windows; w++)
        {
            var (product, energy) = (0.0, 0.0);
            for (var frame = fromFrame + w * GainWindow; frame < fromFrame + (w + 1) * GainWindow; frame++)
            {
                var index = frame - at;
                if (loops) index = ((index % clip.Length) + clip.Length) % clip.Length;
                if (index < 0 || index >= clip.Length || frame < 0 || frame >= output.Length) continue;

                product += output[frame] * clip[index];
                energy += clip[index] * clip[index];
            }

            gains[w] = energy < 1e-9 ? double.NaN : product / energy;
        }

        return gains;
    }

    /// <summary>
    /// Where in a music, between two of its frames, a stretch of the recording lies: the music's frame at the stretch's first
    /// sample, found on the coarse copies and then to the sample; null when it is not there.
    /// </summary>
    public static int? Locate(float[] output, int stretchFrom, int stretchFrames, float[] clip, int from, int until)
    {
        from = Math.Max(from, 0);
        until = Math.Min(until, clip.Length - stretchFrames);
        if (until <= from || stretchFrom + stretchFrames > output.Length) return null;

        var pattern = Decimate(output.AsSpan(stretchFrom, stretchFrames));
        var scores = Scores(Decimate(clip.AsSpan(from, until - from + stretchFrames)), pattern);
        if (scores.Length == 0 || scores.Max() < LeastScore) return null;

        var coarse = from + Array.IndexOf(scores, scores.Max()) * Decimation;
        var stretch = output.AsSpan(stretchFrom, stretchFrames);
        var (best, bestScore) = (coarse, double.NegativeInfinity);
        for (var at = Math.Max(coarse - 2 * Decimation, 0); at <= Math.Min(coarse + 2 * Decimation, clip.Length - stretchFrames); at++)
        {
            var window = clip.AsSpan(at, stretchFrames);
            var score = Dot(window, stretch) / Math.Sqrt(Math.Max(Dot(window, window), 1e-12));
            if (score > bestScore) (best, bestScore) = (at, score);
        }

        return best;
    }

    public static float[] Decimate(ReadOnlySpan<float> signal)
    {
        var coarse = new float[signal.Length / Decimation];
        for (var i = 0; i < coarse.Length; i++)
        {
            var sum = 0f;
            for (var j = 0; j < Decimation; j++) sum += signal[i * Decimation + j];
            coarse[i] = sum / Decimation;
        }

        return coarse;
    }

    /// <summary>The normalised correlation of the pattern with the signal at each place.</summary>
    private static float[] Scores(float[] signal, float[] pattern)
    {
        var scores = new float[Math.Max(0, signal.Length - pattern.Length)];
        var own = Math.Sqrt(Dot(pattern, pattern));
        var power = new double[signal.Length + 1];
        for (var i = 0; i < signal.Length; i++) power[i + 1] = power[i] + signal[i] * (double)signal[i];

        Parallel.For(0, scores.Length, k =>
        {
            var energy = power[k + pattern.Length] - power[k];
            scores[k] = energy < 1e-9 ? 0 : (float)(Dot(signal.AsSpan(k, pattern.Length), pattern) / (Math.Sqrt(energy) * own));
        });
        return scores;
    }

    /// <summary>The frame, to the sample, near a coarse find at which the clip's stretch matches best.</summary>
    private static int Refine(float[] output, int near, float[] clip, int from, int until)
    {
        var (best, bestScore) = (near, double.NegativeInfinity);
        for (var at = near - 2 * Decimation; at <= near + 2 * Decimation; at++)
        {
            if (at + from < 0 || at + until > output.Length) continue;

            var window = output.AsSpan(at + from, until - from);
            var score = Dot(window, clip.AsSpan(from, until - from)) / Math.Sqrt(Math.Max(Dot(window, window), 1e-12));
            if (score > bestScore) (best, bestScore) = (at, score);
        }

        return best;
    }

    private static double Dot(ReadOnlySpan<float> a, ReadOnlySpan<float> b)
    {
        var sum = Vector<float>.Zero;
        var i = 0;
        for (; i + Vector<float>.Count <= a.Length; i += Vector<float>.Count)
            sum += new Vector<float>(a[i..]) * new Vector<float>(b[i..]);

        var total = (double)Vector.Sum(sum);
        for (; i < a.Length; i++) total += a[i] * b[i];
        return total;
    }
}
