using Tromboll.Content.Cast.Sewing;

namespace Tromboll.Content.Cast.Moves;

/// <summary>
/// How a character holds itself at one moment; the default stands at ease. Angles are in degrees, and +x is its right.
/// </summary>
public readonly record struct PlushPose
{
    /// <summary>Of the whole character from its spot.</summary>
    public Vector3 Offset { get; init; }

    /// <summary>Taller and thinner by this share; negative squashes.</summary>
    public float Stretch { get; init; }

    /// <summary>The whole character, about its feet: tipping forward, turning right, leaning left.</summary>
    public Vector3 Stance { get; init; }

    /// <summary>Bowing, twisting right, leaning left.</summary>
    public Vector3 Torso { get; init; }

    /// <summary>Nodding, turning right, tilting left.</summary>
    public Vector3 Head { get; init; }

    /// <summary>Raised sideways (past 100 it meets the head), and swung forward.</summary>
    public Vector2 RightArm { get; init; }

    public Vector2 LeftArm { get; init; }

    /// <summary>Spread sideways, and kicked forward.</summary>
    public Vector2 RightLeg { get; init; }

    public Vector2 LeftLeg { get; init; }

    /// <summary>How far the ears hang outward.</summary>
    public float Droop { get; init; }

    public Expression Face { get; init; }

    public Vector2 Arms { init => RightArm = LeftArm = value; }

    public Vector2 Legs { init => RightLeg = LeftLeg = value; }

    public static PlushPose Lerp(in PlushPose from, in PlushPose to, float amount) => to with
    {
        Offset = Vector3.Lerp(from.Offset, to.Offset, amount),
        Stretch = float.Lerp(from.Stretch, to.Stretch, amount),

        // The short way round, out of a twirl.
        Stance = Vector3.Lerp(from.Stance with { Y = to.Stance.Y + MathF.IEEERemainder(from.Stance.Y - to.Stance.Y, 360) },
            to.Stance, amount),
        Torso = Vector3.Lerp(from.Torso, to.Torso, amount),
        Head = Vector3.Lerp(from.Head, to.Head, amount),
        RightArm = Vector2.Lerp(from.RightArm, to.RightArm, amount),
        LeftArm = Vector2.Lerp(from.LeftArm, to.LeftArm, amount),
        RightLeg = Vector2.Lerp(from.RightLeg, to.RightLeg, amount),
        LeftLeg = Vector2.Lerp(from.LeftLeg, to.LeftLeg, amount),
        Droop = float.Lerp(from.Droop, to.Droop, amount),
    };
}
