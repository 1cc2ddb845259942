/*
 * Tests the photo game, in which a circle closes on a ring and a press is scored by how far apart
 * the two are. The first two tests call the scoring and the schedule directly. The others use
 * Start, which plays up to the zone and swaps in the runner who sets the game off. From there they
 * take photos, pause or let the buttons run, and compare points, verdicts and beats. Start returns
 * just after beat 21, and the beat numbers in the tests count on that.
 */
using Tromboll.Playtest.Levels;

namespace Tromboll.Game.Tests.Run;

public sealed class PhotoGameTests
{
    private const int ZoneStart = 20, ZoneEnd = 52;

    /// <summary>
    /// The pairs sit on either side of a step in the score, such as 4 and 5, 75 and 76, or 102 and
    /// 103. At 297 the photo still counts but earns 0, and from 298 on there is no score at all.
    /// </summary>
    [Theory]
    [InlineData(4, 250, "isPerfect"), InlineData(5, 240, "isOK"), InlineData(75, 100, "isOK"), InlineData(76, 95, "isRegular")]
    [InlineData(100, 50, "isRegular"), InlineData(102, 50, "isRegular"), InlineData(103, 45, "isRegular")]
    [InlineData(297, 0, "isRegular"), InlineData(298, null, "isRegular")]
    public void A_photo_is_scored_by_how_far_the_circle_was_from_its_ring(int deviation, int? score, string trigger) =>
        Assert.Equal((score, trigger), (PhotoGrade.PhotoScore(deviation), PhotoGrade.Of(deviation).Trigger));

    /// <summary>
    /// A button comes three beats before its photo, so 30 gives 27. Photos before beat 23 or after
    /// beat 46 are dropped, as 22 and 47 are in the second row, while 46 itself stays. A change of
    /// framing falls on the beat after a photo, such as 33 after 32. The last array holds the
    /// values the plan hands to its callback.
    /// </summary>
    [Theory]
    [InlineData(new[] { 30, 31, 32, 40 }, new[] { 27, 28, 29, 37 }, new[] { 33 }, new int[0])]
    [InlineData(new[] { 22, 30, 31, 32, 40, 47 }, new[] { 27, 28, 29, 37 }, new[] { 33 }, new int[0])]
    [InlineData(new[] { 30, 35, 40 }, new[] { 27, 32, 37 }, new[] { 31, 36 }, new int[0])]
    [InlineData(new[] { 30, 32, 34, 44, 46 }, new[] { 27, 29, 31, 41, 43 }, new[] { 31 }, new[] { -1, -1, -1 })]
    [InlineData(new[] { 30, 32, 33, 36, 40 }, new[] { 27, 29, 30, 33, 37 }, new[] { 31 }, new[] { 0, 0 })]
    [InlineData(new[] { 10, 60 }, new int[0], new int[0], new int[0])]
    public void Buttons_lead_their_photo_beats_and_the_framing_changes_while_the_gaps_leave_time(int[] photos,
        int[] buttons, int[] cuts, int[] skipped)
    {
        var waits = new List<int>();
        var plan = PhotoSchedule.OfSong(photos, now: 20, firstBeat: 23, lastBeat: 46, photoTime: 2, waits.Add);
        Assert.Equal(buttons, plan.Buttons);
        Assert.Equal(cuts, plan.CameraChanges);
        Assert.Equal(skipped, waits);
    }

