/*
 * Defines the moves played outside the dances, each a length in beats and a function that computes
 * a pose from the beat alone. PlushRig turns them into clips at half a second a beat, and also
 * samples a slightly earlier beat to make ears and tail lag. A looping move therefore needs waves
 * whose periods fit its length, or it jumps at the seam. Success plays once instead and settles by
 * its last beat.
 */
using Tromboll.Content.Cast.Sewing;
using static Tromboll.Content.Cast.Moves.Rhythm;

namespace Tromboll.Content.Cast.Moves;

/// <summary>What characters do when they are not dancing.</summary>
public static class Moods
{
    /// <summary>Breathes, looks about and now and then waves.</summary>
    public static readonly PlushMove Idle = new("Idle", 20, beat =>
    {
        // Rises from 0 to 1 over beats 14 to 14.7, holds, and is back at 0 by 17.8. It passes 0.5
        // at 14.35 and 17.4, which is when the face changes.
        var wave = Ramp(beat, 14, 14.7f) - Ramp(beat, 17, 17.8f);
        // The sines repeat every 4, 10 or 1 beats, all of which divide 20, so the loop closes. The
        // head sways one beat behind the torso, and looks right at beat 6 and left at beat 10.
        return new PlushPose
        {
            Stretch = 0.02f * Stride(beat / 2),
            Torso = new(0, 0, 2.5f * Stride(beat / 5) + 5 * wave),
            Head = new(-3, 20 * (Arch(beat, 4, 8) - Arch(beat, 8, 12)), 4 * Stride(beat / 5 - 0.2f) + 7 * wave),
            RightArm = new(4 * Stride(beat / 2) + wave * (82 + 16 * Stride(2 * beat)), 20 * wave),
            LeftArm = new(4 * Stride(beat / 2), 0),
            Face = wave > 0.5f ? Expression.Sing : Expression.Smile,
        };
    });

    /// <summary>Crouches, leaps with a full turn, and lands with its arms up.</summary>
    public static readonly PlushMove Success = new("Success", 3.2f, beat =>
    {
        // The leap peaks at beat 0.975; the cheer holds from 0.7 to 2.6 and is gone at 3.2, the
        // end.
        var (leap, cheer) = (Arch(beat, 0.35f, 1.6f), Ramp(beat, 0.25f, 0.7f) - Ramp(beat, 2.6f, 3.2f));
        // The squash is deepest at beats 0.225 and 1.75, around the leap. The turn stays at 360
        // after beat 1.55, which PlushPose.Lerp unwinds as no turn at all.
        return new PlushPose
        {
            Offset = new(0, 0.22f * leap + 0.05f * Arch(beat, 1.9f, 2.5f), 0),
            Stretch = 0.1f * leap - 0.18f * (Arch(beat, 0, 0.45f) + Arch(beat, 1.5f, 2)),
            Stance = new(0, 360 * Ramp(beat, 0.35f, 1.55f), 0),
            Head = new(-10 * cheer, 0, 7 * cheer * Stride(1.5f * beat)),
            Arms = new(cheer * (88 + 8 * Stride(3 * beat)), 12),
            Legs = new(26 * leap, -15 * leap),
            Face = Expression.Joy,
        };
    })
    { Loops = false };

    /// <summary>Teeters on one foot with its arms going round.</summary>
    public static readonly PlushMove Stumble = new("Stumble", 2, beat => new PlushPose
    {
        Offset = new(0, 0.03f * Hop(2 * beat), 0),
        Stretch = -0.05f,
        Stance = new(10 + 7 * Sway(2 * beat), 14 * Stride(beat), 15 + 5 * Stride(2 * beat)),
        Head = new(-24, 0, -14 * Stride(2 * beat)),
        RightArm = new(65 + 30 * Stride(4 * beat), 35 * Sway(4 * beat)),
        LeftArm = new(55 - 30 * Stride(4 * beat), -35 * Sway(4 * beat)),
        RightLeg = new(34, -25 + 25 * Stride(3 * beat)),
        Droop = 18,
        Face = Expression.Ouch,
    });

    /// <summary>Sits down, hangs its head and sighs.</summary>
    public static readonly PlushMove Downcast = new("Downcast", 8, beat => new PlushPose
    {
        Offset = new(0, -0.085f, 0),
        Stretch = -0.03f + 0.03f * Arch(beat, 2, 6),
        Torso = new(7, 0, 0),
        Head = new(7 - 8 * Arch(beat, 2, 6), 6 * Stride(beat / 4), 6),
        Arms = new(-10, 22),
        Legs = new(18, 78),
        Droop = 42,
        Face = Expression.Sad,
    });

    /// <summary>Stands still and waves hello, for pictures.</summary>
    public static readonly PlushMove Greeting = new("Greeting", 2, beat => new PlushPose
    {
        Torso = new(0, 0, 4),
        Head = new(-4, 0, 5),
        RightArm = new(84 + 14 * Stride(2 * beat), 18),
        LeftArm = new(8, 8),
        Face = Expression.Sing,
    });
}
