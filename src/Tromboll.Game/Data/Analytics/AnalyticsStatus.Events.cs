/*
 * Sends install, login, retention and play-time events to the attribution script, choosing the
 * moment from flags and dates kept in the device's preferences. StartAnalytics starts the client,
 * sends the login event and, on a tracked new install, compares today with the last day played to
 * extend or end the run of days. The engagement and play-time methods rely on their callers'
 * timing. Events without values pass through Send, which logs them and hands them to RecordEvent.
 */
using System.Globalization;

namespace Tromboll.Game.Data.Analytics;

// When the install and retention events are sent.
public sealed partial class AnalyticsStatus
{
    // The day of the install is the first, so the third day is the second in a row after it.
    private const int DaysInRowAtD3 = 2, DaysInRowAtD7 = 6;

    private static AttributionScript Attribution => GameManager.Instance.AttributionScript;

    /// <summary>Called at every load of the progress.</summary>
    /// <param name="newSave">The player had no save.</param>
    /// <param name="newLogin">There was no player before this one.</param>
    public static void StartAnalytics(bool newSave, bool newLogin)
    {
        var platform = GameManager.Instance.VanteloController;
        Attribution.StartAttributionClient(platform.GetPlayerId(), platform.ShouldEnablePlayerAttribution());
        ASLog("Starting analytics");
        // Must be tested before PreviouslyPlayedKey is set below, or no installation would ever
        // count as new.
        if (newSave && newLogin && !PreviouslyPlayedOnThisInstall)
        {
            ASLog("New install on this device");
            Device.SetInt(NewInstallKey, 1);
        }

        Device.SetInt(PreviouslyPlayedKey, 1);
        VanteloLogin();
        // The new-install flag is read back from the preferences, so later loads with an existing
        // save still get past this and are counted.
        if (!NewInstallOnThisDevice || RegularLostOnThisDevice) return;

        if (LastDayPlayed is { } last) CountDaysInRow(MidnightsSince(last, nameof(LastDayPlayed), "last day played"));
        LastDayPlayed = Now;
    }

    public static void StopAnalytics()
    {
        ASLog("Stopping analytics");
        Attribution.StopAttributionClient();
    }

    /// <summary>The player has stayed for a minute; reported once a day.</summary>
    public static void GameEngagementDay()
    {
        const string Name = nameof(LastGameEngagementDay);
        // With nothing stored the event is due at once. The old moment has to be read before the
        // next line overwrites it, or the count would be 0.
        var due = LastGameEngagementDay is not { } last || MidnightsSince(last, Name, Name) > 0;
        LastGameEngagementDay = Now;
        if (due) Send("Game engagement day event", "Game_engagement_day");
    }

    /// <summary>Called once for each minute played.</summary>
    public static void CumulativeSessionTime()
    {
        var minutes = (long)PlayerStatus.CurrentProgress.TotalPlayTime.TotalMinutes;
        // Whole minutes are matched exactly, so 5.9 counts as 5. A minute with no call loses its
        // event, and a second call within it sends the event again.
        if (minutes is 2 or 5 or 10 or 15 or 20 or 25 or 30 or 40 or 50 or 60)
            Send($"Cumulative session time event, {minutes} minutes", $"Cumulative_session_time_{minutes}mins");
    }

    public static void VanteloLogin() => Send("Vantelo login event", "af_login");

    public static void TutorialCompletion() => Send("Tutorial completion event", "af_tutorial_completion");

    public static void D3Regular() => Send("D3 regular event", "D3_regular");

    public static void D7Regular() => Send("D7 regular event", "D7_regular");

    public static void RecordEvent(string eventName, Dictionary<string, string> eventValues) =>
        Attribution.SendAttributionEvent(eventName, eventValues);

    public static void ASLog(string text) => Log.Info($"[AnalyticsStatus] {text}");

    /// <summary>
    /// Another load on the same day gives 0 and changes nothing. Installed on Monday, a load on
    /// Tuesday makes 1 and one on Wednesday 2, which sends D3; skipping Tuesday gives 2 midnights
    /// and ends the tracking.
    /// </summary>
    private static void CountDaysInRow(int midnights)
    {
        if (midnights > 1)
        {
            ASLog("Regular lost on this device");
            Device.SetInt(RegularLostKey, 1);
        }
        else if (midnights == 1)
        {
            var days = ++DaysInRowFromInstallOnThisDevice;
            ASLog($"DaysInRowFromInstallOnThisDevice: {days}");
            if (days == DaysInRowAtD3) D3Regular();
            if (days == DaysInRowAtD7) D7Regular();
        }
    }

    private static int MidnightsSince(DateTime stored, string name, string meaning)
    {
        var midnights = MidnightsBetween(stored, Now);
        ASLog($"Date time now: {Now.ToString(CultureInfo.InvariantCulture)}");
        ASLog($"{name} Value: {stored.ToString(CultureInfo.InvariantCulture)}");
        ASLog($"Midnights since {meaning}: {midnights}");
        return midnights;
    }

    private static void Send(string logLine, string eventName)
    {
        ASLog(logLine);
        RecordEvent(eventName, []);
    }
}
