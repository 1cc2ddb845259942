/*
 * Builds the applause overlay for both tutorial levels, which differ only in their message and in
 * the script behind the continue button. The ribbon, dancers, message and button pop in one after
 * another.
 */
using Tromboll.Content.Art;
using Tromboll.Content.Art.Kit;
using Tromboll.Content.Cast.Moves;
using Tromboll.Content.Screens.Troupe;
using Tromboll.Game.Screens.Session.Tutorials;
using static Tromboll.Content.Art.Kit.ScreenKit;

namespace Tromboll.Content.Screens.Tutorials;

/// <summary>The applause over the end of each tutorial level.</summary>
public static class WellDoneScenes
{
    public static void Locomotion(Scene scene) =>
        Build(scene, "WellDoneMoveKey", next => new LocomotionWellDoneScript { continueButton = next });

    public static void Characters(Scene scene) =>
        Build(scene, "WellDoneLeaderKey", next => new CharactersWellDoneScript { continueButton = next });

    /// <summary>
    /// The script comes as a function because it needs the continue button, which exists only once
    /// the overlay is built.
    /// </summary>
    private static void Build(Scene scene, string messageKey, Func<Button, WellDoneScript> direct)
    {
        var overlay = Overlay(
            Sunburst(1700, Palette.Berry),
            Glow(1100, Palette.Sun.WithAlpha(0.8f)).At(0, 40),
            Column(
                Ribbon(Title("WellDoneKey")).High(170).PopsIn(),
                Dancers.Trio(1200, 500, Dances.StarJumps, Dances.Clap).PopsIn(0.1f),
                Pill(Caption(messageKey, 42)).PopsIn(0.2f),
                Box(0, 170, Button("ContinueKey", height: 124).Hinted(Hints.Submit).FocusedFirst().As(out var next))
                    .PopsIn(0.3f)));
        // Add returns the script it was given, so it joins the overlay and takes the click in one
        // step.
        next.OnClick(overlay.Add(direct(next)).ContinueAction);
        scene.Add(overlay);
    }
}
