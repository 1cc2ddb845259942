/*
 * Checks that presses, the leader's steps, the music and the metronome keep to one time. Presses
 * are placed by a stamp, given in seconds from a beat; the run then moves past that beat and the
 * verdicts noted for it are read. Several tests pause the level: after Resume a count is played,
 * and the clock stays paused until it is over, so tests that go on with the song wait for that
 * first. Others look at the recorded sound, at the state left by an earlier run or at the results.
 */
using static Tromboll.Game.Run.Clock.TempoControllerFeedbacks;

namespace Tromboll.Game.Tests.Run;

public sealed class BeatClockTests
{
    /// <summary>
    /// At 30 frames a second a frame lasts 33 ms, so a verdict exact to 5 ms has to come from the
    /// stamp of the press and not from the frame that handles it.
    /// </summary>
    [Theory]
    [InlineData(30, 120), InlineData(60, 96), InlineData(144, 140)]
    public void A_press_5_ms_to_either_side_of_a_limit_falls_on_that_side(int framesPerSecond, int bpm)
    {
        using var run = TestRun.Start(new() { Bpm = bpm, FramesPerSecond = framesPerSecond });
        // The limits shrink as the tempo rises: 0.15 and 0.21 s at 120 bpm become about 0.19 and
        // 0.26 s at 96.
        var (perfectPlus, perfect) = (0.15 * 120 / bpm, 0.21 * 120 / bpm);
        (double Distance, TempoControllerFeedbacks Verdict)[] cases =
        [
            (0, PerfectPlus), (perfectPlus - 0.005, PerfectPlus), (perfectPlus + 0.005, Perfect),
            (perfect - 0.005, Perfect), (perfect + 0.005, Good),
        ];

        var beat = 8;
        foreach (var side in (int[])[-1, 1])
        {
            foreach (var (distance, verdict) in cases)
            {
                run.Game.PressAt(run.Level.StampOfBeat(beat, side * distance), Key.Down);
                run.Level.RunToBeat(beat + 0.3);
                // A late press can lie beyond 0.3 of a beat: at 120 bpm the latest comes 0.215 s
                // after the beat, at 0.43. The extra 0.1 s lets it arrive and be judged.
                Assert.True(run.Game.TryRunUntil(() => run.VerdictsOf(beat).Count > 0, timeout: 0.1));
                // The beat moves on only after the check, so the ten cases use beats 8 to 17, one
                // each.
                Assert.Equal([verdict], run.VerdictsOf(beat++));
            }
        }
    }

    [Fact]
    public void Early_repeated_missing_and_stumbling_presses_each_leave_one_step_a_beat()
    {
        using var run = TestRun.Start();
        run.Level.Press(Key.Left, beat: 7);
        // This press is queued first but stamped 0.1 s after beat 8, so it is the repeat and the
        // next one is the beat's first.
        run.Game.PressAt(run.Level.StampOfBeat(8, 0.1), Key.Left);
        run.Level.Press(Key.Down, beat: 8);
        run.Game.PressAt(run.Level.StampOfBeat(10, -0.1), Key.Left);
        run.Level.RunToBeat(10.5);

        Assert.Equal([UserInteractionNotAllowed], run.VerdictsOf(7));
        Assert.Equal([PerfectPlus, TouchRepeatOnTheBeat], run.VerdictsOf(8));
        Assert.Equal([MissingTouchOnTheBeat], run.VerdictsOf(9));
        // The miss on beat 9 makes the leader stumble, which is why a well-timed press on 10 is
        // turned down.
        Assert.Equal([TouchWhenStumbling], run.VerdictsOf(10));
        Assert.Equal(new Vector2Int(3, 10), run.Cells[0]);
    }

