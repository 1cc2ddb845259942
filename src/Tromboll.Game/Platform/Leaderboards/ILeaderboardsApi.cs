using Tromboll.Game.Platform.Results;

namespace Tromboll.Game.Platform.Leaderboards;

/// <summary>Reads the platform's leaderboards. Tasks may complete on any thread.</summary>
public interface ILeaderboardsApi
{
    Task<VanteloResult<LeaderboardEntryPage>> GetTopLeaderboardEntries(
        string leaderboardName, int maxEntries, LeaderboardOption leaderboardOption);

    Task<VanteloResult<LeaderboardEntryPage>> GetMoreLeaderboardEntries(
        string leaderboardName, int maxEntries, string cursor, FetchDirection direction, LeaderboardOption leaderboardOption);

    Task<VanteloResult<LeaderboardEntryPage>> GetPlayerCentricLeaderboardEntries(
        string leaderboardName, int maxEntries, LeaderboardOption leaderboardOption);

    Task<VanteloResult<LeaderboardEntry>> GetPlayerLeaderboardEntry(string leaderboardName, LeaderboardOption leaderboardOption);

    Task<VanteloResult<LeaderboardInfo>> GetLeaderboardInfo(string leaderboardName, LeaderboardOption leaderboardOption);
}
