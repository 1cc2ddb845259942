namespace Tromboll.Content.Worlds.Staging;

/// <summary>A prop where it stands, and the radius that it takes there.</summary>
internal readonly record struct Placement(Prop Prop, Matrix4x4 Pose, float Radius)
{
    public Vector3 Position => Pose.Translation;
}
