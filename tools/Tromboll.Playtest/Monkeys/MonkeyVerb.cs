/*
 * Plays the game with a monkey for the simulated minutes asked for, reporting after each slice of
 * up to a minute. When the time is up it sends the monkey home, so the run passes only if that
 * works too. A HeadlessRunException prints the monkey's trail and goes on to the caller; scenes,
 * events and heap size reach the result either way.
 */
using System.CommandLine;
using Tromboll.Playtest.Platform;

namespace Tromboll.Playtest.Monkeys;

/// <summary>Lets a monkey loose on the game, to find errors and dead ends.</summary>
public sealed class MonkeyVerb : Verb
{
    private readonly Option<double> _minutes =
        new("--minutes") { HelpName = "N", Description = "Simulated minutes.", Required = true };

    private readonly PlatformOption _platform = new();

    public MonkeyVerb() : base("monkey", "Presses, clicks, unplugs and resizes at random, and looks for errors and dead ends.")
    {
        Add(_minutes);
        Add(_platform);
    }

    protected override void Run(ParseResult given, HeadlessGameOptions options, VerbResult result)
    {
        // Null for the desktop. It is disposed after the monkey that uses it, as usings unwind in
        // reverse.
        using var platform = _platform.SimulateIfAsked(given);
        using var monkey = new Monkey(options, platform);
        var minutes = given.GetValue(_minutes);
        result["heapMbStart"] = HeapMegabytes();
        try
        {
            // For 2.5 minutes the slices end at 60, 120 and 150 seconds; zero or less plays none
            // and goes straight home.
            for (var minute = 1; minute - 1 < minutes; minute++)
            {
                monkey.PlayUntil(Math.Min(minute, minutes) * 60);
                Report($"Minute {minute}: {monkey.Events} events, {monkey.Scenes.Count} scenes, now in {monkey.Whereabouts}");
            }

            monkey.GoHome();
        }
        catch (HeadlessRunException)
        {
            foreach (var line in monkey.Trail) Report($"{line}");
            throw;
        }
        finally
        {
            (result["scenes"], result["events"], result["heapMbEnd"]) = (monkey.Scenes, monkey.Events, HeapMegabytes());
        }
    }

    private static double HeapMegabytes() => Math.Round(GC.GetTotalMemory(forceFullCollection: true) / (double)(1 << 20), 1);
}
