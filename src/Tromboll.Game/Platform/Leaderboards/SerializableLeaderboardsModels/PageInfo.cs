namespace Tromboll.Game.Platform.Leaderboards.SerializableLeaderboardsModels;

/// <summary>Where a page stands among the others, in the form that travels as text.</summary>
[Serializable]
public sealed class PageInfo
{
    public bool hasNextPage;
    public bool hasPrevPage;
    public string? startCursor;
    public string? endCursor;
}
