using Tromboll.Game.Platform.Bridge;

namespace Tromboll.Game.Platform.Leaderboards.Android;

/// <summary>Receives the current player's entry.</summary>
internal sealed class AndroidLeaderboardEntryCallback() : DataCallback<LeaderboardEntry>(AndroidJavaConverter.ToLeaderboardEntry);
