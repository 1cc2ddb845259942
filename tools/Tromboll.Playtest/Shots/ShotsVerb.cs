/*
 * Finds all shot lists, filters their shots by name and takes them one after another, each in a
 * freshly started game. Pictures go through one shared Darkroom, whose Taken event lets the
 * Proofreader check them. Errors are gathered per shot in the result, and a contact sheet closes
 * the run.
 */
using System.CommandLine;
using Tromboll.Desktop.Launch;

namespace Tromboll.Playtest.Shots;

/// <summary>
/// Saves every <see cref="Shot"/> as a PNG, and a sheet of them all. A shot that fails does not stop the others.
/// </summary>
public sealed class ShotsVerb : Verb
{
    private readonly Option<string> _out =
        new("--out") { HelpName = "DIR", Description = "Where the pictures go.", Required = true };

    private readonly Option<string> _only =
        new("--only") { HelpName = "TEXT", Description = "Only shots with this in their name." };

    private readonly LanguageOption _language = new();

    private readonly Option<WindowSize> _size = CommandLine.SizeOption("The size of the pictures.");

    public ShotsVerb() : base("shots", "Saves a picture of every screen, level, model and clip.")
    {
        Add(_out);
        Add(_only);
        Add(_language);
        Add(_size);
    }

    protected override void Run(ParseResult given, HeadlessGameOptions options, VerbResult result)
    {
        var only = given.GetValue(_only) ?? "";
        var shots = AllShots().Where(shot => shot.Name.Contains(only, StringComparison.OrdinalIgnoreCase)).ToList();
        // Thrown before the output folder is opened; the base class turns it into an error in the
        // JSON and exit code 1.
        if (shots.Count == 0) throw new HeadlessRunException($"No shot has '{only}' in its name.");

        var language = _language.ValueIn(given);

        using var darkroom = new Darkroom(given.GetValue(_out)!);
        var proofreader = new Proofreader();
        darkroom.Taken += proofreader.Read;
        result["files"] = darkroom.Files;
        // The proofreader's sets go in while still empty and fill up during the loop, as the
        // result is serialized only after Run returns.
        result["missingKeys"] = proofreader.MissingKeys;
        result["missingGlyphs"] = proofreader.MissingGlyphs;
        result["overflowingLabels"] = proofreader.OverflowingLabels;
        result["coveringNotices"] = proofreader.CoveringNotices;

        foreach (var shot in shots)
        {
            // A shot's own size wins over --size, and its Options come last, so they can override
            // either.
            var start = shot.Options(options with { WindowSize = shot.Size ?? given.GetValue(_size) });
            if (Take(shot, start, language, darkroom) is { } error) result.Errors.Add($"{shot.Name}: {error}");
        }

        // Without a single picture, as when no game would start, there is nothing to lay out.
        if (darkroom.Files.Count == 0) return;
        using var sheet = ContactSheet.Of(darkroom.Files);
        darkroom.Save(sheet, "sheet");
    }

    /// <summary>
    /// Shots are listed before any game runs, so Shots() must leave game access to the delegates. A
    /// list needs a parameterless constructor, and IsClass keeps the interface itself out. Sorting
    /// by name gives a stable order, which reflection does not promise.
    /// </summary>
    private static IEnumerable<Shot> AllShots() => typeof(ShotsVerb).Assembly.GetTypes()
        .Where(type => type.IsClass && type.IsAssignableTo(typeof(IShotList)))
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .SelectMany(type => ((IShotList)Activator.CreateInstance(type)!).Shots());

    /// <summary>Returns what went wrong, if anything did.</summary>
    private static string? Take(Shot shot, HeadlessGameOptions options, Language? language, Darkroom darkroom)
    {
        try
        {
            // What is asked about a save that does not load is asked in the system's language.
            using var game = HeadlessGame.Start(options with { SystemLanguage = language?.GetCode() ?? options.SystemLanguage });
            if (language is not null) LanguageOption.Speak(language);
            shot.Arrange(new ShotSession(game, shot.Name, darkroom));
            // Comes after the arrangement, so if that throws, the pictures already snapped stay
            // but this one is missing.
            darkroom.Take(game.World, shot.Name);
            return null;
        }
        catch (Exception exception)
        {
            // An expected failure needs only its message; any other keeps its type and stack
            // trace.
            return exception is HeadlessRunException ? exception.Message : exception.ToString();
        }
    }
}
