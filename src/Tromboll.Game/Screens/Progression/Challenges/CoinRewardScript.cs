using System.Globalization;

namespace Tromboll.Game.Screens.Progression.Challenges;

/// <summary>Shows coins that have just been paid, and counts the balance up to what it is now.</summary>
public sealed class CoinRewardScript : RewardPopUp
{
    private const double CountDelay = 0.5, CountSeconds = 0.5;

    public required Label currentCoins, plusCoins;

    /// <summary>Cards may be still to come; if none are, the coins have been saved already.</summary>
    public override bool IsOpen => true;

    public void SetupReward(int rewardedCoins, Action? callback)
    {
        var balance = Progress.Coins;
        plusCoins.Text = string.Create(CultureInfo.InvariantCulture, $"+{rewardedCoins}");
        currentCoins.Show(balance - rewardedCoins);
        After(CountDelay, () => currentCoins.TweenNumber(balance - rewardedCoins, balance, CountSeconds));
        Present(callback);
    }
}