    [Theory]
    [InlineData("keys", 120, 30), InlineData("mouse", 96, 60), InlineData("gamepad", 140, 144)]
    public void Photos_are_judged_at_the_moment_of_the_press_and_the_team_steps_once_a_beat(string device, int bpm,
        int framesPerSecond)
    {
        using var run = Start([24, 28, 29, 30, 36, 40, 44], new() { Bpm = bpm, FramesPerSecond = framesPerSecond });
        var (level, controls) = (run.Level, TestRun.ControlsOf(device, run.Game));
        var cells = new List<int>();
        // Each entry is the leader's distance from the beat, taken 0.6 beats after it, so a missed
        // or doubled step shows up as something other than 0.
        run.Clock.BeatPlayed.Subscribe(run.Clock, beat =>
            run.Clock.AfterBeats(0.6, () => cells.Add(level.Leader.CurrentPos.Y - beat)));
        Assert.Equal(3, run.Score.CurrentMultiplier);

        // The circle closes in by 200 a beat, and shrinks by 300 a beat once it is past the ring.
        Assert.Equal([250, 170, 130, 250, 25, 0], ((double[])[0, -0.2, 0.2, 0.01, -1, -1.7]).Select(PointsFor));
        // The multiplier stands at 3 before and after, yet a perfect photo brought 250, so photo
        // points are not multiplied and poor photos do not lower it.
        Assert.Equal(3, run.Score.CurrentMultiplier);

        // The game ends as the window of its last beat opens, so that a press late for that beat is the player's too.
        var photos = level.Hub.GetPhotoGameController()!;
        level.RunToBeat(ZoneEnd - 1.6);
        Assert.True(photos.photoGameActive);
        level.RunToBeat(ZoneEnd - 1.4);
        Assert.False(photos.photoGameActive);
        // Beat 51 is pressed slightly late with the ordinary forward control and must be judged as
        // a step, because the photo game has already let go of it.
        controls.PressAt(level.StampOfBeat(ZoneEnd - 1, 0.09), Intent.Forward, run.Game.Get<InGameUIController>().TouchButtons.Down);
        level.RunToBeat(ZoneEnd + 2.6);
        Assert.Equal([TempoControllerFeedbacks.PerfectPlus], run.VerdictsOf(ZoneEnd - 1));
        run.Step(2);
        level.RunToBeat(ZoneEnd + 4.7);
        Assert.Equal(0, run.Clock.GenerateAndFillLevelResults().countPerdido);
        // Recording starts after beat 21 and the last entry is made at 56.6, so beats 22 to 56
        // give 35 zeros.
        Assert.Equal(new int[ZoneEnd + 4 - ZoneStart - 1], cells);

        // Returns what a single photo earns. At 0.2 beats early the circle is 40 off and earns
        // 170, at 0.2 late it is 60 off and earns 130. At 1.7 early it is 340 off, beyond the last
        // score, and earns nothing.
        int PointsFor(double beatsLate)
        {
            var before = run.Score.CurrentPoints;
            level.TakePhoto(controls, beatsLate);
            return run.Score.CurrentPoints - before;
        }
    }

    [Theory]
    [InlineData("keys"), InlineData("mouse"), InlineData("gamepad")]
    public void A_pause_holds_the_circle_and_no_photo_can_be_taken_until_the_run_moves_again(string device)
    {
        using var run = Start([30]);
        var (game, level, points) = (run.Game, run.Level, run.Score.CurrentPoints);
        level.RunToBeat(29.2);
        TestRun.ControlsOf(device, game).PressAt(game.Now, Intent.Pause, game.Get<InGameUIController>().ExitContainerBtn);
        game.WaitForScene(SceneNames.Pause);
        game.RunFor(2);
        // Escape closes the menu and the count-down begins. The two presses that follow fall into
        // it, while the clock is still paused, and must not take the photo.
        game.Press(Key.Escape);
        game.RunFor(2);
        game.Press(Key.Left);
        game.Press(Key.Right);
        Assert.True(run.Clock.paused);
        Assert.Equal(points, run.Score.CurrentPoints);

        game.RunUntil(() => !run.Clock.paused);
        level.TakePhoto(new KeyboardControls(game));
        level.RunToBeat(30.6);
        // A full 250 shows that the circle stood still during the pause, and the leader's row that
        // the team is still on the beat.
        Assert.Equal((points + 250, 30), (run.Score.CurrentPoints, level.Leader.CurrentPos.Y));
    }

    [Fact]
    public void The_perfect_player_takes_nothing_but_perfect_photos()
    {
        using var run = Start([26, 27, 28, 32, 34, 40]);
        var points = run.Score.CurrentPoints;
        // The fixed seed makes the player behave the same in each run of the test.
        new ScriptedPlayer(run.Level, PlayerSkill.Perfect, new MouseControls(run.Game), new Random(1))
            .PlayUntil(() => !run.Level.Hub.GetPhotoGameController()!.photoGameActive);
        Assert.Equal(points + 6 * 250, run.Score.CurrentPoints);
    }

    /// <summary>
    /// The photo on beat 24 wants its button on beat 21, which has just passed when Start returns.
    /// Beat and remaining beats must still add up to 24.
    /// </summary>
    [Fact]
    public void A_button_due_on_the_beat_just_gone_still_meets_its_ring_on_its_beat()
    {
        using var run = Start([ZoneStart + 4]);
        run.Level.RunToBeat(ZoneStart + 3);
        var button = Assert.Single(run.Level.Hub.GetPhotoGameController()!.OpenButtons);
        Assert.Equal(ZoneStart + 4, run.Clock.PulseBeats + button.BeatsToRing, 1e-6);
    }

