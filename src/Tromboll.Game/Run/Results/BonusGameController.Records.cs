namespace Tromboll.Game.Run.Results;

// The presets of the stage. Positions are in the world, rotations in Euler degrees.
public sealed partial class BonusGameController
{
    /// <param name="stageInfo">What the team stands on.</param>
    public sealed record BonusGameInfo(
        CameraInfo startCameraInfo,
        CameraInfo exitCameraInfo,
        PlaceHolderInfo stageInfo,
        IReadOnlyList<PlaceHolderInfo> placeHoldersInfo,
        TrombollInfo trombollInfo);

    public sealed record CameraInfo(Vector3 position, Vector3 rotation, float fieldOfView);

    public sealed record PlaceHolderInfo(Template placeHolderPrefab, Vector3 position, Vector3 rotation);

    /// <summary>The cell from which the unseen team runs on, so that it keeps clear of the stage.</summary>
    public sealed record TrombollInfo(bool forceNextPosition, Vector2Int position);
}
