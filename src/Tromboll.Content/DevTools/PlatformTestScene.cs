/*
 * Lays out a debug page whose grid of buttons calls straight into one `PlatformProbe`. The probe
 * is made first, because its methods are the click handlers and its two paragraphs, `features` and
 * `answer`, are placed above and below the grid. It is then attached to the frame, so it also
 * lives in the scene as a component.
 */
using Tromboll.Content.Art;
using Tromboll.Content.Art.Kit;
using Tromboll.Game.DevTools;
using static Tromboll.Content.Art.Kit.ScreenKit;
using static Tromboll.Content.DevTools.DevKit;

namespace Tromboll.Content.DevTools;

/// <summary>A button for each thing that can be asked of the games platform, and its answer.</summary>
internal static class PlatformTestScene
{
    private const float Width = 1500, ButtonHeight = 80, Spacing = 20;

    public static void Build(Scene scene)
    {
        var probe = new PlatformProbe { features = Paragraph(size: 32).Wide(Width), answer = Paragraph().Wide(Width) };
        (string, Action)[] asks =
        [
            ("Blobs", probe.Blobs), ("Profiles", probe.Profiles), ("Language", probe.PreferLanguage),
            ("Authorization", probe.Authorization), ("Leaderboard", probe.Leaderboard), ("My entry", probe.MyEntry),
            ("Stat", probe.Stat), ("Achievements", probe.Achievements), ("Unlock", probe.Unlock), ("Access UI", probe.AccessUI),
            ("Telemetry", probe.Telemetry), ("Breadcrumb", probe.Breadcrumb), ("Notification", probe.Notification),
            ("Deep link", probe.DeepLink), ("Test params", probe.TestParams), ("Event sink", probe.EventSink),
        ];
        // Lazy: each walk through this query makes new buttons, so give it to one grid only. A
        // click has two handlers, the probe's method and the menu sound.
        var buttons = asks.Select(ask => new Button().High(ButtonHeight).Lipped(Palette.Sky, Caption()).Worded(ask.Item1)
            .OnClick(ask.Item2).OnClick(() => SoundFxManager.PlayMenuSound(MenuFxType.Button)));

        // Four columns and three gaps fill the width: (1500 - 3 * 20) / 4 = 360 a button.
        scene.AddAll(
            Backing(Colourway.Sky),
            TestFrame("Platform test", "The game itself asks none of this.", Body(Card(Rows(
                probe.features,
                Grid(4, (Width - 3 * Spacing) / 4, ButtonHeight, buttons),
                probe.answer)).Wide(Width + 100))).With(probe));
    }
}
