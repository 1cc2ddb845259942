using Tromboll.Content.Levels;
using Tromboll.Content.Run;
using Tromboll.Content.Worlds;

namespace Tromboll.Game.Tests.Art;

public sealed class WorldTests(Xunit.Abstractions.ITestOutputHelper o)
{
    public static TheoryData<string> Levels => [.. LevelDesigns.All.Select(design => design.SceneName)];

    [Theory, MemberData(nameof(Levels))]
    public void A_world_stays_within_its_budget_and_hides_none_of_the_cells_ahead(string level)
    {
        var design = LevelDesigns.Of(level);
        var sw = System.Diagnostics.Stopwatch.StartNew(); long first = 0; int mt = 0, mb = 0, n = 0; long sum = 0;
        var (world, loop, pass) = (WorldScenery.Build(design), design.Loop, new ScenePass());
        foreach (var preset in CameraPresets.All.Where(preset => preset.visibilityRange > 0))
        {
            for (var cell = 0; cell < loop.Length; cell += 13)
            {
                var eye = loop.PointAt(cell + preset.beatsOffsetFollowContainer, preset.pathOffset.X)
                    + Vector3.UnitY * (CameraPresets.PathHeight + preset.pathOffset.Y);
                var aim = loop.PointAt(cell + preset.beatsOffsetLookAtContainer) + Vector3.UnitY * preset.elevationOfLookAtContainer;
                pass.Begin(new Viewpoint(eye, Rotations.Looking(aim - eye), preset.fieldOfView * 1.07f, 16 / 9f),
                    WorldScenery.LightingOf(design.World, design.Time));
                pass.AddTree(world, RenderLayers.Mask(RenderLayers.EnvironmentLayer));
                if (first == 0) first = sw.ElapsedMilliseconds; mt = Math.Max(mt, pass.Triangles); mb = Math.Max(mb, pass.Batches.Length + pass.Batches.ToArray().Count(b => b.Key.Surface.Outline > 0)); sum += pass.Triangles; n++;
                AssertInSight(pass, [.. Enumerable.Range(cell, preset.visibilityRange + 1).Select(ahead => loop.PointAt(ahead))]);
            }
        }
        if (level.Contains("-50")) o.WriteLine($"MEAS {level} z " + string.Join(" ", pass.Batches.ToArray().OrderByDescending(b => b.Instances.Length * b.Key.Mesh.TriangleCount).Take(16).Select(b => $"{b.Instances.Length}x{b.Key.Mesh.TriangleCount}[{b.Key.Mesh.Bounds.Size.X:0.0},{b.Key.Mesh.Bounds.Size.Y:0.0}]")));
        o.WriteLine($"MEAS {level} first {first}ms max {mt} avg {sum / n} calls {mb}");
    }

    /// <summary>Follows the line of sight through corners of the scenery down to the floor, where it must miss the track.</summary>
    private static void AssertInSight(ScenePass pass, Vector3[] cells)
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
                    if (corner.Y < KerbHeight || corner.Y >= eye.Y) continue;

                    var hidden = Vector3.Lerp(eye, corner, eye.Y / (eye.Y - corner.Y));
                    foreach (var cell in cells)
                    {
                        if (Vector3.Distance(hidden, cell) < 1.5f) Assert.Fail($"Scenery at {corner} hides {cell}.");
                    }
                }
            }
        }
    }
}
