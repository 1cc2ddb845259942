/*
 * Builds three separate test scenes that share no state. Each lays a backing first, then a titled
 * frame, and attaches the scripts under test as components. The curtain and count-down scripts sit
 * on the frame, while the archive loaders sit on objects in front of a flat camera.
 */
using Tromboll.Content.Art;
using Tromboll.Content.Art.Kit;
using Tromboll.Game.DevTools.Overlays;
using Tromboll.Game.DevTools.Scaffolding;
using static Tromboll.Content.Art.Kit.ScreenKit;
using static Tromboll.Content.DevTools.DevKit;

namespace Tromboll.Content.DevTools;

/// <summary>The test scenes of the curtain, the count-down and the asset archive.</summary>
internal static class ScaffoldingScenes
{
    /// <summary>
    /// The frame's caption says "Three beats" in words of its own, so change both together.
    /// </summary>
    private const int CountFrom = 3;

    /// <summary>
    /// The two rows are only a legend for the keys 1 and 2. They hold no handlers, and the script
    /// is given no reference to them.
    /// </summary>
    public static void Transitions(Scene scene) => scene.AddAll(
        Backing(Colourway.Berry),
        TestFrame("Curtain test", "The keys act in debug builds only.", Body(Card(Rows(
            Setting(null, Icons.Padlock, Chip(Caption().Saying("1"), Palette.Grape)).Worded("Shut the curtain"),
            Setting(null, Icons.OpenPadlock, Chip(Caption().Saying("2"), Palette.Grape)).Worded("Lift the curtain")).Wide(800))))
            .With(new TestTransitionsScript()));

    public static void CountDown(Scene scene)
    {
        var star = StarBadge(out var number, 440);
        // Made before the button, whose click handler captures it. It is given the badge and the
        // number inside it, which `StarBadge` hands out.
        var counter = new TestCountDown { countDownText = number, background = star };
        var start = Button(null, icon: Icons.Play).Worded("Count").FocusedFirst()
            .OnClick(() => counter.StartResumeGameCountDown(CountFrom));
        scene.AddAll(
            Backing(Colourway.Sky),
            TestFrame("Count-down test", "Three beats at 120 bpm.",
                Body(Column(Box(560, 560, Sunburst(720), star), start))).With(counter));
    }

    /// <summary>
    /// The pictures stand in world units and their captions in canvas units, matched by hand: 0.8
    /// goes with 320, or 400 canvas units to one world unit. Changing `halfHeight` or one of the
    /// positions parts a picture from its caption.
    /// </summary>
    public static void Archive(Scene scene) => scene.AddAll(
        Backing(Colourway.Grape),
        FlatCamera(halfHeight: 1.35f),
        new SceneObject("At once").At(-0.8f, 0.1f, 0).With(new BundledObjectLoader()),
        new SceneObject("In steps").At(0.8f, 0.1f, 0).With(new BundleLoaderAsync()),
        TestFrame("Archive test", "Both pictures come out of resources/testbundle.",
            Caption().Saying("At once").At(-320, -230),
            Caption().Saying("In the background").At(320, -230)));
}
