/*
 * Plays whole levels with a scripted player of a chosen skill and checks the outcome: marks, hits,
 * drift, position, sound and items. A test starts a headless game, enters a level as a LevelRun,
 * and hands both to a ScriptedPlayer with a set of controls and a seeded random source. PlayRun
 * takes the run to its report, while PlayUntil stops at a condition so that a test can look in
 * between. Fixed seeds make the runs comparable.
 */
using Tromboll.Playtest;
using Tromboll.Playtest.Levels;

namespace Tromboll.Game.Tests.Run;

public sealed class ScriptedPlayerTests
{
    [Theory]
    [InlineData(101, "MarshmallowSunday", 144, "keyboard")]
    [InlineData(404, "JellyStrut", 60, "gamepad")]
    [InlineData(605, "NeonSprint", 30, "mouse")]
    public void The_perfect_player_finishes_unhurt_with_nothing_but_top_marks_through_pauses_and_a_stall(
        int level, string song, int framesPerSecond, string device)
    {
        using var game = HeadlessGame.Start(new HeadlessGameOptions { FramesPerSecond = framesPerSecond, Seed = level });
        var run = LevelRun.Enter(game, new LevelOptions { Level = level, Song = song });
        var player = new ScriptedPlayer(run, PlayerSkill.Perfect, TestRun.ControlsOf(device, game), new Random(1));

        var report = player.PlayRun(new Disturbances { Pauses = 2, Stall = 1 });
        Assert.Equal((false, 0), (report.Results.GameOver, report.Hits));
        Assert.Equal(report.Results.GetTotalCount, report.Results.countPerfectoPlus);
        // Without a lower bound, a run in which hardly a beat was judged would satisfy the
        // equality above.
        Assert.True(report.Results.GetTotalCount > run.Song.FinishLine / 2);
        Assert.InRange(report.MaxDrift, 0, 0.005);

        // The bonus is earned on the results screen, so it can be checked only after this call;
        // PlayRun ends before it.
        player.PlayResults();
        Assert.True(report.Results.bonusGlowmer > 0);
    }

    /// <summary>The timing verb plays every level so; these are a few, each with its photo game.</summary>
    [Theory]
    [InlineData(101, 24, 60), InlineData(202, 144, -120), InlineData(404, 60, 120), InlineData(605, 24, -60)]
    public void A_press_early_or_late_inside_the_Perfect_plus_window_is_always_Perfect_plus(int level, int rate, int late)
    {
        // The offset is given in milliseconds, so -120 is a press 0.12 seconds before the beat.
        var run = TimingVerb.Play(new HeadlessGameOptions { Seed = 9001 }, level, rate, late / 1000.0);
        Assert.Empty(run.Faults);
        Assert.Equal((run.Results.GetTotalCount, 0), (run.Results.countPerfectoPlus, run.Results.countPerdido));
    }

    [Theory]
    [InlineData("keyboard"), InlineData("gamepad"), InlineData("mouse")]
    public void A_player_who_uses_the_team_fires_abilities_and_brings_the_wanted_runner_to_the_photo_game(string device)
    {
        using var game = HeadlessGame.Start(new HeadlessGameOptions { FramesPerSecond = 30 });
        var run = LevelRun.Enter(game, new LevelOptions { Level = 202 });
        var skill = PlayerSkill.Perfect with { UsesTeam = true };
        var player = new ScriptedPlayer(run, skill, TestRun.ControlsOf(device, game), new Random(1));

        // Waits for the leader's cool-down to start, which shows that an ability was fired. The
        // same run then goes on to the photo game, so the order of these calls is that of the
        // level.
        player.PlayUntil(() => run.Leader.CharacterProgress.CoolDownTimer.IsEnabed);
        player.PlayUntil(() => run.Clock.photoGameActive);
        var before = run.Hub.Score.CurrentPoints;
        Assert.InRange(run.Clock.numBeat, 47, 50);

        player.PlayUntil(() => !run.Clock.photoGameActive);
        // The difference also holds whatever else was scored in the meantime, so three best grades
        // are a lower bound and not an exact sum.
        Assert.True(run.Hub.Score.CurrentPoints - before >= 3 * PhotoGrade.BestScore);
        Assert.Equal(0, run.Clock.CountOf(TempoControllerFeedbacks.MissingTouchOnTheBeat));
    }

