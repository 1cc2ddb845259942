using System.CommandLine;
using System.Text.Json;
using Tromboll.Desktop.Launch;
using Tromboll.Playtest.Levels;

namespace Tromboll.Playtest;

/// <summary>
/// A verb of the tool. Each takes a seed and a data folder, ends with one line of JSON, and fails when it has errors.
/// </summary>
public abstract class Verb : Command
{
    private const int BeatsBetweenReports = 32;

    private readonly Option<int> _seed = new("--seed") { HelpName = "N", Description = "The same seed gives the same run." };

    private readonly Option<string> _dataDirectory = new("--data-dir")
    {
        HelpName = "DIR",
        Description = "The game's data folder; by default a fresh temporary one.",
    };

    protected Verb(string name, string description) : base(name, description)
    {
        Add(_seed);
        Add(_dataDirectory);
        SetAction(Execute);
    }

    /// <summary>Does the work, and adds its fields and errors to the result as it goes.</summary>
    /// <param name="options">The start of the game that the common options ask for.</param>
    protected abstract void Run(ParseResult given, HeadlessGameOptions options, VerbResult result);

    /// <summary>Shows progress on standard error, which leaves the result the last line of the output.</summary>
    protected static void Report(FormattableString progress) => Console.Error.WriteLine(FormattableString.Invariant(progress));

    /// <summary>Shows how far a run has got, now and then.</summary>
    protected static void ReportBeats(LevelRun run) => run.Clock.BeatPlayed.Subscribe(run.Clock, beat =>
    {
        if (beat % BeatsBetweenReports == 0 && !run.Hub.HasEnded) Report($"Beat {beat} of {run.Song.FinishLine}");
    });

    /// <summary>An option that takes one of some words, by default the first.</summary>
    protected static Option<string> OneOf(string name, string description, params string[] words) =>
        new Option<string>(name) { Description = description, DefaultValueFactory = _ => words[0] }.AcceptOnlyFromAmong(words);

    private int Execute(ParseResult given)
    {
        var result = new VerbResult();
        try
        {
            var folder = given.GetValue(_dataDirectory) is { } path ? new DataFolder(path) : null;
            Run(given, new HeadlessGameOptions { Seed = given.GetValue(_seed), DataFolder = folder }, result);
        }
        catch (Exception exception) when (exception is HeadlessRunException or LaunchException || exception.IsFileError())
        {
            result.Errors.Add(exception.Message);
        }

        foreach (var error in result.Errors) Report($"Error: {error}");
        result["errors"] = result.Errors;
        Console.WriteLine(JsonSerializer.Serialize(result));
        return result.Errors.Count == 0 ? 0 : 1;
    }
}
