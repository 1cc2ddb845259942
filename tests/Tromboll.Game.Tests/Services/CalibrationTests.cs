/*
 * Measures the sound calibration screen by its effects: the delay between an audible click and the
 * visible strike, the steps its keys and buttons make, and the way back to the caller. Most tests
 * reach it through OpenOverPause, which lays it over a stand-alone pause menu in a stopped game.
 * The headphone test instead arrives from a menu by way of the offer shown when a headset is
 * plugged in.
 */
using Tromboll.Content.Sound;
using Tromboll.Game.Frame.Screens;
using Tromboll.Game.Screens;
using Tromboll.Game.Services.Calibration;
using Tromboll.Playtest;
using Xunit.Abstractions;

namespace Tromboll.Game.Tests.Services;

public sealed class CalibrationTests(ITestOutputHelper output) : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Start();
    private readonly PauseMenu _pause = new();

    private CalibrateSoundLatency Screen => _game.Get<CalibrateSoundLatency>();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// A step is 0.0102 s, so 10 steps give 0.102, shown as "0.10". 45 steps would give 0.459, but
    /// the value stops at 0.4.
    /// </summary>
    [Theory]
    [InlineData(0, "0.00", 0), InlineData(10, "0.10", 0.102), InlineData(45, "0.40", 0.4)]
    public void Over_a_paused_run_the_strike_follows_the_click_by_the_latency_shown(int steps, string shown, double latency)
    {
        OpenOverPause();
        for (var i = 0; i < steps; i++) _game.Press(Key.Down);
        _game.RunFor(1.5);
        Assert.Equal(shown, Screen.latenciaSonidoText.Text);

        List<double> strikes = [];
        Screen.Struck.Subscribe(Screen, () => strikes.Add(_game.Now));
        _game.Speakers.StartCapture();
        // Frames of 1 ms let the strike times be recorded finely enough for the 2 ms tolerance
        // below.
        _game.FramesPerSecond = 1000;
        _game.RunFor(1.9);

        // Clicks come 0.6 s apart, so 1.9 s holds at least three and two remain after the skip.
        // The 0.05 s margin still matches a strike slightly ahead of its click at zero latency,
        // while at 0.4 the strike of the previous click, 0.2 s earlier, is left out.
        var clicks = _game.Speakers.Onsets().Skip(1).ToList();
        var lateness = strikes.First(strike => strike > clicks[0] - 0.05) - clicks[0];
        output.WriteLine($"The strike comes {lateness * 1000:0.0} ms after the click.");
        Assert.Equal(0.6, clicks[1] - clicks[0], 0.001);
        Assert.Equal(latency, lateness, 0.002);
    }

    [Fact]
    public void A_held_direction_steps_once_and_up_takes_the_step_back()
    {
        OpenOverPause();
        // Holding the key for 1.2 s makes one step. The next press makes two, and the long press
        // of Up takes back only one.
        _game.Press(Key.Down, length: 1.2);
        Assert.Equal(0.0102, Screen.latenciaSonido, 1e-4);
        _game.Press(Key.Down);
        _game.Press(Key.Up, length: 0.8);
        Assert.Equal(0.0102, Screen.latenciaSonido, 1e-4);
    }

    [Fact]
    public void A_held_button_repeats_until_saving_which_returns_to_the_pause_menu_once()
    {
        OpenOverPause();
        // Kept in a local because the property looks the screen up in the running game, and saving
        // closes it before the last checks.
        var screen = Screen;
        // The button stays down for the rest of the test. It has made one step after 0.45 s and
        // six after another 0.27 s, so repeats start late and then come quickly.
        _game.ClickAt(_game.Now, Middle("CalibrationDownKey"), length: 30);
        _game.RunFor(0.45);
        Assert.Equal(0.0102, screen.latenciaSonido, 1e-4);
        _game.RunFor(0.27);
        Assert.Equal(6 * 0.0102, screen.latenciaSonido, 1e-4);

        _game.Press(Key.Enter);
        _game.Press(Key.Enter);
        _game.RunUntil(() => _game.Scenes is [SceneNames.Pause] && HeadlessGame.IsSettled);

        Assert.Equal(screen.latenciaSonido, _game.World.Preferences.GetFloat(CalibrateSoundLatency.Preference));
        // The second Enter must not return again, and the game underneath must still be paused:
        // time at zero and the listener silent.
        Assert.Equal((1, 0.0, true), (_pause.Returns, _game.World.Time.Scale, _game.World.Audio.ListenerPaused));
    }

    [Fact]
    public void Headphones_bring_one_offer_which_leads_through_the_calibration_and_back_to_the_menu_music()
    {
        var music = new AudioSource { Clip = AudioClip.FromWave("Theme", 1, _ => 0), Loop = true, PlayOnEnable = true };
        _game.Open("Menu", scene => scene.Add(new SceneObject("Music", Tags.MenuMusicController)
            .With(music, new MenuMusicController { audioSource = music, tracksSnapshot = GameMixer.Open })));
        var devices = GameManager.Instance.ExternalDeviceController;
        devices.canShowDeviceAlert = true;
        // Neither change may bring an offer: the first device is no headset, and the second
        // arrives while alerts are off. The headset is still plugged in when alerts come back on,
        // and only then does the offer appear.
        PlugIn("Monitor speakers");
        devices.canShowDeviceAlert = false;
        PlugIn("USB Headset");
        Assert.Equal(["Menu"], _game.Scenes);

        devices.canShowDeviceAlert = true;
        _game.RunFor(1);
        Assert.True(PlayerStatus.CurrentProgress.Settings.bluetoothDeviceAlertShown);
        _game.Click(_game.World.UI.ShownLabels().First(label => label.Text == "Check now").ScreenRect.Center);
        _game.RunUntil(() => _game.Scenes is [_, SceneNames.CalibrateSoundLatency] && HeadlessGame.IsSettled);
        Assert.False(music.IsPlaying);

        _game.Click(Middle("CalibrationSaveKey"));
        _game.RunUntil(() => _game.Scenes is ["Menu"] && HeadlessGame.IsSettled);
        Assert.True(music.IsPlaying);

        // The offer has been marked as shown in the settings, so a second headset brings none.
        PlugIn("Other Headphones");
        Assert.Equal(["Menu"], _game.Scenes);
    }

    private void PlugIn(string name)
    {
        _game.Speakers.Name = name;
        _game.RunFor(0.5);
    }

    private Vector2 Middle(string button) =>
        _game.World.Scenes.AllObjects().OfType<Button>().First(candidate => candidate.Name == button).ScreenRect.Center;

    /// <summary>
    /// Sets the stopped time and silent listener by hand, since the nested menu does not pause
    /// anything. F then triggers its secondary action, which opens the calibration as an overlay.
    /// </summary>
    private void OpenOverPause()
    {
        _game.Open(SceneNames.Pause, scene => scene.Add(new SceneObject().With(_pause)));
        (_game.World.Time.Scale, _game.World.Audio.ListenerPaused) = (0, true);
        _game.Press(Key.F);
        _game.WaitForScene(SceneNames.CalibrateSoundLatency);
        _game.RunFor(0.5);
    }

    private sealed class PauseMenu : ScreenScript, IAudioSynchHost
    {
        public int Returns;

        public void ReturnFromAudioSynch()
        {
            // Counted so that a double return shows up; Open makes the menu active again after the
            // overlay.
            Returns++;
            Open();
        }

        protected override void OnFirstFrame()
        {
            Input.On(Actions.SecondaryAction, () => OpenOverlay(() =>
                SceneController.LoadAudioSynch(scene => scene.RequireScript<CalibrateSoundLatency>().InitializeFromPause())));
            Open();
        }
    }
}
