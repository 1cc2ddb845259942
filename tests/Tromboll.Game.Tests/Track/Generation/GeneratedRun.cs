using Tromboll.Content.Levels;
using Tromboll.Content.Patterns;
using Tromboll.Game.Tests.Run;
using Tromboll.Playtest.Levels;

namespace Tromboll.Game.Tests.Track.Generation;

/// <summary>A level in automatic rhythm with a generator of the test's own, and an item on every beat.</summary>
internal static class GeneratedRun
{
    public static TestRun Start(
        Func<SceneObject> generator, int finishLine = 100, int[]? zones = null, int bpm = 120, int seed = 0,
        string[]? errors = null)
    {
        var setup = new TestRun.Setup { Bpm = bpm, EmptyTrack = false, Seed = seed, ExpectedErrors = errors ?? [] };
        var design = LevelDesigns.Of("Neon-605"); // It has the sharpest bends.
        int[] items = [.. Enumerable.Range(10, finishLine)];
        return TestRun.Start(setup with
        {
            Beats = setup.Beats with { Items = items, CharacterZones = zones ?? [], FinishLine = finishLine },
            Options = new LevelOptions
            {
                Level = 605,
                AutoRhythm = true,
                Prepare = world => world.Assets.RegisterScene(design.SceneName, scene =>
                {
                    LevelScene.Build(scene, design);
                    scene.Add(generator());
                }),
            },
        });
    }

    /// <summary>The patterns laid so far, in the order of the track.</summary>
    public static PatternScript[] PatternsOf(TestRun run) =>
        [.. run.Game.Get<PatternGenerator>().Object.AllInTree<PatternScript>().Where(pattern => pattern.IsAlive)];

    public static Template Empty(string name, int beats, int range = 6) =>
        PatternTemplates.From(PatternDrawing.Empty(name, beats), range);
}
