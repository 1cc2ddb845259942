/*
 * Builds the two lesson screens, one on moving and one on the leader, from a common frame. A
 * looping video player feeds the monitor on the left, and a card on the right stacks the lessons,
 * each a row of keyboard caps and pad buttons over a paragraph. The screen tree is built first,
 * since it yields the skip button, the start button and the waiting caption. The loading script
 * and the animators are then wired to those.
 */
using Tromboll.Content.Art;
using Tromboll.Content.Art.Kit;
using Tromboll.Content.Cast.Moves;
using Tromboll.Content.Screens.Troupe;
using Tromboll.Game.Screens.Session.Tutorials;
using static Tromboll.Content.Art.Kit.ScreenKit;
using static Tromboll.Game.Services.Input.ControllerLabelController;

namespace Tromboll.Content.Screens.Tutorials;

/// <summary>The screens before the two tutorial levels: a clip, and beside it the keys to press.</summary>
public static class TutorialScenes
{
    private const float CapSide = 72, PromptSeconds = 1.2f;

    public static void Locomotion(Scene scene) => Build(scene, Colourway.Sky, "TutorialMoveTitleKey",
        Stepping("TutorialStepKey"),
        Lesson("TutorialLanesKey",
            [Cap(Icons.Left), Cap(Icons.Right), Cap("A"), Cap("D")], [Pad(ControllerButton.West), Pad(ControllerButton.East)]));

    public static void Characters(Scene scene) => Build(scene, Colourway.Berry, "TutorialLeaderTitleKey",
        Lesson("TutorialSwapKey", [Cap("Q")], [Pad(ControllerButton.RightShoulder).WithChildren(Text(size: 28).Saying("R"))]),
        Stepping("TutorialKeepSteppingKey"));

    private static void Build(Scene scene, Colourway colours, string titleKey, params Widget[] lessons)
    {
        // No clip is set here, so the monitor shows its dancers until the player gets one. The
        // same player must go to both the monitor and the script.
        var video = new VideoPlayer { Loop = true };
        var screen = Screen(colours,
            Header(Heading(titleKey), color: colours == Colourway.Berry ? Palette.Grape : null),
            Body(Row(
                Monitors.Showing(video, 1056,
                    Sunburst(1400, Palette.Cream.WithAlpha(0.5f)), Dancers.Trio(1056, 560, Dances.March)),
                Card(Rows([.. lessons, Note("TutorialPointerKey")]).Wide(620))).Spaced(36)),
            Footer(
                ActionButton("TutorialSkipKey", Hints.Cancel, Icons.Skip, Palette.Lilac).As(out var skip),
                Spacer(),
                Caption("LoadingKey").As(out var waiting),
                Button("TutorialStartKey", icon: Icons.Play, height: 100).Hinted(Hints.Submit).As(out var start)));

        // The script gets the animator whose "isWaiting" switch drives the caption's alpha;
        // renaming the switch here alone would cut that link.
        var script = screen.Add(new LoadingTutorialScript
        {
            VideoPlayer = screen.Add(video),
            SkipButton = skip,
            ContinueButton = start,
            Animator = screen.Add(new Animator().Switch("isWaiting", 0.15f, amount => waiting.Alpha = amount)),
        });
        var prompt = start.Add(new TutorialButtonAnimEvent { loadingTutorialScript = script });
        // The button stays at 0 for the first three quarters of the clip, then grows: progress
        // 0.75 gives 0, 0.875 gives 0.5 and 1 gives 1. With 1.2 seconds in all, it pops during the
        // last 0.3. Max holds the earlier negative values at 0, and the script hears that the
        // button is ready only at the end.
        start.Add(new Animator().State("Appearing", AnimationClip
            .Over(PromptSeconds, progress => start.ShowPopped(MathF.Max(0, 4 * progress - 3)))
            .AtEnd(prompt.SetTutorialButtonReady)));
        start.OnClick(script.DefaultAction);
        skip.OnClick(script.SkipAction);
        scene.Add(screen);
    }

    private static Stack Stepping(string key) => Lesson(key, [Cap(Icons.Down), Cap("S")], [Pad(ControllerButton.South)]);

    /// <summary>The keys keep their order in every language: left is left.</summary>
    private static Stack Lesson(string key, Widget[] keys, Widget[] padButtons) => Well(Column(
        Row([.. keys, Box(8, 8), Pill([Icon(Icons.Gamepad, 60), .. padButtons]).Spaced(8).Padded(14, 6)]).Spaced(8).Unmirrored(),
        Paragraph(key, 34).Wide(560)).Spaced(14).Padded(0, 12));

    private static Image Cap(string letter) => Cap(Text(size: 40).Saying(letter));

    private static Image Cap(Sprite arrow) => Cap(Icon(arrow, 44).Tinted(Palette.Ink));

    private static Image Cap(Widget legend) =>
        new Image(Hints.KeyCap) { DetailScale = 1.3f }.Sized(CapSide).WithChildren(legend.At(0, 4));

    /// <summary>
    /// The enum's number is the index, so the sprites must stand in the order of ControllerButton.
    /// </summary>
    private static Image Pad(ControllerButton button) => Icon(Hints.GamepadButtons[(int)button], 64);
}
