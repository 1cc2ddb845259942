using Tromboll.Content.Run.Hud;
using static Tromboll.Engine.Rendering.Meshes.Shapes;

namespace Tromboll.Content.Run;

/// <summary>The rhythm marker: a glowing row on the track, and the metronome with the verdict at the top of the screen.</summary>
public static class BeatMarker
{
    private static readonly Lazy<Mesh> Row = new(() => Tile(3, 1, Color.White.WithAlpha(0.3f)).At(0, 0.015f, 0).ToMesh("BeatRow"));

    public static SceneObject Build()
    {
        var metronome = Metronome.Build();
        return RunRig.Tagged(Tags.RythmMarker)
            .WithChildren(
                new SceneObject("Follow").As(out var follow),
                new SceneObject("LookAt").As(out var lookAt),
                new SceneObject("Beat").With(new MeshRenderer(Row.Value, new Material { Unlit = true, Blend = BlendMode.Additive })).As(out var row),
                new Canvas("Metronome").WithChildren(metronome.Object))
            .With(new RythmMarkerController
            {
                followContainer = follow,
                lookAtContainer = lookAt,
                animatedBeatContainer = row,
                offsetRotationAdjustmentToGroundGrid = 0,
                metronome = metronome,
            });
    }
}
