/*
 * Checks which patterns a generator puts on the track and where. Most tests describe the stages
 * with a GeneratorBuilder, using empty patterns of known length, run the level to a beat and read
 * the result back through PatternsOf or, as a string of names, through Track. The generator lays
 * patterns ahead of the team, so a test only has to run far enough for the stretch it looks at.
 * The deck test draws from the decks directly instead.
 */
using Tromboll.Content.Patterns;
using Tromboll.Game.Tests.Run;
using Tromboll.Playtest.Levels;
using static Tromboll.Game.Tests.Track.Generation.GeneratedRun;
using static Tromboll.Game.Track.Generation.PatternGenerator;

namespace Tromboll.Game.Tests.Track.Generation;

public sealed class GeneratorTests
{
    private static readonly Template Filler = PatternTemplates.Filler;
    /// <summary>
    /// One-letter names keep the string that Track returns easy to read.
    /// </summary>
    private static readonly Template A = Empty("A", 2), B = Empty("B", 2), C = Empty("C", 2);

    /// <summary>
    /// The first two rows straddle the experience limit: with 1999 points level 101 still gets
    /// group 0, with 2000 it gets group 1.
    /// </summary>
    [Theory]
    [InlineData(101, 1999, 0), InlineData(101, 2000, 1), InlineData(201, 0, 1), InlineData(501, 0, 3), InlineData(605, 0, 6)]
    public void A_level_gets_the_generator_of_its_row_its_difficulty_and_the_players_experience(int level, int xp, int group)
    {
        // The experience is set in Prepare because the generator is chosen when the level is
        // built.
        var options = new LevelOptions { Level = level, Prepare = _ => PlayerStatus.CurrentProgress.XP = xp };
        using var run = TestRun.Start(new TestRun.Setup { EmptyTrack = false, Options = options });

        var generator = run.Game.Get<PatternGenerator>();
        Assert.Equal($"Grade {group}", generator.Object.Name);
        // Generated patterns begin on beat 21; the beats before it hold fillers.
        Assert.Equal(21, generator.beatPatternPosition);
        Assert.Null(generator.Object.FindInTree<ObstacleCollisionControl>());
    }

    [Fact]
    public void Waves_play_in_order_with_their_repeats_skips_and_spacers_and_the_last_one_runs_to_the_finish_line()
    {
        var (dash, dot) = (Empty("-", 1), Empty(".", 1));
        // The dash goes between draws, but B brings its own spacer, the dot. A repeat of 1 means
        // the wave is played twice. In the second wave the skip probability of 1 drops all three
        // A's, and they leave no spacer behind.
        using var run = Start(finishLine: 50, track => track
            .Stage(new Wave(track.Deck(A).Draw(1), track.Deck(B).Draw(1, dot)) { emptyPatternPrefab = dash, repeat = 1 })
            .Stage(new Wave(track.Deck(A).Draw(3) with { probabilitySkipPattern = 1 }, track.Deck(Empty("L", 5)).Draw(1))));

        run.Level.RunToBeat(5.5);
        // One round "A-B." takes 2 + 1 + 2 + 1 = 6 beats, and 21 + 6 = 27.
        Assert.Equal(27, run.Game.Get<PatternGenerator>().beatPatternPosition);

        // A third "L" would end on beat 48, which is too near the line.
        run.Level.RunToBeat(45);
        // Each filler is one beat and one character, so the first 21 are cut off. Two rounds end
        // at 33 and two L's at 43, and seven fillers complete the 50 beats.
        Assert.Equal("A-B.A-B.LL_______", Track(run)[21..]);
    }

    [Fact]
    public void With_the_photo_game_a_zone_and_its_margins_stay_clear()
    {
        using var run = Start(finishLine: 70, track => track.Stage(track.InOrder(Empty("L", 7))), zones: [40, 41, 42]);
        run.Level.RunToBeat(55);

        // The zone is beats 35 to 47 with its margins; a pattern from beat 28 would touch it.
        var starts = PatternsOf(run).Where(pattern => pattern.Object.Name == "L").Select(pattern => pattern.beatPatternPosition);
        // After beat 21 the next start is 48, the first beat past the margin, and then 55. One
        // more from 62 would end on 69, too near the line at 70.
        Assert.Equal([21, 48, 55], starts);
    }

