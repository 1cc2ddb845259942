/*
 * Checks the timing window by playing each combination of level, frame rate and offset as a game
 * of its own. Run builds the list of cases, plays them in parallel where it may, and sums up once
 * all have ended. Play does one case: it listens to the clock's verdicts while a scripted player
 * presses at a constant offset, and collects the unwanted ones as faults. A case whose game fails
 * leaves an error instead of a run, and the others go on.
 */
using System.CommandLine;
using System.Globalization;
using static Tromboll.Game.Run.Clock.TempoControllerFeedbacks;

namespace Tromboll.Playtest.Levels;

/// <summary>
/// Has the perfect player play levels with every press the same way off the beat, at several frame rates. Each of its presses
/// falls inside the Perfect+ window, so anything but Perfect+ is the game's fault.
/// </summary>
public sealed class TimingVerb : Verb
{
    private readonly Option<string> _levels =
        new("--levels") { HelpName = "101,201", Description = "Level ids; by default every level of the map." };

    private readonly Option<string> _offsets = new("--offsets")
    {
        HelpName = "MS,MS",
        Description = "How late the presses are; negative for early.",
        DefaultValueFactory = _ => "-120,-60,60,120",
    };

    private readonly Option<string> _framesPerSecond =
        new("--fps") { HelpName = "N,N", Description = "Frame rates.", DefaultValueFactory = _ => "24,60,144" };

    private readonly Option<int> _jobs =
        new("--jobs") { HelpName = "N", Description = "Games played side by side, without --data-dir.", DefaultValueFactory = _ => 1 };

    public TimingVerb() : base("timing", "Plays levels on the beat's either side, and reports every press not taken as Perfect+.")
    {
        foreach (var option in (Option[])[_levels, _offsets, _framesPerSecond, _jobs]) Add(option);
    }

    /// <summary>Plays one level through to its finish line, and tells every verdict but Perfect+ with its beat.</summary>
    /// <param name="offset">In seconds.</param>
    public static OffBeatRun Play(HeadlessGameOptions options, int level, double framesPerSecond, double offset)
    {
        using var game = HeadlessGame.Start(options with { FramesPerSecond = framesPerSecond });
        var run = LevelRun.Enter(game, new LevelOptions { Level = level });
        List<string> faults = [];
        // Subscribing after Enter but before PlayRun catches the verdicts on the player's presses,
        // each noted with the pulse at that moment.
        run.Clock.Judged.Subscribe(run.Clock, verdict =>
        {
            // Two more verdicts pass besides Perfect+: presses while interaction is not allowed,
            // and the steps that automatic rhythm takes itself.
            if (verdict is not (PerfectPlus or UserInteractionNotAllowed or AutoSyncAutomaticAdvance))
                faults.Add(FormattableString.Invariant($"{verdict} at beat {run.Clock.PulseBeats:F2}"));
        });

        // Perfect has no spread and drops nothing, so each drawn error equals the offset exactly.
        var skill = PlayerSkill.Perfect with { Offset = offset };
        var report = new ScriptedPlayer(run, skill, new KeyboardControls(game), new Random(~options.Seed)).PlayRun();
        if (report.Results.GameOver) faults.Add("game over");
        return new OffBeatRun(level, framesPerSecond, offset, report.Results, faults);
    }

    protected override void Run(ParseResult given, HeadlessGameOptions options, VerbResult result)
    {
        // Without --levels, a game is started just to read the level ids.
        var levels = given.GetValue(_levels) is { } chosen ? Numbers(chosen) : LevelsOfTheMap(options);
        // With the default rates and offsets each level makes 3 x 4 = 12 cases. ToList parses the
        // lists here, so a malformed number throws before a case is played.
        var cases = (from level in levels
                     from rate in Numbers(given.GetValue(_framesPerSecond)!)
                     from offset in Numbers(given.GetValue(_offsets)!)
                     select (level, rate, offset / 1000)).ToList();

        // Each worker writes only the slot of its own case, so the array needs no lock and keeps
        // the order of the cases.
        var runs = new OffBeatRun?[cases.Count];
        // Games side by side cannot share one data folder.
        var jobs = options.DataFolder is null ? Math.Max(given.GetValue(_jobs), 1) : 1;
        // The floor of 1 matters because MaxDegreeOfParallelism rejects 0 and takes -1 as no
        // limit.
        var parallel = new ParallelOptions { MaxDegreeOfParallelism = jobs };
        Parallel.For(0, cases.Count, parallel, i =>
        {
            var (level, rate, offset) = cases[i];
            try
            {
                runs[i] = Play(options, (int)level, rate, offset);
            }
            catch (HeadlessRunException exception)
            {
                // The error list is shared by the workers, hence the lock. The slot stays null.
                lock (result.Errors) result.Errors.Add($"{Describe(level, rate, offset)}: {exception.Message}");
                return;
            }

            Report($"{Describe(level, rate, offset)}: {runs[i]!.Results.countPerfectoPlus} Perfect+, {runs[i]!.Faults.Count} faults");
        });

        // OfType skips the null slots of failed cases, so the sums cover only games that reached
        // their end.
        var played = runs.OfType<OffBeatRun>().ToList();
        result["runs"] = played.Count;
        result["perfectPlus"] = played.Sum(run => run.Results.countPerfectoPlus);
        result["lost"] = played.Sum(run => run.Results.countPerdido);
        result["faults"] = played.Where(run => run.Faults.Count > 0)
            .ToDictionary(run => Describe(run.Level, run.FramesPerSecond, run.Offset), run => run.Faults);
        foreach (var run in played.Where(run => run.Faults.Count > 0))
            result.Errors.Add($"{Describe(run.Level, run.FramesPerSecond, run.Offset)}: {string.Join(", ", run.Faults)}");
    }

    /// <summary>
    /// The sign is shown for late presses too: an offset of 0.06 gives "101 at 60 fps, +60 ms".
    /// </summary>
    private static string Describe(double level, double framesPerSecond, double offset) =>
        FormattableString.Invariant($"{level} at {framesPerSecond} fps, {offset * 1000:+0;-0} ms");

    /// <summary>
    /// The invariant culture keeps the point as decimal sign, since the comma separates entries.
    /// </summary>
    private static double[] Numbers(string list) =>
        [.. list.Split(',').Select(text => double.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture))];

    private static double[] LevelsOfTheMap(HeadlessGameOptions options)
    {
        // The ids are copied into an array before the game is disposed, and it is gone before the
        // first case starts.
        using var game = HeadlessGame.Start(options);
        return [.. GameManager.Instance.ModelData.LevelModels.Where(model => model.Row > 0).Select(model => (double)model.LevelId)];
    }
}

/// <summary>A level played with every press the same seconds off the beat.</summary>
/// <param name="Faults">Every verdict that was not Perfect+, with its beat; a game over too.</param>
public sealed record OffBeatRun(int Level, double FramesPerSecond, double Offset, LevelResults Results, List<string> Faults);
