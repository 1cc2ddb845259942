/*
 * Measures what a headless game sends to its speakers. The constructor opens an empty scene and
 * starts the capture, which has to run before a test reads a peak. Most tests then hand an action
 * to LevelOf, which performs it, lets the game run on and turns the captured peak into decibels,
 * while the music tests read the peaks over chosen spans of game time. The class is itself the
 * rumble device of one test and counts the calls to Play.
 */
using Tromboll.Content.Sound;
using Tromboll.Playtest;

namespace Tromboll.Game.Tests.Services;

public sealed class SoundTests : IDisposable, IRumble
{
    /// <summary>
    /// The amplitude of 0.5 is repeated in LevelOf and in the fade test, so the three have to
    /// change together.
    /// </summary>
    private static readonly AudioClip Tone = AudioClip.FromWave("Tone", 0.1, t => 0.5 * Math.Sin(Math.Tau * 200 * t));

    private readonly HeadlessGame _game = HeadlessGame.Start();
    private int _rumbles;

    public SoundTests()
    {
        _game.Open("Empty", _ => { });
        _game.Speakers.StartCapture();
    }

    bool IRumble.IsSupported => true;

    public void Dispose() => _game.Dispose();

    void IRumble.Play(float heavy, float light, double seconds) => _rumbles++;

    [Fact]
    public void Each_player_is_heard_at_its_own_volume_setting()
    {
        var settings = PlayerStatus.CurrentProgress.Settings;
        (settings.fxVolume, settings.uiVolume, settings.metronomeVolume, settings.musicVolume) = (0.5f, 0.1f, 0, 0.25f);
        settings.ApplyCurrentVolumes();

        // Under the player's volumes the sounds and the music keep their headroom.
        var (sounds, music) = (GameMixer.SoundsHeadroom, GameMixer.MusicHeadroom);
        // A volume v lowers the level by 20·log10(v): 0.5 gives -6.02 dB, and 0.5 with a clip
        // volume of 0.5 gives 0.25, or -12.04 dB. The menu's 0.1 gives -20 dB, and the metronome's
        // 0 is compared with Silence because it has no logarithm.
        Assert.Equal(sounds - 6.02, LevelOf(() => SoundFxManager.PlayItemFXClip(Tone)), 0.05);
        Assert.Equal(sounds - 12.04, LevelOf(() => SoundFxManager.PlayFXClip(Tone, 0.5f)), 0.05);
        Assert.Equal(sounds - 20, LevelOf(() => SoundFxManager.PlayMenuClip(Tone)), 0.05);
        Assert.Equal(Decibels.Silence, LevelOf(() => SoundFxManager.PlayMetronomClip(Tone)));
        Assert.Equal(music - 12.04, LevelOf(() => StartPreview()), 0.05);
    }

    [Fact]
    public void Only_menu_and_count_down_sounds_pass_the_listener_pause()
    {
        _game.World.Audio.ListenerPaused = true;
        Action[] sounds =
        [
            () => SoundFxManager.PlayInGameCrashSound(ObstacleType.Barrier),
            () => SoundFxManager.PlayInGameItemPick(ItemType.Gold),
            SoundFxManager.PlayInGameBeat,
            SoundFxManager.PlayInGameCountdownFreeArray,
            () => SoundFxManager.PlayMenuSound(MenuFxType.Button),
        ];

        // The expected values follow the order of the array above: crash, pick-up and beat are
        // silent, count-down and menu button are heard.
        Assert.Equal([false, false, false, true, true], sounds.Select(sound => LevelOf(sound) > Decibels.Silence));
    }

    [Fact]
    public void Every_clip_of_the_bank_decodes_to_a_sound()
    {
        var bank = GameManager.Instance.SoundFxManager.Clips;
        // A field holds either one clip or an array of them, and both are flattened into one
        // sequence. IsType fails the test on a field that is null or of another type.
        var clips = typeof(SoundBank).GetFields().Select(field => field.GetValue(bank))
            .SelectMany(value => value as AudioClip[] ?? [Assert.IsType<AudioClip>(value)]);

        Assert.All(clips, clip =>
        {
            Assert.InRange(LevelOf(() => SoundFxManager.PlayMenuClip(clip)), -30, 6);
            // LevelOf runs for only 0.3 seconds, so the rest of a longer clip has to play out here
            // or it would be measured with the next one.
            _game.RunFor(clip.Length);
        });
    }

