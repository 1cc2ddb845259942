using System.Collections.Concurrent;

namespace Tromboll.Engine.Scenes;

/// <summary>Loads and unloads scenes by address, and finds their objects.</summary>
public sealed class SceneManager
{
    private readonly World _world;
    private readonly List<Scene> _loaded = [];
    private readonly FrameQueue _operations;
    private readonly Queue<SceneObject> _destroyed = new();
    private readonly ConcurrentDictionary<object, bool> _keptForScreen = new(ReferenceEqualityComparer.Instance);
    private Scene? _active;

    internal SceneManager(World world)
    {
        _world = world;
        _operations = new FrameQueue(world.Time);
        Persistent = new Scene(world, "Persistent").Open();
    }

    /// <summary>The loaded scenes, oldest first.</summary>
    public IReadOnlyList<Scene> Loaded => _loaded;

    /// <summary>Holds the objects that outlive scene loads. It is not among <see cref="Loaded"/>.</summary>
    public Scene Persistent { get; }

    /// <summary>The scene that receives objects created without a parent.</summary>
    public Scene Active
    {
        get => _active is { IsLoaded: true } ? _active : _loaded.LastOrDefault() ?? Persistent;
        set => _active = value;
    }

    /// <summary>
    /// Counts the scenes loaded singly, each of which closed all that was there: what the old screen alone showed may go.
    /// </summary>
    public int ScreenChanges { get; private set; }

    /// <summary>
    /// Goes up whenever what the cameras may be shown changes shape: an object outside the canvases comes or goes, is moved in
    /// the tree, switched on or off or put on another layer, or a drawing of it is added, removed, enabled or disabled.
    /// </summary>
    internal int Changes { get; private set; }

    /// <summary>Raised for each scene that comes in, after its first-frame hooks.</summary>
    public Signal<Scene> SceneLoaded { get; } = new();

    internal TagIndex Tags { get; } = new();

    /// <summary>Holds what a <see cref="ScreenCache{TKey, TValue}"/> handed out until the next screen.</summary>
    internal void KeepForScreen(object value) => _keptForScreen.TryAdd(value, true);

    /// <summary>Starts a load, which completes on a later frame. A missing address fails the handle.</summary>
    public SceneLoad Load(string address, LoadMode mode = LoadMode.Single, bool activate = true)
    {
        var load = new SceneLoad(address, mode, activate);
        _operations.Add(() => Continue(load));
        return load;
    }

    /// <summary>Starts an unload, which completes on a later frame.</summary>
    public AssetHandle<Scene> Unload(Scene scene)
    {
        var handle = new AssetHandle<Scene>(scene.Name);
        _operations.Add(() =>
        {
            Close([scene]);
            handle.Succeed(scene);
        });
        return handle;
    }

    /// <summary>The oldest active object with a tag.</summary>
    public SceneObject? FindTagged(string tag) => Tags.Find(tag);

    public T? FindTagged<T>(string tag) where T : class => FindTagged(tag)?.Find<T>();

    /// <summary>Every object of the world, inactive ones too. It walks all trees: not for a frame hook.</summary>
    public IEnumerable<SceneObject> AllObjects() =>
        _loaded.Append(Persistent).SelectMany(scene => scene.Roots).SelectMany(root => root.SelfAndDescendants());

    /// <summary>The first component of a type on an active object. It walks all trees: not for a frame hook.</summary>
    public T? FindFirst<T>() where T : class =>
        AllObjects().Where(node => node is { ActiveInHierarchy: true, IsAlive: true })
            .Select(node => node.Find<T>())
            .FirstOrDefault(found => found is not null);

    internal void CompleteOperations() => _operations.RunDue();

    internal void QueueRemoval(SceneObject destroyed) => _destroyed.Enqueue(destroyed);

    internal void RemoveDestroyed()
    {
        while (_destroyed.TryDequeue(out var destroyed)) destroyed.Dismantle();
    }

    internal void DestroyEverything()
    {
        Close([.. _loaded]);
        Close([Persistent]);
    }

    private void Continue(SceneLoad load)
    {
        if (load.IsReleased) return;

        load.Built ??= Build(load.Address);
        if (load.Built is not { } scene) load.Fail();
        else if (!load.MayActivate) _operations.Add(() => Continue(load));
        else Activate(load, scene);
    }

    private Scene? Build(string address)
    {
        if (_world.Assets.Find<SceneDefinition>(address) is not { } definition)
        {
            Log.Error($"There is no scene at the address '{address}'.");
            return null;
        }

        Scene? built = null;
        Guard.Run(() =>
        {
            var scene = new Scene(_world, definition.Name);
            definition.Build(scene);
            built = scene;
        });
        return built;
    }

    private void Activate(SceneLoad load, Scene scene)
    {
        if (load.Mode == LoadMode.Single)
        {
            Close([.. _loaded]);
            _active = scene;
            ScreenChanges++;
            _keptForScreen.Clear();
        }
        else if (_loaded.Count > 0)
        {
            _active = Active; // An overlay does not take over unless it is asked to.
        }

        Log.Info($"Scene {scene.Name} opens.");
        _loaded.Add(scene);
        NoteChange();
        scene.Open();
        _world.Hooks.RunFirstFrames();
        SceneLoaded.Raise(scene);
        load.Succeed(scene);
    }

    private void Close(ReadOnlySpan<Scene> scenes)
    {
        foreach (var scene in scenes)
        {
            _loaded.Remove(scene);
            NoteChange();
            scene.Close();
        }

        RemoveDestroyed();
        _world.Signals.Sweep();
    }

    internal void NoteChange() => Changes++;
}