    [Fact]
    public void The_leader_stays_on_the_cell_of_the_beat_through_a_real_song_with_pauses_a_stall_and_changing_latency()
    {
        using var game = HeadlessGame.Start(new HeadlessGameOptions { FramesPerSecond = 30, AudioSkew = 0.002 });
        var run = LevelRun.Enter(game, new LevelOptions { Level = 302, Song = "NeonSprint", Team = [1, 2, 3, 4, 5, 6] });
        // The random source is shared by the latency below and the player's own errors. An
        // additional draw in either shifts the other and changes the whole run.
        var (random, cells) = (new Random(1), new List<int>());
        run.Clock.BeatPlayed.Subscribe(run.Clock, _ =>
        {
            game.World.Preferences.SetFloat("SoundLatency", random.Between(0, 0.4f)); // Each resume takes up the latest.
            // Notes the leader's row just past the middle between two beats, when the step of this
            // beat has been taken, whether in time or not.
            run.Clock.AfterBeats(0.501, () => cells.Add(run.Leader.CurrentPos.Y));
        });

        // Sloppy enough to stumble and to lose runners, but never so early that it steps as the window opens.
        var skill = PlayerSkill.Human with { DroppedShare = 0.1 };
        var report = new ScriptedPlayer(run, skill, new GamepadControls(game), random)
            .PlayRun(new Disturbances { Pauses = 10, Stall = 1 });

        // A run without a miss or a hit would not test recovery, so both have to occur, and still
        // the run must not be lost.
        Assert.True(report is { Results: { GameOver: false, countPerdido: > 0 }, Hits: > 0, MaxDrift: < 0.005 }, $"{report}");
        // The row must equal the beat number from the first beat on: 5 at beat 5. A step too many
        // or too few would shift the rest of the list.
        Assert.Equal(Enumerable.Range(1, run.Song.FinishLine - 1), cells.Take(run.Song.FinishLine - 1));
    }

    [Theory]
    [InlineData(GameMusicControllerType.MultiTracks, "GlitterParade")]
    [InlineData(GameMusicControllerType.FrequencyFilter, "NeonSprint")]
    public void Missed_beats_are_heard_to_thin_a_real_song_and_good_presses_to_fill_it(GameMusicControllerType type, string song)
    {
        // Both runs play the same song and are compared as ratios, so its own loudness cancels
        // out. The early window must differ; the late one, after many good presses in both, must
        // agree within 2%.
        var (kept, dropped) = (Listen(missesUntil: 0), Listen(missesUntil: 14));
        Assert.InRange(dropped.Early / kept.Early, 0.01, 0.8);
        Assert.Equal(1, dropped.Late / kept.Late, tolerance: 0.02);

        (double Early, double Late) Listen(int missesUntil)
        {
            using var game = HeadlessGame.Start(new HeadlessGameOptions { FramesPerSecond = 30 });
            var run = LevelRun.Enter(game, new LevelOptions { Song = song });
            Assert.Equal(type, run.Music.gameMusicControllerType);
            // Without the patterns no obstacle or item can touch the multiplier, so only the
            // presses differ between the two runs.
            game.World.Scenes.FindTagged(Tags.PatternGenerator)!.Destroy();
            var sounds = GameManager.Instance.SoundFxManager;
            // Silences effects and metronome, which would otherwise be measured along with the
            // song.
            sounds.FXAudioMixerGroup.Volume = sounds.MetronomAudioMixerGroup.Volume = -80;
            var next = run.Clock.countDownNumBeats;
            // The order of the two calls matters: they share the beat counter, so the second goes
            // on at beat 16 where the first stopped.
            return (SharpnessUpTo(15), SharpnessUpTo(32));

            // How far the samples move from one to the next, over two beats: less with fewer stems or behind a filter.
            double SharpnessUpTo(int last)
            {
                for (; next <= last; next++)
                {
                    // Capture starts before the last two beats, 14 and 15 in the first call. With
                    // missesUntil at 14, those are the first beats pressed after the misses.
                    if (next == last - 1) game.Speakers.StartCapture();
                    if (next < missesUntil) run.RunToBeat(next + 0.5);
                    else run.Press(Key.Down, next);
                }

                var samples = game.Speakers.Captured.ToArray();
                // Skipping one value per channel compares a sample with the next of the same
                // channel: with two channels, 0 with 2 and 1 with 3.
                return samples.Zip(samples.Skip(AudioFormat.Channels), (a, b) => Math.Abs(a - b)).Average();
            }
        }
    }

