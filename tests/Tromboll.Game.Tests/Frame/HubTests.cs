/*
 * Tests the hub, the one GameManager that lives on from screen to screen: that it stays single,
 * freezes and thaws with the application, resets, counts play time and saves on closing.
 * Game.SetPaused sends the game to the background and back, and the tests then read the time
 * scale, the sound or the static player progress. The bare screen from FrameRig counts as a menu
 * until EnterLevel adds an object with the level's tag, and the hub treats the two differently
 * when it saves.
 */
using Tromboll.Content.Sound;
using Tromboll.Game.Frame.Bootstrap;
using Tromboll.Game.Frame.Screens;
using Tromboll.Playtest;
using Tromboll.Playtest.Levels;

namespace Tromboll.Game.Tests.Frame;

public sealed class HubTests : FrameRig
{
    /// <summary>
    /// Running normally is (1, false) and frozen is (0, true).
    /// </summary>
    private (double TimeScale, bool SoundPaused) Freeze => (Game.World.Time.Scale, Game.World.Audio.ListenerPaused);

    [Fact]
    public void A_second_hub_does_nothing()
    {
        var (first, progress) = (Hub, PlayerStatus.CurrentProgress);
        var template = Game.World.Assets.Find<Template>(GameManager.Address)!;

        // Tries the three ways a hub could come up again: built directly from its template,
        // through Loader and through LoaderAddressable. The hub and the progress held from before
        // must remain the same objects.
        Game.Open("Again", scene => scene.AddAll(
            template.Build(),
            new SceneObject().With(new Loader { GameManagerPrefab = template }),
            new SceneObject().With(new LoaderAddressable())));
        Game.RunFor(1);

        Assert.Single(Game.World.Scenes.AllObjects(), node => node.Find<GameManager>() is not null);
        Assert.Same(first, Hub);
        Assert.Same(progress, PlayerStatus.CurrentProgress);
    }

    [Fact]
    public void A_kept_object_outlives_the_next_screen_and_one_that_is_not_a_root_says_so()
    {
        // The error is expected for the inner object only, as it has a parent. It is therefore not
        // kept, and goes when its screen does.
        Game.Logged.Allow("*** Error: PersistentObjectBetweenScenes no esta en la raiz de la jerarquia ***"
            + " => SceneManager.GetActiveScene().name=Again => transform.name=Inner => transform.parent.name=Outer");
        var kept = new SceneObject("Kept").With(new PersistentObjectBetweenScenes());
        var inner = new SceneObject("Inner").With(new PersistentObjectBetweenScenes());
        Game.Open("Again", scene => scene.AddAll(kept, new SceneObject("Outer").WithChildren(inner)));

        Game.Open(NextScreen);

        Assert.True(kept.IsAlive);
        Assert.False(inner.IsAlive);
        Assert.Single(Game.Logged.Errors);
    }

    [Theory]
    [InlineData(false), InlineData(true)]
    public void Menus_freeze_in_the_background_and_thaw_on_return_even_if_a_level_has_loaded_meanwhile(bool levelLoads)
    {
        Game.SetPaused(true);
        Assert.Equal((0, true), Freeze);

        // The level appears while the game is in the background. The freeze was made for a menu,
        // so it must still be undone on return.
        if (levelLoads) EnterLevel();
        Game.SetPaused(false);
        Assert.Equal((1, false), Freeze);
    }

    [Theory]
    [InlineData(true), InlineData(false)]
    public void The_menu_music_comes_back_with_the_player_only_if_it_was_playing(bool wasPlaying)
    {
        // The source plays as soon as it is enabled, so the music is already running once it is
        // added to the scene. The other case pauses it beforehand, and the return must not start
        // it.
        var source = new AudioSource { Clip = AudioClip.FromWave("Hum", 1, Math.Sin), Loop = true, PlayOnEnable = true };
        var music = new MenuMusicController { audioSource = source, tracksSnapshot = GameMixer.Open };
        Game.World.Scenes.Active.Add(new SceneObject("Music", Tags.MenuMusicController).With(source, music));
        if (!wasPlaying) MusicController.PauseMenuMusic();

        Game.SetPaused(true);
        Assert.False(MusicController.IsMenuMusicPlaying);
        Game.SetPaused(false);
        Assert.Equal(wasPlaying, MusicController.IsMenuMusicPlaying);
    }

