using Tromboll.Content.Art;
using static Tromboll.Engine.Rendering.Meshes.Shapes;

namespace Tromboll.Content.Run;

/// <summary>The rhythm marker: a glowing row on the track, and the metronome with the verdict at the top of the screen.</summary>
public static class BeatMarker
{
    private static readonly Lazy<Mesh> Row = new(() => Tile(3, 1, Color.White.WithAlpha(0.3f)).At(0, 0.015f, 0).ToMesh("BeatRow"));

    public static SceneObject Build()
    {
        var metronome = Metronome();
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

    private static RythmMetronome Metronome() => new Widget("Metronome").Sized(600, 160).Anchored(Anchor.Top, 0, -30).Unmirrored()
        .WithChildren(
            new Image { IsPlain = true }.Sized(0, 100).As(out var flash),
            new Image { IsPlain = true }.Sized(40, 40).As(out var dot),
            new Image { IsPlain = true }.Sized(16, 70).At(-280, 0).As(out var left),
            new Image { IsPlain = true }.Sized(16, 70).At(280, 0).As(out var right),
            new Label { FontSize = 48, Outline = 0.12f, OutlineColor = Palette.Ink }.Sized(500, 70).At(0, -80).As(out var word))
        .Add(new RythmMetronome { metronomLeft = left, metronomRight = right, metronomBeat = flash, colorFeedback = dot, textFeedback = word });
}
