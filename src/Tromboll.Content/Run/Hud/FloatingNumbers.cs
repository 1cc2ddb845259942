using static Tromboll.Content.Art.Kit.ScreenKit;

namespace Tromboll.Content.Run.Hud;

/// <summary>The points that spring up from the track, drift upward and fade.</summary>
public static class FloatingNumbers
{
    private static readonly Template Number = new("Points", () =>
    {
        var points = Caption(size: 46).Pinned(Anchor.Centre).Scaled(0.3f);
        var drift = AnimationClip.Over(1.1f,
            age => points.At(0, 40 + 110 * Ease.OutQuad.At(age)).Alpha = MathF.Min(1, 3 - 3 * age));
        return Box(1, 1, points)
            .With(new Animator().State("Drifting", drift))
            .With(new XpPositionScript { XpAnimatedRectTransform = points, Points = points });
    });

    public static Widget Layer() => Group().Named("Numbers").With(new OnScreenNumbersScript { XPPositionPrefab = Number });
}
