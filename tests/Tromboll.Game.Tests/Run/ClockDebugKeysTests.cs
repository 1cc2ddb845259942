/*
 * Presses the clock's debug keys in a debug build and in a normal one, and compares the verdicts,
 * the team and the log. The same keys are pressed in both cases, so the expected counts of 0 show
 * that they do nothing outside debug builds.
 */
using Tromboll.Playtest;
using Tromboll.Playtest.Levels;
using static Tromboll.Game.Run.Clock.TempoControllerFeedbacks;

namespace Tromboll.Game.Tests.Run;

public sealed class ClockDebugKeysTests
{
    [Theory]
    [InlineData(true), InlineData(false)]
    public void The_clock_keys_judge_a_press_and_log_the_clock_and_the_leader_in_debug_builds_only(bool isDebugBuild)
    {
        using var game = HeadlessGame.Start(new HeadlessGameOptions { IsDebugBuild = isDebugBuild });
        var run = LevelRun.Enter(game, new LevelOptions());
        var team = run.Team.CurrentCharacters.ToArray();

        run.Press(Key.Digit4, beat: 10);
        foreach (var key in (Key[])[Key.Digit5, Key.Digit6, Key.Digit7])
        {
            // A frame for each key lets the game handle them one after another.
            game.Press(key);
            game.RunFrame();
        }

        // The state of a pause is what the log is for.
        game.Get<InGameUIController>().Pause();
        game.RunFor(0.5);
        // The same key is pressed again during the pause, so the log must hold one line for the
        // running clock and one for the paused clock, both on beat 10.
        game.Press(Key.Digit5);
        game.RunFrame();

        // The judged press moves nobody: the team keeps its order, and only the clock's own step took it on.
        var judged = (TempoControllerFeedbacks[])[PerfectPlus, Perfect, Good];
        // The sum over the three verdicts leaves open which of them the key gives.
        Assert.Equal(isDebugBuild ? 1 : 0, judged.Sum(run.Clock.CountOf));
        Assert.Equal(team, run.Team.CurrentCharacters);
        Assert.Equal(10, run.Leader.CurrentPos.Y);
        var warnings = game.Logged.Warnings;
        Assert.Equal(isDebugBuild ? 1 : 0, warnings.Count(line => line.StartsWith("************* paused=False numBeat[10]")));
        Assert.Equal(isDebugBuild ? 1 : 0, warnings.Count(line => line.StartsWith("************* paused=True numBeat[10]")));
        Assert.Equal(isDebugBuild, warnings.Contains("CharacterProgress.Model.AbilityShortName=AddToMinionsTromboll"));
        Assert.Equal(isDebugBuild, game.Logged.Lines.Any(line => line.Contains("music logged on every beat: True")));
    }
}
