namespace Tromboll.Game.DevTools.Overlays;

/// <summary>The switch of a run's developer panel.</summary>
public sealed class DevelopmentToolsStatus : Component
{
    public required SceneObject developmentTools;

    public void ChangeDevelopmentToolsStatus() => developmentTools.Active = !developmentTools.Active;
}
