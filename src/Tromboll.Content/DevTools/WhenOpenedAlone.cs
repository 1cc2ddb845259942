namespace Tromboll.Content.DevTools;

/// <summary>Stands in for the opener of an overlay that has been opened by itself, with no screen under it.</summary>
internal sealed class WhenOpenedAlone(Action open) : Component
{
    protected override void OnFirstFrame()
    {
        if (World.Scenes.Loaded.Count == 1) open();
    }
}
