/*
 * Interrupts a run with the mishaps a machine can bring and checks that it pauses, resumes in
 * time, and pays its coins once or not at all. Each case starts a fresh run with an early finish
 * line. Suffer causes the mishap, while Pause, Resume, End, Continue and LeaveResults lead the run
 * from one screen to the next and have to be called in the order the player would meet them.
 * Several tests close and restart the game to see what was really saved.
 */
using Tromboll.Game.Screens.Pause;
using Tromboll.Playtest;
using Tromboll.Playtest.Levels;

namespace Tromboll.Game.Tests.Run;

/// <summary>What can happen to a machine in the middle of a run must cost the player nothing.</summary>
public sealed class MishapTests : IDisposable
{
    /// <summary>
    /// End writes the prize into the results, so a gain of exactly 77 coins shows that these
    /// results were paid once.
    /// </summary>
    private const int FinishLine = 24, Prize = 77;

    private readonly TestRun _run = TestRun.Start(new() { Beats = new TestRun.Setup().Beats with { FinishLine = FinishLine } });
    private readonly int _coins;

    /// <summary>
    /// Field initialisers run before the constructor body, so the run has already started and the
    /// progress read here is its own.
    /// </summary>
    public MishapTests() => _coins = Progress.TotalCoins;

    public enum Mishap { Background, Sleep, GamepadUnplugged, AudioLost }

    public enum Moment { BeforeTheMusic, MidRun, ResumeCountDown }

    /// <summary>
    /// Pairs four mishaps with three moments, which gives twelve cases.
    /// </summary>
    public static TheoryData<Mishap, Moment> Interruptions
    {
        get
        {
            TheoryData<Mishap, Moment> cases = [];
            foreach (var mishap in Enum.GetValues<Mishap>())
            {
                foreach (var moment in Enum.GetValues<Moment>()) cases.Add(mishap, moment);
            }

            return cases;
        }
    }

    private HeadlessGame Game => _run.Game;

    /// <summary>
    /// Read anew on each use, so after a restart it gives the progress that was loaded again, not
    /// the one from before.
    /// </summary>
    private static Progress Progress => PlayerStatus.CurrentProgress;

    public void Dispose() => _run.Dispose();

    [Theory, MemberData(nameof(Interruptions))]
    public void The_run_waits_for_the_player_and_goes_on_in_time_with_its_music(Mishap mishap, Moment moment)
    {
        // Opening the scene again puts the run back before its music, with no steps played. That
        // is why one perfect step is expected at the end instead of five.
        if (moment == Moment.BeforeTheMusic) Game.Open(Game.Scenes[0]);
        else _run.Step(4);
        if (moment == Moment.ResumeCountDown)
        {
            Pause();
            Resume();
        }

        // The scene may have just been opened again, so the level is looked up afresh instead of
        // taken from the run.
        var level = new LevelRun(Game);
        // A press on the gamepad makes it the device in use, without which unplugging it would not
        // pause the run.
        Game.Press(GamepadButton.North);
        var beat = level.Clock.PulseBeats;
        Suffer(mishap);
        Game.WaitForScene(SceneNames.Pause);
        // Ten seconds on the pause screen must leave the beat where it was when the mishap struck.
        Game.RunFor(10);
        Assert.Equal(beat, level.Clock.PulseBeats, tolerance: 0.1);

        Game.SetPaused(false);
        Resume();
        Game.RunUntil(() => !level.Clock.paused);
        // Before the music the clock is still in its count-in, so the first beat that can be
        // played is the later of the two.
        var next = Math.Max(level.Clock.numBeat + 1, level.Clock.countDownNumBeats);
        level.Press(Key.Down, next);
        Assert.Equal(moment == Moment.BeforeTheMusic ? 1 : 5, level.Clock.CountOf(TempoControllerFeedbacks.PerfectPlus));
        Assert.Equal(0, level.Drift, tolerance: 0.005);
    }

    [Fact]
    public void Unplugging_a_gamepad_does_not_stop_a_player_at_the_keyboard()
    {
        _run.Step(2);
        // No gamepad button was pressed in this run, so losing the gamepad must not pause it.
        Suffer(Mishap.GamepadUnplugged);
        Assert.False(_run.Clock.paused);
    }

    [Theory]
    [InlineData(Mishap.Background, false), InlineData(Mishap.Background, true), InlineData(Mishap.AudioLost, false)]
    [InlineData(Mishap.Sleep, false), InlineData(Mishap.Sleep, true)]
    public void After_the_end_of_a_run_nothing_comes_between_it_and_its_results(Mishap mishap, bool gameOver)
    {
        End(gameOver);
        Game.Press(Key.Escape);
        SufferAndReturn();
        Game.WaitForScene(SceneNames.EndGame);
        SufferAndReturn();
        // The results lie on top of the run, which makes two scenes. Time stands still after a
        // game over and runs on after a finished song.
        Assert.Equal((2, gameOver ? 0 : 1), (Game.Scenes.Count, Game.World.Time.Scale));

        LeaveResults();
        Assert.Equal((1, false, Prize), (Game.World.Time.Scale, Game.World.Audio.ListenerPaused, Progress.TotalCoins - _coins));

        void SufferAndReturn()
        {
            Suffer(mishap);
            Game.RunFor(2);
            Game.SetPaused(false);
        }
    }