    [Fact]
    public void The_perfect_player_is_unhurt_in_automatic_rhythm_too() =>
        Assert.Equal(0, Play(PlayerSkill.Perfect, new LevelOptions { Level = 605, AutoRhythm = true }).Hits);

    [Fact]
    public void The_idle_player_loses_the_last_level() =>
        Assert.True(Play(PlayerSkill.Idle, new LevelOptions { Level = 605 }).Results.GameOver);

    [Fact]
    public void The_human_player_repeats_exactly_and_finds_the_last_level_harder_than_the_first()
    {
        var first = Play(PlayerSkill.Human, new LevelOptions { Level = 101, Song = "NeonSprint" });
        // Both levels get the same song, so that the difference in hits comes from the level and
        // not from the music.
        var last = new LevelOptions { Level = 605, Song = "NeonSprint" };
        var (once, again) = (Play(PlayerSkill.Human, last), Play(PlayerSkill.Human, last));

        Assert.Equal((once.Hits, once.Results.glowmer), (again.Hits, again.Results.glowmer));
        Assert.True(once.Hits > first.Hits, $"{once.Hits} hits against {first.Hits}");
    }

    [Theory]
    [InlineData(SceneNames.LocomotionTutorialLevel), InlineData(SceneNames.CharactersTutorialLevel)]
    public void A_tutorial_has_only_gold_to_collect_and_cannot_be_lost(string scene)
    {
        using var game = HeadlessGame.Start(new HeadlessGameOptions { FramesPerSecond = 30 });
        game.Open(scene);
        // The scene is opened by name and not through LevelRun.Enter, so the test itself has to
        // wait until the tempo controller is ready before it subscribes and plays.
        var run = new LevelRun(game);
        game.RunUntil(() => run.Clock.initializedTempoController);
        var kinds = new HashSet<ItemType>();
        var track = game.Get<PatternGenerator>().Object;
        // Gathers the item types on the track at each beat. Looking only at the end would miss
        // items that are gone by then.
        run.Clock.BeatPlayed.Subscribe(track, _ => kinds.UnionWith(track.AllInTree<ItemControl>().Select(item => item.itemType)));

        var report = new ScriptedPlayer(run, PlayerSkill.Idle, new KeyboardControls(game), new Random(1)).PlayRun();
        Assert.False(report.Results.GameOver);
        // Also fails when no item was seen at all, since the set would then be empty.
        Assert.Equal([ItemType.Gold], kinds);
    }

    /// <summary>
    /// Starts a new game with the same frame rate and random seed for each call, so two calls with
    /// equal arguments can be compared exactly. The report is still read after the game has been
    /// disposed.
    /// </summary>
    private static LevelReport Play(PlayerSkill skill, LevelOptions level)
    {
        using var game = HeadlessGame.Start(new HeadlessGameOptions { FramesPerSecond = 30 });
        return new ScriptedPlayer(LevelRun.Enter(game, level), skill, new KeyboardControls(game), new Random(1)).PlayRun();
    }
}
