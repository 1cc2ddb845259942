/*
 * Makes one real save from the run's seed, then tries a range of mutation numbers on it.
 * SaveMutations does the changing, loading and playing, while the verb counts the outcomes and
 * gathers the failures. A number fixes its changed byte, so a reported failure can be repeated
 * with the same seed, --from set to that number and --mutations 1.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Tromboll.Playtest.Saves;

/// <summary>Changes one byte of a real save at a time, and has the game load each and play on from it.</summary>
public sealed class SavesVerb : Verb
{
    private readonly Option<int> _mutations =
        new("--mutations") { HelpName = "N", Description = "How many changed saves.", DefaultValueFactory = _ => 100 };

    private readonly Option<int> _from =
        new("--from") { HelpName = "N", Description = "The number of the first; each number is its own change." };

    private readonly Option<bool> _noPlay = new("--load-only") { Description = "Only load each, without playing a level." };

    public SavesVerb() : base("saves", "Loads saves with one byte changed, and plays one map choice and level from each.")
    {
        foreach (var option in (Option[])[_mutations, _from, _noPlay]) Add(option);
    }

    protected override void Run(ParseResult given, HeadlessGameOptions options, VerbResult result)
    {
        var wallClock = Stopwatch.StartNew();
        var mutations = new SaveMutations(SaveMutations.MakeReal(options.Seed));
        // Each outcome starts at zero, so that the reads after the loop find their key even when
        // an outcome never came up.
        var counts = Enum.GetValues<SaveMutations.Outcome>().ToDictionary(outcome => outcome.ToString(), _ => 0);
        var (first, count) = (given.GetValue(_from), given.GetValue(_mutations));
        for (var number = first; number < first + count; number++)
        {
            // A failed mutation becomes an error line and the loop goes on; an exception of
            // another type ends the run.
            try
            {
                counts[mutations.Try(number, play: !given.GetValue(_noPlay)).ToString()]++;
            }
            catch (HeadlessRunException failure)
            {
                result.Errors.Add($"Mutation {number}: {failure.Message}");
            }

            if ((number - first + 1) % 100 == 0) Report($"{number - first + 1} of {count}");
        }

        result["mutations"] = count;
        result["loaded"] = counts[nameof(SaveMutations.Outcome.Loaded)];
        result["restored"] = counts[nameof(SaveMutations.Outcome.Restored)];
        result["failed"] = result.Errors.Count;
        result["wallSeconds"] = Math.Round(wallClock.Elapsed.TotalSeconds, 2);
    }
}
