/*
 * Checks how a pattern fills its cells: the path that items follow, the obstacles that chance
 * leaves standing, the kinds of item the lottery draws and the debug markers. Lay builds a pattern
 * from rows of text, puts it under the level's hub and initializes it at a beat. The rows read
 * like the track ahead, with the last one on the first beat. Draw samples the lottery without a
 * level.
 */
using Tromboll.Content.Patterns;
using Tromboll.Game.Tests.Run;

namespace Tromboll.Game.Tests.Track.Generation;

public sealed class LayoutTests
{
    [Theory]
    [InlineData(0, 0), InlineData(4, 40)]
    public void The_path_of_items_winds_as_much_as_it_is_asked_to(int order, int changes)
    {
        // The grid has 3 columns and 40 beats, all free. The entry column is put in front so that
        // a move into the first cell counts too.
        int[] path = [1, .. new ItemPathFinder(new bool[3, 40], order, new Random(1)).FindItemsPath(entryColumn: 1)!];

        // Adds up the columns moved between beats, so a jump across two counts as 2.
        Assert.Equal(changes, path.Zip(path.Skip(1), (from, to) => Math.Abs(to - from)).Sum());
    }

    [Fact]
    public void A_long_pattern_that_is_walled_off_gets_no_items_and_the_next_starts_where_the_last_path_ended()
    {
        using var run = TestRun.Start();
        Lay(run, 30, "...", "B..", "..,", ".,,");
        Assert.Equal(2, run.Level.Hub.itemsPathLastCurrentLane);

        // The last row is the first beat, so the full-width obstacle shuts the pattern off at its
        // entrance. It starts on 34, right after the four beats of the pattern before.
        var walled = Lay(run, 34, [.. Enumerable.Repeat("...", 60), "BBB"]);
        Assert.Null(walled.Object.FindInTree<ItemControl>());
        Assert.Contains(run.Game.Logged.Warnings, line => line.Contains("No se ha encontrado un camino"));
        Assert.Equal(2, run.Level.Hub.itemsPathLastCurrentLane);
    }

    [Fact]
    public void Items_stand_on_the_path_on_the_songs_item_beats()
    {
        using var run = TestRun.Start();
        // The pattern covers beats 100 to 104, so 98 and 105 fall outside and only 101 and 104 get
        // an item. The commas force the path into lane 1 on beat 100 and into lane 3 on beat 103.
        run.Level.Song.Items = [98, 101, 104, 105];
        var pattern = Lay(run, 100, "...", ",,.", "...", "...", ".,,");
        run.Game.RunFrame();

        var lanes = run.Game.Get<WaypointController>();
        Assert.Collection(pattern.Object.AllInTree<ItemControl>(),
            item => AssertOn(item, 1, 101), item => AssertOn(item, 3, 104));

        void AssertOn(ItemControl item, int lane, int beat) =>
            Assert.Equal(0, Vector3.Distance(lanes.WorldPosition(lane, beat), item.Object.Position), tolerance: 0.001);
    }

    [Fact]
    public void Chance_leaves_an_obstacle_out_or_moves_it_and_frees_its_cell_for_items()
    {
        using var run = TestRun.Start();
        var seen = new HashSet<string>();
        for (var i = 0; i < 40; i++)
        {
            var pattern = Lay(run, 30, "...", ".?.", "X.x");
            // An obstacle that chance left out can remain in the tree as an inactive object, so
            // only active ones count.
            var standing = pattern.Object.AllInTree<ObstacleCollisionControl>()
                .Where(one => one.Object.Active).Select(one => one.PatternCell).ToList();
            Assert.All(standing, cell => Assert.True(pattern.arrayAvoidedItems[cell.X, cell.Y]));
            // With the check above, the equal count means that no cell is barred to items without
            // an obstacle standing on it.
            Assert.Equal(standing.Count, pattern.arrayAvoidedItems.Cast<bool>().Count(avoided => avoided));
            seen.Add(string.Concat(standing));
        }

        // Forty layings have to bring up exactly four different sets of occupied cells.
        Assert.Equal(4, seen.Count);
    }

    [Theory]
    [InlineData(10, 1), InlineData(20, 2), InlineData(30, 3), InlineData(40, 4), InlineData(41, 7)]
    public void The_rarer_items_come_into_play_as_the_song_goes_on(int start, int kinds)
    {
        var drawn = Draw(new InGameController { DebugCharacterIds = [] }, TempoModes.Strict, start);

        // The count is exact: 41 is the first start with all seven kinds, while 40 still has four.
        Assert.Equal(kinds, drawn.Distinct().Count());
    }

    [Theory]
    [InlineData(TempoModes.Strict, false, ItemType.Confetti, 0.08)]
    [InlineData(TempoModes.AutoSync, false, ItemType.Confetti, 0.12)]
    [InlineData(TempoModes.Strict, false, ItemType.CharacterCard, 0.027)]
    [InlineData(TempoModes.Strict, true, ItemType.CharacterCard, 0.054)]
    public void The_mode_and_the_team_change_the_odds(TempoModes mode, bool multipliesCards, ItemType kind, double share)
    {
        var hub = new InGameController { DebugCharacterIds = [], magicMultiplierCharacterCardAbilityInTeam = multipliesCards };

        // The average of ones and zeros is the share of that kind. AutoSync raises confetti by
        // half, from 0.08 to 0.12, and the team's ability doubles the cards, from 0.027 to 0.054.
        Assert.Equal(share, Draw(hub, mode, start: 50).Average(drawn => drawn == kind ? 1 : 0), tolerance: 0.005);
    }

    [Fact]
    public void A_debugged_pattern_lays_itself_out_and_marks_what_it_holds()
    {
        using var run = TestRun.Start();
        var pattern = PatternTemplates.From(new PatternDrawing("Test", ["...", "B._", "...", ".n.", "...", "..N", "oO$"]))
            .Build();
        (pattern.Get<PatternScript>().modeDebug, pattern.Get<PatternScript>().beatPatternPosition) = (true, 30);
        // Unlike in Lay, nothing calls InitializePattern here. The debug flag and the start beat
        // are set beforehand, so the pattern finds them when it enters the scene.
        run.Game.World.Scenes.Active.Add(pattern);

        var markers = pattern.FindInTree<InfoBaseSize>()!.Object.Children
            .Where(child => child.ActiveInHierarchy).Select(child => child.Name);
        // Except leaves the marker names that have no active child, so the drawing has to show
        // each kind but MinionPath.
        Assert.Equal([nameof(DebugMarker.MinionPath)], Enum.GetNames<DebugMarker>().Except(markers));
    }

    private static ItemType[] Draw(InGameController hub, TempoModes mode, int start)
    {
        // The fixed seed makes the result repeatable, and 20,000 draws are enough for rare kinds
        // to turn up and for shares to settle within the tolerance.
        var lottery = new ItemLottery(hub, mode, new Random(1));
        return [.. Enumerable.Range(0, 20_000).Select(_ => lottery.SelectItemToPut(start))];
    }

    private static PatternScript Lay(TestRun run, int start, params string[] rows)
    {
        var pattern = PatternTemplates.From(new PatternDrawing("Test", rows)).Create(run.Level.Hub.Object).Get<PatternScript>();
        pattern.InitializePattern(start);
        return pattern;
    }
}
