/*
 * Drops breadcrumbs, exceptions and attributes without even logging them, unlike a CrashReporter
 * without a client.
 */
namespace Tromboll.Game.Platform.CrashReporting;

/// <summary>Reports nothing.</summary>
internal sealed class NoOpCrashReportingApi : ICrashReportingApi
{
    public void LeaveBreadcrumb(string breadcrumb) { }

    public void LogHandledException(Exception? exception) { }

    public void AddAttribute(string key, string value) { }
}
