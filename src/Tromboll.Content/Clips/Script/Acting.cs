/*
 * Describes each move as a function from a beat to a whole pose, with nothing remembered between
 * calls. An actor's Deed counts the beat from the start of the move: a looping move gets it modulo
 * its length, and one that does not loop is held at its last beat. A loop's length must therefore
 * hold whole cycles of all that swings in it, or the pose jumps at the seam. Breathing and Steps
 * give base poses for standing and walking, which other moves alter using with.
 */
using Tromboll.Content.Cast.Moves;
using static Tromboll.Content.Cast.Moves.Rhythm;
using static Tromboll.Content.Cast.Sewing.Expression;

namespace Tromboll.Content.Clips.Script;

/// <summary>The moves that the stories need besides the dances and the moods.</summary>
internal static class Acting
{
    public static readonly PlushMove Stand = new("Stand", 4, Breathing);

    /// <summary>
    /// The step runs from 0 to 2 in the one beat, so each leg makes a full swing per loop. Each arm
    /// takes the opposite sign to the leg on its side.
    /// </summary>
    public static readonly PlushMove Walk = new("Walk", 1, beat => Steps(2 * beat, 42) with
    {
        RightArm = new(10, -45 * Stride(2 * beat)),
        LeftArm = new(10, 45 * Stride(2 * beat)),
    });

    /// <summary>
    /// One footfall a beat, half the pace of Walk, so the loop needs two beats. Stretch goes from
    /// -0.08 to 0.06 as Hop goes from 0 to 1.
    /// </summary>
    public static readonly PlushMove Tiptoe = new("Tiptoe", 2, beat => Steps(beat, 62) with
    {
        Stretch = 0.14f * Hop(beat) - 0.08f,
        Torso = new(16, 0, 4 * Stride(beat)),
        Head = new(-16, -30 + 18 * Sway(beat), 0),
        Arms = new(-8, 78),
    });

    public static readonly PlushMove Hold = new("Hold", 4, beat => Breathing(beat) with { Arms = new(-14, 72) });

    public static readonly PlushMove Carry = new("Carry", 1, beat => Steps(2 * beat, 42) with { Arms = new(-14, 72) });

    /// <summary>
    /// A joint named in with is replaced whole, so this Stance also drops the side-to-side rocking
    /// of Steps. The head bends back 22 against the lean of 20, to keep looking ahead.
    /// </summary>
    public static readonly PlushMove Push = new("Push", 1, beat =>
        Steps(2 * beat, 50) with { Stance = new(20, 0, 0), Head = new(-22, 0, 0), Arms = new(-8, 105), Face = Sing });

    /// <summary>Jumps out of its skin, and stays leaning back with its mouth open.</summary>
    public static readonly PlushMove Gasp = new("Gasp", 2, beat => new PlushPose
    {
        Offset = new(0, 0.24f * Arch(beat, 0, 0.7f), -0.08f * Ramp(beat, 0, 0.7f)),
        Stretch = 0.22f * Arch(beat, 0, 0.6f) - 0.12f * Arch(beat, 0.6f, 1.1f),
        Torso = new(-9, 0, 0),
        Head = new(-10, 0, 0),
        Arms = new(45 + 45 * Arch(beat, 0, 1), 35),
        Legs = new(8 + 24 * Arch(beat, 0, 0.7f), 0),
        Droop = -14,
        Face = Wonder,
    })
    { Loops = false };

    public static readonly PlushMove LookUp = new("LookUp", 4, beat =>
        Breathing(beat) with { Torso = new(-10, 0, 0), Head = new(-24, 0, 4 * Stride(beat / 2)), Arms = new(12, -18) });

    public static readonly PlushMove Ponder = new("Ponder", 4, beat => Breathing(beat) with
    {
        Head = new(-8, 10 * Stride(beat / 2), 15),
        Face = Sad,
        RightArm = new(70 + 10 * Stride(4 * beat), 55),
        LeftArm = new(-10, -25),
        LeftLeg = new(6, 16 * Hop(2 * beat)),
    });

    /// <summary>
    /// Draws itself up over the first 1.2 beats and sinks from 1 to 4. Both arches are over by beat
    /// 4, so the loop closes without a jump.
    /// </summary>
    public static readonly PlushMove Sigh = new("Sigh", 4, beat => new PlushPose
    {
        Stretch = 0.07f * Arch(beat, 0, 1.2f) - 0.07f * Arch(beat, 1, 4),
        Torso = new(8, 0, 0),
        Head = new(6 - 14 * Arch(beat, 0, 1.2f), 12 * Stride(beat), 0),
        Arms = new(-14, 8),
        Droop = 45,
        Face = Sad,
    });

    /// <summary>
    /// The ramp ends at 0.7 and the move does not loop, so its Deed holds beat 1 and the character
    /// stays down until its next move.
    /// </summary>
    public static readonly PlushMove Crouch = new("Crouch", 1, beat => new PlushPose
    {
        Stretch = -0.26f * Ramp(beat, 0, 0.7f),
        Torso = new(12, 0, 0),
        Head = new(-20, 0, 0),
        Arms = new(15, -55),
    })
    { Loops = false };

