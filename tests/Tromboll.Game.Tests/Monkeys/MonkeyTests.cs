/*
 * Lets a seeded monkey play the whole game by itself and checks that it gets around, that its play
 * can be repeated and that it notices when it is stuck.
 */
using Tromboll.Playtest;
using Tromboll.Playtest.Monkeys;

namespace Tromboll.Game.Tests.Monkeys;

public sealed class MonkeyTests
{
    [Fact]
    public void A_monkey_meets_no_error_and_no_dead_end()
    {
        using var monkey = new Monkey(new HeadlessGameOptions { Seed = 1 });
        monkey.PlayUntil(seconds: 300);
        monkey.GoHome();
        // The scenes visited are the failure message, so a short trip shows where it ended.
        Assert.True(monkey.Scenes.Count > 10, string.Join(", ", monkey.Scenes));
    }

    [Fact]
    public void The_same_seed_plays_the_same_game()
    {
        Assert.Equal(Trail(), Trail());

        static string[] Trail()
        {
            using var monkey = new Monkey(new HeadlessGameOptions { Seed = 2 });
            monkey.PlayUntil(seconds: 60);
            return [.. monkey.Trail];
        }
    }

    [Fact]
    public void A_screen_with_no_way_out_is_found()
    {
        // The replaced scene only lifts the curtain and offers nothing to press, so GoHome has to
        // give up with an exception.
        using var monkey = new Monkey(new HeadlessGameOptions
        {
            FramesPerSecond = 10,
            Prepare = world => world.Assets.RegisterScene(SceneNames.SensoryChoice, _ => TransitionsController.TransitionOut()),
        });
        Assert.Contains("dead end", Assert.Throws<HeadlessRunException>(monkey.GoHome).Message);
    }
}
