namespace Tromboll.Engine.Assets;

/// <summary>All that can be loaded by address (scenes, templates, sprites, clips), and the shipped files.</summary>
public sealed class AssetCatalog
{
    private readonly Dictionary<(Type Type, string Address), Lazy<object>> _assets = [];
    private readonly List<Delegate> _families = [];
    private readonly FrameQueue _loads;

    internal AssetCatalog(Timeline time, string resourceFolder) =>
        (_loads, ResourceFolder) = (new FrameQueue(time), resourceFolder);

    public string ResourceFolder { get; }

    /// <summary>
    /// Puts an asset at an address, in place of any of its type already there. It is made when first asked for.
    /// </summary>
    public void Register<T>(string address, Func<T> make) where T : class =>
        _assets[(typeof(T), address)] = new Lazy<object>(make);

    /// <summary>
    /// Adds assets whose addresses follow a rule. The function answers null for an address that is not its own.
    /// </summary>
    public void RegisterFamily<T>(Func<string, T?> resolve) where T : class => _families.Add(resolve);

    /// <summary>Puts a scene at an address, which is also its name unless another is given.</summary>
    public void RegisterScene(string address, Action<Scene> build, string? name = null) =>
        Register(address, () => new SceneDefinition(name ?? address, build));

    /// <summary>The addresses registered one by one for a type of asset.</summary>
    public IEnumerable<string> AddressesOf<T>() => _assets.Keys.Where(key => key.Type == typeof(T)).Select(key => key.Address);

    /// <summary>The asset at an address, at once; null when there is none.</summary>
    public T? Find<T>(string address) where T : class
    {
        if (_assets.TryGetValue((typeof(T), address), out var asset)) return (T)asset.Value;
        return _families.OfType<Func<string, T?>>().Select(resolve => resolve(address))
            .FirstOrDefault(found => found is not null);
    }

    /// <summary>Starts a load, which completes on a later frame. A missing address is logged and fails the handle.</summary>
    public AssetHandle<T> Load<T>(string address) where T : class
    {
        var handle = new AssetHandle<T>(address);
        _loads.Add(() =>
        {
            T? asset = null;
            Guard.Run(() => asset = Find<T>(address));
            if (asset is not null)
            {
                handle.Succeed(asset);
                return;
            }

            Log.Warning($"There is no {typeof(T).Name} at the address '{address}'.");
            handle.Fail();
        });
        return handle;
    }

    /// <summary>The full path of a shipped file.</summary>
    public string PathOf(string resource) => Path.Combine(ResourceFolder, resource);

    /// <summary>
    /// A shipped JSON text by its path without the extension, such as "Locales/en-US"; null when it cannot be read.
    /// </summary>
    public string? ReadText(string resource)
    {
        try
        {
            return File.ReadAllText(PathOf(resource + ".json"));
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            return null;
        }
    }

    /// <summary>A shipped sound by its path without the extension, such as "Sounds/menu-back".</summary>
    public AudioClip Clip(string resource) => AudioClip.FromFile(PathOf(resource + ".ogg"));

    internal void CompleteLoads() => _loads.RunDue();
}
