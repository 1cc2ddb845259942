namespace Tromboll.Game.Track.Generation;

/// <summary>The base of a pattern: it knows the size and the items' templates, and shows markers while it is debugged.</summary>
public sealed class InfoBaseSize : Component, IRouteMarkers
{
    /// <summary>The template of each kind of item.</summary>
    public required Func<ItemType, Template> itemPrefabs { get; init; }

    /// <summary>The template of each kind of marker.</summary>
    public required Func<DebugMarker, Template> debugPrefabs { get; init; }

    /// <summary>In columns.</summary>
    public int width { get; private set; }

    /// <summary>In beats.</summary>
    public int length { get; private set; }

    /// <summary>Reads the size from the scale of the first child, and hides the base unless the pattern is debugged.</summary>
    public void InitializeInfoBaseSize(bool modeDebug)
    {
        if (Object.Children is [var size, ..] && size.Name.StartsWith("Size", StringComparison.Ordinal))
            (width, length) = (Math.Max((int)size.LocalScale.X, 0), Math.Max((int)size.LocalScale.Z, 0));
        else
            Log.Error($"*** el primer elemento de {Object.Name} parece no definir el tamaño de la base del patron");

        Object.Active = modeDebug;
    }

    public void ShowDebugItem(int x, int y) => Show(DebugMarker.Item, x, y);

    public void ShowDebugExtraItem(float x, float y) => Show(DebugMarker.ExtraItem, x, y);

    public void ShowDebugObstacle(int x, int y) => Show(DebugMarker.Obstacle, x, y);

    public void ShowDebugObstacleCompatibleWithItems(int x, int y) => Show(DebugMarker.ObstacleCompatibleWithItems, x, y);

    public void ShowDebugObstacleMovementPrefab(int x, int y) => Show(DebugMarker.ObstacleMovement, x, y);

    public void ShowDebugMinionPathNodePrefab(int x, int y) => Show(DebugMarker.MinionPathNode, x, y);

    public void ShowDebugMinionPathPrefab(int x, int y) => Show(DebugMarker.MinionPath, x, y);

    public void ShowDebugMinionObstaclePrefab(int x, int y) => Show(DebugMarker.MinionObstacle, x, y);

    private void Show(DebugMarker marker, float x, float y) => Object.AddChild(debugPrefabs(marker).Build().At(x, 0, y));
}
