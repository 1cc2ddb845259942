using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using Tromboll.Playtest.Levels;

namespace Tromboll.Playtest.Bench;

/// <summary>Measures the busiest level with a team of six, from its loading to its finish line.</summary>
public sealed class BenchVerb : Verb
{
    /// <summary>The simulated rates: that of a quick machine, and the least that software rendering must keep up.</summary>
    private const int FramesPerSecond = 60, DrawnFramesPerSecond = 30;

    private const double BytesPerMegabyte = 1 << 20;

    private static readonly LevelOptions Busiest = new() { Level = 605, Team = [1, 4, 5, 7, 8, 10] };

    private readonly Option<int> _level = new("--level")
    {
        HelpName = "ID",
        Description = "Another level than the busiest.",
        DefaultValueFactory = _ => Busiest.Level,
    };

    private readonly Option<bool> _draw = new("--draw") { Description = "Also draws every frame, without post-processing." };

    public BenchVerb() : base("bench", "Measures the busiest level with a team of six.")
    {
        Add(_level);
        Add(_draw);
    }

    protected override void Run(ParseResult given, HeadlessGameOptions options, VerbResult result)
    {
        using var screen = given.GetValue(_draw) ? new HiddenScreen(options.WindowSize) : null;
        using var game = HeadlessGame.Start(options with
        {
            FramesPerSecond = screen is null ? FramesPerSecond : DrawnFramesPerSecond,
            DecodesAhead = true,
        });
        game.World.Preferences.SetInt(Settings.PostProcessingPreference, 0);

        var meter = new FrameMeter(game, screen);
        game.RunFrame(); // The first picture is the cost of starting the game, not of loading a level.
        var run = Load(game, Busiest with { Level = given.GetValue(_level) }, out var loading);

        // Said once, before the measuring: a line written during the song would be timed with the frame that wrote it.
        Report($"Playing {run.Song.FinishLine} beats");
        var player = new ScriptedPlayer(
            run, PlayerSkill.Perfect with { UsesTeam = true }, new KeyboardControls(game), new Random(~options.Seed));

        meter.Clear();
        var (began, collections, wallClock) = (game.Now, GC.CollectionCount(2), Stopwatch.StartNew());
        player.PlayUntil(() => false);
        var (seconds, frames) = (wallClock.Elapsed.TotalSeconds, meter.Frames);

        result["gen2Collections"] = GC.CollectionCount(2) - collections;
        result["realTimeRatio"] = Math.Round((game.Now - began) / seconds, 1);
        result["frameMsP50"] = Math.Round(Percentile(frames, 50, frame => frame.Work.TotalMilliseconds), 3);
        result["frameMsP99"] = Math.Round(Percentile(frames, 99, frame => frame.Work.TotalMilliseconds), 3);
        result["bytesPerFrameP50"] = Percentile(frames, 50, frame => frame.Bytes);
        result["loadSeconds"] = Math.Round(loading.TotalSeconds, 2);
        result["loadAverage"] = LoadAverage();
        if (screen is null) return;

        result["fps"] = Math.Round(frames.Count / seconds, 1);
        result["triangles"] = frames.Max(frame => frame.Triangles);
        result["drawCalls"] = frames.Max(frame => frame.DrawCalls);
        result["peakRssMb"] = Math.Round(Process.GetCurrentProcess().PeakWorkingSet64 / BytesPerMegabyte);
    }

    /// <summary>
    /// A level has loaded when its team has been drawn and its song is decoded. The wait for the music then passes in real
    /// time, as it does for a player: that is when the runtime optimises the busy code.
    /// </summary>
    private static LevelRun Load(HeadlessGame game, LevelOptions level, out TimeSpan loading)
    {
        var watch = Stopwatch.StartNew();
        game.FrameEnded += Wait;
        var run = LevelRun.Enter(game, level);
        game.FrameEnded -= Wait;
        loading = watch.Elapsed;
        return run;

        void Wait()
        {
            if (!watch.IsRunning)
            {
                Thread.Sleep(TimeSpan.FromSeconds(game.World.Time.UnscaledDelta));
            }
            else if (game.World.Scenes.FindFirst<InGameCharacterController>() is { CurrentCharacters.Count: > 0 })
            {
                var stems = game.Get<GameMusicController>().audioSources;
                SpinWait.SpinUntil(() => stems.All(stem => stem.LoadState != ClipLoadState.Loading));
                watch.Stop();
            }
        }
    }

    /// <summary>The system's load over the last minute, which the figures depend on: the machine may be shared.</summary>
    private static double? LoadAverage() =>
        File.Exists("/proc/loadavg") ? double.Parse(File.ReadAllText("/proc/loadavg").Split(' ')[0], CultureInfo.InvariantCulture) : null;

    private static double Percentile(IReadOnlyList<FrameCost> frames, int percent, Func<FrameCost, double> figure) =>
        frames.Select(figure).Order().ElementAt((frames.Count - 1) * percent / 100);
}
