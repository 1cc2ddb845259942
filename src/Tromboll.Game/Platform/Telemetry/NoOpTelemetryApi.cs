namespace Tromboll.Game.Platform.Telemetry;

/// <summary>Sends nothing and allows no attribution.</summary>
internal sealed class NoOpTelemetryApi : ITelemetryApi
{
    public void LogEvent(InGameEvent inGameEvent) { }

    public bool ShouldEnablePlayerAttribution() => false;
}
