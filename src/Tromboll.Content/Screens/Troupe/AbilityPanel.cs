/*
 * Builds a closed pop-up that shows one character with the name, text and clip of its ability.
 * Build returns an outer group that carries the animator and the AbilityVideoPanel script, with
 * the inactive panel inside it. The caller receives the script as well.
 */
using Tromboll.Content.Art;
using Tromboll.Content.Art.Kit;
using static Tromboll.Content.Art.Kit.ScreenKit;

namespace Tromboll.Content.Screens.Troupe;

/// <summary>The pop-up with a character beside the clip of its ability.</summary>
public static class AbilityPanel
{
    /// <summary>
    /// Shared by the fade and the script's animation duration, so that the two stay equal.
    /// </summary>
    private const float ClosingSeconds = 0.2f;

    public static Widget Build(out AbilityVideoPanel script)
    {
        var video = new VideoPlayer(960, 540) { Loop = true, PlaysWhenShown = true };
        var panel = Group(Dimmer(), Box(0, 0, Card(
            Ribbon(Heading().As(out var name)).Pinned(Anchor.Top, 0, 66),
            Row(Picture(420, 420).As(out var body), AbilityScreen(video, out var icon)),
            Paragraph().Sized(1200, 100).As(out var description),
            Button("ContinueKey").Hinted(Hints.Submit).As(out var close))
            .Padded(new Insets(56, 96, 56, 64))).At(0, -24).PopsIn()).Modal().With(video).Inactive();
        // The switch changes just the opacity; the panel's active state is left alone.
        var animator = new Animator().Switch("NotiActive", ClosingSeconds, amount => panel.Alpha = amount);
        return Group(panel).With(animator, script = new AbilityVideoPanel
        {
            VideoAbilityObject = panel,
            VideoAbilityButton = close,
            VideoAbilityAnimator = animator,
            VideoAbilityAnimationDuration = ClosingSeconds,
            VideoAbilityName = name,
            VideoAbilityDesc = description,
            VideoAbilityIcon = icon,
            VideoAbilityCharacter = body,
            VideoAbilityPlayer = video,
        });
    }

    /// <summary>The clip with the ability's icon on its corner; without a clip the icon takes the middle.</summary>
    private static Widget AbilityScreen(VideoPlayer video, out Image icon)
    {
        // A lambda cannot capture an out parameter, so a local holds the same icon for the
        // callback.
        var badge = icon = Icon(size: 130);
        // With a clip the icon sits at (-380, -190) at its own size, 130; without one it moves to
        // the centre and grows to 312.
        return Monitors.Showing(video, 800, Sunburst(1100, Palette.Cream.WithAlpha(0.4f))).WithChildren(badge).Moved((_, _) =>
            badge.Scaled(video.Clip is null ? 2.4f : 1).At(video.Clip is null ? 0 : -380, video.Clip is null ? 0 : -190));
    }
}
