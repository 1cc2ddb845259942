/*
 * Defines a command-line option that accepts two platform names, with the desktop as default, and
 * turns the parsed choice into a platform object or null.
 */
using System.CommandLine;

namespace Tromboll.Playtest.Platform;

/// <summary>The choice between the desktop's platform and a simulated one.</summary>
public sealed class PlatformOption : Option<string>
{
    private const string Desktop = "desktop", Simulated = "simulated";

    public PlatformOption() : base("--platform")
    {
        Description = "What keeps the progress.";
        DefaultValueFactory = _ => Desktop;
        AcceptOnlyFromAmong(Desktop, Simulated);
    }

    /// <summary>
    /// Each call may make a new platform, which the caller must dispose.
    /// </summary>
    public SimulatedPlatform? SimulateIfAsked(ParseResult given) => given.GetValue(this) == Simulated ? new() : null;
}
