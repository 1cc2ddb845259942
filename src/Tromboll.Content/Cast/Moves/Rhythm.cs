namespace Tromboll.Content.Cast.Moves;

/// <summary>The waves that moves are made of, as functions of the beat.</summary>
internal static class Rhythm
{
    /// <summary>0 on every beat and 1 between two, like a bouncing ball.</summary>
    public static float Hop(float beat) => MathF.Abs(float.SinPi(beat));

    /// <summary>1 on even beats and −1 on odd ones.</summary>
    public static float Sway(float beat) => float.CosPi(beat);

    /// <summary>0 on every beat; between them 1 and −1 by turns.</summary>
    public static float Stride(float beat) => float.SinPi(beat);

    /// <summary>A <see cref="Sway"/> that darts across and holds each side.</summary>
    public static float Snap(float beat) => MathF.Tanh(3 * Sway(beat));

    /// <summary>Flat on the beat, long just before and after it: the stretch that goes with a <see cref="Hop"/>.</summary>
    public static float Squish(float beat) => 0.4f - 1.4f * MathF.Pow(1 - Hop(beat), 2);

    /// <summary>Eases from 0 to 1 between two beats.</summary>
    public static float Ramp(float beat, float from, float to) =>
        (1 - float.CosPi(Math.Clamp((beat - from) / (to - from), 0, 1))) / 2;

    /// <summary>One arch from 0 to 1 and back between two beats.</summary>
    public static float Arch(float beat, float from, float to) => float.SinPi(Math.Clamp((beat - from) / (to - from), 0, 1));

    public static float Positive(float value) => Math.Max(value, 0);
}
