/*
 * Checks the developers' aids for running a level: the overlay that counts hits, the debug keys
 * for score, curtain and track, two prototype placers and the pattern bench. A level is brought up
 * by TestRun.Start, by LevelRun.Enter or, for the placer and bench scenes, by the local Enter
 * helper, and is then run to a beat or played by a ScriptedPlayer with a fixed seed. The longer
 * placer and bench tests collect what is on the track at each beat through a BeatPlayed
 * subscription and judge the collection after the run.
 */
using Tromboll.Content.DevTools;
using Tromboll.Content.Patterns;
using Tromboll.Content.Patterns.Books;
using Tromboll.Game.DevTools.Overlays;
using Tromboll.Game.DevTools.Placers;
using Tromboll.Game.Screens.Pause;
using Tromboll.Game.Tests.Run;
using Tromboll.Playtest;
using Tromboll.Playtest.Levels;

namespace Tromboll.Game.Tests.DevTools;

public sealed class RunAidTests
{
    [Fact]
    public void The_overlay_counts_while_hidden_and_shown_and_agrees_with_the_results()
    {
        using var run = TestRun.Start();
        var level = run.Level;
        level.Press(Key.Down, beat: 9, offset: -0.2); // While stumbling from beat 8.
        level.Press(Key.Down, beat: 10, offset: 0.22);
        level.RunToBeat(10.9);
        // Two presses back to back just before beat 11 make a repeated press, so that the
        // Duplicated line has something to count.
        run.Game.Press(Key.Down);
        run.Game.Press(Key.Down);
        run.Game.Get<InGameUIController>().Pause();
        var pause = run.Game.WaitForScene(SceneNames.Pause).RequireScript<PauseScript>();
        // The button is not shown in this pause menu, so its handler is called directly. The
        // overlay is thus switched on part way through the run, and its totals must include what
        // happened while it was hidden.
        Assert.False(pause.FPSButton.Active);
        pause.DEBUG_FPScounter();
        // The pause menu has to be listening before it is told to resume, and the clock has to be
        // running again before the scripted player takes over.
        run.Game.RunUntil(() => pause.IsListening);
        pause.ResumeAction();
        run.Game.RunUntil(() => !run.Clock.paused);

        var overlay = run.Game.Get<InfoBeatsPulsaciones>();
        // The seed repeats the same imperfect run each time. A flawless player would not do,
        // because the final check wants each line above zero.
        var skill = PlayerSkill.Human with { Offset = 0.09 };
        var results = new ScriptedPlayer(level, skill, new KeyboardControls(run.Game), new Random(1)).PlayRun().Results;

        (Label Line, string Name, int Count)[] lines =
        [
            (overlay.infoPerfectoPlusText, "Perfect+", results.countPerfectoPlus),
            (overlay.infoPerfectoText, "Perfect", results.countPerfecto),
            (overlay.infoBienText, "Good", results.countBien),
            (overlay.infoDuplicadosText, "Duplicated", results.pulsacionUsuarioRepetidaEnBeat),
            (overlay.infoAusenciasText, "Absence", results.faltaPulsacionUsuarioEnBeat),
            (overlay.infoTropezandoText, "Stumble", results.pulsacionUsuarioCuandoEstaTropezando),
            (overlay.infoBeatsText, "Beats", run.Clock.numBeat),
            (overlay.infoCountDownNumBeatsText, "CountDown", 8),
        ];
        // Text and count are compared together, as in "CountDown: 8". Asking for more than zero
        // keeps a line that was never updated from passing on a zero result.
        Assert.All(lines, line => Assert.Equal(($"{line.Name}: {line.Count}", true), (line.Line.Text, line.Count > 0)));
    }

    [Theory]
    [InlineData(true), InlineData(false)]
    public void The_score_and_curtain_keys_act_in_debug_builds_only(bool isDebugBuild)
    {
        using var game = HeadlessGame.Start(new HeadlessGameOptions { IsDebugBuild = isDebugBuild });
        var run = LevelRun.Enter(game, new LevelOptions());
        game.Press(Key.Digit3);
        game.RunFrame();
        Assert.Equal(isDebugBuild ? 15 : 0, run.Hub.Score.CurrentPoints);
        // No Perfect+ was counted, so the 15 points come from the key itself and not from a
        // well-timed press.
        Assert.Equal(0, run.Clock.CountOf(TempoControllerFeedbacks.PerfectPlus));

        game.Open(DevScenes.TransitionTest);
        // The first key shuts the curtain and the second opens it again. In a build that is not a
        // debug build the first key does nothing, so the curtain is open after both.
        foreach (var (key, shut) in new[] { (Key.Digit1, isDebugBuild), (Key.Digit2, false) })
        {
            game.Press(key);
            game.RunFor(2);
            Assert.Equal(shut, GameManager.Instance.TransitionsController.IsShut);
        }
    }

