namespace Tromboll.Game.Track;

/// <summary>Shows, in a pattern that is being debugged, the columns and rows that its moving things cover.</summary>
public interface IRouteMarkers
{
    void ShowDebugObstacleMovementPrefab(int x, int y);

    void ShowDebugMinionPathNodePrefab(int x, int y);

    void ShowDebugMinionPathPrefab(int x, int y);

    void ShowDebugMinionObstaclePrefab(int x, int y);
}
