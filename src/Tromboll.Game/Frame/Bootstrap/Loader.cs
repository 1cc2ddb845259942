namespace Tromboll.Game.Frame.Bootstrap;

/// <summary>Creates the hub in the first scene, unless there is one.</summary>
public sealed class Loader : Component
{
    public required Template GameManagerPrefab;

    protected override void OnCreated()
    {
        if (!GameManager.Exists) GameManagerPrefab.Create();
        Object.Destroy();
    }
}
