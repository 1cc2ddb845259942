/*
 * Defines the dances as PlushMoves, each with a name, a length in beats and a function from the
 * beat to a PlushPose. The functions keep no state, so any beat can be posed on its own. Each
 * starts from Bounce, which supplies the hop and the squash, and then sets the other parts using
 * the curves of Rhythm. Anything set in the with block replaces what Bounce gave, and is not added
 * to it.
 */
using Tromboll.Content.Cast.Sewing;
using static Tromboll.Content.Cast.Moves.Rhythm;

namespace Tromboll.Content.Cast.Moves;

/// <summary>The dances. Each lands on every beat, so that the team itself is a metronome.</summary>
public static class Dances
{
    /// <summary>
    /// Arm and leg of the same side swing in opposite directions, as in walking. The head's nod
    /// runs at twice the pace of the stride and lags a little behind.
    /// </summary>
    public static readonly PlushMove March = new("March", 8, beat => Bounce(beat, 0.07f) with
    {
        Torso = new(-3, -12 * Stride(beat), 5 * Stride(beat)),
        Head = new(-8 + 7 * Sway(2 * beat - 0.3f), 9 * Stride(beat), -4 * Stride(beat)),
        RightArm = new(14, -62 * Stride(beat)),
        LeftArm = new(14, 62 * Stride(beat)),
        RightLeg = new(0, 58 * Stride(beat)),
        LeftLeg = new(0, -58 * Stride(beat)),
        Face = beat is > 6 and < 7.7f ? Expression.Sing : Expression.Smile,
    });

    public static readonly PlushMove StarJumps = new("StarJumps", 4, beat =>
        Bounce(beat, 0.1f + 0.08f * Positive(Stride(beat))) with
        {
            Head = new(-14 * Hop(beat), 0, 7 * Stride(beat / 2)),
            Arms = new(95 * Hop(beat), 10),
            Legs = new(36 * Positive(Stride(beat)), 45 * Positive(-Stride(beat))),
            Face = beat > 2 ? Expression.Joy : Expression.Sing,
        });

    public static readonly PlushMove Disco = new("Disco", 8, beat =>
    {
        // The sign of side picks the pointing arm: at 1 the right arm is raised to 100 and the
        // left is at 0, at -1 the reverse. The leg on the other side lifts.
        var side = Snap(beat);
        return Bounce(beat, 0.05f) with
        {
            Stance = new(0, 16 * side, -5 * side),
            Torso = new(0, 0, 14 * side),
            Head = new(-8, 4 * side, 3 * side),
            RightArm = new(50 + 50 * side, 20 - 20 * side),
            LeftArm = new(50 - 50 * side, 20 + 20 * side),
            RightLeg = new(24 * Positive(-side), 0),
            LeftLeg = new(24 * Positive(side), 0),
            Face = beat is > 5.6f and < 6.6f ? Expression.Wink : Expression.Sing,
        };
    });

    /// <summary>
    /// Torso and head turn against the stance, by 14 and 26 degrees to its 34, so that the face
    /// does not swing with the hips.
    /// </summary>
    public static readonly PlushMove Twist = new("Twist", 8, beat => Bounce(beat, 0.045f) with
    {
        Stance = new(0, 34 * Sway(beat), 0),
        Torso = new(5, -14 * Sway(beat), 7 * Sway(beat / 4)),
        Head = new(-11, -26 * Sway(beat), -9 * Sway(beat / 4)),
        RightArm = new(34, 45 + 38 * Sway(beat)),
        LeftArm = new(34, 45 - 38 * Sway(beat)),
        RightLeg = new(8, 32 * Positive(Stride(beat))),
        LeftLeg = new(8, 32 * Positive(-Stride(beat))),
        Face = beat > 5 ? Expression.Joy : Expression.Smile,
    });

    public static readonly PlushMove Clap = new("Clap", 4, beat => Bounce(beat, 0.08f) with
    {
        Offset = new(0.06f * Sway(beat), 0.08f * Hop(beat), 0),
        Stance = new(0, 0, -8 * Sway(beat)),
        Head = new(-7, 0, -9 * Sway(beat - 0.15f)),
        Arms = new(-58 + 105 * Hop(beat), 72),
        RightLeg = new(20 * Positive(-Sway(beat)), 0),
        LeftLeg = new(20 * Positive(Sway(beat)), 0),
        Face = beat % 2 > 1 ? Expression.Joy : Expression.Sing,
    });

    public static readonly PlushMove Twirl = new("Twirl", 8, beat =>
    {
        // Drives the leap of the last beat: the hop grows from 0.07 to 0.21 as leap nears 1, while
        // the sideways lean fades out.
        var leap = Arch(beat, 7, 8);
        return Bounce(beat, 0.07f + 0.14f * leap) with
        {
            Stance = new(0, 360 * Ramp(beat, 7, 8), 7 * Stride(beat) * (1 - leap)),
            Head = new(-8, 0, 9 * Stride(beat - 0.2f)),
            RightArm = new(60 + 32 * Sway(beat - 0.7f), 0),
            LeftArm = new(60 - 32 * Sway(beat - 0.7f), 0),
            RightLeg = new(12 * Hop(beat), 62 * Positive(Stride(beat))),
            LeftLeg = new(12 * Hop(beat), 62 * Positive(-Stride(beat))),
            Face = beat is > 6.5f or < 0.5f ? Expression.Joy : Expression.Smile,
        };
    });

    /// <summary>
    /// Must stay below the dances: static fields are initialised in the order of the text, so a
    /// list placed higher would hold nulls.
    /// </summary>
    public static readonly IReadOnlyList<PlushMove> All = [March, StarJumps, Disco, Twist, Clap, Twirl];

    private static PlushPose Bounce(float beat, float height) =>
        new() { Offset = new(0, height * Hop(beat), 0), Stretch = 0.1f * Squish(beat) };
}
