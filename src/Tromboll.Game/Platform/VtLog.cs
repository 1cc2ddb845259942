namespace Tromboll.Game.Platform;

/// <summary>The platform bridge's log: information level, no prefix.</summary>
public static class VtLog
{
    public static void Log(object? message) => Engine.Diagnostics.Log.Info(message?.ToString() ?? "");
}
