/*
 * Plays the opening of the game without a display, from the first launch to the level map, and
 * checks which scenes load, what is stored and what a restart brings back. Each test starts its
 * own HeadlessGame and waits for a scene before sending the input meant for it, so the order of
 * waits and presses matters. Player state sits in the static PlayerStatus.CurrentProgress, which
 * is read again after a restart.
 */
using Tromboll.Game.Screens.Session.MainMenu;
using Tromboll.Game.Screens.Session.TeamChoice;
using Tromboll.Playtest;
using static Tromboll.Game.Frame.SceneNames;

namespace Tromboll.Game.Tests.Screens.Opening;

public sealed class RoadToTheMapTests
{
    /// <summary>Every exit is hammered: no screen may be skipped or come twice.</summary>
    private const int Hammered = 4;

    [Theory]
    [InlineData(DeviceKind.Keyboard), InlineData(DeviceKind.Mouse), InlineData(DeviceKind.Gamepad)]
    public void One_device_leads_from_a_first_launch_through_both_tutorials_to_the_map(DeviceKind device)
    {
        using var game = HeadlessGame.Start(new() { SkipTutorials = false, LeavesIntro = true });
        var (hands, progress, visited) = (new Hands(game, device), PlayerStatus.CurrentProgress, new List<string>());
        // FirstRun is part of the expected list, so this has to be in place before the first wait
        // lets frames run.
        game.World.Scenes.SceneLoaded.Subscribe(GameManager.Instance, scene => visited.Add(scene.Name));

        game.WaitForScene(SensoryChoice);
        hands.Use("SensorySafe");
        // With the mouse a choice is confirmed by a key of its own; on the other devices using the
        // choice is enough to move on.
        if (device == DeviceKind.Mouse) hands.Use("ContinueKey", Hammered);
        (string, string)[] lessons = [(LocomotionTutorial, LocomotionWellDone), (CharactersTutorial, CharactersWellDone)];
        foreach (var (lesson, applause) in lessons)
        {
            game.WaitForScene(lesson);
            hands.Use("TutorialStartKey", Hammered);
            // The tutorial level between start and applause gets no input, so it has to finish by
            // itself within this timeout.
            game.WaitForScene(applause, timeout: 200);
            hands.Use("ContinueKey", Hammered);
        }

        game.WaitForScene(MainMenu);
        hands.Use("TapToStartKey", Hammered);
        hands.Use((Control)game.Get<MainMenuScript>().CU3Canvas.FindNamed("NoticeCloseKey")!);
        hands.Use("PlayKey", Hammered);
        game.WaitForScene(ModeChoice);
        hands.Use("ClassicMode", Hammered);
        if (device == DeviceKind.Mouse) hands.Use("ContinueKey", Hammered);

        game.WaitForScene(CharacterSelect);
        var choice = game.Get<CharacterSelectScript>();
        // Ids count from 1 and entries from 0, hence id - 1. The order 2, 3, 1 differs from the
        // screen's, so the saved team shows that the order of choosing is kept.
        foreach (var id in (int[])[2, 3, 1])
        {
            hands.Use((Control)choice.CharacterSelectContainer.AllInTree<CharacterSelectItemScript>().ElementAt(id - 1).Object);
            hands.Use(choice.VideoPanel.VideoAbilityButton);
            game.RunUntil(() => !choice.VideoPanel.IsShowing);
        }

        hands.Use(choice.NewGoButton, Hammered);
        game.WaitForScene(NewLevelSelect);

        Assert.Equal(
        [
            FirstRun, SensoryChoice, LocomotionTutorial, LocomotionTutorialLevel, LocomotionWellDone, CharactersTutorial,
            CharactersTutorialLevel, CharactersWellDone, MainMenu, ModeChoice, CharacterSelect, NewLevelSelect,
        ], visited);
        Assert.Equal((SensoryLoad.safe, false, 1f),
            (progress.Settings.SensoryLoad, progress.Settings.autoRhythmActive, (float)game.World.Time.Scale));

        using var again = game.Restart();
        again.WaitForScene(MainMenu);
        Assert.Equal([2, 3, 1], PlayerStatus.CurrentProgress.currentSessionValues!.SelectedTeam!.TeamCharacterIds);
        Assert.True(PlayerStatus.CurrentProgress.CU3CanvasSeen);
    }

    /// <summary>
    /// Without slow frames the game keeps 60 and post-processing; 2 seconds at 45 cost
    /// post-processing, and 6 seconds the frame rate as well.
    /// </summary>
    [Theory]
    [InlineData(0, 60, 1), InlineData(2, 60, 0), InlineData(6, 30, 0)]
    public void Each_batch_with_slow_frames_costs_one_level_of_quality(double slowSeconds, int frameRate, int postProcessing)
    {
        using var game = HeadlessGame.Start(new() { SkipTutorials = false, LeavesIntro = true });
        game.RunUntil(() => game.Scenes is [FirstRun]);

        game.Stall(2); // Building the scene does not count.
        game.FramesPerSecond = 45;
        game.RunFor(slowSeconds);
        game.FramesPerSecond = 60;
        game.WaitForScene(SensoryChoice);

        var stored = game.World.Preferences;
        // The default of -1 tells a value that was never written from a stored 0.
        Assert.Equal((frameRate, postProcessing), (stored.GetInt("CurrentFrameRate"), stored.GetInt("postprocessingActive", -1)));
    }

    [Fact]
    public void Submit_waits_for_the_prompt_and_skipping_one_clip_ends_the_whole_tutorial_for_good()
    {
        using var game = HeadlessGame.Start(new() { SkipTutorials = false });
        game.World.Assets.Register("Videos/Tutorials/LocomotionTutorialVideo", () => new VideoClip(9, () => new SceneObject()));
        PlayerStatus.CurrentProgress.TutorialStatus.Rewatch();
        TutorialStatus.StartOrContinueInitialTutorial();
        game.WaitForScene(LocomotionTutorial);

        // Both presses come before the prompt and must do nothing: three seconds later the clip
        // still plays in the same scene.
        game.Press(Key.Enter);
        game.Press(Key.Enter);
        game.RunFor(3);
        Assert.Equal([LocomotionTutorial], game.Scenes);
        Assert.True(game.Get<VideoPlayer>().IsPlaying);

        // The menu follows and not the characters tutorial, so one skip counts for both.
        game.Press(Key.Escape);
        game.Press(Key.Enter);
        game.WaitForScene(MainMenu);
        using var again = game.Restart();
        Assert.True(PlayerStatus.CurrentProgress.TutorialStatus is { InitialTutorialDone: true, tutorialsCompleted: true });
    }

    /// <summary>
    /// Arabic mirrors the row, so the first option lies to the right there.
    /// </summary>
    [Theory]
    [InlineData("en", Key.Left), InlineData("ar", Key.Right)]
    public void The_mode_choice_opens_on_the_last_answer_and_the_focus_changes_it(string language, Key towardFirst)
    {
        using var game = HeadlessGame.Start(new() { SystemLanguage = language });
        var settings = PlayerStatus.CurrentProgress.Settings;
        foreach (var moves in (bool[])[false, true])
        {
            // Both passes start from true; only the one that moves the focus may end with false.
            settings.autoRhythmActive = true;
            game.Open(ModeChoice);
            game.RunFor(1);
            game.Press(Key.Tab);
            if (moves) game.Press(towardFirst);
            game.Press(Key.Enter);
            game.WaitForScene(CharacterSelect);
            Assert.Equal(!moves, settings.autoRhythmActive);
        }
    }
}
