/*
 * Checks the leaderboard timer, the song list, the tabs and the prize pop-up. The timer is tested
 * as a plain object with a given time. The other tests each start a headless game of their own,
 * bring up the scene and work it with the mouse through Hands, then look at the script's state.
 */
using System.Globalization;
using Tromboll.Content.DevTools;
using Tromboll.Game.Screens.Social;
using Tromboll.Game.Screens.Social.Records;
using Tromboll.Playtest;

namespace Tromboll.Game.Tests.Screens;

public sealed class SocialScreenTests
{
    /// <summary>
    /// 4 March 2026 is a Wednesday and the weekly reset falls at midnight as Sunday the 8th begins.
    /// From Wednesday 20:00 that is 3 days and 4 hours, cut to "3 Days"; under a day the clock form
    /// is used. One second past the reset, the count runs to the next Sunday, so "6 Days". An
    /// all-time board has no reset and shows nothing.
    /// </summary>
    [Theory]
    [InlineData(LeaderboardType.DailyScore, "2026-03-04 23:59:30", "00:00:30")]
    [InlineData(LeaderboardType.WeeklyScore, "2026-03-04 20:00:00", "3 Days")]
    [InlineData(LeaderboardType.WeeklyScore, "2026-03-07 20:00:01", "03:59:59")]
    [InlineData(LeaderboardType.WeeklyScore, "2026-03-08 00:00:01", "6 Days")]
    [InlineData(LeaderboardType.AllTimeScore, "2026-03-04 20:00:00", "")]
    public void The_timer_counts_down_to_the_next_reset(LeaderboardType type, string now, string text) => Assert.Equal(text,
        new LeaderboardTimer { Type = type, WeeklyLeaderboardResetday = DayOfWeek.Sunday }
            .TextAt(DateTime.Parse(now, CultureInfo.InvariantCulture)));

    [Fact]
    public void The_song_list_offers_the_other_unplayed_songs_and_hands_the_choice_to_the_map()
    {
        using var game = HeadlessGame.Start();
        var map = game.OpenMap();
        var session = GameManager.Instance.SessionController;
        var proposed = SessionController.GetSelectedSong();
        var others = session.playlist.FindAll(song => song != proposed);
        // Leaves just two songs unplayed besides the proposed one, so the expected rows are known.
        others.Skip(2).ToList().ForEach(SessionController.SetPlayedSong);
        map.Suspend();
        SceneController.LoadSongSelection(null);
        var list = game.WaitForScene(SceneNames.SongSelect).RequireScript<SongSelectScript>();
        Assert.Equal(others.Take(2), list.Rows.Select(row => row.Song));

        var hands = new Hands(game, DeviceKind.Mouse);
        hands.Use("Shuffle");
        Assert.Contains(proposed, list.Rows.Select(row => row.Song));
        // Single also proves that only one row differs from the proposed song after the shuffle.
        var chosen = list.Rows.Single(row => row.Song != proposed);
        hands.Use(chosen.selectButton);
        game.RunUntil(() => map.IsListening);

        Assert.Equal([SceneNames.NewLevelSelect], game.Scenes);
        Assert.Same(chosen.Song, SessionController.GetSelectedSong());
    }

    [Fact]
    public void Tabs_turn_on_the_friends_screen_but_not_on_a_leaderboard_that_is_loading()
    {
        using var game = HeadlessGame.Start();
        var hands = new Hands(game, DeviceKind.Mouse);
        game.Open(DevScenes.ManageFriends);
        hands.Use("Remove");
        hands.Use("Refresh");
        Assert.False(game.Get<ManageFriendsScript>().addTab.Active);

        game.Open(DevScenes.Leaderboards);
        // Pressed straight after opening, while the board still loads, so the first tab has to
        // stay on.
        hands.Use("This week");
        Assert.Equal([true, false, false], game.Get<LeaderboardsScript>().tabs.Select(tab => tab.IsOn));
    }

    [Fact]
    public void The_prize_pop_up_shows_only_what_was_won_and_gives_the_controls_back()
    {
        using var game = HeadlessGame.Start();
        var controls = GameManager.Instance.InputController.playerInputActions.Player;
        // Enabled first, because otherwise finding the controls off below would prove nothing
        // about the pop-up.
        controls.Enable();
        GameManager.Instance.SceneController.LoadAdditiveScene(SceneNames.ClaimReward, null, active: true);
        var scene = game.WaitForScene(SceneNames.ClaimReward);
        var popUp = scene.RequireScript<ClaimRewardScript>();

        popUp.ShowPrizeNotification(DailyMedal.Null, WeeklyCup.SilverCup, () => SceneController.UnloadSceneAditive(scene));
        Assert.Equal((false, false, "You won the silver cup!"),
            (controls.enabled, popUp.daily.Panel.Active, popUp.weekly.Message.Text));

        new Hands(game, DeviceKind.Mouse).Use(popUp.okButton);
        game.RunUntil(() => controls.enabled, timeout: 1);
    }
}
