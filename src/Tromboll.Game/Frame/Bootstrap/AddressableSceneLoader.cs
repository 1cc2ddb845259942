namespace Tromboll.Game.Frame.Bootstrap;

/// <summary>Lays another scene over its own when that starts.</summary>
public sealed class AddressableSceneLoader(string assetReference) : Component
{
    protected override void OnFirstFrame() => World.Scenes.Load(assetReference, LoadMode.Additive);
}
