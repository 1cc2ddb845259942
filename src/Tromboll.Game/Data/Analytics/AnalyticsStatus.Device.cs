namespace Tromboll.Game.Data.Analytics;

// What this installation remembers, whoever plays on it, and how days are counted.
public sealed partial class AnalyticsStatus
{
    private const string PreviouslyPlayedKey = "AnalyticsPreviouslyPlayedOnThisInstall";
    private const string NewInstallKey = "NewInstallOnThisDevice";
    private const string RegularLostKey = "AnalyticsRegularLostOnThisDevice";
    private const string DaysInRowKey = "AnalyticsDaysInRowFromInstallOnThisDevice";
    private const string LastDayPlayedKey = "AnalyticsLastDayPlayed";
    private const string LastEngagementKey = "AnalyticsLastGameEngagementDay";

    public static bool PreviouslyPlayedOnThisInstall => Device.GetInt(PreviouslyPlayedKey) == 1;

    /// <summary>This installation began with a new save and a new login, so its first days are tracked.</summary>
    public static bool NewInstallOnThisDevice => Device.GetInt(NewInstallKey) == 1;

    /// <summary>The new install missed a day, which ends the tracking.</summary>
    public static bool RegularLostOnThisDevice => Device.GetInt(RegularLostKey) == 1;

    /// <summary>Consecutive days played after the day of the install.</summary>
    public static int DaysInRowFromInstallOnThisDevice
    {
        get => Device.GetInt(DaysInRowKey);
        set => Device.SetInt(DaysInRowKey, value);
    }

    public static DateTime? LastDayPlayed
    {
        get => Device.GetTime(LastDayPlayedKey);
        set => Device.SetTime(LastDayPlayedKey, value);
    }

    public static DateTime? LastGameEngagementDay
    {
        get => Device.GetTime(LastEngagementKey);
        set => Device.SetTime(LastEngagementKey, value);
    }

    private static Preferences Device => World.Current.Preferences;

    /// <summary>Days are counted in UTC, like the stored moments, so travelling cannot add or lose one.</summary>
    private static DateTime Now => World.Current.Clock.GetUtcNow().UtcDateTime;

    public static int MidnightsBetween(DateTime from, DateTime to) => StrikesBetween(from, to, TimeSpan.TicksPerDay);

    public static int HourStrikesBetween(DateTime from, DateTime to) => StrikesBetween(from, to, TimeSpan.TicksPerHour);

    public static int MinutesStrikesBetween(DateTime from, DateTime to) => StrikesBetween(from, to, TimeSpan.TicksPerMinute);

    /// <summary>From 23:59 to 00:01 is one midnight. A clock that was put back gives none.</summary>
    private static int StrikesBetween(DateTime from, DateTime to, long ticks) =>
        (int)Math.Clamp(to.Ticks / ticks - from.Ticks / ticks, 0, int.MaxValue);
}
