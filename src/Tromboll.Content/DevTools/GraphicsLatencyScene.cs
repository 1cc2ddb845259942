/*
 * Builds a test in which the user taps along with a beat that is shown in several ways at once.
 * The figures and moving pieces are made first, as fields of a CalibrateGraphicsLatency script
 * that drives them, and are then placed in the scene. A full-screen button sends taps to the
 * script, and the footer's button saves the result. Pieces are placed in the units of a flat
 * camera, the menu over them in those of the canvas.
 */
using Tromboll.Content.Art;
using Tromboll.Content.Art.Kit;
using Tromboll.Game.DevTools.Latency;
using static Tromboll.Content.Art.Kit.ScreenKit;
using static Tromboll.Content.DevTools.DevKit;
using static Tromboll.Engine.Rendering.Meshes.Shapes;

namespace Tromboll.Content.DevTools;

/// <summary>The visual latency test: a metronome over clapping hands, the playhead's track, and the figures.</summary>
internal static class GraphicsLatencyScene
{
    /// <summary>
    /// The x of the two columns of the picture. The arm, lamps, cone and hands are placed from the
    /// first, the track and its markers from the second.
    /// </summary>
    private const float MetronomeX = -3.5f, TrackX = -0.7f;

    /// <summary>The playhead sets off half a beat early and falls a unit a beat, so it meets a rung on every beat.</summary>
    private const float PlayheadStart = CalibrateGraphicsLatency.PlayheadEnd + 4;

    public static void Build(Scene scene)
    {
        var figures = Card(Rows(
            Subheading().Saying("Tap on the beat"),
            ValueRow(null, out var last).Worded("Last tap"),
            ValueRow(null, out var average).Worded("Average"),
            ValueRow(null, out var lastFour).Worded("Last four"),
            Note().Saying("In seconds. Click anywhere; a debug build also takes the arrows and the space bar.")).Wide(520));
        // The arm's box is 1.3 long and centred at 0.65, so it starts at x = 0 and the object
        // turns about the arm's end, not its middle. The roll of 135 is part of the mesh, which
        // leaves the object's own rotation at its starting value. The out variables keep hold of
        // the pieces for the layout below.
        var script = new CalibrateGraphicsLatency
        {
            bpm = 100,
            metronomo = Solid(Box(1.3f, 0.08f, 0.08f, Palette.Cream, 0.03f).At(0.65f, 0, 0).Rolled(135)
                + Ball(0.15f, Palette.Sun).At(1, 0, 0).Rolled(135)).At(MetronomeX, 0, -1).As(out var arm),
            metronomoL = Lamp(-1).As(out var leftLamp),
            metronomoR = Lamp(1).As(out var rightLamp),
            palmaL = Hand(-1).As(out var leftHand),
            palmaR = Hand(1).As(out var rightHand),
            esferaPalmas = Solid(Ball(0.45f, Palette.Sun)).As(out var ball),
            cabezal = Marker(0, 1.1f, Palette.Berry).At(TrackX, PlayheadStart, -1).As(out var playhead),
            marcaSphereBPM = Solid(Ball(0.24f, Palette.Sun)).At(TrackX, 1, -0.5f).As(out var step),
            marcaBpm = Marker(-0.9f, 0.5f, Palette.Sun).As(out var beatMark),
            pulsacionUsuario = Marker(0.9f, 0.5f, Palette.Mint).As(out var tapMark),
            ultimaLatenciaGraficosText = last,
            latenciaGraficosText = average,
            latenciaMediaUltimasLatenciasGraficosText = lastFour,
            countDown = StarBadge(out var count).As(out var countDown),
            countDownText = count,
        };
        // The tap button acts on press, since waiting for the release would add the length of the
        // click to the measured time. It fills the screen, and the figures card lets the pointer
        // through, so a click on the figures counts as a tap too. The hands and ball share a
        // parent, which lets them be placed round x = 0.
        scene.AddAll(
            Backing(Colourway.Night),
            FlatCamera(halfHeight: 3.1f).At(0, -0.45f, -10),
            Solid(Cone(0.62f, 1.5f, Palette.Berry, 0.18f).At(MetronomeX, -0.3f, 0) + Track()),
            arm, leftLamp, rightLamp, playhead, step, beatMark, tapMark,
            new SceneObject("Hands").At(MetronomeX, -1.6f, 0).WithChildren(leftHand, rightHand, ball),
            Menu(ScreenOrder,
                new Button("Tap") { ActsOnPress = true }.Filling().Unfocusable().OnClick(script.DefaultAction),
                Header(Heading().Saying("Visual latency")),
                Body(figures.Set(card => card.BlocksPointer = false).Anchored(Anchor.Right, -60), countDown),
                Footer(ActionButton(null, Hints.Secondary, Icons.Save, Palette.Mint).Worded("Save")
                    .OnClick(script.SaveGraphicsLatency)))
                .With(script, new AuxKeyboardInputSuportForCalibrateGraphicsLatency { calibrateGraphicsLatency = script }));
    }

    /// <summary>
    /// The bar is 4 high and centred at -0.5, so it runs from 1.5 down to -2.5, as long as the
    /// playhead's fall. With rung going from 0 to 3, the rungs lie at 1, 0, -1 and -2, one unit and
    /// so one beat apart.
    /// </summary>
    private static Shape Track() => (Box(0.2f, 4, 0.1f, Palette.Lilac, 0.04f).At(0, -0.5f, 0)
        + Many(4, rung => Box(0.8f, 0.08f, 0.12f, Palette.Cream, 0.03f).At(0, 1 - rung, 0))).At(TrackX, 0, 0);

    /// <summary>
    /// Starts level with the top rung, at y = 1. The offset is sideways from the track: -0.9 puts
    /// the beat's mark at x = -1.6, and 0.9 puts the tap's mark at 0.2. The playhead is moved to
    /// its own start afterwards.
    /// </summary>
    private static SceneObject Marker(float offset, float width, Color color) =>
        Solid(Box(width, 0.14f, 0.14f, color, 0.06f)).At(TrackX + offset, 1, 0);

    /// <summary>
    /// Side is -1 or 1, which gives x = -4.7 or -2.3. The lamps start inactive, so they stay dark
    /// until they are switched on.
    /// </summary>
    private static SceneObject Lamp(int side) =>
        Solid(Ball(0.22f, Palette.Mint)).At(MetronomeX + side * 1.2f, 1.2f, 0).Inactive();

    /// <summary>A mitten, whose palm lies on its own x = 0.</summary>
    private static SceneObject Hand(int side) => Solid(
        Ellipsoid(0.17f, 0.45f, 0.3f, Palette.Cream).At(side * 0.17f, 0, 0)
        + Ellipsoid(0.1f, 0.2f, 0.1f, Palette.Cream).Rolled(side * -35).At(side * 0.36f, 0, -0.2f)
        + Cylinder(0.2f, 0.18f, Palette.Sky, 0.05f).At(side * 0.2f, -0.55f, 0)).At(side * 0.6f, 0, 0);
}
