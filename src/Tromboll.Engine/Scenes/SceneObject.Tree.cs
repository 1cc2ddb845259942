using System.Runtime.InteropServices;

namespace Tromboll.Engine.Scenes;

// An object's place among the others.
public partial class SceneObject
{
    private readonly List<SceneObject> _children = [];
    private Scene? _rootOf;

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => _children;

    /// <summary>The children, for a walk that is made in every frame and changes none of them.</summary>
    internal ReadOnlySpan<SceneObject> ChildSpan => CollectionsMarshal.AsSpan(_children);

    /// <summary>The scene that holds this object's tree; null while it is detached.</summary>
    public Scene? Scene => Parent is null ? _rootOf : Parent.Scene;

    /// <summary>
    /// The position among the parent's children. Setting it reorders them; a value past either end is that end.
    /// </summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null) return;
            Parent._children.Remove(this);
            Parent._children.Insert(Math.Clamp(value, 0, Parent._children.Count), this);
            NoteChange();
        }
    }

    /// <summary>Puts an object under this one, keeping its local pose.</summary>
    public T AddChild<T>(T child) where T : SceneObject
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    /// <summary>Moves this object under another, or with null to the root of its scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose)
    {
        if (parent?.IsWithin(this) == true) throw new InvalidOperationException($"'{this}' cannot go under itself.");

        var (scene, position, rotation, scale) = (Scene, Position, Rotation, WorldScale);
        Detach();
        Parent = parent;
        parent?._children.Add(this);
        if (parent is null && scene is not null) JoinRoots(scene);

        InvalidatePose();
        if (keepWorldPose) (Position, Rotation, LocalScale) = (position, rotation, scale / (parent?.WorldScale ?? Vector3.One));

        if (parent is { IsAlive: false }) Destroy();
        else if (IsAwake) RefreshActive();
        else if (parent?._world is { } world) Wake(world, this);
        NoteChange();
    }

    /// <summary>True when this object is the given one or lies below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>Lets this object outlive scene loads; it then counts as part of no loaded scene. Only a root can.</summary>
    public void KeepAcrossScenes()
    {
        if (Parent is null) World.Scenes.Persistent.Add(this);
    }

    internal void MakeRootOf(Scene scene)
    {
        Detach();
        JoinRoots(scene);
        InvalidatePose();
        RefreshActive();
    }

    private void JoinRoots(Scene scene)
    {
        _rootOf = scene;
        scene.RootList.Add(this);
        NoteChange();
    }

    private void Detach()
    {
        NoteChange();
        Parent?._children.Remove(this);
        _rootOf?.RootList.Remove(this);
        (Parent, _rootOf) = (null, null);
    }
}
