using System.Globalization;
using Tromboll.Game.Tests.Run;
using Tromboll.Playtest.Levels;
using static Tromboll.Game.Data.Challenges.NewChallengeConditions;

namespace Tromboll.Game.Tests.Track;

/// <summary>What the tests of items, obstacles and minions ask of a run.</summary>
internal static class BoardRun
{
    /// <summary>What automatic rhythm multiplies an ability's points by.</summary>
    public const int AutoFactor = 4;

    /// <summary>A run on beat 10 whose team walks down the middle column by itself and earns nothing for it.</summary>
    public static TestRun Start(int bpm = 120)
    {
        var run = TestRun.Start(new() { Bpm = bpm, FramesPerSecond = 100, Options = new() { AutoRhythm = true } });
        run.Level.RunToBeat(10);
        return run;
    }

    public static SceneObject Lay(this TestRun run, SceneObject thing, int column, int beat)
    {
        run.Level.Lay(thing, column, beat);
        run.Game.RunFor(0.01);
        return thing;
    }

    public static List<T> Live<T>(this TestRun run) where T : Component =>
        [.. run.Game.World.Scenes.Active.Roots.SelectMany(root => root.AllInTree<T>()).Where(found => found.IsAlive)];

    public static void AssertOn(this TestRun run, int column, int beat, SceneObject thing) =>
        Assert.InRange(Vector3.Distance(run.Game.Get<WaypointController>().WorldPosition(column + 1, beat),
            thing.Position), 0, 0.05f);

    public static int Lives(this TestRun run) => run.Level.Leader.CharacterProgress.CurrentLivePoints;

    /// <summary>
    /// Puts a challenge in play that counts one event, and returns the way to read its count. "none" counts every report.
    /// </summary>
    public static Func<int> Count(NewChallengeConditions kind, string ability = NewChallengeModel.NoAbility)
    {
        var model = new NewChallengeModel { Id = "00001" };
        if (kind <= CollectConvertedSpike)
        {
            model.Collect = $"{Targets(6, kind == CollectConvertedSpike ? 5 : kind - CollectCoins)};false;false;false";
        }
        else if (kind <= ObstacleBalloons)
        {
            model.Obstacles = $"{Targets(7, kind - ObstacleFences)};false";
        }
        else
        {
            var (family, minion) = Math.DivRem(kind - MinionGumBot, 4);
            model.Minions = $"{Targets(4, minion)};false;{(family > 0 ? "true" : "false")};{(family > 1 ? "true" : "false")}";
        }

        model.ParseModels();
        var challenge = new NewChallengesProgress { ChallengeId = model.Id, Model = model };
        challenge.NeedsProgressBar();
        NewChallengesController.activeChallenges.Add(challenge);
        return () => int.Parse(challenge.GetProgressText().Split('/')[0], CultureInfo.InvariantCulture);

        string Targets(int kinds, int wanted) =>
            $"0;{string.Join(';', Enumerable.Range(0, kinds).Select(i => i == wanted ? 99 : 0))};{ability}";
    }
}
