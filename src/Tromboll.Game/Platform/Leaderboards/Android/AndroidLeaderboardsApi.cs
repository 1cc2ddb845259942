using System.Runtime.CompilerServices;
using Tromboll.Game.Platform.Bridge;
using Tromboll.Game.Platform.Results;

namespace Tromboll.Game.Platform.Leaderboards.Android;

/// <summary>Leaderboards through the Java SDK.</summary>
internal sealed class AndroidLeaderboardsApi(JavaSdk vtgSdk) : ILeaderboardsApi
{
    public Task<VanteloResult<LeaderboardEntryPage>> GetTopLeaderboardEntries(
        string leaderboardName, int maxEntries, LeaderboardOption leaderboardOption)
    {
        LogRequest(leaderboardName, leaderboardOption, $" maxEntries {maxEntries}");
        return RequestPage("getTopEntries", leaderboardName, maxEntries, (int)leaderboardOption);
    }

    public Task<VanteloResult<LeaderboardEntryPage>> GetMoreLeaderboardEntries(
        string leaderboardName, int maxEntries, string cursor, FetchDirection direction, LeaderboardOption leaderboardOption)
    {
        LogRequest(leaderboardName, leaderboardOption, $" maxEntries {maxEntries} cursor {cursor} fetchDirection {direction}");
        return RequestPage("getMoreEntries", leaderboardName, cursor, maxEntries, (int)direction, (int)leaderboardOption);
    }

    public Task<VanteloResult<LeaderboardEntryPage>> GetPlayerCentricLeaderboardEntries(
        string leaderboardName, int maxEntries, LeaderboardOption leaderboardOption)
    {
        LogRequest(leaderboardName, leaderboardOption, $" maxEntries {maxEntries}");
        return RequestPage("getEntriesAroundCurrentPlayer", leaderboardName, maxEntries, (int)leaderboardOption);
    }

    public Task<VanteloResult<LeaderboardEntry>> GetPlayerLeaderboardEntry(
        string leaderboardName, LeaderboardOption leaderboardOption)
    {
        LogRequest(leaderboardName, leaderboardOption);
        return vtgSdk.Request(
            "getCurrentPlayerEntry", new AndroidLeaderboardEntryCallback(), leaderboardName, (int)leaderboardOption);
    }

    public Task<VanteloResult<LeaderboardInfo>> GetLeaderboardInfo(string leaderboardName, LeaderboardOption leaderboardOption)
    {
        LogRequest(leaderboardName, leaderboardOption);
        return vtgSdk.Request(
            "getLeaderboardInfo", new AndroidLeaderboardInfoCallback(), leaderboardName, (int)leaderboardOption);
    }

    private Task<VanteloResult<LeaderboardEntryPage>> RequestPage(string method, params object?[] arguments) =>
        vtgSdk.Request(method, new AndroidLeaderboardEntriesCallback(), arguments);

    private static void LogRequest(
        string name, LeaderboardOption option, string more = "", [CallerMemberName] string call = "") =>
        VtLog.Log($"{call} leaderboardName {name}{more} leaderboardOption {option}");
}
