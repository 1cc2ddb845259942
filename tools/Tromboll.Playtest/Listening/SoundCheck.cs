namespace Tromboll.Playtest.Listening;

/// <summary>
/// Takes a <see cref="Recording"/> apart, screen by screen, against the clips that the game asked for: how much of each
/// music's opening was lost, how far the limiter ducked, the true peak, the loudness, and how far each sound that was cued
/// for a beat landed from the song's beat.
/// </summary>
public static class SoundCheck
{
    // Music is recognised by a stretch after its opening, which a late start would not have cut.
    private const double MatchFrom = 0.3, MatchUntil = 1.0;
    private const double MostMisplaced = 0.02;

    // The opening is read in windows of 2 ms, over its first 300 ms: in one of a millisecond, the music that a new one follows
    // can drown a soft first note.
    private const int Window = AudioFormat.SampleRate / 500;
    private const double OpeningRead = 0.3;

    // A cued sound is looked for this far either side of where it was pinned, over its first 100 ms.
    private const double CueSearch = 0.005, CueHeard = 0.1;
    private const double MatchScore = 0.1, Prominence = 0.05;
    private const int NearbyFrames = 4;

    public static List<ScreenSound> Analyse(Recording recording)
    {
        var stereo = recording.Captured;
        var mono = new float[stereo.Length / 2];
        for (var i = 0; i < mono.Length; i++) mono[i] = (stereo[2 * i] + stereo[2 * i + 1]) / 2;
        var edges = Edges(mono);

        var clips = new Dictionary<AudioClip, float[]>();
        float[] Samples(AudioClip clip) => clips.TryGetValue(clip, out var samples) ? samples : clips[clip] = clip.DecodeMono();
        var clipEdges = new Dictionary<AudioClip, float[]>();
        float[] EdgesOf(AudioClip clip) => clipEdges.TryGetValue(clip, out var samples) ? samples : clipEdges[clip] = Edges(Samples(clip));

        // Beats are counted from the latest start of the song's stems, which a resume moves.
        long? songOrigin = null;
        List<ScreenSound> screens = [];
        var sounds = recording.Sounds.OrderBy(entry => entry.Sound.From).ToList();
        foreach (var screen in recording.Screens)
        {
            var (from, until) = (Index(screen.From), Index(Math.Min(screen.Until, recording.FirstFrame + mono.Length)));
            if (until - from < Window) continue;

            var part = stereo[(2 * from)..(2 * until)];
            List<double> openings = [], cues = [];
            var here = sounds.Where(entry => entry.Sound.From >= screen.From && entry.Sound.From < screen.Until).ToList();

            // The stems of a song start together and are heard as one.
            var starts = here.Where(entry => IsMusic(entry.Sound) && entry.Sound is { IsOneShot: false, FromStart: true })
                .GroupBy(entry => entry.Sound.Origin);
            foreach (var start in starts)
            {
                if (LostOpening(mono, Index(start.Key), Sum(start.Select(entry => Samples(entry.Sound.Clip)))) is { } lost)
                    openings.Add(lost);
            }

            var onBeat = 0;
            foreach (var (sound, secondsPerBeat, meantOnBeat) in here)
            {
                if (IsStem(sound)) songOrigin = sound.Origin;
                if (!meantOnBeat || songOrigin is not { } origin || secondsPerBeat <= 0) continue;

                onBeat++;
                if (Landing(edges, Index(sound.Origin), EdgesOf(sound.Clip)) is not { } landed) continue;

                var beat = AudioFormat.SampleRate * secondsPerBeat;
                var offBeat = ((landed - Index(origin)) % beat + beat) % beat;
                cues.Add(1000.0 * Math.Min(offBeat, beat - offBeat) / AudioFormat.SampleRate);
            }

            screens.Add(new ScreenSound(screen.Name, AudioFormat.ToSeconds(screen.From), AudioFormat.ToSeconds(until - from),
                openings, screen.LimiterDucking, Meters.TruePeak(part), Meters.Loudness(part, AudioFormat.SampleRate),
                onBeat, cues.Count, cues.Count == 0 ? null : cues.Max()));
        }

        return screens;

        int Index(long frame) => (int)Math.Clamp(frame - recording.FirstFrame, 0, mono.Length);
    }

    private static bool IsStem(PlayedSound sound) => sound.Group?.Name.StartsWith("Stem", StringComparison.Ordinal) == true;

    private static bool IsMusic(PlayedSound sound) => IsStem(sound) || sound.Group?.Name == SoundFxManager.MusicGroupName;

    private static float[] Sum(IEnumerable<float[]> clips)
    {
        var all = clips.ToList();
        var sum = new float[all.Max(clip => clip.Length)];
        foreach (var clip in all)
        {
            for (var i = 0; i < clip.Length; i++) sum[i] += clip[i];
        }

        return sum;
    }

