namespace Tromboll.Game.Frame.Bootstrap;

/// <summary>Creates the hub from its address a frame later, unless there is one.</summary>
public sealed class LoaderAddressable : Component
{
    protected override void OnCreated()
    {
        if (!GameManager.Exists)
            World.Assets.Load<Template>(GameManager.Address).WhenDone(load => AddressableLoader.Instantiate(load));
        Object.Destroy();
    }
}
