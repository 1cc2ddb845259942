/*
 * Works the options screen with keyboard, mouse and gamepad, and checks that settings take effect,
 * are saved and hold after a restart, as well as the ways out to the credits, the sound check, the
 * endings and the tutorials. Open loads the scene and returns a SettingsHand, which finds keys by
 * name and uses, turns or halves them on the chosen device. Saving is proved by Restart: the new
 * game, or Progress, which is looked up on each use, then has to show the change.
 */
using Tromboll.Game.Screens.Options;
using Tromboll.Game.Services.Calibration;
using Tromboll.Game.Track.Stage;
using Tromboll.Playtest;
using Tromboll.Playtest.Levels;

namespace Tromboll.Game.Tests.Screens;

public sealed class OptionsTests : IDisposable, IRumble
{
    private readonly HeadlessGame _game = HeadlessGame.Start();

    private static Progress Progress => PlayerStatus.CurrentProgress;

    /// <summary>
    /// The test class itself plays the rumble device, so the haptics option has hardware to switch
    /// off.
    /// </summary>
    bool IRumble.IsSupported => true;

    void IRumble.Play(float heavy, float light, double seconds) { }

    public void Dispose() => _game.Dispose();

    [Theory, MemberData(nameof(SettingsHand.Devices), MemberType = typeof(SettingsHand))]
    public void Every_option_can_be_changed_and_holds_in_a_run_after_a_restart(DeviceKind device)
    {
        // Set before the screen opens, so that the options already find a device that can rumble.
        _game.World.Input.Rumble = this;
        var hand = Open(device);
        hand.NextTab("AudioTabKey");
        // The volume of the metronome cannot be used while the metronome is off, which is why
        // MetronomeKey comes before halving it.
        Assert.False(hand.Find("MetronomeVolumeKey").IsUsable);
        hand.Halve("MusicVolumeKey");
        hand.Halve("EffectsVolumeKey");
        hand.Halve("InterfaceVolumeKey");
        hand.Use("MetronomeKey");
        hand.Halve("MetronomeVolumeKey");
        hand.Use("HapticsKey");
        AssertHalfVolumes(_game.World);
        hand.NextTab("VideoTabKey");
        hand.Use("PostProcessingKey");
        hand.Turn("FrameRateKey", -1);
        hand.Turn("SensoryLoadKey", 1);
        Assert.Equal(30, _game.World.Application.TargetFrameRate);
        hand.NextTab("LanguageTabKey");
        hand.NextTab("ControlsTabKey");
        var keyList = _game.Get<ControlsSettingsPanel>().controllerControls;
        Assert.Equal(device != DeviceKind.Mouse, keyList.Active);
        // The click counts as mouse input and hides the key list, whichever device was in use
        // before.
        _game.Click(_game.Get<OptionsScript>().version.ScreenRect.Center);
        _game.RunFrame();
        Assert.False(keyList.Active);
        // The layout reached after five turns puts the touch buttons in the left half of the
        // screen, as the run below checks. For keyboard and gamepad the turns are also the first
        // input after the click, so the key list shows again.
        for (var page = 0; page < 5; page++) hand.Turn("ButtonLayoutKey", 1);
        Assert.Equal(device != DeviceKind.Mouse, keyList.Active);
        hand.Use("FlipButtonsKey");
        hand.Back();
        _game.WaitForScene(SceneNames.MainMenu);
        _game.RunFor(1);

        using var next = _game.Restart();
        // The settings are checked in a real run, where mixer, camera and touch buttons have to
        // follow them, and not only in the stored values.
        LevelRun.Enter(next, new LevelOptions());
        AssertHalfVolumes(next.World);
        Assert.Equal((true, SensoryLoad.safe), (Progress.Settings.metronomeActive, Progress.Settings.SensoryLoad));
        Assert.Equal((30, false), (next.World.Application.TargetFrameRate, HapticController.HapticsEnabled));
        Assert.False(next.World.Scenes.FindTagged<Camera>(Tags.DefaultCamera)!.PostProcessing);
        var buttons = next.Get<InGameUIController>().TouchButtons;
        Assert.All(buttons.All, button => Assert.True(button.ScreenRect.X < next.World.Graphics.ScreenSize.X / 2));
        Assert.True(buttons.Swap.ScreenRect.X < buttons.Ability.ScreenRect.X);
    }

    [Theory, MemberData(nameof(SettingsHand.Devices), MemberType = typeof(SettingsHand))]
    public void Progress_is_reset_only_when_the_alert_is_confirmed(DeviceKind device)
    {
        Progress.TotalCoins = 77;
        // Saved first, so that the 0 after the restart comes from the reset and not from coins
        // that were never written.
        PlayerStatus.PersistCurrentProgress(forced: true);
        var hand = Open(device);
        hand.Shortcut("ResetProgressKey", Key.F, GamepadButton.West);
        // The first time the alert is declined: the coins stay and the screen takes input again.
        hand.Back("ResetProgressNoKey");
        Assert.Equal(77, Progress.TotalCoins);
        Assert.True(_game.Get<OptionsScript>().IsListening);

        hand.Use("ResetProgressKey");
        hand.Use("ResetProgressYesKey");
        Assert.Equal([SceneNames.Intro], _game.Scenes);

        using var next = _game.Restart();
        Assert.Equal(0, Progress.TotalCoins);
    }

