namespace Tromboll.Engine.Scenes;

/// <summary>
/// A named node of a scene's tree, with a pose and components. It is built detached, and wakes (its components'
/// hooks begin) when it is added to a scene or put under an object that is awake.
/// </summary>
public partial class SceneObject(string name = "", string? tag = null) : IOwner
{
    private readonly List<Component> _components = [];
    private World? _world;
    private string? _tag = tag;

    private protected SceneObject(string name, bool isWidget) : this(name) => IsWidget = isWidget;

    public string Name { get; set; } = name;

    /// <summary>What other objects find this one by, and what a contact tells about it.</summary>
    public string? Tag
    {
        get => _tag;
        set
        {
            _world?.Scenes.Tags.Remove(this);
            _tag = value;
            _world?.Scenes.Tags.Add(this);
        }
    }

    /// <summary>The render layer, from 0 to 31.</summary>
    public int Layer
    {
        get;
        set => SetShaping(ref field, value);
    }

    /// <summary>This object's own switch. An inactive object and all below it are not drawn, found or touched.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            NoteChange();
            RefreshActive();
        }
    } = true;

    /// <summary>True when this object is awake, and it and all above it are active.</summary>
    public bool ActiveInHierarchy { get; private set; }

    public bool IsAlive { get; private set; } = true;

    public bool IsAwake => _world is not null;

    public World World => _world ?? World.Current;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>The components that draw, kept apart because every camera asks every object for them in every frame.</summary>
    internal (Component Component, IDrawable Drawing)[] Drawables { get; private set; } = [];

    /// <summary>Whether it is a widget: the canvases' walks of every frame ask it of every child.</summary>
    internal bool IsWidget { get; }

    /// <summary>Whether it has a <see cref="Stage"/>.</summary>
    internal bool IsStage { get; private set; }

    public T Add<T>(T component) where T : Component
    {
        if (component.Object is not null) throw new InvalidOperationException($"{typeof(T).Name} is already on an object.");

        component.Object = this;
        _components.Add(component);
        IsStage |= component is Stage;
        if (component is IDrawable drawing) Drawables = [.. Drawables, (component, drawing)];
        if (component is IDrawable or Stage) NoteChange();
        if (IsAwake)
        {
            component.Create();
            component.RefreshRunning();
        }

        return component;
    }

    /// <summary>The first component of a type on this object, if any.</summary>
    public T? Find<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match) return match;
        }

        return null;
    }

    /// <summary>The first component of a type on this object; it is an error when there is none.</summary>
    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"'{Name}' has no {typeof(T).Name}.");

    /// <summary>
    /// Ends this object and all below it. Their tweens, routines, subscriptions and hooks stop at once;
    /// they leave the tree, and hear of it, at the end of the frame.
    /// </summary>
    public void Destroy()
    {
        if (!IsAlive) return;
        NoteChange();
        MarkDead();
        if (_world is null) Detach();
        else _world.Scenes.QueueRemoval(this);
    }

    /// <summary>Destroys this object after a span of game time.</summary>
    public void DestroyAfter(double seconds) => new Sequence(this).Wait(seconds).Call(Destroy);

    public override string ToString() => Name.Length > 0 ? Name : GetType().Name;

    internal void Forget(Component component)
    {
        _components.Remove(component);
        IsStage &= component is not Stage;
        if (component is IDrawable) Drawables = [.. Drawables.Where(drawable => drawable.Component != component)];
        if (component is IDrawable or Stage) NoteChange();
    }

    /// <summary>Brings trees into a world: first their tags, then their creation hooks, then their enabling hooks.</summary>
    internal static void Wake(World world, params SceneObject[] roots)
    {
        var tree = roots.SelectMany(root => root.SelfAndDescendants()).ToArray();
        if (tree.Length > 0) world.Scenes.NoteChange();
        foreach (var node in tree)
        {
            node._world = world;
            node.ActiveInHierarchy = node.Active && node.Parent is not { ActiveInHierarchy: false };
            world.Scenes.Tags.Add(node);
        }

        var components = tree.SelectMany(node => node._components).ToArray();
        foreach (var component in components) component.Create();
        foreach (var component in components) component.RefreshRunning();
    }

    /// <summary>Runs the last hooks of a destroyed tree and takes it out of the world.</summary>
    internal void Dismantle()
    {
        foreach (var node in this.SelfAndDescendants().ToArray())
        {
            node.ActiveInHierarchy = false;
            node._world?.Scenes.Tags.Remove(node);
            foreach (var component in node._components.ToArray()) component.Dismantle();
        }

        Detach();
    }

    /// <summary>
    /// Tells the world that the tree has changed shape here: under a canvas that is the interface's business, and elsewhere
    /// that of the cameras, which never walk into a canvas.
    /// </summary>
    internal void NoteChange()
    {
        if (_world is null) return;
        if (IsWidget && ((UI.Widget)this).Canvas is not null) _world.UI.NoteChange();
        else _world.Scenes.NoteChange();
    }

    /// <summary>Sets something that the tree's shape depends on, and tells the world when it changes.</summary>
    private protected void SetShaping<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        NoteChange();
    }

    private void MarkDead()
    {
        IsAlive = false;
        foreach (var child in _children) child.MarkDead();
    }

    private void RefreshActive()
    {
        var active = IsAwake && Active && Parent is not { ActiveInHierarchy: false } && (IsAlive || ActiveInHierarchy);
        if (active == ActiveInHierarchy) return;

        ActiveInHierarchy = active;
        for (var i = 0; i < _children.Count; i++) _children[i].RefreshActive();
        for (var i = 0; i < _components.Count; i++) _components[i].RefreshRunning();
    }
}