    [Theory]
    [InlineData(true), InlineData(false)]
    public void The_track_keys_log_the_zones_and_put_items_on_every_row_in_debug_builds_only(bool isDebugBuild)
    {
        using var game = HeadlessGame.Start(new HeadlessGameOptions { IsDebugBuild = isDebugBuild });
        var run = LevelRun.Enter(game, new LevelOptions { Level = 404 });
        var generator = game.Get<PatternGenerator>();
        // Marks where the generator has got to. Patterns before this beat were laid before the
        // item key was pressed, so they are left out of the check further down.
        var laidBefore = generator.beatPatternPosition;
        game.Press(Key.Z);
        game.Press(Key.I);
        run.RunToBeat(12);

        Assert.NotEmpty(run.Song.CharacterZones);
        var zoneLines = game.Logged.Warnings.Where(line => line.Contains("characterZoneDebug (")).ToArray();
        // Each run of zones accounts for two warnings, so 3 runs give 6 lines. Without a debug
        // build there must be none.
        Assert.Equal(isDebugBuild ? 2 * CharacterZone.RunsOf(run.Song.CharacterZones).Count : 0, zoneLines.Length);
        var laidAfter = generator.Object.AllInTree<PatternScript>()
            .Where(pattern => pattern.beatPatternPosition >= laidBefore && pattern.itemsPath is not null).ToArray();
        // All is true for an empty sequence, so without this check the debug case could pass with
        // nothing examined.
        Assert.NotEmpty(laidAfter);
        // A pattern of length 4 laid at beat 20 must have items on beats 20 to 23, which become 0,
        // 1, 2, 3 and match the range. Off-rhythm items are ignored. In other builds at least one
        // pattern has to break this rule.
        Assert.Equal(isDebugBuild, laidAfter.All(pattern => pattern.Object.AllInTree<ItemControl>()
            .Where(item => !item.isOutOfRhythm).Select(item => item.itemBeat - pattern.beatPatternPosition).Order()
            .SequenceEqual(Enumerable.Range(0, pattern.PatternLength()))));
    }

    [Theory]
    [InlineData(DevScenes.PlacerV1Test), InlineData(DevScenes.PlacerV2Test)]
    public void A_prototype_placer_fills_the_track_to_the_finish_line(string scene)
    {
        using var game = HeadlessGame.Start(new HeadlessGameOptions { FramesPerSecond = 20 });
        MapWalk.RankEveryoneUpTo(4);
        var run = Enter(game, scene);
        var placer = game.Get<PrototypePlacer>();
        var met = new HashSet<BoardObject>();
        // Looks at the track on each beat. The set counts an object once however many beats it is
        // seen on. The leader is also given 1000 live points each time, as the run must reach its
        // end without a game over.
        run.Clock.BeatPlayed.Subscribe(placer, _ =>
        {
            met.UnionWith(placer.Object.AllInTree<BoardObject>());
            run.Leader.CharacterProgress.UpdateLivePoints(1000);
        });

        var report = new ScriptedPlayer(run, PlayerSkill.Perfect, new KeyboardControls(game), new Random(1)).PlayRun();

        Assert.False(report.Results.GameOver);
        // With no PatternGenerator in the scene, what was met on the track was not laid by the
        // regular generator. The on-rhythm items must then equal the song's items in number.
        Assert.Null(game.World.Scenes.FindFirst<PatternGenerator>());
        Assert.Equal(run.Song.Items.Length, met.OfType<ItemControl>().Count(item => !item.isOutOfRhythm));
        Assert.NotEmpty(met.OfType<ObstacleCollisionControl>());
        Assert.NotEmpty(met.OfType<MinionMovementController>());
    }