    [Theory]
    [InlineData(120, false), InlineData(97, true)]
    public void Leader_pulse_and_music_stay_together_through_stalls_pauses_and_changed_options(int bpm, bool startsAutomatic)
    {
        using var run = TestRun.Start(new() { Bpm = bpm, Options = new() { AutoRhythm = startsAutomatic, Latency = 0.12f } });
        // Seeding with the tempo makes a failing case repeat with the same presses and pauses.
        var (game, random) = (run.Game, new Random(bpm));
        var settings = PlayerStatus.CurrentProgress.Settings;
        for (var beat = 1; beat < 60; beat++)
        {
            if (random.Next(4) > 0) game.PressAt(run.Level.StampOfBeat(beat, random.Between(-0.1f, 0.1f)), Key.Down);
            if (beat == 20) game.Stall(1);
            // On beats 3, 8, 13 and so on the run is paused, and both the latency and the
            // automatic rhythm change before it goes on.
            if (beat % 5 == 3)
            {
                game.RunFor(random.Between(0, 0.4f));
                Assert.True(run.Level.Hub.Pause());
                game.RunFor(0.3);
                game.World.Preferences.SetFloat("SoundLatency", random.Between(0, 0.4f));
                settings.autoRhythmActive = !settings.autoRhythmActive;
                run.Level.Hub.Resume();
                game.RunUntil(() => !run.Clock.paused);
            }

            run.Level.RunToBeat(beat + 0.5);
            if (!run.Clock.beatPlayed && run.Clock.numBeat == beat) Assert.Equal(beat, run.Cells[0].Y);
            // The music has to run ahead of the pulse by exactly the sound latency, so that it is
            // heard on time. Both are compared in seconds, to within 1 ms.
            var musicLead = run.Level.Music.audioSources[0].PlayTime - run.Clock.PulseBeats * run.Level.SecondsPerBeat;
            Assert.Equal(run.Clock.latenciaSonido, musicLead, tolerance: 0.001);
        }
    }

    [Fact]
    public void In_the_mixers_output_the_metronome_falls_on_the_songs_beats_also_after_a_pause()
    {
        var (song, ticks) = (Listen(metronome: false), Listen(metronome: true)[1..]); // It begins in the tail of a tick.

        // Assert.All passes on an empty list, so the number of ticks is checked first.
        Assert.InRange(ticks.Count, 9, 13);
        Assert.All(ticks, tick => Assert.Contains(song, beat => Math.Abs(beat - tick) < 0.002));

        // The same run is played twice, once with only the song to be heard and once with only the
        // metronome, so that the onsets of the two can be compared.
        static List<double> Listen(bool metronome)
        {
            using var run = TestRun.Start(new() { Bpm = 133, Options = new() { AutoRhythm = false, Latency = 0.2f } });
            PlayerStatus.CurrentProgress.Settings.metronomeActive = metronome;
            run.Level.Music.audioSources[0].Volume = metronome ? 0 : 1;
            GameManager.Instance.SoundFxManager.FXAudioMixerGroup.Volume = -80;
            run.Step(2);
            run.Game.Speakers.StartCapture();
            run.Step(5);
            run.Level.Hub.Pause();
            run.Game.RunFor(0.5);
            run.Level.Hub.Resume();
            run.Game.RunUntil(() => !run.Clock.paused);
            run.Step(6);
            return run.Game.Speakers.Onsets();
        }
    }

    [Theory]
    [InlineData(0.3, 0, 8), InlineData(0.7, 0.25, 9)]
    public void The_count_after_a_pause_falls_on_the_songs_beats(double pausedAt, float latency, int counts)
    {
        using var run = TestRun.Start(new() { Options = new() { Latency = latency } });
        var (game, stem) = (run.Game, run.Level.Music.audioSources[0]);
        PlayerStatus.CurrentProgress.Settings.metronomeActive = true;
        // A click of 2 ms has one sharp onset to measure, and with the stem silent only the count
        // and the metronome are recorded.
        var click = AudioClip.FromWave("Click", 0.002, _ => 0.5);
        GameManager.Instance.SoundFxManager.Clips.CountdownFreeArray = [click];
        stem.Volume = 0;
        run.Step(3);
        run.Level.RunToBeat(11 + pausedAt);
        run.Level.Hub.Pause();
        game.RunFor(1);

        game.Speakers.StartCapture();
        run.Level.Hub.Resume();
        // The play time subtracted from now gives the moment at which the song would have begun,
        // and from it an onset can be turned into a beat.
        var songStart = game.StampOf(game.World.Time.UnscaledNow - stem.PlayTime);
        game.RunUntil(() => !run.Clock.paused);

        var beats = game.Speakers.Onsets().Select(onset => (onset - songStart) / run.Level.SecondsPerBeat);
        // Paused at 11.3 the count covers beats 4 to 11. In the other case the latency of 0.25 s
        // puts the music half a beat ahead, at 12.2, so beat 12 is counted as well.
        Assert.Equal(Enumerable.Range(4, counts).Select(beat => (double)beat), beats.Select(beat => Math.Round(beat, 2)).Take(9));
    }

