/*
 * Plays runs without a window and checks what the player sees and presses during them: touch
 * buttons, character cards, the ability gauge, score, notices and hot spots. Start opens an
 * ordinary run, while InWindow and SixDancingOn set up a chosen window size with a team of six for
 * the layout checks. Tests move the clock with Step, Play or RunToBeat and then read the widgets.
 * Settings belong to the current progress, which the game sets up, so they are changed after it
 * has started or in the Prepare hook.
 */
using Tromboll.Content.Frame;
using Tromboll.Playtest;
using Tromboll.Playtest.Shots;
using Tromboll.Playtest.Levels;
using static Tromboll.Game.Data.Player.Settings;

namespace Tromboll.Game.Tests.Run;

public sealed class HudTests
{
    [Theory]
    [InlineData(buttonLayout.defaultLayout, true)]
    [InlineData(buttonLayout.widescreenLayout, true), InlineData(buttonLayout.widescreenFlippedLayout, false)]
    [InlineData(buttonLayout.oneHandLayout, true), InlineData(buttonLayout.oneHandFlippedLayout, false)]
    public void Each_button_acts_as_it_goes_down_and_moves_the_team_toward_its_own_side(buttonLayout layout, bool swapIsLeft)
    {
        // Prepare sets the layout through the level options, so the run opens with it instead of
        // being switched over later.
        using var run = Start(new LevelOptions { Prepare = _ => PlayerStatus.CurrentProgress.Settings.activeLayout = layout });
        var hud = run.Game.Get<InGameUIController>();
        var (left, down, right, swap, ability) = hud.TouchButtons;
        Assert.True(left.ScreenRect.X < right.ScreenRect.X);

        // One step left from the middle gives -1. Two steps right then cross the middle and end at
        // 1, so each press must move the team by exactly one lane.
        Click(run, left, beat: 8);
        Assert.Equal(-1, SideOfLeader(run));
        Click(run, right, beat: 9);
        Click(run, right, beat: 10);
        Assert.Equal(1, SideOfLeader(run));
        Click(run, down, beat: 11);
        Click(run, swap, beat: 12);
        Click(run, ability, beat: 13);
        // The swap brings character 2 to the front before the ability is pressed, so it is
        // character 2 whose cool-down must be running.
        Assert.Equal(2, run.Level.Team.GetFirstCharacter().CharacterId);
        Assert.True(run.Level.Team.GetFirstCharacter().CoolDownTimer.IsEnabed);
        // Six clicks on beats 8 to 13 must give six perfect verdicts, so the long hold of each
        // click costs nothing.
        Assert.Equal(6, run.Clock.CountOf(TempoControllerFeedbacks.PerfectPlus));

        Assert.Equal(swapIsLeft, swap.ScreenRect.X < ability.ScreenRect.X);
        PlayerStatus.CurrentProgress.Settings.actionButtonsFlipped = true;
        // The flipped setting takes effect on the buttons once the layout is applied again, and
        // the swap and ability buttons must then have changed sides.
        hud.SetInGameUI(layout, animationFromOptions: true);
        Assert.Equal(swapIsLeft, swap.ScreenRect.X > ability.ScreenRect.X);
    }

    /// <summary>A finger's tap and a touchpad's click both press and release within one frame.</summary>
    [Theory]
    [InlineData("mouse"), InlineData("touch")]
    public void A_press_and_release_in_one_frame_on_a_button_of_the_run_acts_once(string device)
    {
        using var run = Start();
        var beat = 8;
        foreach (var button in run.Game.Get<InGameUIController>().TouchButtons.All)
        {
            // Stopping half a beat before and after gives each button a beat of its own, the first
            // on 8, the next on 9 and so on.
            run.Level.RunToBeat(beat - 0.5);
            var (stamp, middle) = (run.Level.StampOfBeat(beat), button.ScreenRect.Center);
            if (device == "mouse") run.Game.ClickAt(stamp, middle, length: 0.001);
            else run.Game.TapAt(stamp, middle, length: 0.001);
            run.Level.RunToBeat(beat + 0.5);
            // The list must hold exactly one verdict, so a press that acted on both the way down
            // and the way up would fail here.
            Assert.Equal([TempoControllerFeedbacks.PerfectPlus], run.VerdictsOf(beat++));
        }
    }

    /// <summary>A squarer, a usual and a wide window, each with a level of another world.</summary>
    public static TheoryData<int, int, int> Windows => new() { { 1024, 768, 101 }, { 1280, 720, 403 }, { 2560, 1080, 605 } };

