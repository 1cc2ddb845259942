/*
 * Declares the options, parses the arguments and turns them into a LaunchOptions for the play
 * callback. Mistakes are caught between parsing and invoking, so play runs only on arguments that
 * passed every validator. Whatever play returns becomes the exit code.
 */
using System.CommandLine;
using System.CommandLine.Invocation;
using System.CommandLine.Parsing;

namespace Tromboll.Desktop.Launch;

/// <summary>Reads the game's options, and answers <c>--help</c> and <c>--version</c>.</summary>
public static class CommandLine
{
    /// <summary>
    /// Differs from Launcher's FailureExitCode of 1, so a caller can tell a bad option from a
    /// failed start.
    /// </summary>
    public const int BadOptionExitCode = 2;

    /// <summary>Calls <paramref name="play"/> if the arguments ask to play, and returns the process's exit code.</summary>
    public static int Run(string[] arguments, Func<LaunchOptions, int> play, TextWriter output, TextWriter error)
    {
        var dataDirectory = new Option<string>("--data-dir")
        { HelpName = "DIR", Description = "Where saves, preferences and logs go." };
        dataDirectory.Validators.Add(RefuseBlank);
        var size = SizeOption("The window's size.");
        var fullscreen = new Option<bool>("--fullscreen")
        { Description = "Start on the whole screen; F11 or Alt+Enter switches." };
        var scene = new Option<string>("--scene") { HelpName = "NAME", Description = "Open this scene once the save is loaded." };
        var platform = new Option<string>("--platform") { Description = "With none, nothing is loaded or saved." };
        platform.AcceptOnlyFromAmong("desktop", "none");
        var oneThread = new Option<bool>("--one-thread") { Description = "For a graphics driver that fails on a second thread." };
        var address = new Argument<string>("address")
        {
            Description = "A link to open the game with.",
            Arity = ArgumentArity.ZeroOrOne,
        };
        // Words that match no option end up in this argument, so misspelt options are caught here.
        address.Validators.Add(RefuseUnknownOption);

        var root = new RootCommand("Tromboll: lead the parade, step on the beat.")
        {
            dataDirectory, size, fullscreen, scene, platform, oneThread, address,
        };
        // Without --platform the value is null, which is not "none", so the desktop platform is
        // used.
        root.SetAction(given => play(new LaunchOptions
        {
            DataDirectory = given.GetValue(dataDirectory),
            Size = given.GetValue(size),
            Fullscreen = given.GetValue(fullscreen),
            Scene = given.GetValue(scene),
            UsesDesktopPlatform = given.GetValue(platform) != "none",
            OneThread = given.GetValue(oneThread),
            LaunchAddress = given.GetValue(address),
        }));

        // With no replacer, an argument that starts with @ is taken as it stands instead of being
        // read as the name of a response file.
        var parsed = root.Parse(arguments, new ParserConfiguration { ResponseFileTokenReplacer = null });
        // Handled here so that the player gets one line, for the first error only. Help and
        // version have actions of their own and go on to Invoke.
        if (parsed.Action is ParseErrorAction)
        {
            error.WriteLine($"{OneLine(parsed.Errors[0].Message)} (try --help).");
            return BadOptionExitCode;
        }

        // With the library's handler off, an exception from play reaches the caller instead of
        // being printed and turned into an exit code.
        var invocation = new InvocationConfiguration { Output = output, Error = error, EnableDefaultExceptionHandler = false };
        return parsed.Invoke(invocation);
    }

    /// <summary>The option <c>--size WxH</c>.</summary>
    public static Option<WindowSize> SizeOption(string description) => new("--size")
    {
        HelpName = "WxH",
        Description = description,
        DefaultValueFactory = _ => WindowSize.Default,
        CustomParser = given =>
        {
            if (!WindowSize.TryParse(given.Tokens[0].Value, out var size))
                given.AddError($"The size must be given as WxH, from {WindowSize.Smallest} to {WindowSize.Largest}");
            // After a failed parse this value goes unused: the error added above makes Run return
            // before play.
            return size;
        },
    };

    private static void RefuseBlank(OptionResult option)
    {
        // Catches a value such as "" or " ". An option with no value at all has no token and is
        // left to the parser's own check.
        if (option.Tokens is [var token] && string.IsNullOrWhiteSpace(token.Value))
            option.AddError($"{option.Option.Name} is empty");
    }

    /// <summary>A mistyped option would otherwise pass for the address.</summary>
    private static void RefuseUnknownOption(ArgumentResult address)
    {
        // For example, "--fulscreen" gives "There is no option --fulscreen".
        if (address.Tokens is [{ Value: ['-', ..] option }]) address.AddError($"There is no option {option}");
    }

    /// <summary>
    /// Splitting on null breaks at any white space, line breaks included. The final full stop goes
    /// because Run adds its hint after the message: "Bad\n value." becomes "Bad value".
    /// </summary>
    private static string OneLine(string message) =>
        string.Join(' ', message.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries)).TrimEnd('.');
}