    /// <summary>
    /// The count after a pause replays the music before it. A press heard there is the first press of the window that was
    /// open at the pause, judged at its place in the song; any other counts neither for the player nor against them.
    /// </summary>
    [Theory]
    [InlineData(11.9, 11.76, PerfectPlus), InlineData(11.95, 11.88, PerfectPlus), InlineData(11.9, 11.6, Perfect)]
    [InlineData(11.9, 11.2, MissingTouchOnTheBeat), InlineData(12.3, 12, PerfectPlus)]
    public void A_press_in_the_count_after_a_pause_is_the_open_windows_first_press(double pausedAt, double heardBeat,
        TempoControllerFeedbacks verdict)
    {
        using var run = TestRun.Start();
        // Steps begin on beat 8, so a pause at 11.9 leaves beat 12 open after four steps. At 12.3
        // the fifth step has answered it already, and the press in the count must change nothing.
        run.Step((int)pausedAt - 7);
        run.Level.RunToBeat(pausedAt);
        Assert.True(run.Level.Hub.Pause());
        run.Game.RunFor(0.5);
        run.Level.Hub.Resume();

        // At 120 bpm without latency the run moves 8 beats, 4 s, from now, where it was paused.
        var heard = run.Game.World.Time.UnscaledNow + 4 - (pausedAt - heardBeat) * run.Level.SecondsPerBeat;
        // For a pause at 11.9 and a press heard at 11.76, the stamp is 4 - 0.14 * 0.5 = 3.93 s
        // from now. That is 0.12 s before beat 12 and so still PerfectPlus.
        run.Game.PressAt(run.Game.StampOf(heard), Key.Down);
        run.Level.RunToBeat(12.6);
        Assert.Equal([verdict], run.VerdictsOf(12));
        Assert.Equal(12, run.Cells[0].Y);
    }

    [Fact]
    public void A_second_run_at_another_tempo_behaves_like_a_first()
    {
        using var run = TestRun.Start(new() { Bpm = 140 });
        run.Step(2);

        run.Enter(new() { Bpm = 96 });
        var startLine = run.Game.World.Scenes.AllObjects().Single(placed => placed.Name == "StartLine");
        run.Step(30);

        // The two steps of the first run are not in this count, so it began again with the second.
        Assert.Equal(30, run.Clock.CountOf(PerfectPlus));
        Assert.True(startLine.IsAlive); // It goes 30 beats after its own, beat 8.
        run.Step(1);
        Assert.False(startLine.IsAlive);
    }

    [Fact]
    public void A_pause_is_refused_twice_over_and_past_the_finish_line_where_the_run_ends_once()
    {
        using var run = TestRun.Start(new() { Beats = new TestRun.Setup().Beats with { FinishLine = 12 } });
        Assert.True(run.Level.Hub.Pause());
        Assert.False(run.Level.Hub.Pause());
        run.Level.Hub.Resume();

        run.Step(5);

        Assert.False(run.Level.Hub.Pause());
        // The five steps fall on beats 8 to 12, and their points are three times 15 and twice 30,
        // 105 in all.
        Assert.True(run.Level.Hub.Results
            is { GameOver: false, countPerfectoPlus: 5, countPerdido: 0, glowmer: 3 * 15 + 2 * 30 });
    }
}
