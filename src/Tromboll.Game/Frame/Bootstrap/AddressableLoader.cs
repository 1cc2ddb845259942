namespace Tromboll.Game.Frame.Bootstrap;

/// <summary>Brings in an object by its template's address when the scene starts, and then an accessory under it.</summary>
public sealed class AddressableLoader : Component
{
    public required string objectToLoad;
    public string? accessoryObjectToLoad;

    /// <summary>An instance at the root of the active scene; null when the load has failed.</summary>
    internal static SceneObject? Instantiate(AssetHandle<Template> load)
    {
        if (load.Result is not { } template) return null;

        Log.Info("Successfully loaded object.");
        var instance = template.Create();
        Log.Info("Successfully instantiated object.");
        return instance;
    }

    protected override void OnFirstFrame() => World.Assets.Load<Template>(objectToLoad).WhenDone(this, load =>
    {
        if (Instantiate(load) is not { } instantiatedObject || accessoryObjectToLoad is null) return;

        World.Assets.Load<Template>(accessoryObjectToLoad).WhenDone(instantiatedObject, accessory =>
        {
            if (accessory.Result?.Create(instantiatedObject) is not null)
                Log.Info("Successfully loaded and instantiated accessory object.");
        });
    });
}
