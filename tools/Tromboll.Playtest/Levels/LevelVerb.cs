/*
 * Plays one level from its first pulse through its results and writes the figures to the verb's
 * result. Run starts a game, enters the level with what LevelOf read from the command line, and
 * lets a ScriptedPlayer press keys in it. The run to the finish line comes first and the results
 * screens second, because both work on the same live game. Options given in milliseconds or
 * percent are converted here, since the player and the host take seconds and fractions.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;

namespace Tromboll.Playtest.Levels;

/// <summary>Has a scripted player play one level through its results.</summary>
public sealed class LevelVerb : Verb
{
    private readonly Option<int> _level = new("--level") { HelpName = "ID", Description = "For instance 101.", Required = true };
    private readonly Option<string> _song = new("--song") { HelpName = "NAME", Description = "The song's short name." };
    private readonly Option<string> _player =
        OneOf("--player", "Who plays.", [.. PlayerSkill.Named.Keys]);
    private readonly Option<double> _offset = Number("--offset", "MS", "How late every press is; negative for early.");
    private readonly Option<double> _framesPerSecond = Number("--fps", "N", "Frames a second; by default the game's own.");
    private readonly Option<string> _team =
        new("--team") { HelpName = "1,2,3", Description = "Character ids, the leader first." };
    private readonly Option<bool> _autoRhythm = new("--auto-rhythm") { Description = "The team steps forward by itself." };
    private readonly Option<int> _pauses = new("--pauses") { HelpName = "N", Description = "How often the player pauses." };
    private readonly Option<double> _stall = Number("--stall", "MS", "Freezes one frame in the middle of the song.");
    private readonly Option<double> _audioSkew = Number("--audio-skew", "PERCENT", "How much too fast the audio device plays.");

    public LevelVerb() : base("level", "Plays one level through its results.")
    {
        Option[] options = [_level, _song, _player, _offset, _framesPerSecond, _team, _autoRhythm, _pauses, _stall, _audioSkew];
        foreach (var option in options) Add(option);
    }

    protected override void Run(ParseResult given, HeadlessGameOptions options, VerbResult result)
    {
        var wallClock = Stopwatch.StartNew();
        // An absent --fps reads as 0 and becomes null, which leaves the frame rate to the game.
        // The skew is handed on as a fraction, so 0.5 percent becomes 0.005.
        using var game = HeadlessGame.Start(options with
        {
            FramesPerSecond = given.GetValue(_framesPerSecond) is > 0 and var rate ? rate : null,
            AudioSkew = given.GetValue(_audioSkew) / 100,
        });
        var run = LevelRun.Enter(game, LevelOf(given));
        ReportBeats(run);

        // The copy made by "with" leaves the shared skill in Named untouched. An --offset of -60
        // becomes -0.06, so presses come 60 ms early on average, with the skill's own spread
        // around that.
        var skill = PlayerSkill.Named[given.GetValue(_player)!] with { Offset = given.GetValue(_offset) / 1000 };
        // The complement gives the player a seed that differs from the run's own, yet the same
        // --seed repeats the same player.
        var player = new ScriptedPlayer(run, skill, new KeyboardControls(game), new Random(~options.Seed));
        var report = player.PlayRun(new Disturbances { Pauses = given.GetValue(_pauses), Stall = given.GetValue(_stall) / 1000 });
        // The report already exists here, so the finally block still writes the figures when the
        // results screens time out. Describing it only afterwards lets the results include the
        // bonus round.
        try
        {
            player.PlayResults();
        }
        finally
        {
            Describe(report, result);
            result["gameSeconds"] = Math.Round(game.Now, 2);
            result["wallSeconds"] = Math.Round(wallClock.Elapsed.TotalSeconds, 2);
        }
    }

    private static void Describe(LevelReport report, VerbResult result)
    {
        var results = report.Results;
        result["finished"] = !results.GameOver;
        result["gameOver"] = results.GameOver;
        result["beats"] = report.Beats;
        result["perfectPlus"] = results.countPerfectoPlus;
        result["perfect"] = results.countPerfecto;
        result["good"] = results.countBien;
        result["lost"] = results.countPerdido;
        result["hits"] = report.Hits;
        result["points"] = results.TotalGlowmer;
        result["coins"] = results.coins;
        // Seconds to milliseconds: a drift of 0.01234 is reported as 12.34.
        result["maxDriftMs"] = Math.Round(report.MaxDrift * 1000, 2);
    }

    private static Option<double> Number(string name, string helpName, string description) =>
        new(name) { HelpName = helpName, Description = description };

    /// <summary>
    /// Spaces around an id are accepted, so "1, 2" works; an empty entry, as in "1,,2", ends the
    /// run with an error, just like an id without a model.
    /// </summary>
    private static int CharacterId(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var id) && ModelData.GetCharacterModel(id) is not null
            ? id
            : throw new HeadlessRunException($"There is no character '{text}'.");

    private LevelOptions LevelOf(ParseResult given)
    {
        var level = new LevelOptions
        {
            Level = given.GetValue(_level),
            Song = given.GetValue(_song),
            AutoRhythm = given.GetValue(_autoRhythm),
        };
        // Without --team the default team of LevelOptions stands. The order given is kept, as the
        // first id is the leader's.
        return given.GetValue(_team) is { } team ? level with { Team = [.. team.Split(',').Select(CharacterId)] } : level;
    }
}
