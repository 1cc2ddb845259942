/*
 * Checks which attribution events AnalyticsStatus sends, reading them back from the lines the game
 * logs. The rig starts with no player, and SignIn brings one in; whether the install is new is
 * settled by then, so anything that bears on it must be set beforehand.
 */
using System.Text.RegularExpressions;
using Tromboll.Game.Tests.Platform;

namespace Tromboll.Game.Tests.Data.Analytics;

public sealed class AnalyticsTests : IDisposable
{
    private readonly SimulatedGame _rig = new(platform => platform.PlayerId = null);

    public AnalyticsTests() => _rig.Game.RunFrames(5);

    /// <summary>
    /// A line that does not match yields an empty name, which the filter drops along with the login
    /// event. Order and repeats are kept, so an event sent twice would show twice.
    /// </summary>
    private string Sent => string.Join(' ', _rig.Game.Logged.Lines
        .Select(line => Regex.Match(line, @"^\[Attribution\] (\w+) from player-1").Groups[1].Value)
        .Where(name => name is not ("" or "af_login")));

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// The numbers are days after the install, which itself counts as the first: playing on days 1
    /// and 2 makes three days. Repeated days add nothing, a missed day 1 ends the count, and a
    /// clock set back to day -1 does not.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 1 }, "")]
    [InlineData(new[] { 1, 1, 2, 2 }, "D3_regular")]
    [InlineData(new[] { 1, 2, 3, 4, 5, 6, 7 }, "D3_regular D7_regular")]
    [InlineData(new[] { 2, 3, 4, 5, 6, 7, 8 }, "")]
    [InlineData(new[] { -1, 0, 1 }, "D3_regular")]
    public void A_new_install_is_followed_for_as_long_as_it_is_played_every_day(int[] laterDays, string events)
    {
        SignIn();
        var installed = _rig.Game.Clock.Start;
        foreach (var day in laterDays)
        {
            _rig.Game.Clock.Start = installed.AddDays(day);
            AnalyticsStatus.StartAnalytics(newSave: false, newLogin: false);
        }

        Assert.Equal(events, Sent);
    }

    [Fact]
    public void A_new_save_on_an_installation_that_has_been_played_is_no_new_install()
    {
        _rig.Game.World.Preferences.SetInt("AnalyticsPreviouslyPlayedOnThisInstall", 1);
        SignIn();
        Assert.False(AnalyticsStatus.NewInstallOnThisDevice);
    }

    [Theory]
    [InlineData(true, "af_tutorial_completion Game_engagement_day Cumulative_session_time_2mins"), InlineData(false, "")]
    public void Each_milestone_is_sent_once_and_only_with_the_platforms_permission(bool allowed, string events)
    {
        _rig.Platform.AllowsAttribution = allowed;
        SignIn();
        PlayerStatus.CurrentProgress.AnalyticsStatus.Ftue8Performed();
        PlayerStatus.CurrentProgress.AnalyticsStatus.Ftue8Performed();
        // Ten frames a second make 1,900 frames of the 190 seconds, which pass the two-minute
        // milestone.
        _rig.Game.FramesPerSecond = 10;
        _rig.Game.RunFor(190);
        // Already sent during the run, as its place before the two-minute event shows, so this
        // call must add nothing.
        AnalyticsStatus.GameEngagementDay();

        AnalyticsStatus.StopAnalytics();
        // Comes after the stop and is missing from the expected events, so nothing may be sent any
        // more.
        AnalyticsStatus.D7Regular();

        Assert.Equal(events, Sent);
    }

    /// <summary>
    /// Two minutes across midnight count as 1 and almost a whole day within one date as 0. An end
    /// before the start gives 0 rather than -4.
    /// </summary>
    [Theory]
    [InlineData("2026-01-01 23:59", "2026-01-02 00:01", 1), InlineData("2026-01-01 00:01", "2026-01-01 23:59", 0)]
    [InlineData("2026-01-05 12:00", "2026-01-01 12:00", 0)]
    public void Days_are_counted_by_midnights_and_never_below_zero(DateTime from, DateTime to, int midnights) =>
        Assert.Equal(midnights, AnalyticsStatus.MidnightsBetween(from, to));

    private void SignIn()
    {
        _rig.Platform.ChangePlayer(SimulatedGame.Player);
        _rig.Game.WaitUntilReady();
    }
}
