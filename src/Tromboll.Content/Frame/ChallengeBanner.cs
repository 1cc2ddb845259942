using Tromboll.Content.Art;
using Tromboll.Content.Art.Kit;
using static Tromboll.Content.Art.Kit.ScreenKit;

namespace Tromboll.Content.Frame;

/// <summary>
/// The looks of the banner that announces a won challenge. It hangs from the top, clear of the cells ahead in a run.
/// </summary>
public static class ChallengeBanner
{
    private const float Seconds = 4, SlideSeconds = 0.4f;

    // In canvas units: where it rests below the top edge, and how far up it hides.
    private const float Margin = 26, Drop = 260;

    public static Canvas Build(out ChallengeNotificationScript script)
    {
        var prize = Box(120, 120, Sunburst(180, Palette.Sun), Icon(Icons.Trophy, 124).Swaying(7, 1));
        var texts = Column(
            Text("ChallengeCompletedBannerKey", 40).Tinted(Palette.Berry).Aligned(TextAlign.Left).Wide(600),
            Paragraph(size: 31).Aligned(TextAlign.Left).Sized(600, 80).As(out var description)).Spaced(0);
        var banner = Card(Row(prize, texts).Spaced(30)).Padded(new Insets(34, 18, 40, 28)).Anchored(Anchor.Top).Inactive();

        var animator = new Animator { Unscaled = true }.OneShot("ChallengeCompleted", new AnimationClip("Banner", Seconds, Show));
        script = new ChallengeNotificationScript { GoalDesc = description, Animator = animator };
        return FrameLayers.Notice("Challenge banner", banner).With(animator, script);

        void Show(float time)
        {
            var presence = Math.Min(Math.Min(time, Seconds - time) / SlideSeconds, 1);
            banner.Active = presence > 0;
            banner.LocalPosition = new Vector3(0, Drop * (1 - Ease.OutBack.At(presence)) - Margin, 0);
        }
    }
}
