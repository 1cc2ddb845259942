/*
 * Hands each call to the reporter received at construction; a reporter that the platform is given
 * later is not picked up here.
 */
namespace Tromboll.Game.Platform.CrashReporting;

/// <summary>Forwards to the platform's crash reporter.</summary>
internal sealed class AndroidCrashReportingApi(CrashReporter crashReporter) : ICrashReportingApi
{
    public void LeaveBreadcrumb(string breadcrumb) => crashReporter.LeaveBreadcrumb(breadcrumb);

    public void LogHandledException(Exception? exception) => crashReporter.LogHandledException(exception);

    public void AddAttribute(string key, string value) => crashReporter.AddAttribute(key, value);
}
