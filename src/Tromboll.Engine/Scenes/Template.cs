namespace Tromboll.Engine.Scenes;

/// <summary>A named factory of objects. Every instance is built afresh and owns its values.</summary>
public sealed class Template(string name, Func<SceneObject> build)
{
    public string Name { get; } = name;

    /// <summary>A detached instance, to be set up or made part of a larger tree before it wakes.</summary>
    public SceneObject Build()
    {
        var instance = build();
        if (instance.Name.Length == 0) instance.Name = Name;
        return instance;
    }

    /// <summary>An instance under a parent, or at the root of the active scene; its creation hooks have run on return.</summary>
    public SceneObject Create(SceneObject? parent = null) => Place(Build(), parent);

    /// <summary>An instance at a place in the world; without a rotation it keeps the template's own.</summary>
    public SceneObject Create(SceneObject? parent, Vector3 position, Quaternion? rotation = null)
    {
        var instance = Build();
        instance.LocalPosition = parent?.ToLocal(position) ?? position;
        if (rotation is { } turn) instance.LocalRotation = parent is null ? turn : Quaternion.Conjugate(parent.Rotation) * turn;
        return Place(instance, parent);
    }

    public override string ToString() => Name;

    private static SceneObject Place(SceneObject instance, SceneObject? parent) =>
        parent is null ? World.Current.Scenes.Active.Add(instance) : parent.AddChild(instance);
}
