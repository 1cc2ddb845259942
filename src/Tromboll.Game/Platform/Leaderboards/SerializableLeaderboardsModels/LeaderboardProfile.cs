namespace Tromboll.Game.Platform.Leaderboards.SerializableLeaderboardsModels;

/// <summary>Whose line an entry is, in the form that travels as text.</summary>
[Serializable]
public sealed class LeaderboardProfile
{
    public string? profileId;
    public string? handle;
}
