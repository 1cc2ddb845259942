/*
 * Checks the pause menu over a level in progress: the settings changed there, giving up, the sound
 * check and the tips, and that the run stands still until it is resumed. xUnit builds the class
 * anew for each case, and the constructor takes a fresh TestRun to beat 7.2, so that is where each
 * test begins. Pause opens the menu and returns a SettingsHand for the device; the clock and the
 * list of scenes then tell whether the run stopped and went on.
 */
using Tromboll.Game.Screens.Pause;
using Tromboll.Game.Tests.Run;
using Tromboll.Playtest;

namespace Tromboll.Game.Tests.Screens;

public sealed class PauseTests : IDisposable
{
    private readonly TestRun _run = TestRun.Start();

    public PauseTests() => _run.Level.RunToBeat(7.2);

    private HeadlessGame Game => _run.Game;

    public void Dispose() => _run.Dispose();

    [Theory, MemberData(nameof(SettingsHand.Devices), MemberType = typeof(SettingsHand))]
    public void What_is_changed_in_a_pause_holds_in_the_rest_of_the_run_and_is_saved(DeviceKind device)
    {
        var buttons = Game.Get<InGameUIController>().TouchButtons;
        var hand = Pause(device);
        var beat = _run.Clock.PulseBeats;
        hand.Use("OptionsKey");
        // Here the volume row appears only once the metronome is on, so the order of the next two
        // steps matters.
        Assert.False(hand.Shows("MetronomeVolumeKey"));
        hand.Use("MetronomeKey");
        hand.Halve("MetronomeVolumeKey");
        hand.Halve("MusicVolumeKey");
        hand.NextTab("VideoTabKey");
        hand.Use("PostProcessingKey");
        hand.NextTab("ControlsTabKey");
        hand.Turn("ButtonLayoutKey", 1);
        hand.Shortcut("AutoDanceKey", Key.R, GamepadButton.North);
        Assert.True(buttons.Right.ScreenRect.X < Game.World.Graphics.ScreenSize.X / 2);
        Assert.False(buttons.Down.Active);
        hand.Back();
        // Nothing may reach the run while it is paused: the beat is the one read at the start, and
        // auto dance has not changed the tempo mode yet.
        Assert.Equal((beat, TempoModes.Strict), (_run.Clock.PulseBeats, _run.Clock.tempoMode));

        hand.Use("ResumeKey");
        _run.Level.RunToBeat(12.6);
        // Auto dance takes over on resuming: the test makes no step of its own, and still
        // Cells[0].Y is 12 by beat 12.6.
        Assert.Equal((TempoModes.AutoSync, 12), (_run.Clock.tempoMode, _run.Cells[0].Y));
        Assert.False(Game.World.Scenes.FindTagged<Camera>(Tags.DefaultCamera)!.PostProcessing);

        using var next = Game.Restart();
        var saved = PlayerStatus.CurrentProgress.Settings;
        Assert.Equal((true, Settings.buttonLayout.widescreenLayout), (saved.autoRhythmActive, saved.activeLayout));
        Assert.Equal(0.5, saved.musicVolume, tolerance: 0.01);
    }

    [Theory, MemberData(nameof(SettingsHand.Devices), MemberType = typeof(SettingsHand))]
    public void Giving_up_asks_first_and_then_leaves_without_a_result(DeviceKind device)
    {
        var hand = Pause(device);
        hand.Use("GiveUpKey");
        hand.Use(Answer("No"));
        Assert.Equal(SceneNames.Pause, Game.Scenes[^1]);

        var frozenAt = _run.Clock.PulseBeats;
        hand.Use("GiveUpKey");
        hand.Use(Answer("Yes"));
        Assert.Equal(frozenAt, _run.Clock.PulseBeats, tolerance: 1e-6); // Nobody walks into harm behind the curtain.
        Assert.Equal([SceneNames.MainMenu], Game.Scenes);
        // The pause sets the time scale to 0, so leaving from it has to restore time and sound, or
        // the menu would stand still.
        Assert.Equal((1, false), (Game.World.Time.Scale, Game.World.Audio.ListenerPaused));
        Assert.Null(_run.Level.Hub.Results);

        // Single throws unless exactly one button in the loaded scenes bears the caption, so a
        // second alert left open would fail the test.
        Button Answer(string text) =>
            Game.World.Scenes.AllObjects().OfType<Button>().Single(button => button.Caption?.Text == text);
    }