    [Theory]
    [InlineData(Mishap.Background), InlineData(Mishap.Sleep)]
    public void The_bonus_round_waits_for_the_player(Mishap mishap)
    {
        _run.Step(8);
        End(gameOver: false);
        Continue();
        var results = Game.Get<EndGameScript>();
        Game.RunUntil(() => results.bonusGameActive);

        Suffer(mishap);
        // Sleep has already passed its time in a single stall, so there is nothing more to wait
        // for. In the background the game gets 20 seconds in which the round could wrongly run
        // out.
        Game.RunFor(mishap == Mishap.Background ? 20 : 0);
        Assert.True(results.bonusGameActive);
    }

    /// <summary>
    /// Coins and the finished row must be saved together. Reaching the results screen pays nothing
    /// yet, and both appear once the recap is reached.
    /// </summary>
    [Theory]
    [InlineData("run", 0), InlineData("pause", 0), InlineData("results", 0), InlineData("recap", Prize)]
    public void A_game_closed_at_any_point_of_a_level_pays_all_or_nothing_and_its_walk_can_be_continued(string point, int paid)
    {
        GameManager.Instance.SessionController.SaveCurrentSession();
        if (point == "pause") Pause();
        if (point is "results" or "recap") End(gameOver: false);
        if (point == "results") Game.WaitForScene(SceneNames.EndGame);
        if (point == "recap") LeaveResults();

        Game.Close();
        using var next = Game.Restart();
        Assert.True(SessionController.SavedSessionIsValid());
        Assert.Equal((paid, paid > 0), (Progress.TotalCoins - _coins, Progress.currentSessionValues!.RowsDone.Count > 0));
    }

    [Fact]
    public void A_run_that_has_been_given_up_cannot_be_lost_any_more()
    {
        _run.Step(2);
        Pause();
        Game.Get<PauseScript>().GiveUpAction();
        Game.RunFor(1);
        Game.Click(Game.Get<NotificationPopUpScript>().genericPositiveActionButton.ScreenRect.Center);
        // The mishap strikes after giving up is confirmed but before the menu has opened, when a
        // late pause or defeat could still get in.
        Suffer(Mishap.Sleep);

        Assert.Null(_run.Level.Hub.Results);
        Game.WaitForScene(SceneNames.MainMenu);
        Assert.Equal((1, false), (Game.World.Time.Scale, Game.World.Audio.ListenerPaused));
    }

    [Theory]
    [InlineData(true), InlineData(false)]
    public void A_full_disk_spoils_no_save_and_the_winnings_are_saved_once_there_is_room(bool roomIsMade)
    {
        // The game writes each file under such a name first, and a folder there makes every write fail, as a full disk would.
        string[] files = ["players/local/data.tmp", "players/local/data.bak.tmp", "preferences.json.tmp"];
        // The folders are kept so that they can be deleted later, which makes room for the files
        // again.
        var blocks = Array.ConvertAll(files, file => Directory.CreateDirectory(Game.World.DataFolder!.PathOf(file)));
        Pause();
        Resume();
        End(gameOver: false);
        LeaveResults();
        Assert.True(GameManager.Instance.SaveNotificationScript.Failed);

        // Room is made before the game closes, because nothing else runs between here and the
        // restart that could still save the winnings.
        if (roomIsMade) Array.ForEach(blocks, block => block.Delete());
        Game.Close();
        using var next = Game.Restart();
        Assert.Equal(roomIsMade ? Prize : 0, Progress.TotalCoins - _coins);
    }

    /// <summary>
    /// Background lasts until SetPaused(false) is called, while the other three are over as soon as
    /// they have happened.
    /// </summary>
    private void Suffer(Mishap mishap)
    {
        switch (mishap)
        {
            case Mishap.Background: Game.SetPaused(true); break;
            case Mishap.Sleep: Game.Stall(3600); break;
            case Mishap.GamepadUnplugged: Game.Send(InputEvent.ForDeviceChange(0, DeviceChange.Disconnected)); break;
            case Mishap.AudioLost: Game.Speakers.Name = null; break;
        }
    }

    private void Pause()
    {
        Game.Press(Key.Escape);
        Game.WaitForScene(SceneNames.Pause);
        // The menu opens before it takes input, so an Escape sent earlier could be lost and Resume
        // would wait in vain.
        Game.RunUntil(() => Game.Get<PauseScript>().IsListening);
    }

    /// <summary>Closes the pause menu, which starts the count-down.</summary>
    private void Resume()
    {
        Game.Press(Key.Escape);
        // The menu is gone at this point, but the clock may still be paused by the count-down, so
        // callers that need a moving run must wait for that too.
        Game.RunUntil(() => Game.Scenes.Count == 1 && HeadlessGame.IsSettled);
    }

    private void End(bool gameOver)
    {
        // Without a game over the run simply plays on to its finish line.
        if (gameOver) _run.Level.Hub.SongFinished(gameOver: true);
        Game.RunUntil(() => _run.Level.Hub.HasEnded);
        // The results exist once the run has ended. The coins are replaced here, before leaving
        // the results screen pays them out.
        _run.Level.Hub.Results!.coins = Prize;
    }

    private void Continue()
    {
        Game.WaitForScene(SceneNames.EndGame);
        new Hands(Game, DeviceKind.Mouse).Use("ContinueKey");
    }

    private void LeaveResults()
    {
        Continue();
        Game.WaitForScene(SceneNames.LevelEndItemsRecap);
    }
}
