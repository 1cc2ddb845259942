/*
 * Rewrites its label every frame from the current UTC time, and Type picks between no text, a
 * clock to the next midnight and the time to the weekly reset.
 */
using Tromboll.Game.Screens.Social.Records;
using static System.FormattableString;

namespace Tromboll.Game.Screens.Social;

/// <summary>Keeps its label counting down to the midnight, in UTC, at which a leaderboard starts afresh.</summary>
public sealed class LeaderboardTimer : Component
{
    private const int DaysPerWeek = 7;

    public DayOfWeek WeeklyLeaderboardResetday { get; init; }

    /// <summary>Null switches the timer off.</summary>
    public LeaderboardType? Type { get; set; }

    public string TextAt(DateTime utcNow) => Type switch
    {
        null or LeaderboardType.AllTimeScore => "",
        LeaderboardType.DailyScore => ClockText(utcNow.Date.AddDays(1) - utcNow),
        LeaderboardType.WeeklyScore => WeeklyText(utcNow),
        _ => Unknown(),
    };

    protected override void OnFrame() => ((Label)Object).Text = TextAt(World.Clock.GetUtcNow().UtcDateTime);

    private static string ClockText(TimeSpan left) => Invariant($"{left.Hours:D2}:{left.Minutes:D2}:{left.Seconds:D2}");

    private static string Unknown()
    {
        Log.Error("Tipus desconegut de leaderboard...");
        return "";
    }

    private string WeeklyText(DateTime now)
    {
        // Adding 7 keeps the remainder within 0 to 6. With a Monday reset, Sunday gives (0 - 1 +
        // 7) % 7 = 6, so one day is added to today's date; Monday gives 0, so seven are.
        var daysSinceReset = (now.DayOfWeek - WeeklyLeaderboardResetday + DaysPerWeek) % DaysPerWeek;
        var left = now.Date.AddDays(DaysPerWeek - daysSinceReset) - now;
        // Days are rounded down: 1 day and 12 hours reads "1 Days".
        return left.Days >= 1 ? Invariant($"{left.Days} Days") : ClockText(left);
    }
}
