namespace Tromboll.Engine.Scenes;

/// <summary>A set of object trees that are loaded and unloaded together: a screen, an overlay or a level.</summary>
public sealed class Scene
{
    private readonly World _world;

    internal Scene(World world, string name) => (_world, Name) = (world, name);

    public string Name { get; }

    /// <summary>True from its activation until it is unloaded.</summary>
    public bool IsLoaded { get; private set; }

    /// <summary>The sky, fog and light that its cameras show.</summary>
    public Lighting Lighting { get; set; } = Lighting.Studio;

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    /// <summary>Makes an object a root of this scene. In a loaded scene it wakes at once.</summary>
    public T Add<T>(T root) where T : SceneObject
    {
        root.MakeRootOf(this);
        if (IsLoaded && !root.IsAwake) SceneObject.Wake(_world, root);
        return root;
    }

    public void AddAll(params IEnumerable<SceneObject> roots)
    {
        foreach (var root in roots) Add(root);
    }

    public override string ToString() => Name;

    /// <summary>Wakes all roots as one, so that each creation hook can find the tags of the whole scene.</summary>
    internal Scene Open()
    {
        IsLoaded = true;
        SceneObject.Wake(_world, [.. RootList]);
        return this;
    }

    internal void Close()
    {
        IsLoaded = false;
        foreach (var root in RootList.ToArray()) root.Destroy();
    }
}