    /// <summary>
    /// The milliseconds of the clip's opening that are not heard where its first sample was pinned, all that is read when it is
    /// not heard at all; null when the recording ends too soon to tell.
    /// </summary>
    public static double? LostOpening(float[] output, int pinned, float[] clip)
    {
        var (matchFrom, matchUntil) = (Frames(MatchFrom), Math.Min(Frames(MatchUntil), clip.Length));
        if (matchUntil <= matchFrom || pinned + matchUntil + Frames(MostMisplaced) >= output.Length) return null;

        // Where the clip lies, to the frame, and at what level.
        var (best, bestScore, level) = (0, 0.0, 0.0);
        for (var shift = -Frames(MostMisplaced); shift <= Frames(MostMisplaced); shift++)
        {
            var (product, power) = (0.0, 0.0);
            for (var i = matchFrom; i < matchUntil; i++)
            {
                var heard = output[Math.Max(pinned + shift + i, 0)];
                product += heard * clip[i];
                power += heard * heard;
            }

            var score = product / Math.Sqrt(Math.Max(power, 1e-12));
            if (score > bestScore) (best, bestScore) = (shift, score);
        }

        // A music that is not heard even later has lost all of its opening that is read.
        var own = 0.0;
        for (var i = matchFrom; i < matchUntil; i++) own += clip[i] * clip[i];
        for (var i = matchFrom; i < matchUntil; i++) level += output[pinned + best + i] * clip[i];
        level /= Math.Max(own, 1e-12);
        if (level <= 0.01) return 1000 * OpeningRead;

        // The opening is read a window at a time: how much of the clip each one carries. What is lost reads 0 and what is
        // heard the clip's level; other sounds scatter both, so the step is put where it fits best in the least squares.
        var windows = Math.Min(Frames(OpeningRead), clip.Length) / Window;
        var energies = Enumerable.Range(0, windows).Select(w => Energy(clip, w * Window)).ToArray();
        // A window far softer than the loudest tells nothing under another sound.
        var floor = energies.Max() * 0.05;
        var sounding = Enumerable.Range(0, windows).Where(w => energies[w] >= floor).ToArray();
        if (sounding.Length == 0) return null;

        var carried = sounding.Select(w =>
        {
            var product = 0.0;
            for (var i = w * Window; i < (w + 1) * Window; i++) product += output[Math.Max(pinned + best + i, 0)] * clip[i];
            return product / energies[w];
        }).ToArray();
        var (step, leastCost) = (0, double.PositiveInfinity);
        for (var candidate = 0; candidate <= sounding.Length; candidate++)
        {
            var cost = 0.0;
            for (var k = 0; k < sounding.Length; k++)
            {
                var error = carried[k] - (k < candidate ? 0 : level);
                cost += energies[sounding[k]] * error * error;
            }

            if (cost < leastCost) (step, leastCost) = (candidate, cost);
        }

        // Soft windows in between are not read: what is lost reaches at least past the last that reads 0.
        var lostWindows = step == 0 ? 0 : sounding[step - 1] + 1 - sounding[0];
        return lostWindows * 1000.0 * Window / AudioFormat.SampleRate + 1000.0 * Math.Max(best, 0) / AudioFormat.SampleRate;
    }

    /// <summary>
    /// The frame at which a one-shot is heard, looked for around where it was pinned; null when it is drowned. Give both as
    /// <see cref="Edges"/>: a tone matches itself a period away almost as well as in place, its attack does not.
    /// </summary>
    public static int? Landing(float[] output, int pinned, float[] clip)
    {
        var length = Math.Min(Frames(CueHeard), clip.Length);
        if (pinned - Frames(CueSearch) < 0 || pinned + Frames(CueSearch) + length >= output.Length) return null;

        var own = 0.0;
        for (var i = 0; i < length; i++) own += clip[i] * clip[i];
        var scores = new double[2 * Frames(CueSearch) + 1];
        for (var k = 0; k < scores.Length; k++)
        {
            var (product, power) = (0.0, 0.0);
            for (var i = 0; i < length; i++)
            {
                var heard = output[pinned + k - Frames(CueSearch) + i];
                product += heard * clip[i];
                power += heard * heard;
            }

            scores[k] = product / Math.Sqrt(Math.Max(power * own, 1e-18));
        }

        // The match must stand out from any other place a little way off, or the music has drowned it.
        var best = Array.IndexOf(scores, scores.Max());
        var elsewhere = scores.Where((_, k) => Math.Abs(k - best) > NearbyFrames).DefaultIfEmpty(0).Max();
        return scores[best] >= MatchScore && scores[best] - elsewhere >= Prominence ? pinned + best - Frames(CueSearch) : null;
    }

    /// <summary>The second difference of a signal: its changes, with the music's low notes taken away.</summary>
    public static float[] Edges(float[] signal)
    {
        var edges = new float[signal.Length];
        for (var i = 2; i < signal.Length; i++) edges[i] = signal[i] - 2 * signal[i - 1] + signal[i - 2];
        edges[1] = signal[1] - 2 * signal[0];
        edges[0] = signal[0];
        return edges;
    }

    private static double Energy(float[] clip, int start)
    {
        var sum = 0.0;
        for (var i = start; i < start + Window; i++) sum += clip[i] * clip[i];
        return sum;
    }

    private static int Frames(double seconds) => (int)AudioFormat.ToFrames(seconds);

    /// <summary>What one screen sounded like.</summary>
    /// <param name="LostOpenings">For each music that started there, the milliseconds of its opening that were not heard.</param>
    /// <param name="LimiterDucking">The deepest that the limiter ducked the mix, in decibels.</param>
    /// <param name="TruePeak">In dBTP.</param>
    /// <param name="Loudness">Integrated and gated, in LUFS; null when too short or silent.</param>
    /// <param name="Cues">The sounds meant for a beat of the song: the count-downs, the metronome and the pick-ups.</param>
    /// <param name="CuesHeard">Those that could be told apart from the music, which drowns some.</param>
    /// <param name="CuesOffBeat">The furthest of those from the song's beat, in milliseconds.</param>
    public sealed record ScreenSound(string Name, double Start, double Seconds, List<double> LostOpenings, float LimiterDucking,
        double TruePeak, double? Loudness, int Cues, int CuesHeard, double? CuesOffBeat);
}
