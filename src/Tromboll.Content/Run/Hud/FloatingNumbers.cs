using static Tromboll.Content.Art.Kit.ScreenKit;

namespace Tromboll.Content.Run.Hud;

/// <summary>The points that spring up from the track, drift upward and fade.</summary>
public static class FloatingNumbers
{
    private static readonly Template Number = Drifting("Points", 46, 1.1f,
        (points, age) => points.At(0, 40 + 110 * Ease.OutQuad.At(age)).Alpha = MathF.Min(1, 3 - 3 * age));

    public static Widget Layer() => Group().Named("Numbers").With(new OnScreenNumbersScript { XPPositionPrefab = Number });

    /// <summary>Numbers of one size, which a clip of their age from 0 to 1 moves and fades.</summary>
    public static Template Drifting(string name, float size, float seconds, Action<Label, float> drift) => new(name, () =>
    {
        var points = Caption(size: size).Pinned(Anchor.Centre).Scaled(0.3f);
        return Box(1, 1, points)
            .With(new Animator().State("Drifting", AnimationClip.Over(seconds, age => drift(points, age))))
            .With(new XpPositionScript { XpAnimatedRectTransform = points, Points = points });
    });
}
