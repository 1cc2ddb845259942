namespace Tromboll.Engine.Cameras;

/// <summary>Where a camera stands, where it looks and how wide it sees.</summary>
public readonly record struct CameraPose(Vector3 Position, Quaternion Rotation, float FieldOfView)
{
    public static CameraPose Lerp(CameraPose from, CameraPose to, float amount) => new(
        Vector3.Lerp(from.Position, to.Position, amount),
        Rotations.Euler(LerpAngles(from.Rotation.ToEuler(), to.Rotation.ToEuler(), amount)),
        float.Lerp(from.FieldOfView, to.FieldOfView, amount));

    /// <summary>Angle by angle, each the short way round: the shortest turn in space would tip the horizon on the way.</summary>
    private static Vector3 LerpAngles(Vector3 from, Vector3 to, float amount) =>
        from + (to - from - Vector3.Round((to - from) / 360) * 360) * amount;
}
