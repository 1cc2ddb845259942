/*
 * Lays the books' patterns in a simulated level and checks that a player can get through them.
 * TrackSurvey sends ghosts over the track and remembers which steps hurt on which beat, and Hurts
 * reads that record. The first test pairs laid patterns with drawings and lets Faults gather the
 * complaints as text; the second builds patterns without running a level, and the third repeats
 * one pattern to see its chance at work.
 */
using Tromboll.Content.Patterns;
using Tromboll.Content.Patterns.Books;

namespace Tromboll.Game.Tests.Track.Generation;

public sealed class ShippedPatternTests
{
    /// <summary>
    /// Keyed by name because the theory data are strings, which the test turns back into a book
    /// here.
    /// </summary>
    private static readonly Dictionary<string, PatternBook> Books = new()
    {
        [nameof(Lessons)] = Lessons.Book,
        [nameof(FirstSteps)] = FirstSteps.Book,
        [nameof(Strolls)] = Strolls.Book,
        [nameof(Workouts)] = Workouts.Book,
        [nameof(Medleys)] = Medleys.Book,
        [nameof(Gauntlets)] = Gauntlets.Book,
        [nameof(Showstoppers)] = Showstoppers.Book,
        [nameof(Encores)] = Encores.Book,
    };

    private static readonly int[] Columns = [0, 1, 2];

    public static TheoryData<string> BookNames => [.. Books.Keys];

    /// <summary>At the fastest song's tempo, where a step takes the largest share of a beat.</summary>
    [Theory, MemberData(nameof(BookNames))]
    public void Every_pattern_is_fair_from_every_lane_and_its_items_lead_through_it_unhurt(string name)
    {
        var book = Books[name];
        var survey = new TrackSurvey(book.Patterns, bpm: 140, seed: 1);
        // Laid patterns and drawings are paired by position below, so a pattern out of order would
        // put later ones beside the wrong drawing.
        Assert.Equal(book.Patterns.Select(pattern => pattern.Name), survey.Laid.Select(pattern => pattern.Object.Name));

        // A drawing is followed at once by its mirror image, and the pairing relies on the
        // patterns coming in that order.
        var drawings = book.Drawings.SelectMany(drawing => new[] { drawing, drawing.Mirrored() });
        var faults = survey.Laid.Zip(drawings,
            (pattern, drawing) => Faults(survey, pattern, drawing).Select(fault => $"{drawing.Name}: {fault}"));
        var report = string.Join("\n", faults.SelectMany(fault => fault));
        Assert.True(report.Length == 0, report);
    }

    [Fact]
    public void The_books_hold_seventy_patterns_in_whole_bars_with_every_obstacle_and_minion()
    {
        var graded = Books.Values.Where(book => book != Lessons.Book).ToList();
        var drawings = graded.SelectMany(book => book.Drawings).ToList();
        Assert.True(drawings.DistinctBy(drawing => string.Concat(drawing.Rows)).Count() >= 70);
        Assert.All(drawings, drawing => Assert.Equal(0, drawing.Rows.Count % 4));

        var built = graded.SelectMany(book => book.Patterns).Select(pattern => pattern.Build()).ToList();
        var obstacles = built.SelectMany(pattern => pattern.AllInTree<ObstacleCollisionControl>())
            .Select(one => one.obstacleType);
        var minions = built.SelectMany(pattern => pattern.AllInTree<MinionMovementController>()).Select(one => one.minionType);
        Assert.Equal([ObstacleType.WaterBalloon], Enum.GetValues<ObstacleType>().Except(obstacles)); // It is only ever thrown.
        Assert.Empty(Enum.GetValues<MinionType>().Except(minions));

        // The decks of minions are chosen by name.
        Assert.All(built,
            pattern => Assert.Equal(pattern.Name.Contains("Bot"), pattern.FindInTree<MinionMovementController>() is not null));
    }

    [Fact]
    public void Wild_spikes_either_meet_the_team_or_leave_it_a_safe_beat()
    {
        var survey = new TrackSurvey([.. Enumerable.Repeat(Medleys.Book["Roulette"], 12)], bpm: 140, seed: 1);
        // Asks whether standing in column 2 hurts on the second row. At least two of the twelve
        // copies have to hurt and at least two have to spare the leader.
        Assert.InRange(survey.Laid.Count(pattern => survey.Hurts(pattern.beatPatternPosition + 1, 2, 2)), 2, 10);
    }

    private static IEnumerable<string> Faults(TrackSurvey survey, PatternScript pattern, PatternDrawing drawing)
    {
        var (start, avoided) = (pattern.beatPatternPosition, pattern.arrayAvoidedItems);
        foreach (var entry in Columns)
        {
            if (new ItemPathFinder(avoided, 2, new Random(0)).FindItemsPath(entry) is null)
                yield return $"no items from column {entry}";

            // The columns reached unhurt so far. From column 0 the first row can give 0 and 1, and
            // column 2 comes within reach a row later. An empty set stays empty, so one look after
            // the last row is enough.
            int[] reached = [entry];
            for (var row = 0; row < pattern.PatternLength(); row++)
                reached = [.. TrackSurvey.Steps.Where(step => reached.Contains(step.From) && IsEasy(row, step))
                    .Select(step => step.To)];
            if (reached.Length == 0) yield return $"no way through from column {entry}";
        }

        // Starts at row 1 because it looks back a row. Items can lead across two joined cells when
        // neither is avoided, so that step must not hurt.
        for (var row = 1; row < pattern.PatternLength(); row++)
        {
            foreach (var (from, to) in TrackSurvey.Steps)
            {
                if (!avoided[from, row - 1] && !avoided[to, row] && survey.Hurts(start + row, from, to))
                    yield return $"items could lead into harm from column {from} to {to} of row {row}";
            }
        }

        // What is drawn as a danger has to be one: this is what keeps the moving things in step with their drawings.
        foreach (var (mark, (column, row)) in drawing.Marks().Where(drawn => "BGPHOQ^!Wwnacd".Contains(drawn.Mark)))
        {
            if (!survey.Hurts(start + row, column, column)) yield return $"the '{mark}' on row {row} is harmless";
        }

        // Automatic rhythm moves sideways and forward in turn, so a diagonal step needs one of its two corners open.
        bool IsEasy(int row, (int From, int To) step) => !survey.Hurts(start + row, step.From, step.To)
            && (step.From == step.To || IsOpen(row, step.From) || IsOpen(row - 1, step.To));

        // A cell is open if some step into it is unhurt. For a step from 0 to 1 on row 5, the
        // corners are column 0 on row 5 and column 1 on row 4.
        bool IsOpen(int row, int column) =>
            TrackSurvey.Steps.Any(step => step.To == column && !survey.Hurts(start + row, step.From, column));
    }
}
