namespace Tromboll.Engine.Triggers;

/// <summary>A box that turns and scales with its object.</summary>
public sealed class BoxTrigger : Trigger
{
    public Vector3 Size { get; set => Reshape(ref field, value); } = Vector3.One;

    private protected override Volume ToVolume(Vector3 worldCenter) =>
        new(worldCenter, Object.Rotation, Vector3.Abs(Size) * Object.WorldScale / 2, 0);
}