    [Theory, MemberData(nameof(SettingsHand.Devices), MemberType = typeof(SettingsHand))]
    public void A_sound_check_over_the_paused_run_returns_to_its_panel_and_retimes_the_run(DeviceKind device)
    {
        var hand = Pause(device);
        hand.Use("OptionsKey");
        hand.Shortcut("CalibrationTitleKey", Key.F, GamepadButton.West);
        hand.Shortcut("CalibrationDownKey", Key.Down, GamepadButton.DpadDown);
        hand.Shortcut("CalibrationSaveKey", Key.Enter, GamepadButton.South);
        // The sound check comes back to the open options panel, and a scale of 0 shows that the
        // run is still stopped.
        Assert.Equal((true, 0), (Game.Get<PauseScript>().optionsOpened, Game.World.Time.Scale));

        // The first step back closes the options, the second resumes the run.
        hand.Back();
        hand.Back("ResumeKey");
        Game.RunUntil(() => !_run.Clock.paused);
        Assert.True(_run.Clock.latenciaSonido > 0);
        _run.Step(2);
        // The steps are judged with the new latency, and both still have to count as PerfectPlus.
        Assert.Equal(2, _run.Clock.CountOf(TempoControllerFeedbacks.PerfectPlus));
    }

    [Fact]
    public void Hammering_the_key_resumes_once_and_the_run_can_be_paused_again()
    {
        Pause(DeviceKind.Keyboard);
        // Twelve is even: if each press toggled the pause, the run would end up paused again and
        // the wait below would not be met.
        for (var press = 0; press < 12; press++) Game.Press(Key.Escape);
        Game.RunUntil(() => !_run.Clock.paused);
        Assert.Single(Game.Scenes);

        Pause(DeviceKind.Keyboard);
        Assert.Equal(2, Game.Scenes.Count);
    }

    [Theory]
    [InlineData("background"), InlineData("headphones")]
    public void The_menu_opens_when_the_player_is_called_away(string cause)
    {
        // Both causes lead to the same menu: the game goes to the background, or the audio device
        // changes.
        if (cause == "background") Game.SetPaused(true);
        else Game.World.Audio.DeviceChanged.Raise();

        Game.WaitForScene(SceneNames.Pause);
        Assert.True(_run.Clock.paused);
    }

    [Fact]
    public void A_new_player_can_neither_give_up_nor_open_the_options()
    {
        // Has to be cleared before the menu opens, so that its buttons come up locked.
        PlayerStatus.CurrentProgress.TutorialStatus.InitialTutorialDone = false;
        Pause(DeviceKind.Keyboard);
        var menu = Game.Get<PauseScript>();
        Assert.Equal([true, false, false],
            new[] { menu.resumeButton, menu.optionsButton, menu.giveUpButton }.Select(b => b.IsUsable));
    }

    [Fact]
    public void Tips_turn_by_themselves_and_wait_afresh_after_the_player_turns_one()
    {
        var hand = Pause(DeviceKind.Gamepad);
        hand.Use("OptionsKey");
        foreach (var tab in new[] { "VideoTabKey", "ControlsTabKey", "TipsTabKey" }) hand.NextTab(tab);
        var tips = Game.Get<TipPages>();
        // With a showing time of T, the player turns the tip at T - 2. Had the timer not started
        // afresh, the next tip would come 2 seconds later; instead page 1 still shows after T - 1
        // and page 2 follows by T + 1.
        Game.RunFor(tips.tipShowingTime - 2);
        hand.Turn("Tips", 1);
        Game.RunFor(tips.tipShowingTime - 1);
        Assert.Equal(1, tips.tipsSnapScroll.Page);
        Game.RunFor(2);
        Assert.Equal(2, tips.tipsSnapScroll.Page);
    }

    private SettingsHand Pause(DeviceKind device)
    {
        var hand = new SettingsHand(Game, device);
        hand.Shortcut("Pause", Key.Escape, GamepadButton.Start);
        // Input sent before the menu listens would be lost, so each test starts from one that is
        // ready.
        Assert.True(Game.Get<PauseScript>().IsListening);
        return hand;
    }
}
