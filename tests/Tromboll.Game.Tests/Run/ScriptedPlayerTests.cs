using Tromboll.Playtest;
using Tromboll.Playtest.Levels;

namespace Tromboll.Game.Tests.Run;

public sealed class ScriptedPlayerTests
{
    [Theory]
    [InlineData(101, "MarshmallowSunday", 144, typeof(KeyboardControls))]
    [InlineData(404, "JellyStrut", 60, typeof(GamepadControls))]
    [InlineData(605, "NeonSprint", 30, typeof(MouseControls))]
    public void The_perfect_player_finishes_unhurt_with_nothing_but_top_marks_through_pauses_and_a_stall(
        int level, string song, int framesPerSecond, Type device)
    {
        using var game = HeadlessGame.Start(new HeadlessGameOptions { FramesPerSecond = framesPerSecond, Seed = level });
        var run = LevelRun.Enter(game, new LevelOptions { Level = level, Song = song });
        var player = new ScriptedPlayer(run, PlayerSkill.Perfect, (IControls)Activator.CreateInstance(device, game)!, new Random(1));

        var report = player.PlayRun(new Disturbances { Pauses = 2, Stall = 1 });
        var presses = run.Song.FinishLine - run.Clock.countDownNumBeats + 1;
        Assert.Equal((false, 0), (report.Results.GameOver, report.Hits));
        Assert.Equal((presses, presses), (report.Results.countPerfectoPlus, report.Results.GetTotalCount));
        Assert.InRange(report.MaxDrift, 0, 0.005);

        player.PlayResults();
        Assert.True(report.Results.bonusGlowmer > 0);
    }

    [Fact]
    public void The_perfect_player_is_unhurt_in_automatic_rhythm_too() =>
        Assert.Equal(0, Play(PlayerSkill.Perfect, new LevelOptions { Level = 605, AutoRhythm = true }).Hits);

    [Fact]
    public void The_idle_player_loses_the_last_level() => Assert.True(Play(PlayerSkill.Idle, new LevelOptions { Level = 605 }).Results.GameOver);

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