    [Theory]
    [InlineData(true), InlineData(false)]
    public void A_run_gets_its_pause_menu_if_its_hud_is_shown_and_is_not_resumed_on_return(bool hudShown)
    {
        LevelRun.Enter(Game, new LevelOptions());
        Game.Get<InGameUIController>().Object.Active = hudShown;

        Game.SetPaused(true);
        Game.RunFrames(3);
        Assert.Equal(hudShown, Game.Scenes.Contains(SceneNames.Pause));

        // Time is stopped by hand so that both cases start from the same state. Unlike a menu, a
        // run must stay stopped on return.
        Game.World.Time.Scale = 0;
        Game.SetPaused(false);
        Assert.Equal(0, Freeze.TimeScale);
    }

    [Fact]
    public void A_reset_restores_time_and_sound_drops_the_screen_change_under_way_and_calls_back_before_the_intro_is_in()
    {
        Game.World.Time.Scale = 0;
        Game.World.Audio.ListenerPaused = true;
        // This covering is still under way when the reset comes. Its callback must never be heard,
        // or the old game would change the screen of the new one.
        TransitionsController.TransitionIn(() => Heard.Add("the old game's next screen"));

        // The text is put together when the callback runs, so it records that the old screen is
        // still there and the player's data is not ready at that moment.
        Hub.ResetGame(() => Heard.Add($"{Game.Scenes[0]}, ready: {PlayerStatus.Ready}"));
        Game.RunFor(1);

        Assert.Equal(["Screen, ready: False"], Heard);
        Assert.Equal([SceneNames.Intro], Game.Scenes);
        Assert.Equal((1, false), Freeze);
        Assert.False(Curtain.BlocksInput);
    }

    [Fact]
    public void The_intro_takes_up_the_players_language_as_soon_as_it_is_known()
    {
        using var game = HeadlessGame.Launch(new() { SystemLanguage = "ja" });
        Label? tagline = null;
        // Catches the label as soon as it exists, before the game is ready, so that the same label
        // must change its text and font later on.
        game.RunUntil(() => (tagline = game.World.Scenes.FindFirst<StringTextScript>()?.Object as Label) is not null);
        game.WaitUntilReady();

        Assert.Equal(I18nManager.t("IntroTaglineKey"), tagline!.Text);
        Assert.NotEqual(new Label().Font, tagline.Font);
    }

    [Fact]
    public void Play_time_counts_a_pause_but_not_the_background()
    {
        // Two frames a second keep long stretches short: 300 s take 600 frames.
        Game.FramesPerSecond = 2;
        Game.World.Time.Scale = 0;
        Game.RunFor(300);
        Game.SetPaused(true);
        Game.RunFor(1000);
        Game.SetPaused(false);
        // The total is still zero here, although 300 s have been played in front.
        Assert.Equal(TimeSpan.Zero, PlayerStatus.CurrentProgress.TotalPlayTime);

        Game.RunFor(61);
        // 300 s with time stopped and 61 s after the return make 361 s. The 1000 s in the
        // background must not be in it.
        Assert.InRange(PlayerStatus.CurrentProgress.TotalPlayTime.TotalSeconds, 359, 362);
    }

    [Fact]
    public void The_engagement_day_is_reported_after_a_minute_in_front_without_a_break()
    {
        Game.FramesPerSecond = 2;
        Game.RunFor(50);
        // The break starts the minute afresh. By the first check 50 + 59 = 109 s have passed in
        // front, but only 59 without a break; two more make 61.
        Game.SetPaused(true);
        Game.SetPaused(false);

        Game.RunFor(59);
        Assert.False(Game.World.Preferences.Has("AnalyticsLastGameEngagementDay"));
        Game.RunFor(2);
        Assert.True(Game.World.Preferences.Has("AnalyticsLastGameEngagementDay"));
    }

    [Theory]
    [InlineData("menu", true), InlineData("closed reward", true)]
    [InlineData("level", false), InlineData("open reward", false), InlineData("reset", false)]
    public void Closing_the_window_saves_where_that_is_safe(string situation, bool saves)
    {
        PlayerStatus.CurrentProgress.Coins = 77;
        if (situation == "level") EnterLevel();
        if (situation == "reset") Hub.ResetGame(() => { });
        // Matches both the open and the closed reward; only an open one must prevent the save.
        if (situation.EndsWith("reward")) Upper.Add(new Reward(situation == "open reward"));

        Game.Close();

        // The restarted game loads what was stored on closing, so 77 coins mean that a save was
        // made and 0 that there was none.
        using var next = Game.Restart();
        Assert.Equal(saves ? 77 : 0, PlayerStatus.CurrentProgress.Coins);
    }

    /// <summary>
    /// A minimal pop-up with a fixed state, enough for the hub to find out whether a reward is
    /// open.
    /// </summary>
    private sealed class Reward(bool isOpen) : Component, IRewardPopUp
    {
        public bool IsOpen => isOpen;
    }
}