    [Fact]
    public void Taking_a_newer_photo_leaves_the_older_button_of_its_side_to_be_pressed()
    {
        // Sixteen photos on successive beats keep several buttons open at once, so two on the same
        // side are sure to be looked for in a crowded list.
        using var run = Start([.. Enumerable.Range(26, 16)]);
        var photos = run.Level.Hub.GetPhotoGameController()!;
        var open = photos.OpenButtons;
        // The list is read again each frame, until its two oldest buttons share a side.
        run.Game.RunUntil(() => open is [var a, var b, ..] && a.sideOnScreen == b.sideOnScreen);
        var (older, newer) = (open[0], open[1]);
        newer.MakePhoto();
        Assert.Same(older, photos.OlderButton(older.sideOnScreen));
        Assert.DoesNotContain(newer, open);
    }

    [Fact]
    public void A_song_without_photo_beats_gets_patterns_that_fall_on_beats_and_end_with_the_game()
    {
        using var run = Start([]);
        var (photos, rings) = (run.Level.Hub.GetPhotoGameController()!, new Dictionary<PhotoButtonScript, double>());
        // The condition also does the recording. Each frame it stores the beat on which each open
        // button will meet its ring, and it ends the run when the game is over.
        run.Game.RunUntil(() =>
        {
            foreach (var button in photos.OpenButtons) rings[button] = Math.Round(run.Clock.PulseBeats + button.BeatsToRing, 6);
            return !photos.photoGameActive;
        });
        Assert.InRange(rings.Count, 7, 14);
        Assert.Equal(ZoneStart + 7, rings.Values.Min());
        // The zone's last photo beat comes before 51, since the game gives that beat back to the
        // steps.
        Assert.All(rings.Values, beat => Assert.True(double.IsInteger(beat) && beat < ZoneEnd - 1, $"A ring on beat {beat}"));
    }

    [Theory]
    [InlineData(SensoryLoad.safe, 1), InlineData(SensoryLoad.full, 2)]
    public void The_reduced_sensory_load_gives_two_quick_photos_one_flash(SensoryLoad load, int flashes)
    {
        using var run = Start([30, 31], new() { FramesPerSecond = 120 });
        PlayerStatus.CurrentProgress.Settings.SensoryLoad = load;
        var veil = run.Game.Get<CameraFadeDarkControl>().canvasGroupFadeDark;
        var (seen, wasDark) = (0, false);
        // Counts a flash when the veil rises past one half, not for each dark frame. The right
        // side is worked out before either variable changes, so wasDark still means the previous
        // frame there.
        run.Game.FrameEnded += () => (seen, wasDark) = (seen + (veil.Alpha > 0.5f && !wasDark ? 1 : 0), veil.Alpha > 0.5f);

        run.Level.TakePhoto(new KeyboardControls(run.Game), 0.2);
        // The photos are taken at beats 30.2 and 30.6, close enough for the reduced setting to
        // join their flashes.
        run.Level.TakePhoto(new KeyboardControls(run.Game), -0.4);
        run.Game.RunFor(1);
        Assert.Equal(flashes, seen);
    }

    /// <summary>Plays into the zone and brings the wanted runner to the front just after the zone's second beat.</summary>
    private static TestRun Start(int[] photos, TestRun.Setup? setup = null)
    {
        setup ??= new TestRun.Setup();
        int[] zone = [.. Enumerable.Range(ZoneStart, ZoneEnd - ZoneStart + 1)];
        // Speed and frame rate of the given setup are kept, but its level options are replaced by
        // the team of two.
        var run = TestRun.Start(setup with
        {
            Beats = setup.Beats with { CharacterZones = zone, Photos = photos },
            Options = new LevelOptions { Team = [1, 2] },
        });
        // Steps on each beat from the end of the count-in up to 20, which leaves beat 21 free for
        // the swap.
        run.Step(ZoneStart + 1 - run.Clock.countDownNumBeats);
        var game = run.Level.Hub.GetPhotoGameController()!;
        // Being inside the zone is not enough. The game starts when the swap brings the second
        // runner to the front.
        Assert.False(game.photoGameActive);
        run.Level.Press(Key.Q, ZoneStart + 1, offset: 0.1);
        Assert.True(game.photoGameActive);
        return run;
    }
}
