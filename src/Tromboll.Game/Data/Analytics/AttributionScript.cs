/*
 * Wraps one attribution client and logs each step. The client begins stopped, so
 * StartAttributionClient must run with permission before SendAttributionEvent passes anything on;
 * events sent earlier, or after StopAttributionClient, are logged as refused and dropped, not
 * queued.
 */
namespace Tromboll.Game.Data.Analytics;

/// <summary>Starts, stops and feeds the install-attribution client.</summary>
public sealed class AttributionScript : Component
{
    private readonly LoggingAttributionClient _client = new();

    public string? DeveloperKey { get; init; } = Environment.GetEnvironmentVariable("TROMBOLL_ATTRIBUTION_KEY");

    public string StoreAppId { get; init; } = "tromboll";

    /// <param name="enableAttribution">The platform's permission; without it the client stays as it is.</param>
    public void StartAttributionClient(string? userId, bool enableAttribution)
    {
        AttributionLog("StartAttributionClient");
        // Must precede Start, which writes its own log line only in debug mode.
        _client.IsDebug = true;
        if (!enableAttribution)
        {
            AttributionLog("shouldStartSDK == false");
            return;
        }

        // A second call does not stop the client first; it just replaces the user id that later
        // events carry.
        _client.Start(DeveloperKey, StoreAppId, userId);
        AttributionLog("startSDK");
    }

    public void StopAttributionClient()
    {
        // Makes repeated stops, or a stop before any start, do nothing.
        if (_client.IsStopped) return;

        AttributionLog("stopSDK");
        _client.Stop();
    }

    public void SendAttributionEvent(string eventName, Dictionary<string, string> eventValues)
    {
        if (_client.IsStopped)
        {
            AttributionLog("SDK stopped, can't send events");
            return;
        }

        AttributionLog($"seding event: {eventName}, {{{string.Join(", ", eventValues)}}}");
        _client.Send(eventName, eventValues);
    }

    public static void AttributionLog(string text) => Log.Info($"[AnalyticsStatus-AttributionScript] {text}");
}
