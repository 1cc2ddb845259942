namespace Tromboll.Game.DevTools.Paths;

/// <summary>A path test through a scene's own points, from the start again each time.</summary>
public sealed class Prueba1Route : RouteTest
{
    public required IReadOnlyList<SceneObject> transformsPath;

    protected override void OnFirstFrame() =>
        Follow([.. transformsPath.Select(point => point.Position)], LoopType.Restart, Ease.OutQuad);
}
