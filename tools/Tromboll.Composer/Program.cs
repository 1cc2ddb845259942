/*
 * Runs the command line that renders the game's audio. The parser checks the names, then the
 * action builds one Publisher around one loaded sound font and hands it each name in turn through
 * Publish. The action's result becomes the exit code.
 */
using System.CommandLine;
using Tromboll.Composer;
using Tromboll.Composer.Effects;
using Tromboll.Composer.Songs;

const string Sounds = "Sounds";
string[] everything = [Sounds, .. Songbook.All.Select(score => score.Name)];

var names = new Argument<string[]>("names") { Description = "What to render; everything when nothing is named." };
// Any other name is a parse error, so the action never runs with it.
names.AcceptOnlyFromAmong(everything);
var output = new Option<string>("--out") { Description = "The resources folder.", DefaultValueFactory = _ => "resources" };
var soundFont = new Option<string>("--sound-font")
{
    Description = "The General MIDI sound font.",
    DefaultValueFactory = _ => "/usr/share/sounds/sf2/FluidR3_GM.sf2",
};

var command = new RootCommand("Renders Tromboll's songs, beat files and sound effects from their scores.")
{
    names, output, soundFont,
};
command.SetAction(arguments =>
{
    // Loading the font is inside the try, so a missing file also ends in a message and exit code
    // 1. What was written before a failure stays on disk.
    try
    {
        var publisher = new Publisher(arguments.GetRequiredValue(output), new SoundFont(arguments.GetRequiredValue(soundFont)));
        // The pattern needs at least one element, so an empty or null list falls back to
        // everything.
        foreach (var name in arguments.GetValue(names) is [_, ..] chosen ? chosen : everything)
        {
            Console.WriteLine($"Rendering {name}");
            Publish(publisher, name);
        }

        return 0;
    }
    catch (Exception error) when (error is IOException or InvalidDataException or FormatException or UnauthorizedAccessException)
    {
        Console.Error.WriteLine(error.Message);
        return 1;
    }
});
return command.Parse(args).Invoke();

// Sounds is tested first, so a score must not take that name. Single throws unless exactly one
// level song matches, so names in LevelSongs must be unique.
static void Publish(Publisher publisher, string name)
{
    if (name == Sounds)
        foreach (var effect in SoundEffects.All) publisher.PublishEffect(effect);
    else if (name == MenuTheme.Score.Name) publisher.PublishTheme(MenuTheme.Score);
    else publisher.PublishSong(Songbook.LevelSongs.Single(score => score.Name == name));
}
