namespace Tromboll.Engine.Cameras;

/// <summary>Camera damping: the seconds it takes to close 99% of a gap, at any frame rate. 0 follows at once.</summary>
internal static class Damper
{
    private const float Remainder = 0.01f;

    /// <summary>The share of a gap that closes in some seconds: with a damping of 1, 90% in half a second.</summary>
    public static float Share(float damping, float seconds) => damping <= 0 ? 1 : 1 - MathF.Pow(Remainder, seconds / damping);

    /// <summary>Moves toward a point, with a damping for each axis of a frame.</summary>
    public static Vector3 Approach(Vector3 from, Vector3 to, Quaternion frame, Vector3 damping, float seconds)
    {
        var shares = new Vector3(Share(damping.X, seconds), Share(damping.Y, seconds), Share(damping.Z, seconds));
        return from + frame.Turn(Quaternion.Conjugate(frame).Turn(to - from) * shares);
    }
}
