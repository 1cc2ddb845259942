/*
 * Builds a card of text lines and gives their labels to the components that fill them in: one for
 * the clock's counters, one for the sound latency. The card starts inactive inside a group, whose
 * DevelopmentToolsStatus holds the card to switch it.
 */
using Tromboll.Game.DevTools.Overlays;
using static Tromboll.Content.Art.Kit.ScreenKit;

namespace Tromboll.Content.DevTools;

/// <summary>The HUD's hidden card of the clock's counters and the sound latency.</summary>
internal static class DeveloperPanel
{
    private const float FontSize = 30;

    public static Widget Build()
    {
        var counters = new InfoBeatsPulsaciones
        {
            infoCountDownNumBeatsText = Line(out var countDown),
            infoBeatsText = Line(out var beats),
            infoPerfectoPlusText = Line(out var perfectPlus),
            infoPerfectoText = Line(out var perfect),
            infoBienText = Line(out var good),
            infoDuplicadosText = Line(out var duplicated),
            infoAusenciasText = Line(out var absence),
            infoTropezandoText = Line(out var stumble),
        };
        var panel = Card(
            countDown, beats, perfectPlus, perfect, good, duplicated, absence, stumble,
            Row(Line(out _).Saying("Latency:"), Line(out var latency)).Spaced(10).Justified(Justify.Start))
            .Spaced(0).Stretched().Wide(340).Anchored(Anchor.Right, -36, 70).Set(card => card.BlocksPointer = false)
            .With(counters, new InfoLatencia { latenciaSonidoText = latency });
        // The status component sits on the group and not on the card, because a component on the
        // inactive card would be inactive with it. LevelTestScenes.Overlay searches the scene for
        // this component to open the card.
        return Group(panel.Inactive()).With(new DevelopmentToolsStatus { developmentTools = panel });
    }

    /// <summary>
    /// Returns the label and also hands it out, so one expression fills a field and names the line
    /// for the layout.
    /// </summary>
    private static Label Line(out Label line) => line = Text(size: FontSize).Aligned(TextAlign.Left);
}
