/*
 * Builds the screen that asks for classic mode or auto dance. Two cards in one toggle group are
 * laid out by ChoiceCards, and a single ModeChoiceScript serves both of them and the button that
 * continues.
 */
using Tromboll.Content.Art;
using Tromboll.Content.Art.Kit;
using Tromboll.Content.Cast.Moves;
using Tromboll.Content.Screens.Troupe;
using Tromboll.Content.Sound;
using Tromboll.Game.Screens.Session.ModeChoice;
using static Tromboll.Content.Art.Kit.ScreenKit;

namespace Tromboll.Content.Screens.NewSession;

/// <summary>Classic or auto dance.</summary>
public static class ModeChoiceScene
{
    public static void Build(Scene scene)
    {
        var group = new ToggleGroup();
        var classic = ChoiceCards.Answer(group, "ClassicMode", Palette.Sky,
            Scenery(1, Dances.March, Icons.Metronome, Icons.Star));
        var auto = ChoiceCards.Answer(group, "AutoDance", Palette.Lilac,
            Scenery(2, Dances.Twirl, Icons.Note, Icons.Heart));
        var screen = ChoiceCards.Question(Colourway.Mint, "ModeChoice", classic, auto, out var next);

        // Emphasis takes the card for true first, hence auto before classic: when
        // AutoDanceisActive turns true, auto grows to full size and classic shrinks to 0.95.
        var script = screen.Add(new ModeChoiceScript
        {
            toggleAnimator = screen.Add(ChoiceCards.Emphasis("AutoDanceisActive", auto, classic)),
            normalModeToggle = classic,
            autoDanceModeToggle = auto,
        });
        classic.Add(new ModeChoiceItemScript { ModeChoiceScript = script });
        auto.Add(new ModeChoiceItemScript { ModeChoiceScript = script });
        next.OnClick(script.ContinueAction);
        scene.AddAll(MusicObjects.CheckMenuMusic(), screen);
    }

    /// <summary>
    /// The icons stand 200 to either side, which leaves the middle to the dancer.
    /// </summary>
    private static SceneObject[] Scenery(int characterId, PlushMove dance, Sprite first, Sprite second) =>
    [
        Sunburst(800, Palette.Cream.WithAlpha(0.5f)),
        Icon(first, 130).At(-200, 30).Swaying(10, 1.11f),
        Icon(second, 120).At(200, 30).Bobbing(10, 1.11f),
        Dancers.Line(400, 350, Dancers.Of(characterId, dance)),
    ];
}
