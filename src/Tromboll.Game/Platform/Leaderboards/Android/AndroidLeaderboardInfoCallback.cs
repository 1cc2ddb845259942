using Tromboll.Game.Platform.Bridge;

namespace Tromboll.Game.Platform.Leaderboards.Android;

/// <summary>Receives a leaderboard's size and name.</summary>
internal sealed class AndroidLeaderboardInfoCallback()
    : DataCallback<LeaderboardInfo>(data => Parse(AndroidJavaConverter.Required(data)))
{
    private static LeaderboardInfo Parse(IJavaObject info) => new(info.Get<int>("entryCount"), info.Get<string>("name"));
}
