namespace Tromboll.Game.Platform.CrashReporting;

/// <summary>Adds to what crash reports say.</summary>
public interface ICrashReportingApi
{
    void LeaveBreadcrumb(string breadcrumb);
    void LogHandledException(Exception? exception);
    void AddAttribute(string key, string value);
}
