/*
 * Turns the Java callback into a managed event. The configuration is parsed only if someone has
 * subscribed, and handlers run on the calling thread; a null configuration then throws instead of
 * reaching them.
 */
using Tromboll.Game.Platform.Bridge;

namespace Tromboll.Game.Platform.CrashReporting;

/// <summary>Hears, on the Java SDK's thread, that the crash-report configuration has changed.</summary>
internal sealed class AndroidConfigChangeListener()
    : JavaProxy("com.vantelo.games.performance.crashreporting.ConfigChangeListener", nameof(onConfigChanged))
{
    public event Action<CrashReporter.Config>? OnConfigChanged;

    public void onConfigChanged(IJavaObject? javaConfig) =>
        OnConfigChanged?.Invoke(AndroidCrashReporter.ToCrashReporterConfig(javaConfig));

    protected override void Receive(object? argument) => onConfigChanged(argument as IJavaObject);
}
