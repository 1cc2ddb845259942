using Tromboll.Game.Platform.Profiles;
using Tromboll.Game.Platform.Results;

namespace Tromboll.Game.Platform.Leaderboards;

/// <summary>Leaderboards that are all empty.</summary>
internal sealed class NoOpLeaderboardsApi : ILeaderboardsApi
{
    public Task<VanteloResult<LeaderboardEntryPage>> GetTopLeaderboardEntries(
        string leaderboardName, int maxEntries, LeaderboardOption leaderboardOption) => EmptyPage();

    public Task<VanteloResult<LeaderboardEntryPage>> GetMoreLeaderboardEntries(
        string leaderboardName, int maxEntries, string cursor, FetchDirection direction, LeaderboardOption leaderboardOption) =>
        EmptyPage();

    public Task<VanteloResult<LeaderboardEntryPage>> GetPlayerCentricLeaderboardEntries(
        string leaderboardName, int maxEntries, LeaderboardOption leaderboardOption) => EmptyPage();

    public Task<VanteloResult<LeaderboardEntry>> GetPlayerLeaderboardEntry(
        string leaderboardName, LeaderboardOption leaderboardOption) =>
        NoOpAnswer.Of(new LeaderboardEntry(0, 0, 0, new Profile("0", "0")));

    public Task<VanteloResult<LeaderboardInfo>> GetLeaderboardInfo(string leaderboardName, LeaderboardOption leaderboardOption) =>
        NoOpAnswer.Of(new LeaderboardInfo(0, leaderboardName));

    private static Task<VanteloResult<LeaderboardEntryPage>> EmptyPage() =>
        NoOpAnswer.Of(new LeaderboardEntryPage("", "", false, false, []));
}
