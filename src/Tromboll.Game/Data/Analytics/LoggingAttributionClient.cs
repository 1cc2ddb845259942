namespace Tromboll.Game.Data.Analytics;

/// <summary>An install-attribution client that sends nothing anywhere: in debug mode it logs what it would have sent.</summary>
internal sealed class LoggingAttributionClient
{
    private string? _customerUserId;

    public bool IsDebug { get; set; }

    /// <summary>True until it is started, so that nothing is recorded without the platform's permission.</summary>
    public bool IsStopped { get; private set; } = true;

    /// <param name="developerKey">A secret: only whether there is one is logged.</param>
    public void Start(string? developerKey, string storeAppId, string? customerUserId)
    {
        (_customerUserId, IsStopped) = (customerUserId, false);
        Trace($"started for {storeAppId} {(string.IsNullOrEmpty(developerKey) ? "without" : "with")} a developer key");
    }

    public void Stop() => IsStopped = true;

    public void Send(string eventName, Dictionary<string, string> values) =>
        Trace($"{eventName} from {_customerUserId} {{{string.Join(", ", values)}}}");

    private void Trace(string text)
    {
        if (IsDebug) Log.Info($"[Attribution] {text}");
    }
}