    [Fact]
    public void A_deck_deals_each_pattern_once_a_round_and_mixes_and_subsets_take_their_share()
    {
        using var run = Start(finishLine: 30, track => track.Stage(track.InOrder(A)));
        var track = new GeneratorBuilder();
        var deck = track.Deck(A, B, C);
        deck.Initialize();
        var rounds = Enumerable.Range(0, 20)
            .Select(_ => string.Concat(deck.NextPattern(), deck.NextPattern(), deck.NextPattern())).ToList();
        // Sorting a round shows that it holds each pattern once, whatever the order. The check
        // below makes sure that the order does change between rounds.
        Assert.All(rounds, round => Assert.Equal("ABC", string.Concat(round.Order())));
        Assert.True(rounds.Distinct().Count() > 2);

        var (own, other) = (new PatternBook(6, "One  Bot\n...  ..."), new PatternBook(6, "X    Y\n...  ..."));
        var (mix, minions) = (track.Mix(own, 3, from: other), track.Minions(own));
        mix.Initialize();
        minions.Initialize();
        // Each drawing also yields its mirror image, so a book of two gives four patterns. The mix
        // holds the four of its own book and three of the other's, seven in all.
        Assert.Equal(3, mix.patternsPrefab.Except(own.Patterns).Count());
        Assert.Equal(7, mix.patternsPrefab.Count);
        // Both drawings have the same empty rows, so it is not their content that singles out
        // "Bot".
        Assert.Equal(["Bot", "Bot mirrored"], minions.patternsPrefab.Select(pattern => pattern.Name));
    }

    [Theory]
    [InlineData("empty deck", "prefabNuevoPatron == null")]
    [InlineData("no length", "PatternLength()=0")]
    [InlineData("always skipped", "place no pattern")]
    public void A_last_wave_that_places_nothing_is_reported_and_the_track_is_filled_all_the_same(string fault, string error)
    {
        // The message that no pattern was placed is expected for each fault, next to the one
        // particular to it.
        using var run = GeneratedRun.Start(finishLine: 30, errors: [error, "place no pattern"], generator: () =>
        {
            var track = new GeneratorBuilder();
            return track.Stage(new Wave(fault switch
            {
                "empty deck" => track.Deck().Draw(1),
                "no length" => track.Deck(Empty("Nothing", 0)).Draw(1),
                _ => track.Deck(A).Draw(1) with { probabilitySkipPattern = 1 },
            })).Build();
        });
        run.Level.RunToBeat(15);

        Assert.Contains(run.Game.Logged.Errors, line => line.Contains(error));
        // Fillers of one beat each cover the track from beat 0 up to the line at 30.
        Assert.Equal(new string('_', 30), Track(run));
    }

    [Fact]
    public void The_camera_is_asked_for_a_wider_view_in_time_for_the_pattern_that_needs_it()
    {
        using var run = Start(finishLine: 100, track =>
            track.Stage(track.InOrder(Empty("Near", 19))).Stage(track.InOrder(Empty("Far", 40, range: 12))));
        var camera = run.Game.Get<CameraFollowScript>();

        run.Level.RunToBeat(28.5);
        // Near takes beats 21 to 39, so Far begins on 40. At 28.5 its range of 12 must not show
        // yet, but by 39.5 the camera has to cover it.
        Assert.InRange(camera.Current.visibilityRange, 6, 11);
        run.Level.RunToBeat(39.5);
        Assert.True(camera.Current.visibilityRange >= 12);
    }

    /// <summary>
    /// The stages are not built here but when the level's scene is, as GeneratedRun calls the
    /// generator function there.
    /// </summary>
    private static TestRun Start(int finishLine, Func<GeneratorBuilder, GeneratorBuilder> stages, int[]? zones = null) =>
        GeneratedRun.Start(() => stages(new GeneratorBuilder()).Build(), finishLine, zones);

    /// <summary>The names of the patterns laid, with "_" for a filler.</summary>
    private static string Track(TestRun run) =>
        string.Concat(PatternsOf(run).Select(pattern => pattern.Object.Name.Replace(Filler.Name, "_")));
}
