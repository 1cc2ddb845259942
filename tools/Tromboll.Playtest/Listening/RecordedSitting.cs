using System.Globalization;

namespace Tromboll.Playtest.Listening;

/// <summary>
/// Reports on a real window's recording: the true peak and loudness of the whole, each music's starts with their lost
/// openings, and how each music gave way to the next.
/// </summary>
public static class RecordedSitting
{
    private const double Heard = 0.05, Held = 0.9;

    public static void Report(string path, Action<string> report, VerbResult result)
    {
        var stereo = RecordedFile.Read(path);
        var mono = RecordedFile.Mono(stereo);
        var coarse = RecordedFile.Decimate(mono);
        report(Invariant($"{path}: {mono.Length / (double)AudioFormat.SampleRate:0.0} s, true peak {Meters.TruePeak(stereo):0.00} dBTP, {Meters.Loudness(stereo, AudioFormat.SampleRate):0.0} LUFS, {stereo.Count(s => Math.Abs(s) >= 0.83f)} samples at the limiter's ceiling"));

        List<object> starts = [];
        List<(string Name, float[] Clip, bool Loops, int At, double Held)> musics = [];
        foreach (var (name, clip, loops) in Musics())
        {
            // A phrase that the music repeats, or a song's stems in its own loop, is found at a lower level than the music's
            // real starts, which are all played at the same level.
            var found = RecordedFile.Starts(mono, clip, coarse)
                .Select(at => (At: at, Shape: Shape(RecordedFile.Gain(mono, clip, at, at, mono.Length, loops)))).ToList();
            if (found.Count == 0) continue;

            var loudest = found.Max(start => Decibels(start.Shape.Held));
            foreach (var (at, (held, rise)) in found.Where(start => Decibels(start.Shape.Held) > loudest - 1))
            {
                var lost = SoundCheck.LostOpening(mono, at, clip);
                musics.Add((name, clip, loops, at, held));
                report(Invariant($"{name,-28} at {Seconds(at),7:0.000} s  lost {lost:0} ms  level {Decibels(held),5:0.0} dB  rise {rise:0} ms"));
                starts.Add(new { name, at = Seconds(at), lost, level = Decibels(held), riseMs = rise });
            }
        }

        // How each music gave way to the next: its level, 20 ms at a time, from 0.6 s before the next one's first sample.
        var kept = musics.OrderBy(start => start.At).ToList();
        for (var k = 1; k < kept.Count; k++)
        {
            var (before, next) = (kept[k - 1], kept[k]);
            var from = next.At - (int)AudioFormat.ToFrames(0.6);
            var gains = RecordedFile.Gain(mono, before.Clip, before.At, from, next.At + (int)AudioFormat.ToFrames(0.2), before.Loops);
            var steps = Enumerable.Range(0, gains.Length / 2)
                .Select(w => Decibels((gains[2 * w] + gains[2 * w + 1]) / 2) - Decibels(before.Held)).Select(db => Math.Max(db, -60));
            report(Invariant($"{before.Name} -> {next.Name} at {Seconds(next.At):0.000} s, dB from -600 ms by 20: {string.Join(" ", steps.Select(db => db.ToString("0.0", CultureInfo.InvariantCulture)))}"));
        }

        result["starts"] = starts;
    }

    /// <summary>The level that a music is held at over its first 3 s, and its rise, in ms, from the first window heard to it.</summary>
    private static (double Held, double Rise) Shape(double[] gains)
    {
        var held = Median(gains.Take(300).ToArray());
        var first = Array.FindIndex(gains, gain => gain > Heard * held);
        var rise = Array.FindIndex(gains, gain => gain > Held * held) - first;
        return (held, 10.0 * rise);
    }

    private static double Median(double[] values)
    {
        var sorted = values.Where(value => !double.IsNaN(value)).Order().ToArray();
        return sorted.Length == 0 ? 0 : sorted[sorted.Length / 2];
    }

    /// <summary>Every music the game can play: the menu theme and the songs' loops, and each song's stems heard together.</summary>
    private static IEnumerable<(string Name, float[] Clip, bool Loops)> Musics()
    {
        var songs = new DirectoryInfo(Path.Combine(AppContext.BaseDirectory, "resources", "Songs"));
        foreach (var song in songs.EnumerateDirectories().OrderBy(folder => folder.Name))
        {
            yield return ($"{song.Name} loop", AudioClip.FromFile(Path.Combine(song.FullName, "loop.ogg")).DecodeMono(), true);
            var stems = song.GetFiles("stem-*.ogg").Select(stem => AudioClip.FromFile(stem.FullName).DecodeMono()).ToList();
            if (stems.Count == 0) continue;

            var sum = new float[stems.Max(stem => stem.Length)];
            foreach (var stem in stems)
            {
                for (var i = 0; i < stem.Length; i++) sum[i] += stem[i];
            }

            yield return ($"{song.Name} stems", sum, false);
        }
    }

    private static double Seconds(long frames) => AudioFormat.ToSeconds(frames);

    private static double Decibels(double gain) => 20 * Math.Log10(Math.Max(Math.Abs(gain), 1e-6));

    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
