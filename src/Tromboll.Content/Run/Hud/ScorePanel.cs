/*
 * Builds the score display and the effects that its animator plays. GlowmerContainerScript
 * receives the labels, the progress ring and the animator; the animator's parameters then drive
 * the fire, the multiplier burst, the confetti and the disc's colour. The effects start faded out
 * or are faded by the animator, and lie in the same box as the disc.
 */
using Tromboll.Content.Art;
using Tromboll.Content.Art.Kit;
using static Tromboll.Content.Art.Kit.ScreenKit;
using static Tromboll.Content.Run.Hud.HudLooks;

namespace Tromboll.Content.Run.Hud;

/// <summary>The points, and beside them the multiplier on a disc that warms up with it.</summary>
public static class ScorePanel
{
    private const float DiscSize = 136;

    /// <summary>From a multiplier of 1 up; confetti can go beyond the last.</summary>
    private static readonly Color[] Heat = [Palette.Grape, Palette.Sky, Palette.Mint, Palette.Sun, Palette.Berry];

    public static GlowmerContainerScript Build()
    {
        // Sides run -1, 0, 1: a large flame in the middle and a smaller, lower one 58 to either
        // side. The sequence is lazy and makes new icons each time it is read, so it may be used
        // only once.
        var flames = Enumerable.Range(-1, 3).Select(side => Icon(Icons.Flame, side == 0 ? 120 : 96)
            .Tinted(side == 0 ? Palette.Sun : Palette.Berry)
            .Pinned(Anchor.Centre, side * 58, side == 0 ? 48 : 30).Swaying(9, 0.5f, side * 0.3f));
        // Made into an array because Scatter must move the very icons that the panel holds. The
        // index 1 + i % 4 passes over the first colour of Heat.
        var confetti = Enumerable.Range(0, 12).Select(i => Icon(Icons.Sparkle, 46).Tinted(Heat[1 + i % 4]).Faded(0)).ToArray();
        var panel = Row(
            Box(DiscSize, DiscSize,
                Group(flames).Behind().As(out var fire),
                Icon(Trimmings.Rays, DiscSize * 1.6f).Tinted(Palette.Gold).Faded(0).As(out var star),
                Group(
                    Dial(DiscSize, Palette.Cream, out var progress),
                    Plate(Heat[0], DiscSize * 0.16f).As(out var plate),
                    Row(Caption(size: 36).Saying("×"), Caption(size: 62).As(out var multiplier)).Spaced(1)).As(out var disc),
                Caption(size: 62).Tinted(Palette.Sun).Faded(0).As(out var floating),
                Group(confetti)),
            Counter(Icons.Glowmer, out var points, 310)).Spaced(14);

        // Its bursts run on the clock of the screen, so that one that a pause catches ends all the same and leaves no figure
        // behind under the live one.
        var animator = panel.Add(new Animator { Unscaled = true }.Ints("Multiply")
            .Switch("CharacterZone", 0.25f, amount => (fire.Alpha, fire.LocalScale) = (amount, new Vector3(0.5f + amount / 2)))
            .OneShot("MultiplierUp", AnimationClip.Over(0.6f, burst =>
            {
                star.ShowBurst(burst, 1.2f);
                floating.At(0, -120 * burst).ShowBurst(burst);
            }))
            .OneShot("ConfettiOn", AnimationClip.Over(0.9f, burst => Scatter(confetti, burst))));
        // Read from the animator again and again, so the disc follows the number without an event.
        // A multiplier of 3 gives Heat[2]; 0 is raised to 1, and 7 is held at the fifth colour.
        panel.Moved((_, _) => plate.Color = Heat[Math.Clamp(animator.GetInt("Multiply"), 1, Heat.Length) - 1]);
        return panel.Add(new GlowmerContainerScript
        {
            animator = animator,
            PointsText = points.Set(label => label.FontSize = 50).Bouncing(0.07f),
            MultiplierText = multiplier,
            MultiplierTextFloat = floating,
            MultiplierFillImage = progress,
            MultiplierContainer = disc,
        });
    }

    private static void Scatter(Image[] pieces, float progress)
    {
        for (var i = 0; i < pieces.Length; i++)
        {
            // Spreads the pieces evenly over a full turn, 30 degrees apart for twelve. The 2f
            // keeps the division from being one of integers.
            var (sin, cos) = float.SinCosPi(2f * i / pieces.Length);
            var reach = (i % 2 == 0 ? 170 : 120) * Ease.OutQuad.At(progress);
            // The squared term pulls the pieces down ever faster, like gravity. Piece 3 flies
            // straight up by 120 and ends at 120 - 60 = 60, fully faded.
            pieces[i].At(cos * reach, sin * reach - 60 * progress * progress).Alpha = 1 - progress * progress;
        }
    }
}
