namespace Tromboll.Engine.Scenes;

// Where an object stands. The world pose is worked out when it is read, and kept until something above moves.
public partial class SceneObject
{
    private Matrix4x4 _worldMatrix;
    private Quaternion _worldRotation;
    private bool _poseIsStale = true;

    public Vector3 LocalPosition { get; set => Move(ref field, value); }

    public Quaternion LocalRotation { get; set => Move(ref field, value); } = Quaternion.Identity;

    public Vector3 LocalScale { get; set => Move(ref field, value); } = Vector3.One;

    /// <summary>Keeps it out of its parent's moves: a stage stays put while the widget that shows it slides and pops.</summary>
    public bool HasOwnSpace { get; init; }

    private SceneObject? PoseParent => HasOwnSpace ? null : Parent;

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            if (_poseIsStale) ComputePose();
            return ref _worldMatrix;
        }
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = PoseParent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            if (_poseIsStale) ComputePose();
            return _worldRotation;
        }
        set => LocalRotation = PoseParent is null ? value : Quaternion.Conjugate(PoseParent.Rotation) * value;
    }

    /// <summary>The length, in the world, of each of this object's unit axes.</summary>
    public Vector3 WorldScale => new(WorldMatrix.X.Length(), WorldMatrix.Y.Length(), WorldMatrix.Z.Length());

    public Vector3 Right => Rotation.Turn(Vector3.UnitX);

    public Vector3 Up => Rotation.Turn(Vector3.UnitY);

    public Vector3 Forward => Rotation.Turn(Vector3.UnitZ);

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>A point of the world in this object's space; its origin while the object is scaled to nothing.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    public void LookAt(Vector3 worldPoint) => Rotation = Rotations.Looking(worldPoint - Position);

    private void Move<T>(ref T part, T value) where T : IEquatable<T>
    {
        if (part.Equals(value)) return;
        part = value;
        InvalidatePose();
    }

    private void InvalidatePose()
    {
        if (_poseIsStale) return; // A stale object's children are stale too.
        _poseIsStale = true;
        foreach (var child in _children) child.InvalidatePose();
    }

    private void ComputePose()
    {
        var local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        local.Translation = LocalPosition;
        _worldMatrix = PoseParent is null ? local : local * PoseParent.WorldMatrix;
        _worldRotation = PoseParent is null ? LocalRotation : PoseParent.Rotation * LocalRotation;
        _poseIsStale = false;
    }
}
