using Tromboll.Content.Art;
using Tromboll.Content.Art.Kit;
using static Tromboll.Content.Art.Kit.ScreenKit;

namespace Tromboll.Content.Frame;

/// <summary>
/// The looks of the banner that announces a won challenge. It drops in where it hides no title or caption, and in a run
/// nothing that the player reads the beat by.
/// </summary>
public static class ChallengeBanner
{
    private const float Seconds = 4, SlideSeconds = 0.4f;

    // In canvas units: how far it stands from the edges, the width of its words, and how far it drops into place. Under the
    // score it leaves room for the multiplier's figure, which springs down out of its disc.
    private const float Margin = 26, Side = 36, UnderScore = 270, TextWidth = 320, Raised = 60, Smaller = 0.8f, Drop = 90;

    /// <summary>
    /// Under the top edge first, as on most screens. A run leaves it the right side under the score, where the track behind
    /// the team is, or the sides a little above the middle; on a squarer screen only at a smaller size.
    /// </summary>
    private static readonly NoticePlaces.Place[] Places =
    [
        new(Anchor.Top, 0, -Margin), new(Anchor.Bottom, 0, Margin),
        new(Anchor.TopRight, -Side, -UnderScore), new(Anchor.Right, -Side, Raised), new(Anchor.Left, Side, Raised),
        new(Anchor.TopRight, -Side, -Margin), new(Anchor.TopLeft, Side, -Margin),
        new(Anchor.BottomRight, -Side, Margin), new(Anchor.BottomLeft, Side, Margin),
        new(Anchor.TopRight, -Side, -UnderScore, Smaller), new(Anchor.Right, -Side, Raised, Smaller),
        new(Anchor.Left, Side, Raised, Smaller),
    ];

    public static Canvas Build(out ChallengeNotificationScript script)
    {
        var prize = Box(96, 96, Sunburst(150, Palette.Sun), Icon(Icons.Trophy, 100).Swaying(7, 1));
        var texts = Column(
            Text("ChallengeCompletedBannerKey", 36).Tinted(Palette.Berry).Aligned(TextAlign.Left).Wide(TextWidth),
            Paragraph(size: 29).Aligned(TextAlign.Left).Sized(TextWidth, 108).As(out var description)).Spaced(0);
        var banner = Card(Row(prize, texts).Spaced(24)).Padded(new Insets(30, 16, 34, 24)).Inactive();
        var places = banner.Add(new NoticePlaces(banner, Places));

        var animator = new Animator { Unscaled = true }.OneShot("ChallengeCompleted", new AnimationClip("Banner", Seconds, Show));
        script = new ChallengeNotificationScript { GoalDesc = description, Animator = animator };
        return FrameLayers.Notice("Challenge banner", banner).With(animator, script);

        void Show(float time)
        {
            var presence = Math.Min(Math.Min(time, Seconds - time) / SlideSeconds, 1);
            banner.Active = presence > 0;
            banner.Alpha = presence;
            banner.LocalPosition = places.Rest + new Vector3(0, Drop * (1 - Ease.OutBack.At(presence)), 0);
        }
    }
}