    /// <summary>
    /// Gathers the rectangles of the touch and controller buttons in each layout, then checks
    /// during the run that no cell just ahead of the team falls inside one of them.
    /// </summary>
    [Theory]
    [MemberData(nameof(Windows))]
    public void No_button_covers_a_cell_ahead_of_the_team(int width, int height, int level)
    {
        using var game = InWindow(width, height);
        var run = SixDancingOn(game, level);
        PlayerStatus.CurrentProgress.Settings.autoRhythmActive = false; // The team steps on, and the forward button shows.
        var (hud, track) = (game.Get<InGameUIController>(), game.Get<WaypointController>());
        var camera = game.World.Scenes.FindTagged<Camera>(Tags.DefaultCamera)!;
        // The rectangles have to be read while their own layout is applied. SelectMany finishes
        // one layout before it moves on to the next, and ToList fixes the result before the run
        // starts moving.
        var buttons = Enum.GetValues<buttonLayout>().SelectMany(layout =>
        {
            hud.SetInGameUI(layout, animationFromOptions: true);
            return hud.TouchButtons.All.Concat(hud.ControllerButtons.All).Select(button => button.ScreenRect);
        }).Distinct().ToList();

        for (var beat = 8; beat < 80 && !run.Hub.HasEnded; beat++)
        {
            run.RunToBeat(beat);
            // Three lanes around the middle and the next eight beats give 24 cells to check at
            // each beat.
            var cells = from lane in Enumerable.Range(track.centerLaneIndex - 1, 3)
                        from ahead in Enumerable.Range(1, 8)
                        select camera.WorldToScreen(track.WorldPosition(lane, beat + ahead));
            // A cell behind the camera still projects to some pixel, so those without a positive
            // depth are left out.
            Assert.DoesNotContain(cells,
                cell => cell.Z > 0 && buttons.Exists(button => button.Contains(new Vector2(cell.X, cell.Y))));
        }
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void No_notice_covers_the_beat_the_score_the_lives_or_a_cell_ahead(int width, int height, int level)
    {
        using var game = InWindow(width, height);
        var run = SixDancingOn(game, level);
        var hub = GameManager.Instance;
        // The longest description makes the largest demand on the notice, so shorter ones should
        // fit where it does.
        var longest = PlayerStatus.CurrentProgress.NewChallengesProgresses
            .MaxBy(challenge => challenge.GetChallengeDescription().Length)!;

        // Passes start at beats 12, 22 and so on up to 72, each with both notices shown anew.
        for (var beat = 12; beat < 80 && !run.Hub.HasEnded; beat += 10)
        {
            run.RunToBeat(beat);
            hub.ChallengeNotificationScript.SetupGoal(longest);
            hub.SaveNotificationScript.ShowNotification();
            foreach (var later in (double[])[0.5, 1.5, 3.5])
            {
                // The offsets are in seconds and RunToBeat takes beats, hence the division. At
                // half a second a beat, 3.5 seconds are 7 beats, which stays within the 10 between
                // two passes.
                run.RunToBeat(beat + later / run.SecondsPerBeat);
                Assert.Equal(later < 1 ? 2 : 1, NoticeRoom.ShownNotices(game.World).Count()); // The badge goes after a second.
                Assert.Empty(Proofreader.NoticeFaults(game.World));
            }
        }
    }

    /// <summary>
    /// The cards are read by character id from front to back. A swap sends the leader to the end,
    /// so 1, 2, 3 becomes 2, 3, 1, and when 2 falls the order closes up to 3, 1.
    /// </summary>
    [Fact]
    public void The_cards_follow_the_running_order_and_drop_a_fallen_leader()
    {
        using var run = Start();
        var hud = run.Game.Get<InGameUIController>();
        Assert.Equal([1, 2, 3], Cards(hud));

        run.Play(Key.Q);
        Assert.Equal([2, 3, 1], Cards(hud));

        while (!run.Level.Team.FirstCharacterDead) run.Level.Hub.ObstacleImpact(ObstacleType.Barrier);
        // One frame lets the card take over the life that the impacts have just changed. The
        // fallen leader still holds the first card at this point, with an empty bar.
        run.Game.RunFrame();
        Assert.Equal(0, hud.FirstCharacterItemScript.LifeProgressBar.FillAmount);
        run.Step(1);
        Assert.Equal([3, 1], Cards(hud));
        // The first card now belongs to character 3, so its bar must be full again and not keep
        // the empty one of the fallen leader.
        Assert.Equal(1, hud.FirstCharacterItemScript.LifeProgressBar.FillAmount);
    }

    /// <summary>
    /// Character 1 spends the ability, so its gauge is charging. One swap shows character 2 as
    /// ready, and two more bring character 1 back, still charging. The cake then fills the gauge,
    /// which is a state of its own, apart from being ready.
    /// </summary>
    [Fact]
    public void The_ability_button_shows_the_charge_of_whoever_leads()
    {
        using var run = Start();
        var gauge = run.Game.Get<InGameUIController>().AbilityGauges[0];

        run.Play(Key.Space, Key.Down);
        Assert.Equal(("Charging", true), Look());
        run.Play(Key.Q);
        Assert.Equal(("Ready", false), Look());
        run.Play(Key.Q, Key.Q);
        Assert.Equal(("Charging", true), Look());
        run.Level.Hub.GetItem(ItemType.AppleCake, default);
        run.Game.RunFrame();
        Assert.Equal(("Filled", false), Look());

        (string?, bool) Look() => (gauge.animator.CurrentState, gauge.AbilityProgressBar.FillAmount < 1);
    }

    [Fact]
    public void The_score_shows_on_its_panel_and_points_float_where_they_were_won()
    {
        using var run = Start();
        var panel = run.Game.Get<GlowmerContainerScript>();
        run.Step(6);
        Assert.Equal(("135", "2", 0.25f),
            (panel.PointsText.Text, panel.MultiplierText.Text, panel.MultiplierFillImage.FillAmount));

        // The place is kept because the leader runs on, while the number has to appear where the
        // points were won.
        var place = run.Level.Leader.Object.Position;
        run.Level.Hub.ParalyzeMinion(place);
        var number = run.Game.Get<XpPositionScript>();
        var pixel = run.Game.World.Scenes.FindTagged<Camera>(Tags.DefaultCamera)!.WorldToScreen(place);
        // The centre of the number may lie up to two pixels from the projected point. It is
        // measured before more steps are played, since both the camera and the number can move.
        Assert.InRange(Vector2.Distance(((Widget)number.Object).ScreenRect.Center, new Vector2(pixel.X, pixel.Y)), 0, 2);
        run.Step(2);
        Assert.Equal(("+80", 1.5f), (number.Points.Text, number.XpAnimatedRectTransform.LocalScale.X));
        run.Step(5);
        // Seven beats after the points were won the number must have removed itself.
        Assert.False(number.IsAlive);
    }

    [Fact]
    public void A_pause_that_catches_the_multiplier_rising_leaves_only_the_new_figure()
    {
        using var run = Start();
        var panel = run.Game.Get<GlowmerContainerScript>();
        run.Step(4);
        // A tenth of a beat further on, the panel already shows the new figure while the floating
        // one is still visible, which is the moment the pause has to catch.
        run.Level.RunToBeat(run.Clock.PulseBeats + 0.1);
        Assert.Equal(("2", true), (panel.MultiplierText.Text, panel.MultiplierTextFloat.Opacity > 0));

        run.Game.Press(Key.Escape);
        run.Game.RunFor(1);
        // Game time stands still here, so an animation that depended on it would leave the
        // floating figure half faded on the pause screen.
        Assert.True(run.Game.World.Time.Scale == 0);
        Assert.Equal(0, panel.MultiplierTextFloat.Opacity);
    }

    [Fact]
    public void After_the_photo_game_it_counts_the_player_in_and_takes_clicks_again()
    {
        using var run = Start();
        var hud = run.Game.Get<InGameUIController>();
        run.Step(1);
        // The clock and the display are told separately here, and both must be switched on and
        // later off again for the count-in to work.
        run.Clock.PhotoGameOn();
        hud.PhotoGameOn();
        run.Game.Click(Vector2.Zero); // The mouse takes over.
        run.Level.RunToBeat(11.6);
        Assert.Equal((0, 1), (hud.buttonSwap.Opacity, hud.ExitContainerBtn.Opacity));

        run.Clock.PhotoGameOff();
        hud.PhotoGameOff();
        // This query is lazy. The beats are played when ToList runs inside the assertion below, so
        // the checks after it see the state past beat 15.
        var counts = Enumerable.Range(12, 4).Select(beat =>
        {
            run.Level.RunToBeat(beat + 0.1);
            return hud.PhotoGameCountDown.Active ? hud.PhotoGameCountDownText.Text : "";
        });
        Assert.Equal(["3", "2", "1", ""], counts.ToList());
        // The forward button must be visible again, and the click that follows must reach the exit
        // button and pause the run.
        Assert.Equal(1, hud.TouchButtons.Down.Opacity);
        run.Game.Click(hud.ExitContainerBtn.ScreenRect.Center);
        Assert.True(run.Clock.paused);
    }

    /// <summary>
    /// The expected flags follow the order left, down, right, swap, ability. The locomotion
    /// tutorial shows the first three, the characters tutorial adds the swap, and neither shows the
    /// ability.
    /// </summary>
    [Theory]
    [InlineData(SceneNames.LocomotionTutorialLevel, false), InlineData(SceneNames.CharactersTutorialLevel, true)]
    public void A_tutorial_shows_only_what_it_teaches_even_with_automatic_rhythm(string scene, bool swaps)
    {
        using var game = HeadlessGame.Start();
        // This is set before the scene opens, so that the tutorial has to overrule it when it
        // first lays out its buttons.
        PlayerStatus.CurrentProgress.Settings.autoRhythmActive = true;
        game.Open(scene);
        game.RunFor(1);

        var hud = game.Get<InGameUIController>();
        Assert.All([hud.TouchButtons, hud.ControllerButtons], buttons =>
            Assert.Equal([true, true, true, swaps, false], buttons.All.Select(button => button.ActiveInHierarchy)));
        Assert.DoesNotContain([hud.CharactersContainer, hud.GlowmerContainer, hud.ExitContainerBtn], part => part.Active);
    }

    [Fact]
    public void A_face_that_does_not_load_gets_a_stand_in_and_the_curtain_still_lifts()
    {
        using var game = HeadlessGame.Start();
        // The registered loader returns null, which plays the part of a picture that fails to
        // load.
        game.World.Assets.Register<Sprite>("CharacterFaces[CharacterFaces_Pomella]", () => null!);
        TransitionsController.TransitionIn(() => SceneShortCut.Open(SceneNames.CharactersTutorialLevel));
        // The wait ends when the new scene has come up, so a transition stuck on the missing face
        // would fail here before the icon is looked at.
        game.WaitForScene(SceneNames.CharactersTutorialLevel);

        var hud = game.Get<InGameUIController>();
        Assert.Same(hud.missingSprite, hud.FirstCharacterItemScript.CharacterIcon.Sprite);
    }

    /// <summary>
    /// Good play lowers the opacity to 0.05 after 19 verdicts and to 0 after 20, where it stays.
    /// The first miss adds 0.05 and the following ones 0.1 each.
    /// </summary>
    [Fact]
    public void Hot_spots_fade_with_good_play_and_come_back_with_missed_beats()
    {
        var pad = new Widget();
        var spots = new HotSpots(pad) { showHotSpotsFromMotionControls = true, alwaysShowHotSpotsFromMotionControls = false };
        Assert.Equal([0.05f, 0, 0], After(TempoControllerFeedbacks.Good, 21)[^3..]);
        // The same spots are used again, so the misses start from the zero that the good verdicts
        // left.
        Assert.Equal([0.05f, 0.1f, 0.2f, 0.3f], After(TempoControllerFeedbacks.MissingTouchOnTheBeat, 4));

        float[] After(TempoControllerFeedbacks verdict, int times) => [.. Enumerable.Range(0, times).Select(_ =>
        {
            spots.TempoControllerFeedback(verdict);
            return pad.Alpha;
        })];
    }

    private static TestRun Start(LevelOptions? options = null) => TestRun.Start(new TestRun.Setup { Options = options ?? new() });

    /// <summary>Holds the button so long that a click judged on its way up would be far off the beat.</summary>
    private static void Click(TestRun run, Button button, int beat)
    {
        run.Level.RunToBeat(beat - 0.5);
        run.Game.ClickAt(run.Level.StampOfBeat(beat), button.ScreenRect.Center, length: 0.24);
        // Half a beat past the press its verdict is settled, and the next click can start from
        // this very point.
        run.Level.RunToBeat(beat + 0.5);
    }

    /// <summary>−1 when the leader's lane is left of the middle one on the screen, and 1 when it is to the right.</summary>
    private static int SideOfLeader(TestRun run)
    {
        // Both lanes are projected at the leader's own row, so perspective cannot shift one
        // against the other. Comparing screen positions instead of lane numbers keeps the result
        // right whichever way the camera looks.
        var (track, cell) = (run.Game.Get<WaypointController>(), run.Cells[0]);
        var camera = run.Game.World.Scenes.FindTagged<Camera>(Tags.DefaultCamera)!;
        return Math.Sign(Across(cell.X) - Across(track.centerLaneIndex));

        float Across(int lane) => camera.WorldToScreen(track.WorldPosition(lane, cell.Y)).X;
    }

    /// <summary>
    /// Inactive cards are left out, so a character who has dropped out does not appear in the list.
    /// The order is that of the widget tree.
    /// </summary>
    private static IEnumerable<int> Cards(InGameUIController hud) =>
        hud.CharactersContainer.AllInTree<InGameUICharacterItemScript>()
        .Where(card => card.Object.Active).Select(card => card.CharacterProgress!.CharacterId);

    private static HeadlessGame InWindow(int width, int height) =>
        HeadlessGame.Start(new HeadlessGameOptions { WindowSize = new WindowSize(width, height), FramesPerSecond = 10 });

    /// <summary>The level with a team of six in auto-dance, so that every kind of button and badge has a reason to show.</summary>
    private static LevelRun SixDancingOn(HeadlessGame game, int level) =>
        LevelRun.Enter(game, new LevelOptions { Level = level, AutoRhythm = true, Team = [1, 2, 3, 4, 5, 6] });
}
