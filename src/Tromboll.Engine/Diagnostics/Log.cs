namespace Tromboll.Engine.Diagnostics;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>Receives the lines of the log, from any thread.</summary>
public delegate void LogSink(LogLevel level, string message);

/// <summary>The log of the current world.</summary>
public static class Log
{
    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Error(Exception exception) => Error(exception.ToString());

    /// <summary>The sink used where a host has given none: warnings and errors go to standard error.</summary>
    public static void ToConsole(LogLevel level, string message)
    {
        if (level != LogLevel.Info) Console.Error.WriteLine($"{level}: {message}");
    }

    private static void Write(LogLevel level, string message) => (World.CurrentOrNull?.LogSink ?? ToConsole)(level, message);
}
