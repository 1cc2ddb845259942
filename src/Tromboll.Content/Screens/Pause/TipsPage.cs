/*
 * Builds the tips as pages inside one large button, one page for each entry in Tips. The button
 * takes the focus and passes its steps to the page view, which TipPages also holds.
 */
using Tromboll.Content.Art;
using Tromboll.Content.Art.Kit;
using Tromboll.Game.Screens.Pause;
using static Tromboll.Content.Art.Kit.ScreenKit;

namespace Tromboll.Content.Screens.Pause;

/// <summary>The tips tab of the pause menu. The whole page takes the focus, so that left and right turn it.</summary>
public static class TipsPage
{
    /// <summary>
    /// The topic is part of the text keys: "Beat" leads to PauseTipBeatTitleKey and
    /// PauseTipBeatKey. A new entry needs both texts.
    /// </summary>
    private static readonly (string Topic, Sprite Icon)[] Tips =
    [
        ("Beat", Icons.Metronome), ("Multiplier", Icons.Glowmer), ("Swap", Icons.Team), ("Ability", Icons.Bolt),
        ("Photo", Icons.Camera), ("Delay", Icons.Headphones),
    ];

    public static TipPages Build()
    {
        var page = new Button("Tips").WithChildren(Pages(out var view, Tips.Select(tip => Tip(tip.Topic, tip.Icon))).Filling());
        // The view does not get the steps by itself; without this subscription, stepping on the
        // focused button would not turn the page.
        page.Stepped.Subscribe(page, view.Turn);
        return page.Add(new TipPages { tipsSnapScroll = view, tipShowingTime = 8 });
    }

    private static Widget Tip(string topic, Sprite icon) => Row(
        Box(440, 440, Sunburst(480, Palette.Sun.WithAlpha(0.8f)), Icon(icon, 260).Bobbing()),
        Rows(
            Subheading($"PauseTip{topic}TitleKey").Aligned(TextAlign.Left),
            Paragraph($"PauseTip{topic}Key", 38).Aligned(TextAlign.Left)).Growing()).Spaced(40).Padded(30, 0);
}
