namespace Tromboll.Content.Worlds.Staging;

/// <summary>A prop where it stands, the radius that it takes there, and the cell of the track that it stands beside.</summary>
internal readonly record struct Placement(Prop Prop, Matrix4x4 Pose, float Radius, float Cell = 0)
{
    public Vector3 Position => Pose.Translation;
}
