/*
 * Checks how a sitting sounds in one of two ways. By default Run plays a headless game, has the
 * sitting recorded, analyses it screen by screen, prints a line for each and turns Faults'
 * findings into errors. Given a recording it starts no game and leaves both report and errors to
 * RecordedSitting, which applies the lost-opening and true-peak limits declared here.
 */
using System.CommandLine;
using System.Globalization;

namespace Tromboll.Playtest.Listening;

/// <summary>Records what a sitting sounds like and takes it apart, screen by screen.</summary>
public sealed class ListenVerb : Verb
{
    /// <summary>What a sitting must keep to.</summary>
    public const double MostLostOpening = 0, MostDucking = 0.5, MostTruePeak = -1, MostOffBeat = 1;

    private readonly Option<int> _levels = new("--levels")
    {
        HelpName = "N",
        Description = "Levels to play before the sitting ends on the map; 0 plays a whole walk, to the menu after its total.",
        DefaultValueFactory = _ => 1,
    };

    private readonly Option<int> _pauses =
        new("--pauses") { HelpName = "N", Description = "Pauses in each level.", DefaultValueFactory = _ => 1 };

    /// <summary>
    /// It has no default, so leaving it out reads as null, and that is what sends Run on to play a
    /// game.
    /// </summary>
    private readonly Option<string> _recording = new("--recording")
    {
        HelpName = "FILE",
        Description = "Takes apart what a real window played instead, as SDL's disk driver writes it, and plays nothing.",
    };

    public ListenVerb() : base("listen", "Records a sitting's sound and reports, for each screen, lost openings, limiting, peaks and timing.")
    {
        Add(_levels);
        Add(_pauses);
        Add(_recording);
    }

    /// <summary>What is wrong with a sitting's sound, one line a fault.</summary>
    public static IEnumerable<string> Faults(IEnumerable<SoundCheck.ScreenSound> screens)
    {
        // The limits themselves pass, as each test is strict: a true peak of -1 dBTP is accepted,
        // -0.9 is a fault. A screen can give one line for each lost opening but at most one for
        // each other measure.
        foreach (var screen in screens)
        {
            var at = FormattableString.Invariant($"{screen.Name} at {screen.Start:0.00} s");
            foreach (var lost in screen.LostOpenings.Where(lost => lost > MostLostOpening))
                yield return FormattableString.Invariant($"{at}: a music loses {lost:0} ms of its opening");
            if (screen.LimiterDucking > MostDucking)
                yield return FormattableString.Invariant($"{at}: the limiter ducks {screen.LimiterDucking:0.00} dB");
            if (screen.TruePeak > MostTruePeak) yield return FormattableString.Invariant($"{at}: true peak {screen.TruePeak:0.00} dBTP");
            if (screen.CuesOffBeat > MostOffBeat)
                yield return FormattableString.Invariant($"{at}: a sound for the beat lands {screen.CuesOffBeat:0.00} ms off it");
        }
    }

    protected override void Run(ParseResult given, HeadlessGameOptions options, VerbResult result)
    {
        if (given.GetValue(_recording) is { } file)
        {
            // Returning after this leaves the level and pause counts unread.
            RecordedSitting.Report(file, line => Report($"{line}"), result);
            return;
        }

        // Clips are decoded in the background, as for a real device, so that music that does not wait for them is heard late.
        using var game = HeadlessGame.Start(options with { LeavesIntro = true, DecodesAhead = true });
        var recording = Sitting.Record(game, given.GetValue(_levels), given.GetValue(_pauses), options.Seed);
        // Samples are interleaved stereo, so halving gives frames: at a rate of 48000, 960000
        // samples are 10 s.
        Report($"Recorded {recording.Captured.Length / 2 / (double)AudioFormat.SampleRate:0} s; taking it apart");

        // The recording reads its captured samples through the game's speakers, so the game must
        // not be disposed before this is done.
        var screens = SoundCheck.Analyse(recording);
        foreach (var screen in screens)
        {
            // Losses of 0 and 12 ms print as [0,12], and a screen with none listed as [].
            var lost = string.Join(",", screen.LostOpenings.Select(ms => ms.ToString("0", CultureInfo.InvariantCulture)));
            Report($"{screen.Name,-24} {screen.Seconds,6:0.0} s  lost [{lost}] ms  limiter {screen.LimiterDucking:0.00} dB  peak {screen.TruePeak:0.0} dBTP  {screen.Loudness:0.0} LUFS  {screen.CuesHeard}/{screen.Cues} cues heard, {screen.CuesOffBeat:0.00} ms off");
        }

        result["screens"] = screens;
        result.Errors.AddRange(Faults(screens));
    }
}
