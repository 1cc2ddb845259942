using Tromboll.Game.Frame.PopUps;

namespace Tromboll.Content.Frame;

/// <summary>The looks of the banner that announces a won challenge.</summary>
public static class ChallengeBanner
{
    private const float Seconds = 4, Slide = 0.4f, Drop = 260;

    public static Canvas Build(out ChallengeNotificationScript script)
    {
        var description = new Label().Wrapped().Sized(620, 80);
        var banner = new Widget("Banner").Anchored(Anchor.Top).Inactive().WithChildren(description);
        var animator = new Animator { Unscaled = true }.OneShot("ChallengeCompleted", new AnimationClip("Banner", Seconds, Show));
        script = new ChallengeNotificationScript { GoalDesc = description, Animator = animator };
        return new Canvas("Challenge banner", FrameLayers.Notices) { IgnoresPointer = true }.WithChildren(banner).With(animator, script);

        void Show(float time)
        {
            var presence = Math.Min(Math.Min(time, Seconds - time) / Slide, 1);
            banner.Active = presence > 0;
            banner.LocalPosition = new Vector3(0, Drop * (1 - Ease.OutBack.At(presence)) - 28, 0);
        }
    }
}