    [Fact]
    public void The_bench_lays_its_patterns_end_to_end_in_time_and_marks_each_path_on_the_cells_of_the_track()
    {
        using var game = HeadlessGame.Start();
        var run = Enter(game, DevScenes.PatternTest);
        var (lanes, bench) = (game.Get<WaypointController>(), game.Get<PatternBench>());
        var laid = new List<PatternScript>();
        // On each beat, takes up the living patterns not seen before and checks them there and
        // then. The second filter lets everything through; it is there for its assertions, which
        // run while AddRange walks the query.
        run.Clock.BeatPlayed.Subscribe(bench, _ => laid.AddRange(bench.Object.AllInTree<PatternScript>().Except(laid).Where(pattern => pattern.IsAlive).Where(pattern =>
        {
            var marked = pattern.Object.FindInTree<InfoBaseSize>()!.Object.Children
                .Where(marker => marker.Name == nameof(DebugMarker.Item)).Select(marker => marker.Position);
            // The position in the path is the row and its value is the lane, counted from the
            // centre. A path of 0, 1, 1 laid at beat 20 gives the centre lane at beat 20 and the
            // lane one higher at beats 21 and 22.
            var cells = pattern.itemsPath!.Index().Select(cell =>
                lanes.WorldPosition(lanes.LateralLanesPerSide + cell.Item, pattern.beatPatternPosition + cell.Index));
            // Zip stops at the shorter sequence, so a missing or surplus marker would go unnoticed
            // without comparing the counts first.
            Assert.Equal(cells.Count(), marked.Count());
            Assert.All(cells.Zip(marked), pair => Assert.InRange(Vector3.Distance(pair.First, pair.Second), 0, 0.01f));
            return true;
        })));

        // Laid as the generator would lay them, their minions and machines keep its beat.
        var report = new ScriptedPlayer(run, PlayerSkill.Perfect, new KeyboardControls(game), new Random(1)).PlayRun();
        Assert.Equal((0, false), (report.Hits, report.Results.GameOver));

        // The bench must lay each drawing of the book once and in the book's order.
        Assert.Equal(Gauntlets.Book.Drawings.Select(drawing => drawing.Name), laid.Select(pattern => pattern.Object.Name));
        // Each pattern starts where the one before it ends: one at beat 10 with length 4 is
        // followed by one at 14. The last has no successor and the first no predecessor, hence the
        // two skips.
        Assert.Equal(laid.Select(pattern => pattern.beatPatternPosition + pattern.PatternLength()).SkipLast(1),
            laid.Skip(1).Select(pattern => pattern.beatPatternPosition));
        Assert.InRange(bench.beatPatternPosition, 0, run.Song.FinishLine - 1);
        // The first child is left out of the comparison. The names of the others, over all
        // patterns together, must be exactly those of DebugMarker, so the book has to use each
        // kind at least once.
        var markers = laid.SelectMany(pattern => pattern.Object.FindInTree<InfoBaseSize>()!.Object.Children.Skip(1));
        Assert.Equal(Enum.GetNames<DebugMarker>().Order(), markers.Select(marker => marker.Name).Distinct().Order());
    }

    [Fact]
    public void The_first_placer_draws_each_minion_from_its_own_list_however_long_the_other_is()
    {
        using var game = HeadlessGame.Start(new HeadlessGameOptions { FramesPerSecond = 10 });
        var run = Enter(game, DevScenes.PlacerV1Test);
        var placer = game.Get<PatternManagerV1Test>();
        var laid = new HashSet<int>();
        // The lists differ in length on purpose: an index drawn for the longer one, 0 to 2, would
        // often be out of range in this one, which holds a single template.
        placer.patternsMinionTapaCentroPrefabs = [Marked(0)];
        placer.patternsMinionTapaLateralesPrefabs = [Marked(1), Marked(2), Marked(3)];
        (placer.beatMinionsBegin, placer.beatDoubleMinionsBegin, placer.beatObstaclesBegin) = (0, 0, int.MaxValue);
        placer.tmpObstaclesRegulator = placer.tmpMinionRegulator = placer.tmpDoubleMinionRegulator = 1;
        // Items the placer has already gone past stay as they are, so its index still fits. The
        // rest become 60 evenly spaced beats: 25, 30 and so on up to 320.
        run.Song.Items = [.. run.Song.Items.Take(placer.itemsIndex), .. Enumerable.Range(0, 60).Select(i => 25 + 5 * i)];

        // The set ignores repeats, so it reaches 4 only when each of the four templates has been
        // built at least once.
        game.RunUntil(() => laid.Count == 4, timeout: 60);

        // The mark is noted when the template is built, not when it is put in a list, so it shows
        // that the placer really chose it.
        Template Marked(int mark) => new("Marked", () =>
        {
            laid.Add(mark);
            return new SceneObject();
        });
    }

    [Fact]
    public void The_second_placer_goes_on_past_a_pattern_without_length()
    {
        using var game = HeadlessGame.Start();
        game.Logged.Allow("PatternLength()=0");
        var run = Enter(game, DevScenes.PlacerV2Test);
        var placer = game.Get<PatternManagerV2Test>();
        placer.prsEasyPatterns.patternsPrefab = [PatternTemplates.From(PatternDrawing.Empty("Nothing", beats: 0))];
        // Run again after the list is replaced, so that the placer works with the new list.
        placer.prsEasyPatterns.Initialize();

        run.RunToBeat(16.5);

        // A pattern without beats adds nothing to the position, so getting this far shows that the
        // placer moves on by itself. The logged error proves that such a pattern was in fact met.
        Assert.Equal(36, placer.beatPatternPosition);
        Assert.NotEmpty(game.Logged.Errors);
    }

    /// <summary>
    /// Opens a development scene directly instead of going through LevelRun.Enter. It waits for the
    /// tempo controller to be initialised, so callers can use the clock and the song straight away.
    /// </summary>
    private static LevelRun Enter(HeadlessGame game, string scene)
    {
        game.Open(scene);
        var run = new LevelRun(game);
        game.RunUntil(() => run.Clock.initializedTempoController);
        return run;
    }
}
