using Tromboll.Content.Art;
using Tromboll.Content.Run.Hud;
using static Tromboll.Engine.Rendering.Meshes.Shapes;

namespace Tromboll.Content.Run;

/// <summary>The rhythm marker: a glowing row on the track, and the metronome with the verdict at the top of the screen.</summary>
public static class BeatMarker
{
    private const int OverHud = 11;

    /// <summary>
    /// A wash of light over the three cells, in a bright frame, with an arrow on either kerb that points at it.
    /// </summary>
    private static readonly ScreenLazy<Mesh> Row = new(() => (
        Tile(3, 1, Palette.Cream.WithAlpha(0.2f))
        + Tile(3, 0.09f, Palette.Cream.WithAlpha(0.75f)).Repeated(2, 0, 0, 0.91f)
        + Tile(0.06f, 0.82f, Palette.Cream.WithAlpha(0.75f)).At(1.47f, 0, 0).Mirrored()
        + Flat(new Outline((1.52f, 0), (1.95f, 0.4f), (1.95f, -0.4f)).Rounded(0.1f), Palette.Cream).Pitched(-90).At(0, 0.07f, 0)
            .Mirrored())
        .At(0, 0.015f, 0).ToMesh("BeatRow"));

    public static SceneObject Build()
    {
        var metronome = Metronome.Build();
        return RunRig.Tagged(Tags.RythmMarker)
            .WithChildren(
                new SceneObject("Follow").As(out var follow),
                new SceneObject("LookAt").As(out var lookAt),
                new SceneObject("Beat")
                    .With(new MeshRenderer(Row.Value, new Material { Unlit = true, Blend = BlendMode.Additive })).As(out var row),
                new Canvas("Metronome", OverHud).WithChildren(metronome.Object))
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
