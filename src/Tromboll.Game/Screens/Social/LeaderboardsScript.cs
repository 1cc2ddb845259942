/*
 * Everything on the screen follows from the options in _shown. The tabs and the two filter buttons
 * each make a changed copy of them and pass it to Request, which stores it, empties the rows and
 * sets the texts, the timer and the awards. Request also raises _loading, and while that is up
 * further requests are ignored and a newly chosen tab is turned back.
 */
using Tromboll.Game.Screens.Social.Records;

namespace Tromboll.Game.Screens.Social;

/// <summary>The leaderboards. No service answers its first request, so it stays on the daily tab, loading.</summary>
public sealed class LeaderboardsScript : ScreenScript
{
    /// <summary>
    /// Its default value means the daily board, the lines around the player and everybody, which
    /// agrees with _tab starting at 0.
    /// </summary>
    private LeaderboardOptions _shown;
    private int _tab;
    private bool _loading;

    /// <summary>Daily, weekly and all-time, each with a <see cref="LeaderboardToggleHelper"/>.</summary>
    public required IReadOnlyList<Toggle> tabs;

    public required Widget rows, loadingIndicator, timerLine, awards;
    public required Label friendsButtonText, topButtonText, awardsTitle, goldText, silverText, bronzeText;
    public required LeaderboardTimer timer;

    private bool ShowsFriends => _shown.socialType == LeaderboardSocialType.Friends;

    private bool ShowsTop => _shown.visualType == LeaderboardVisualType.Top;

    public void FriendsAction() =>
        Request(_shown with { socialType = ShowsFriends ? LeaderboardSocialType.All : LeaderboardSocialType.Friends });

    public void TopAction() =>
        Request(_shown with { visualType = ShowsTop ? LeaderboardVisualType.Around : LeaderboardVisualType.Top });

    public void ManageFriendsAction() => SceneController.LoadManageFriends();

    public void BackAction() => SceneController.LoadMainMenu(showMenu: true);

    /// <summary>Turns on the tab before or after the current one.</summary>
    public void ShoulderNavigation(float value) => tabs[Math.Clamp(_tab + Math.Sign(value), 0, tabs.Count - 1)].IsOn = true;

    protected override void OnFirstFrame()
    {
        foreach (var (index, tab) in tabs.Index()) tab.Changed.Subscribe(this, isOn => GoToTab(index, isOn));
        Request(_shown);
        savedGamepadFocus = tabs[_tab];
        Open();
    }

    private void GoToTab(int tab, bool isOn)
    {
        // A toggle also reports being turned off, and only the one turned on matters.
        if (!isOn) return;

        Log.Info($"GoToTab action, IsOn {isOn}");
        if (tab == _tab) return;

        // Request would ignore the change, so the old tab is turned on again to keep the tabs in
        // step with _shown. Should that raise Changed, the call ends at the check for the current
        // tab.
        if (_loading)
        {
            tabs[_tab].IsOn = true;
            return;
        }

        _tab = tab;
        Request(_shown with { leaderboardType = tabs[tab].Get<LeaderboardToggleHelper>().LeaderboardType });
    }

    private void Request(LeaderboardOptions options)
    {
        if (_loading) return;

        (_shown, _loading) = (options, true);
        rows.DeleteAllChild();
        loadingIndicator.Active = true;
        // Both buttons name what a press would switch to, not what is shown: with friends shown,
        // this one offers everybody.
        friendsButtonText.Text = I18nManager.t(ShowsFriends ? "LeaderboardsEverybodyKey" : "LeaderboardsOnlyFriendsKey");
        topButtonText.Text = I18nManager.t(ShowsTop ? "LeaderboardsMyPositionKey" : "LeaderboardsTopKey");
        timer.Type = options.leaderboardType;
        timerLine.Active = awards.Active = options.leaderboardType != LeaderboardType.AllTimeScore;
        // For the all-time board this fills in the weekly numbers, but the awards are hidden then.
        ShowAwards(daily: options.leaderboardType == LeaderboardType.DailyScore, BackendController.PlayerPrizes);
    }

    private void ShowAwards(bool daily, PlayerLeaderboardPrizes prizes)
    {
        awardsTitle.Text = I18nManager.t(daily ? "LeaderboardsDailyAwardsTitleKey" : "LeaderboardsWeeklyAwardsTitleKey");
        goldText.Show(daily ? prizes.DailyGoldMedals : prizes.WeeklyGoldCups);
        silverText.Show(daily ? prizes.DailySilverMedals : prizes.WeeklySilverCups);
        bronzeText.Show(daily ? prizes.DailyBronzeMedals : prizes.WeeklyBronzeCups);
    }
}
