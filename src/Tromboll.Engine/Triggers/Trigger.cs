namespace Tromboll.Engine.Triggers;

/// <summary>A volume that tells the components of its object when it begins to overlap another.</summary>
public abstract class Trigger : Component
{
    private Matrix4x4 _measuredAt;
    private bool _shapeChanged = true;

    /// <summary>The middle of the volume in its object's space.</summary>
    public Vector3 Center { get; set => Reshape(ref field, value); }

    public string? Tag => Object.Tag;

    public Vector3 Position => Object.Position;

    /// <summary>The volume in the world, as of the last test.</summary>
    internal Volume Volume { get; private set; }

    internal List<Trigger> Overlapping { get; } = [];

    /// <summary>Set for the length of a test in which this trigger has moved, grown or appeared.</summary>
    internal bool Moved { get; private set; }

    internal void Measure()
    {
        Moved = _shapeChanged || _measuredAt != Object.WorldMatrix;
        if (Moved) (Volume, _measuredAt, _shapeChanged) = (ToVolume(Object.ToWorld(Center)), Object.WorldMatrix, false);
    }

    protected sealed override void OnEnabled()
    {
        _shapeChanged = true;
        World.Triggers.Add(this);
    }

    protected sealed override void OnDisabled() => World.Triggers.Remove(this);

    private protected abstract Volume ToVolume(Vector3 worldCenter);

    private protected void Reshape<T>(ref T dimension, T value) => (dimension, _shapeChanged) = (value, true);
}
