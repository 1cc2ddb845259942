using Tromboll.Game.Platform.Bridge;

namespace Tromboll.Game.Platform.Leaderboards.Android;

/// <summary>Receives a page of entries.</summary>
internal sealed class AndroidLeaderboardEntriesCallback()
    : DataCallback<LeaderboardEntryPage>(AndroidJavaConverter.ToLeaderboardEntriesResult);
