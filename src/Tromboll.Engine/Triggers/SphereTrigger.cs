namespace Tromboll.Engine.Triggers;

/// <summary>A sphere that grows with the largest of its object's scales.</summary>
public sealed class SphereTrigger : Trigger
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    private protected override Volume ToVolume(Vector3 worldCenter)
    {
        var scale = Object.WorldScale;
        return new Volume(worldCenter, Quaternion.Identity, Vector3.Zero, Radius * Math.Max(scale.X, Math.Max(scale.Y, scale.Z)));
    }
}
