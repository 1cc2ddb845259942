/*
 * Builds the screen where the player picks the full show or the calm one. Two answer cards share
 * one toggle group, and the question screen frames them and hands back its next button. A single
 * script holds both toggles and the animator, while a small script on each card points back to it.
 * That fixes the order: cards, screen, shared script, card scripts, then the click.
 */
using Tromboll.Content.Art;
using Tromboll.Content.Art.Kit;
using Tromboll.Content.Cast.Moves;
using Tromboll.Content.Screens.NewSession;
using Tromboll.Content.Screens.Troupe;
using Tromboll.Content.Sound;
using Tromboll.Game.Screens.Session.Tutorials;
using static Tromboll.Content.Art.Kit.ScreenKit;

namespace Tromboll.Content.Screens.Tutorials;

/// <summary>The full show or the calm one. Nothing here flashes: the player has not answered yet.</summary>
public static class SensoryChoiceScene
{
    public static void Build(Scene scene)
    {
        var group = new ToggleGroup();
        var full = ChoiceCards.Answer(group, "SensoryFull", Palette.Berry,
            Sunburst(800, Palette.Sun),
            Icon(Icons.Confetti, 130).At(-200, -60).Swaying(10),
            Icon(Icons.Star, 84).At(-190, 100).Bobbing(),
            Icon(Icons.Bolt, 110).At(200, 80).Swaying(10, phase: 0.5f),
            Icon(Icons.Note, 96).At(190, -80).Bobbing(phase: 0.5f),
            Dancers.Line(400, 350, Dancers.Of(1, Dances.StarJumps)));
        var calm = ChoiceCards.Answer(group, "SensorySafe", Palette.Sky.Lighter(0.35f),
            Glow(520),
            Icon(Icons.Cloud, 150).At(-200, 70).Bobbing(6, 5),
            Icon(Icons.Cloud, 116).At(200, -10).Bobbing(6, 5, 0.4f),
            Dancers.Line(400, 350, Dancers.Of(3, Dances.Twist)));
        var screen = ChoiceCards.Question(Colourway.Grape, "SensoryChoice", full, calm, out var next);

        // The script takes both toggles and an animator built over the same two cards, full first,
        // as its "FullActive" name implies.
        var script = screen.Add(new SensoryChoiceScript
        {
            Animator = screen.Add(ChoiceCards.Emphasis("FullActive", full, calm)),
            FullModeToggle = full,
            SafeModeToggle = calm,
        });
        // Added only now, because each needs the shared script, which itself needs both cards.
        full.Add(new SensoryChoiceToggleScript { SensoryChoiceScript = script });
        calm.Add(new SensoryChoiceToggleScript { SensoryChoiceScript = script });
        next.OnClick(script.ContinueAction);
        scene.AddAll(MusicObjects.CheckMenuMusic(), screen);
    }
}
