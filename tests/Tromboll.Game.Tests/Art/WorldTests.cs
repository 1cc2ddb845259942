/*
 * Measures the scenery of the levels as the run's camera would draw it. ViewOf places the camera
 * from a level's loop and a camera preset, Look collects what that view draws into a ScenePass,
 * and AssertUnhidden follows sight lines through the pass. One theory goes round the loop of each
 * level and checks sight, triangles and draw calls; the other plays a run to given beats and
 * measures how far the scenery is stretched.
 */
using Tromboll.Content.Levels;
using Tromboll.Content.Run;
using Tromboll.Content.Worlds;
using Tromboll.Game.Tests.Run;

namespace Tromboll.Game.Tests.Art;

public sealed class WorldTests
{
    private const int MostTriangles = 56_000;
    private const int MostDrawCalls = 76;

    public static TheoryData<string> Levels => [.. LevelDesigns.All.Select(design => design.SceneName)];

    [Theory, MemberData(nameof(Levels))]
    public void All_round_a_loop_the_promised_cells_are_in_plain_sight_and_the_world_keeps_its_budget(string level)
    {
        var design = LevelDesigns.Of(level);
        var (world, loop) = (WorldScenery.Build(design), design.Loop);
        foreach (var preset in CameraPresets.All.Where(preset => preset.visibilityRange > 0))
        {
            // Samples cells 0, 13, 26 and so on. Near the end of the loop, cell + visibilityRange
            // can pass loop.Length, so PointAt has to accept cells beyond the last.
            for (var cell = 0; cell < loop.Length; cell += 13)
            {
                var pass = Look(world, design, preset, cell);

                Assert.InRange(pass.Triangles, 10_000, MostTriangles);
                // An outlined surface counts as two draw calls: 30 batches, 10 of them outlined,
                // make 40.
                Assert.InRange(pass.Batches.ToArray().Sum(batch => batch.Key.Surface.Outline > 0 ? 2 : 1), 1, MostDrawCalls);
                foreach (var aspect in (float[])[4 / 3f, 16 / 9f, 21 / 9f])
                {
                    var view = ViewOf(design, preset, cell, aspect);
                    // Tests the farthest promised cell on lanes -1 and 1. It must lie strictly
                    // between the left and right edges, while Y has only an upper limit. The
                    // aspect matters because ViewOf corrects the field of view by it.
                    Assert.All((int[])[-1, 1], lane => Assert.True(
                        view.WorldToViewport(loop.PointAt(cell + preset.visibilityRange, lane)) is { X: > 0 and < 1, Y: < 1 },
                        $"{preset.name} at cell {cell}, {aspect:0.00}:1: "
                        + $"{view.WorldToViewport(loop.PointAt(cell + preset.visibilityRange, lane))}"));
                }

                // The + 1 takes in both ends: a range of 8 at cell 13 checks cells 13 to 21.
                AssertUnhidden(pass, preset.name, [.. Enumerable.Range(cell, preset.visibilityRange + 1).Select(at => loop.PointAt(at))]);
            }
        }
    }

    [Theory]
    [InlineData(SensoryLoad.full, true), InlineData(SensoryLoad.safe, false)]
    public void The_scenery_squashes_on_the_beat_unless_the_sensory_load_is_reduced(SensoryLoad load, bool squashes)
    {
        using var run = TestRun.Start(new() { Options = new() { Level = 101, AutoRhythm = true } });
        // Set once the run has started, so the setting has to act on a world that is already
        // built.
        PlayerStatus.CurrentProgress.Settings.SensoryLoad = load;
        var world = run.Game.World.Scenes.Active.Roots.Single(root => root.Name == "World");

        // The left side is evaluated first, so the one run reaches beat 10 before 10.5. The
        // scenery must be squashed on the beat and stretched halfway to the next.
        Assert.Equal(squashes, StretchAt(beat: 10) < -0.1f && StretchAt(beat: 10.5) > 0.1f);

        // Sums height scale less width scale over the opaque copies. An evenly scaled copy adds 0,
        // and one 0.9 high and 1.05 wide adds -0.15.
        float StretchAt(double beat)
        {
            run.Level.RunToBeat(beat);
            return Look(world, LevelDesigns.Of("Moon-101"), CameraPresets.All[1], cell: 0).Batches.ToArray()
                .Where(batch => !batch.Key.Surface.IsBlended)
                .Sum(batch => batch.Instances.ToArray().Sum(copy => copy.Transform.Y.Length() - copy.Transform.X.Length()));
        }
    }

    /// <summary>What the run's camera sees of a world on a 16:9 screen, with the leader on a cell.</summary>
    private static ScenePass Look(SceneObject world, LevelDesign design, CameraTrackSettings preset, int cell)
    {
        var pass = new ScenePass();
        pass.Begin(ViewOf(design, preset, cell, 16 / 9f), WorldScenery.LightingOf(design.World, design.Time));
        // The mask leaves out objects on other layers, so the budgets measure the scenery alone.
        pass.AddTree(world, RenderLayers.Mask(RenderLayers.EnvironmentLayer));
        return pass;
    }

    private static Viewpoint ViewOf(LevelDesign design, CameraTrackSettings preset, int cell, float aspect)
    {
        var eye = design.Loop.PointAt(cell + preset.beatsOffsetFollowContainer, preset.pathOffset.X)
            + Vector3.UnitY * (CameraPresets.PathHeight + preset.pathOffset.Y);
        // The height of the aim replaces that of the loop point, whereas the height of the eye is
        // added to it.
        var aim = design.Loop.PointAt(cell + preset.beatsOffsetLookAtContainer) with { Y = preset.elevationOfLookAtContainer };
        var lens = preset.fieldOfView * CameraFollowScript.AspectCorrectionOf(aspect);
        return new Viewpoint(eye, Rotations.Looking(aim - eye), lens, aspect);
    }

    /// <summary>
    /// Follows the line of sight through corners of the scenery down to the floor, where it must miss the track.
    /// </summary>
    private static void AssertUnhidden(ScenePass pass, string framing, Vector3[] cells)
    {
        const float KerbHeight = 0.1f;
        var eye = pass.View.Position;
        foreach (var batch in pass.Batches)
        {
            foreach (var instance in batch.Instances)
            {
                for (var i = 0; i < batch.Key.Mesh.Vertices.Length; i += 23)
                {
                    var corner = Vector3.Transform(batch.Key.Mesh.Vertices[i].Position, instance.Transform);
                    // A line from the eye through a corner at eye level or above never comes down
                    // to the floor, and equal heights would divide by zero below.
                    if (corner.Y < KerbHeight || corner.Y >= eye.Y) continue;

                    // Lerp goes on past the corner when the factor exceeds 1. With the eye at 6
                    // and the corner at 2 the factor is 6 / 4 = 1.5, and the height is 6 - 4 * 1.5
                    // = 0.
                    var hidden = Vector3.Lerp(eye, corner, eye.Y / (eye.Y - corner.Y));
                    foreach (var cell in cells)
                    {
                        if (Vector3.Distance(hidden, cell) < 1.5f) Assert.Fail($"{framing}: scenery at {corner} hides {cell}.");
                    }
                }
            }
        }
    }
}
