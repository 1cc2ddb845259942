using System.CommandLine;
using Tromboll.Desktop.Launch;

namespace Tromboll.Playtest.Shots;

/// <summary>Saves every <see cref="Shot"/> as a PNG, and a sheet of them all. A shot that fails does not stop the others.</summary>
public sealed class ShotsVerb : Verb
{
    private readonly Option<string> _out = new("--out") { HelpName = "DIR", Description = "Where the pictures go.", Required = true };
    private readonly Option<string> _only = new("--only") { HelpName = "TEXT", Description = "Only shots with this in their name." };
    private readonly Option<string> _language = new("--language") { HelpName = "CODE", Description = "For instance en, ar or pt-BR." };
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
        if (shots.Count == 0) throw new HeadlessRunException($"No shot has '{only}' in its name.");

        using var darkroom = new Darkroom(given.GetValue(_out)!);
        result["files"] = darkroom.Files;

        options = options with { SystemLanguage = given.GetValue(_language) ?? options.SystemLanguage };
        foreach (var shot in shots)
            Take(shot, shot.Options(options with { WindowSize = shot.Size ?? given.GetValue(_size) }), darkroom, result.Errors);

        if (darkroom.Files.Count == 0) return;
        using var sheet = ContactSheet.Of(darkroom.Files);
        darkroom.Save(sheet, "sheet");
    }

    private static IEnumerable<Shot> AllShots() => typeof(ShotsVerb).Assembly.GetTypes()
        .Where(type => type.IsClass && type.IsAssignableTo(typeof(IShotList)))
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .SelectMany(type => ((IShotList)Activator.CreateInstance(type)!).Shots());

    private static void Take(Shot shot, HeadlessGameOptions options, Darkroom darkroom, List<string> errors)
    {
        try
        {
            using var game = HeadlessGame.Start(options);
            shot.Arrange(new ShotSession(game, shot.Name, darkroom));
            darkroom.Take(game.World, shot.Name);
        }
        catch (Exception exception)
        {
            errors.Add($"{shot.Name}: {(exception is HeadlessRunException ? exception.Message : exception)}");
        }
    }
}