    [Fact]
    public void Stopped_music_fades_and_goes_even_in_frozen_time_and_a_second_stop_does_not_hurry_it()
    {
        var source = StartPreview();
        _game.Open("Next", _ => { });
        _game.World.Time.Scale = 0;
        var start = _game.Now;

        MusicController.StopSelectedMusic(0.5f);
        // Neither call may touch the fade under way: a killed tween would leave the music at full
        // volume, and a stop in zero seconds would silence it at once. The peak near 0.3 seconds
        // rules out both.
        _game.World.Tweens.KillAll();
        MusicController.StopSelectedMusic(0);
        _game.RunFor(0.8);

        // The out-quad tween of the volume, (1 - x)², drawn by the mixer.
        var full = 0.5f * Decibels.ToGain(GameMixer.MusicHeadroom);
        // The fade lasts 0.5 seconds, so 0.28 seconds is x = 0.56 and leaves 0.44² = 0.19 of the
        // full level, within the 0.15 to 0.3 asked below. From 0.6 seconds on it is over and the
        // peak is exactly 0.
        Assert.InRange(_game.Speakers.Peak(start, start + 0.02), 0.97f * full, 1.01f * full);
        Assert.InRange(_game.Speakers.Peak(start + 0.28, start + 0.3), 0.15f * full, 0.3f * full);
        Assert.Equal(0, _game.Speakers.Peak(start + 0.6, start + 0.8));
        Assert.False(source.IsAlive);
    }

    [Fact]
    public void The_menu_theme_starts_once_and_plays_on_from_menu_to_menu()
    {
        _game.Open("First", scene => scene.Add(MusicObjects.CheckMenuMusic()));
        _game.RunFor(1);
        _game.Open("Second", scene => scene.Add(MusicObjects.CheckMenuMusic()));
        _game.RunFor(1);

        var theme = Assert.Single(_game.World.Scenes.AllObjects(), found => found.Tag == Tags.MenuMusicController);
        // Two runs of one second add up to about 2; a theme restarted by the second scene would
        // stand near 1.
        Assert.InRange(theme.Get<AudioSource>().PlayTime, 1.9, 2.2);
        Assert.InRange(_game.Speakers.Peak(_game.Now - 1, _game.Now), 0.05f, 1);
    }

    [Fact]
    public void Sounds_rumble_a_gamepad_that_is_in_use_unless_that_is_switched_off()
    {
        _game.World.Input.Rumble = this;
        _game.Press(Key.X);
        SoundFxManager.PlayInGameDeadCharacter();
        Assert.Equal(0, _rumbles);

        // Input from the gamepad makes it the device in use, where the key press before left the
        // count at 0. The four sounds that follow add just one rumble between them, and the last
        // of them comes after haptics are switched off.
        _game.Press(GamepadButton.North);
        SoundFxManager.PlayInGameDeadCharacter();
        SoundFxManager.PlayInGameTempoControllerFeedbackSound(TempoControllerFeedbacks.PerfectPlus);
        SoundFxManager.PlayPhotoShot("Flash");
        HapticController.HapticsEnabled = false;
        SoundFxManager.PlayInGameDeadCharacter();
        Assert.Equal(1, _rumbles);
    }

    [Theory]
    [InlineData(true), InlineData(false)]
    public void A_refreshed_source_plays_again_on_a_new_output_unless_that_is_switched_off(bool refreshes)
    {
        var refresh = new RefreshAudio();
        _game.World.Scenes.Active.Add(new SceneObject().With(new AudioSource { Clip = Tone }, refresh));
        refresh.Enabled = refreshes;

        // The test never plays the source itself, so a level above silence can only come from the
        // reaction to the renamed speakers.
        Assert.Equal(refreshes, LevelOf(() => _game.Speakers.Name = "Other speakers") > Decibels.Silence);
    }

    private AudioSource StartPreview()
    {
        var source = _game.World.Scenes.Active.Add(MusicObjects.SelectedMusic()).Get<AudioSource>();
        source.Clip = Tone;
        source.Play();
        _game.RunFor(0.1);
        return source;
    }

    /// <summary>In decibels against the tone as it is.</summary>
    private float LevelOf(Action sound)
    {
        // Taken before the sound starts, so that its first samples fall inside the measured span.
        var start = _game.Now;
        sound();
        _game.RunFor(0.3);
        // Dividing by the tone's own amplitude makes an unchanged tone 0 dB; a peak of 0.25 gives
        // 0.5, or -6.02 dB.
        return Decibels.FromGain(_game.Speakers.Peak(start, _game.Now) / 0.5f);
    }
}
