using System.Globalization;

namespace Tromboll.Playtest.Listening;

/// <summary>
/// Reports on a real window's recording: the true peak and loudness of the whole, each music's starts with their lost
/// openings, how each music gave way to the next, and how a level's song stopped and came back. A lost opening or a true
/// peak over the sitting's limits is an error.
/// </summary>
public static class RecordedSitting
{
    private const double Heard = 0.05, Held = 0.9;

    public static void Report(string path, Action<string> report, VerbResult result)
    {
        var stereo = RecordedFile.Read(path);
        var mono = RecordedFile.Mono(stereo);
        var coarse = RecordedFile.Decimate(mono);
        var truePeak = Meters.TruePeak(stereo);
        report(Invariant($"{path}: {mono.Length / (double)AudioFormat.SampleRate:0.0} s, true peak {truePeak:0.00} dBTP, {Meters.Loudness(stereo, AudioFormat.SampleRate):0.0} LUFS, {stereo.Count(s => Math.Abs(s) >= 0.83f)} samples at the limiter's ceiling"));
        if (truePeak > ListenVerb.MostTruePeak) result.Errors.Add(Invariant($"true peak {truePeak:0.00} dBTP"));

        List<object> starts = [];
        List<(string Name, float[] Clip, bool Loops, int At, double Held)> musics = [];
        var found = Musics().SelectMany(music => RecordedFile.Starts(mono, music.Clip, coarse).Select(at =>
            (music.Name, music.Clip, music.Loops, At: at, Shape: Shape(RecordedFile.Gain(mono, music.Clip, at, at, mono.Length, music.Loops)))))
            .ToList();

        // All music is played at the same level; a phrase that a music repeats, or a song's stems inside its own loop, is
        // found lower.
        var loudest = found.Count == 0 ? 0 : found.Max(start => Decibels(start.Shape.Held));
        foreach (var (name, clip, loops, at, (held, rise)) in found.Where(start => Decibels(start.Shape.Held) > loudest - 1).OrderBy(start => start.At))
        {
            var lost = SoundCheck.LostOpening(mono, at, clip);
            musics.Add((name, clip, loops, at, held));
            report(Invariant($"{name,-28} at {Seconds(at),7:0.000} s  lost {lost:0} ms  level {Decibels(held),5:0.0} dB  rise {rise:0} ms"));
            starts.Add(new { name, at = Seconds(at), lost, level = Decibels(held), riseMs = rise });
            if (lost > ListenVerb.MostLostOpening) result.Errors.Add(Invariant($"{name} at {Seconds(at):0.000} s loses {lost:0} ms of its opening"));
            if (!loops) Follow(mono, clip, at, held, report);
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

    /// <summary>
    /// Follows a song from its start: how far its level dipped while it played, a dip that the limiter would make, and each
    /// time that it stopped and came back, where in the song it came back and how it rose.
    /// </summary>
    private static void Follow(float[] mono, float[] song, int at, double held, Action<string> report)
    {
        const int window = RecordedFile.GainWindow;
        var stretch = AudioFormat.SampleRate / 2;
        var playFrom = Math.Max(at, 0);
        for (var round = 0; round < 10; round++)
        {
            var gains = RecordedFile.Gain(mono, song, at, playFrom, Math.Min(mono.Length, at + song.Length), loops: false);

            // Taken 50 ms at a time, what else plays scatters the reading less.
            var smooth = Enumerable.Range(0, gains.Length).Select(w => Median(gains[w..Math.Min(gains.Length, w + 5)])).ToArray();
            var stop = Array.FindIndex(smooth, Math.Min(10, smooth.Length), gain => gain < Heard * held);
            if (stop < 0) stop = gains.Length;
            var playing = smooth[Math.Min(10, stop)..Math.Max(10, stop - 10)];
            var dip = playing.Length == 0 ? 0 : Decibels(held) - Decibels(playing.Min());
            var dipAt = playFrom + (Math.Min(10, stop) + Array.IndexOf(playing, playing.DefaultIfEmpty(0).Min())) * window;
            var stoppedAt = playFrom + stop * window;
            report(Invariant($"  played from its {(playFrom - at) / (double)AudioFormat.SampleRate:0.00} s to its {(stoppedAt - at) / (double)AudioFormat.SampleRate:0.00} s, stopping at {Seconds(stoppedAt):0.000} s, dipping at most {dip:0.00} dB, at {Seconds(dipAt):0.000} s"));

            // Where it comes back: a stretch of the recording, played at the song's level, looked for within ten seconds of
            // where it stopped.
            int? back = null;
            var from = stoppedAt;
            for (; from + stretch < mono.Length && from < stoppedAt + 30 * AudioFormat.SampleRate && back is null; from += stretch / 2)
            {
                var place = RecordedFile.Locate(mono, from, stretch, song, stoppedAt - at - 10 * AudioFormat.SampleRate, stoppedAt - at + 10 * AudioFormat.SampleRate);
                if (place is { } found && Median(RecordedFile.Gain(mono, song, from - found, from, from + stretch, loops: false)) > Held * held)
                    back = from - found;
            }

            if (back is not { } resumed) return;

            // It comes back after the last window that is not heard before it is held again.
            var rising = RecordedFile.Gain(mono, song, resumed, stoppedAt, Math.Min(mono.Length, from + stretch), loops: false);
            var up = Array.FindIndex(rising, gain => gain > Held * held);
            var onset = up < 0 ? -1 : Array.FindLastIndex(rising, up, gain => !(gain > Heard * held)) + 1;
            if (onset <= 0) return;

            var shown = rising[(onset - 1)..Math.Min(rising.Length, onset + 9)].Select(gain => Math.Max(-60, Decibels(gain) - Decibels(held)));
            playFrom = stoppedAt + onset * window;
            report(Invariant($"  back at {Seconds(playFrom):0.000} s from its {(playFrom - resumed) / (double)AudioFormat.SampleRate:0.00} s, rising over {(up - onset + 1) * 10} ms, dB by 10 ms from the window before: {string.Join(" ", shown.Select(db => db.ToString("0.0", CultureInfo.InvariantCulture)))}"));
            at = resumed;
        }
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
