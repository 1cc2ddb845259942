namespace Tromboll.Content.Worlds.Staging;

/// <summary>A prop in its place, with the radius that it takes and the cell that it stands beside.</summary>
internal readonly record struct Placement(Prop Prop, Matrix4x4 Pose, float Radius, float Cell = 0)
{
    public Vector3 Position => Pose.Translation;
}