    public static readonly PlushMove Soar = new("Soar", 1, beat => new PlushPose
    {
        Stretch = 0.13f,
        Head = new(-14, 0, 0),
        Arms = new(88, 25),
        RightLeg = new(14, 30 * Stride(2 * beat)),
        LeftLeg = new(14, -30 * Stride(2 * beat)),
        Droop = 20,
        Face = Sing,
    });

    /// <summary>
    /// Two hops to a loop, with the head tilting once to each side. A new leader in a Parade is
    /// given two beats of it, which is exactly one round.
    /// </summary>
    public static readonly PlushMove Cheer = new("Cheer", 2, beat => new PlushPose
    {
        Offset = new(0, 0.15f * Hop(beat), 0),
        Stretch = 0.12f * Squish(beat),
        Head = new(-12, 0, 8 * Stride(beat)),
        Arms = new(72 + 24 * Hop(beat), 14),
        Legs = new(20 * Hop(beat), 0),
        Face = Joy,
    });

    /// <summary>
    /// The arms swing with opposite signs, so one rises while the other falls. The head tilts 8
    /// against the body's 7 and so stays nearly upright.
    /// </summary>
    public static readonly PlushMove Conjure = new("Conjure", 2, beat => new PlushPose
    {
        Stretch = 0.06f * Hop(beat),
        Stance = new(0, 0, 7 * Stride(beat)),
        Head = new(-18, 0, -8 * Stride(beat)),
        RightArm = new(72 + 22 * Stride(2 * beat), 35 + 30 * Sway(2 * beat)),
        LeftArm = new(72 - 22 * Stride(2 * beat), 35 - 30 * Sway(2 * beat)),
        Face = Sing,
    });

    /// <summary>
    /// Freezes Downcast at beat 0 and lays slow breathing over it. Downcast is read inside the
    /// lambda, so only when a pose is asked for, not while these fields are being set up.
    /// </summary>
    public static readonly PlushMove Sleep = new("Sleep", 4, beat => Moods.Downcast.PoseAt(0) with
    {
        Stretch = 0.06f * Stride(beat / 2),
        Torso = new(-10, 0, 5),
        Head = new(-2 - 10 * Stride(beat / 2), 0, 17),
        Face = Blink,
    });

    /// <summary>Fills its chest for one beat and empties it over the next.</summary>
    public static readonly PlushMove Blow = new("Blow", 2, beat => new PlushPose
    {
        Stretch = 0.15f * Stride(beat),
        Torso = new(-22 * Stride(beat), 0, 0),
        Head = new(-14, 0, 0),
        Arms = new(25, 55 * Stride(beat)),
        Face = beat < 1 ? Wonder : Ouch,
    });

    public static readonly PlushMove Knock = new("Knock", 1, beat =>
        new PlushPose { Torso = new(12 - 16 * Hop(beat), -18, 0), RightArm = new(10, 85 + 60 * Hop(beat)) });

    public static readonly PlushMove Hug = new("Hug", 4, beat => new PlushPose
    {
        Stance = new(7, 0, 9 * Stride(beat / 2)),
        Head = new(-8, 0, 13),
        Arms = new(18, 80),
        LeftLeg = new(0, -50),
        Face = Joy,
    });

    /// <summary>
    /// Six footfalls a beat. The number has to be even, so that left and right have both had their
    /// turn when the loop starts again.
    /// </summary>
    public static readonly PlushMove Shuffle = new("Shuffle", 1, beat => Steps(6 * beat, 45) with
    {
        Stretch = -0.1f,
        Torso = new(12, 10 * Stride(6 * beat), 0),
        Head = new(-14, 0, 0),
        Arms = new(45, 10),
        Face = Wink,
    });

    /// <summary>
    /// The tremors run at different speeds, but 10, 8 and 6 are all even, so each is back at its
    /// start after one beat. The constant offset of 0.2 keeps the body in the air.
    /// </summary>
    public static readonly PlushMove Zapped = new("Zapped", 1, beat => new PlushPose
    {
        Offset = new(0.012f * Stride(10 * beat), 0.2f, 0),
        Stretch = 0.14f + 0.03f * Stride(8 * beat),
        Head = new(-12, 0, 3 * Stride(6 * beat)),
        Arms = new(62, 0),
        Legs = new(42, 0),
        Droop = -22,
        Face = Wonder,
    });

    /// <summary>
    /// A full swing of Stride takes 2, so beat / 2 gives one breath in four beats, which is why the
    /// moves built on this are four beats long.
    /// </summary>
    private static PlushPose Breathing(float beat) => new() { Stretch = 0.025f * Stride(beat / 2), Head = new(-4, 0, 0) };

    /// <param name="step">Counts footfalls.</param>
    private static PlushPose Steps(float step, float degrees) => new()
    {
        Offset = new(0, 0.05f * Hop(step), 0),
        Stance = new(4, 0, 5 * Stride(step)),
        Head = new(-7, 0, 0),
        RightLeg = new(0, degrees * Stride(step)),
        LeftLeg = new(0, -degrees * Stride(step)),
    };
}