    [Theory, MemberData(nameof(SettingsHand.Devices), MemberType = typeof(SettingsHand))]
    public void Only_another_language_reloads_the_screen_and_it_survives_a_restart(DeviceKind device)
    {
        var hand = Open(device);
        var (first, englishTitle) = (_game.Get<OptionsScript>(), I18nManager.t("OptionsKey"));
        foreach (var tab in new[] { "AudioTabKey", "VideoTabKey", "LanguageTabKey" }) hand.NextTab(tab);
        var rows = first.Object.AllInTree<LanguageToggleScript>().ToDictionary(row => row.LanguageCode, row => row.Toggle);
        // English is already in use, so choosing it must leave the same screen listening.
        hand.Use(rows["en"]);
        Assert.True(first.IsListening);

        hand.Use(rows["he"]);
        Assert.Equal(("he", true), (Progress.Settings.CurrentLanguage, _game.World.UI.RightToLeft));
        // A different script instance shows that the scene was loaded again, which puts all its
        // labels into the new language.
        Assert.NotSame(first, _game.Get<OptionsScript>());
        _game.RunFor(1);
        Assert.NotEqual("ResetProgressKey", _game.World.UI.Focus?.Name); // Nothing destructive takes the focus by itself.

        var title = I18nManager.t("OptionsKey");
        hand.Back();
        _game.WaitForScene(SceneNames.MainMenu);
        using var next = _game.Restart();
        next.Open(SceneNames.Options);
        next.RunFor(1);
        // Guards the last assertion: with the same title in both languages, finding it would prove
        // nothing.
        Assert.NotEqual(englishTitle, title);
        Assert.True(next.World.UI.RightToLeft);
        Assert.Contains(next.World.UI.ShownLabels(), label => label.Text == title);
    }

    [Fact]
    public void In_a_right_to_left_language_the_tabs_read_from_the_right_beside_the_key_that_leads_back_to_the_first()
    {
        // Has to come before Open, so that the screen is laid out from right to left from the
        // start.
        LanguageOption.Speak(LocalizationController.GetLanguageFromSettingsCode("ar")!);
        var hand = Open(DeviceKind.Keyboard);
        var tabs = _game.Get<OptionsScript>().tabs;
        var (profile, controls) = (hand.Find("ProfileTabKey"), hand.Find("ControlsTabKey"));
        var backHint = profile.Parent!.Children.OfType<Widget>().First();
        Assert.True(profile.ScreenRect.X > controls.ScreenRect.X);
        Assert.True(backHint.ScreenRect.X > profile.ScreenRect.X);

        hand.NextTab("AudioTabKey");
        // Q leads one tab back, from index 1 to 0, although that tab lies to the right here.
        _game.Press(Key.Q);
        _game.RunFor(0.5);
        Assert.Equal(0, tabs.currentTabIndex);
    }

    [Theory]
    [InlineData(false), InlineData(true)]
    public void The_next_run_ticks_with_the_metronome_and_spares_the_stage_effects_when_calm(bool changesThem)
    {
        var hand = Open(DeviceKind.Keyboard);
        hand.NextTab("AudioTabKey");
        if (changesThem) hand.Use("MetronomeKey");
        hand.NextTab("VideoTabKey");
        if (changesThem) hand.Turn("SensoryLoadKey", 1);
        hand.Back();
        _game.WaitForScene(SceneNames.MainMenu);

        using var next = _game.Restart();
        var run = LevelRun.Enter(next, new LevelOptions());
        var effects = 0;
        next.Get<IntenseVisualFeedbackController>().Played.Subscribe(run.Clock, _ => effects++);
        // At -80 dB the other channels are practically silent, so the onsets captured below can
        // only be ticks of the metronome.
        foreach (var volume in (string[])["MusicVolume", "FXVolume", "UIVolume"]) next.World.Audio.Mixer.SetVolume(volume, -80);
        // From 12.6 to 20.6 the beats 13 to 20 pass, which makes 8 ticks. Both ends lie between
        // beats, so no tick falls on the edge of the capture.
        run.RunToBeat(12.6);
        next.Speakers.StartCapture();
        run.RunToBeat(20.6);
        Assert.Equal(changesThem ? 8 : 0, next.Speakers.Onsets().Count);

        // Counting goes on to beat 48 to give the stage effects time: with the settings untouched
        // at least one must have played, in the calm run none.
        run.RunToBeat(48);
        Assert.Equal(changesThem, effects == 0);
    }

