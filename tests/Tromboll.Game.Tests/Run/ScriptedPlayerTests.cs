using Tromboll.Playtest;
using Tromboll.Playtest.Levels;

namespace Tromboll.Game.Tests.Run;

public sealed class ScriptedPlayerTests
{
    [Theory]
    [InlineData(101, "MarshmallowSunday", 144, "keyboard")]
    [InlineData(404, "JellyStrut", 60, "gamepad")]
    [InlineData(605, "NeonSprint", 30, "mouse")]
    public void The_perfect_player_finishes_unhurt_with_nothing_but_top_marks_through_pauses_and_a_stall(
        int level, string song, int framesPerSecond, string device)
    {
        using var game = HeadlessGame.Start(new HeadlessGameOptions { FramesPerSecond = framesPerSecond, Seed = level });
        var run = LevelRun.Enter(game, new LevelOptions { Level = level, Song = song });
        var player = new ScriptedPlayer(run, PlayerSkill.Perfect, TestRun.ControlsOf(device, game), new Random(1));

        var report = player.PlayRun(new Disturbances { Pauses = 2, Stall = 1 });
        Assert.Equal((false, 0), (report.Results.GameOver, report.Hits));
        Assert.Equal(report.Results.GetTotalCount, report.Results.countPerfectoPlus);
        Assert.True(report.Results.GetTotalCount > run.Song.FinishLine / 2);
        Assert.InRange(report.MaxDrift, 0, 0.005);

        player.PlayResults();
        Assert.True(report.Results.bonusGlowmer > 0);
    }

    [Theory]
    [InlineData("keyboard"), InlineData("gamepad"), InlineData("mouse")]
    public void A_player_who_uses_the_team_fires_abilities_and_brings_the_wanted_runner_to_the_photo_game(string device)
    {
        using var game = HeadlessGame.Start(new HeadlessGameOptions { FramesPerSecond = 30 });
        var run = LevelRun.Enter(game, new LevelOptions { Level = 202 });
        var skill = PlayerSkill.Perfect with { UsesTeam = true };
        var player = new ScriptedPlayer(run, skill, TestRun.ControlsOf(device, game), new Random(1));

        player.PlayUntil(() => run.Leader.CharacterProgress.CoolDownTimer.IsEnabed);
        player.PlayUntil(() => run.Clock.photoGameActive);
        var before = run.Hub.Score.CurrentPoints;
        Assert.InRange(run.Clock.numBeat, 47, 50);

        player.PlayUntil(() => !run.Clock.photoGameActive);
        Assert.True(run.Hub.Score.CurrentPoints - before >= 3 * PhotoGrade.BestScore);
        Assert.Equal(0, run.Clock.CountOf(TempoControllerFeedbacks.MissingTouchOnTheBeat));
    }

    [Fact]
    public void The_perfect_player_is_unhurt_in_automatic_rhythm_too() =>
        Assert.Equal(0, Play(PlayerSkill.Perfect, new LevelOptions { Level = 605, AutoRhythm = true }).Hits);

    [Fact]
    public void The_idle_player_loses_the_last_level() =>
        Assert.True(Play(PlayerSkill.Idle, new LevelOptions { Level = 605 }).Results.GameOver);

    [Fact]
    public void The_human_player_repeats_exactly_and_finds_the_last_level_harder_than_the_first()
    {
        var first = Play(PlayerSkill.Human, new LevelOptions { Level = 101, Song = "NeonSprint" });
        var last = new LevelOptions { Level = 605, Song = "NeonSprint" };
        var (once, again) = (Play(PlayerSkill.Human, last), Play(PlayerSkill.Human, last));

        Assert.Equal((once.Hits, once.Results.glowmer), (again.Hits, again.Results.glowmer));
        Assert.True(once.Hits > first.Hits, $"{once.Hits} hits against {first.Hits}");
    }

    [Theory]
    [InlineData(SceneNames.LocomotionTutorialLevel), InlineData(SceneNames.CharactersTutorialLevel)]
    public void A_tutorial_has_only_gold_to_collect_and_cannot_be_lost(string scene)
    {
        using var game = HeadlessGame.Start(new HeadlessGameOptions { FramesPerSecond = 30 });
        game.Open(scene);
        var run = new LevelRun(game);
        game.RunUntil(() => run.Clock.initializedTempoController);
        var kinds = new HashSet<ItemType>();
        var track = game.Get<PatternGenerator>().Object;
        run.Clock.BeatPlayed.Subscribe(track, _ => kinds.UnionWith(track.AllInTree<ItemControl>().Select(item => item.itemType)));

        var report = new ScriptedPlayer(run, PlayerSkill.Idle, new KeyboardControls(game), new Random(1)).PlayRun();
        Assert.False(report.Results.GameOver);
        Assert.Equal([ItemType.Gold], kinds);
    }

    private static LevelReport Play(PlayerSkill skill, LevelOptions level)
    {
        using var game = HeadlessGame.Start(new HeadlessGameOptions { FramesPerSecond = 30 });
        return new ScriptedPlayer(LevelRun.Enter(game, level), skill, new KeyboardControls(game), new Random(1)).PlayRun();
    }
}
