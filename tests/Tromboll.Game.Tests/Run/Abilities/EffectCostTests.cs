/*
 * Measures what effects and the crowd cost: bytes allocated in a frame and triangles in a pass.
 * The first test opens a level while painting, fires the abilities together and then takes the
 * allocations of 60 frames; the second counts the triangles of the fans alone.
 */
using Tromboll.Game.Tests.Track;

namespace Tromboll.Game.Tests.Run.Abilities;

public sealed class EffectCostTests
{
    [Theory]
    [InlineData(101), InlineData(201), InlineData(202)]
    public void A_quiet_frame_allocates_nothing_with_every_ability_and_stage_effect_in_view(int level)
    {
        var setup = new TestRun.Setup { FramesPerSecond = 60, Options = new() { Level = level, AutoRhythm = true } };
        // Marks on beats 9 to 28 keep stage effects going through the measured second.
        int[] marks = [.. Enumerable.Range(9, 20)];
        using var run =
            TestRun.Start(setup with { Beats = setup.Beats with { SpecialEffects = [.. Enumerable.Repeat(marks, 8)] } });

        // Drawn from the start, as in a window, the level rehearses as it opens.
        void Paint() => run.Game.World.Graphics.Paint();
        run.Game.FrameEnded += Paint;
        run.Level.RunToBeat(10);
        // BytesOfFrame paints by itself, so a handler left in place would paint the frame twice.
        run.Game.FrameEnded -= Paint;
        foreach (var ability in Enum.GetNames<AbilitiesController.LastAbility>())
            run.Game.Get<AbilitiesController>().Ability(ability, 8, 5);

        // Sorted, the middle value is zero only if more than half of the frames allocate nothing.
        var bytes = Enumerable.Range(0, 60).Select(_ => BytesOfFrame(run)).Order().ToArray();

        // The other frames have a beat in them, or bring something new into view.
        Assert.Equal(0, bytes[bytes.Length / 2]);
    }

    [Fact]
    public void The_crowd_costs_about_twenty_thousand_triangles()
    {
        using var run = BoardRun.Start();
        run.Level.RunToBeat(40);
        var (pass, scene) = (new ScenePass(), run.Game.World.Scenes.Active);
        pass.Begin(run.Game.World.Scenes.FindTagged<Camera>(Tags.DefaultCamera)!.View, scene.Lighting);

        pass.AddTree(run.Game.Get<FansGenerator>().Object);

        Assert.InRange(pass.Triangles, 10_000, 22_000);
    }

    private static long BytesOfFrame(TestRun run)
    {
        var graphics = run.Game.World.Graphics;
        // The runtime's counter covers this thread only, so what the graphics report aside is
        // added.
        var before = GC.GetAllocatedBytesForCurrentThread() + graphics.AllocatedAside;
        run.Game.RunFrame();
        graphics.Paint();
        return GC.GetAllocatedBytesForCurrentThread() + graphics.AllocatedAside - before;
    }
}