    [Theory, MemberData(nameof(SettingsHand.Devices), MemberType = typeof(SettingsHand))]
    public void The_credits_are_a_button_away(DeviceKind device)
    {
        var hand = Open(device);
        hand.Shortcut("CreditsKey", Key.Tab, GamepadButton.Start);
        _game.WaitForScene(SceneNames.Credits);
        hand.Back();
        _game.WaitForScene(SceneNames.Options);
    }

    [Fact]
    public void The_sound_check_comes_back_to_the_audio_tab()
    {
        var hand = Open(DeviceKind.Keyboard);
        hand.NextTab("AudioTabKey");
        hand.Use("SoundCheckStartKey");
        Assert.False(MusicController.IsMenuMusicPlaying);
        // One step before saving, so that the stored latency comes out above zero.
        _game.Press(Key.Down);
        hand.Shortcut("CalibrationSaveKey", Key.Enter, GamepadButton.South);

        Assert.Equal([SceneNames.Options], _game.Scenes);
        Assert.True(_game.World.Preferences.GetFloat(CalibrateSoundLatency.Preference) > 0);
        Assert.True(MusicController.IsMenuMusicPlaying);
        // The focus returns to the key that led away, so a player without a mouse goes on from the
        // same place.
        Assert.Same(hand.Find("SoundCheckStartKey"), _game.World.UI.Focus);
    }

    [Fact]
    public void Only_an_ending_that_was_reached_can_be_replayed_and_it_returns_to_the_options()
    {
        // C is the third of the five badges, so index 2 has to be the only usable one.
        Progress.GetEnding("C")!.Unlocked = true;
        var hand = Open(DeviceKind.Gamepad);
        var badges = _game.Get<ProfilePanel>().Object.AllInTree<EndingBadgeScript>().Select(badge => badge.endingButton).ToList();
        Assert.Equal([false, false, true, false, false], badges.Select(badge => badge.IsUsable));

        hand.Use(badges[2]);
        _game.WaitForScene("EndingC");
        _game.Press(GamepadButton.West); // Skips it, as it has been seen before.
        _game.WaitForScene(SceneNames.Options);
    }

    [Fact]
    public void The_tutorials_start_again_from_the_movement_one_and_leave_an_open_session_as_it_was()
    {
        Progress.CU3CanvasSeen = true;
        _game.OpenMap();
        var (down, hurt) = (Progress.GetCharacter(1)!, Progress.GetCharacter(2)!);
        // Takes away all that character 1 has, so the session counts him as dead, while character
        // 2 is only hurt. Both are saved as an open session before the tutorials start, and must
        // come out of them unchanged.
        down.UpdateLivePoints(-down.CurrentLivePoints);
        var livePoints = hurt.UpdateLivePoints(-30);
        GameManager.Instance.SessionController.SaveCurrentSession();

        var hands = new Hands(_game, DeviceKind.Keyboard);
        Open(DeviceKind.Keyboard).Shortcut("RewatchTutorialsKey", Key.R, GamepadButton.North);
        foreach (var wellDone in (string[])[SceneNames.LocomotionWellDone, SceneNames.CharactersWellDone])
        {
            hands.Use("TutorialStartKey");
            // The level of each tutorial plays without input until its applause.
            _game.WaitForScene(wellDone, timeout: 300);
            hands.Use("ContinueKey");
            _game.RunUntil(() => HeadlessGame.IsSettled);
        }

        hands.Use("TapToStartKey");
        _game.RunFor(1);
        // This is the key of the main menu and no longer of a tutorial; with the session still
        // open it leads straight to the map.
        hands.Use("ContinueKey");
        _game.WaitForScene(SceneNames.NewLevelSelect);
        Assert.Equal((true, livePoints), (down.SessionDead, hurt.CurrentLivePoints));
    }

    /// <summary>
    /// 25 * 60 + 10 minutes are one day, one hour and ten minutes; the hours part of the TimeSpan
    /// alone would give 1 h instead of 25 h.
    /// </summary>
    [Theory]
    [InlineData(45, "45 min"), InlineData(25 * 60 + 10, "25 h 10 min")]
    public void Play_time_counts_whole_days_among_its_hours(int minutes, string text)
    {
        // Set before the screen opens, since the panel is read once it has arrived.
        Progress.TotalPlayTime = TimeSpan.FromMinutes(minutes);
        Open(DeviceKind.Mouse);
        Assert.Equal(text, _game.Get<ProfilePanel>().playedTime.Text);
    }

    /// <summary>
    /// Half the amplitude is 20 * log10(0.5), about -6.02 dB, hence -6 with a small tolerance.
    /// </summary>
    private static void AssertHalfVolumes(World world) => Assert.All(["MusicVolume", "FXVolume", "UIVolume", "MetronomeVolume"],
        volume => Assert.Equal(-6.0, world.Audio.Mixer.GetVolume(volume), tolerance: 0.2));

    private SettingsHand Open(DeviceKind device)
    {
        _game.Open(SceneNames.Options);
        // Gives the screen time to arrive before the hand sends its first input.
        _game.RunFor(1);
        return new SettingsHand(_game, device);
    }
}
