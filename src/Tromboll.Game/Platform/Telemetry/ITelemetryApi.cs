namespace Tromboll.Game.Platform.Telemetry;

/// <summary>Sends in-game events to the platform, and asks it whether install attribution may run.</summary>
public interface ITelemetryApi
{
    void LogEvent(InGameEvent inGameEvent);
    bool ShouldEnablePlayerAttribution();
}
