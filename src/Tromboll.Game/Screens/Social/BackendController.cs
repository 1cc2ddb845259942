using Tromboll.Game.Screens.Social.Records;

namespace Tromboll.Game.Screens.Social;

/// <summary>What an online service would know of the player. The game has none, so all of it is empty.</summary>
public sealed class BackendController : Component
{
    public static string? BackendId => null;

    public static string? SessionTicket => null;

    public static bool FriendListAvailable => false;

    public static bool NewPrizesAvailable => false;

    public static PlayerLeaderboardPrizes PlayerPrizes => default;

    public static IReadOnlyList<FriendStruct>? FriendList => null;

    public Dictionary<LeaderboardOptions, LeaderboardResultStruct> ResultsCache { get; } = [];

    public static FriendStruct GetFriend(string friendId)
    {
        foreach (var friend in FriendList ?? [])
        {
            if (friend.FriendBackendId == friendId) return friend;
        }

        Log.Error("Friend not found");
        return new FriendStruct("null", "");
    }

    public static void DisplayFriends(List<FriendStruct> friends) =>
        friends.ForEach(friend => Log.Info($"ID: {friend.FriendBackendId}, Name: {friend.FriendDisplayName}"));

    /// <summary>No prize is ever awarded, so this shows nothing.</summary>
    public static void ShowPrizeNotification(DailyMedal medal, WeeklyCup cup, Action callback) { }

    public static void SavePrizeData()
    {
        PlayerStatus.CurrentProgress.prizes = PlayerPrizes;
        PlayerStatus.PersistCurrentProgress(forced: false);
    }
}
