namespace Tromboll.Engine.Tweens;

/// <summary>The curves behind <see cref="Ease"/>. Each family is one "in" curve; the others are its mirror images.</summary>
public static class Easing
{
    /// <summary>The progress at a time from 0 to 1: exactly 0 and 1 at the ends, though it may overshoot between.</summary>
    public static float At(this Ease ease, float time)
    {
        if (ease == Ease.Linear || time is <= 0 or >= 1) return Math.Clamp(time, 0, 1);

        var variant = (ease - Ease.InSine) % 3;
        var family = ease - variant;
        return variant switch
        {
            0 => In(family, time),
            1 => 1 - In(family, 1 - time),
            _ => time < 0.5f ? In(family, 2 * time) / 2 : 1 - In(family, 2 - 2 * time) / 2,
        };
    }

    private static float In(Ease family, float t) => family switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InBack => t * t * (2.70158f * t - 1.70158f), // Overshoots by a tenth.
        Ease.InElastic => MathF.Pow(2, 10 * (t - 1)) * MathF.Cos((t - 1) * MathF.Tau / 0.3f),
        _ => Bounce(t),
    };

    /// <summary>A dropped ball run backwards: parabolas, each twice as wide and four times as high as the last.</summary>
    private static float Bounce(float t)
    {
        var x = t * 11;
        var (middle, halfWidth) = x switch { < 1 => (0.5f, 0.5f), < 3 => (2f, 1f), < 7 => (5f, 2f), _ => (11f, 4f) };
        return (halfWidth * halfWidth - (x - middle) * (x - middle)) / 16;
    }
}
