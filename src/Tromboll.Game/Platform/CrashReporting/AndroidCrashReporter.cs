/*
 * Supplies the base reporter with the configuration and version that Java knows. Setup lets the
 * base create the client, adds the symbol map id and then listens for changes. Each change
 * replaces the cached configuration and is merged into the client's attributes.
 */
using Tromboll.Game.Platform.Bridge;

namespace Tromboll.Game.Platform.CrashReporting;

/// <summary>A crash reporter configured by the Java SDK, which also tells it when the configuration changes.</summary>
internal sealed class AndroidCrashReporter : CrashReporter
{
    private readonly JavaSdk _vtgSdk;
    private readonly AndroidConfigChangeListener _configChangeListener = new();
    /// <summary>
    /// Written by the listener on the SDK's thread and read by whoever asks for the configuration;
    /// volatile makes the new reference visible to them.
    /// </summary>
    private volatile Config? _config;

    public AndroidCrashReporter(JavaSdk vtgSdk)
    {
        VtLog.Log("Constructing AndroidCrashReporter");
        _vtgSdk = vtgSdk;
    }

    public override void Setup(string dataFolder)
    {
        VtLog.Log("AndroidCrashReporter Setup");
        // Has to come first, because it creates Client; without one the symbol map id below would
        // be dropped silently. It calls back into the two overrides in this class.
        base.Setup(dataFolder);

        var symbolicationId = _vtgSdk.Call<string>("getVtgSymbolicationId");
        VtLog.Log($"UseProguard with symbolicationId {symbolicationId}");
        Client?.SymbolMapId = symbolicationId;

        // Subscribed before registering, so a change pushed during registration is not missed. The
        // field is set before the update, which reads it through GetCrashReporterConfig.
        _configChangeListener.OnConfigChanged += config =>
        {
            _config = config;
            UpdateCrashReporterConfig();
        };
        _vtgSdk.Call("registerCrashReporterConfigChangeListener", _configChangeListener);
    }

    public override Config GetCrashReporterConfig()
    {
        VtLog.Log("AndroidCrashReporter GetCrashReporterConfig");
        // Java is asked only while nothing is cached; a pushed change keeps the cache current.
        return _config ??= ToCrashReporterConfig(_vtgSdk.Call<IJavaObject>("getCrashReporterConfig"));
    }

    public override string GetNativeSdkVersion() => _vtgSdk.Call<string>("getVtgSdkVersion") ?? "";

    public static Config ToCrashReporterConfig(IJavaObject? vanteloCrashConfig)
    {
        // A missing configuration throws, but its text fields may be null and become empty
        // attributes later.
        var java = AndroidJavaConverter.Required(vanteloCrashConfig);
        var config = new Config
        {
            ID = java.Get<string>("projectId"),
            playerID = java.Get<string>("playerId"),
            applicationID = java.Get<string>("applicationId"),
            applicationVersion = java.Get<string>("applicationVersion"),
            applicationBuildVersion = java.Get<string>("applicationBuildVersion"),
            deviceModel = java.Get<string>("deviceModel"),
            deviceOSVersion = java.Get<string>("deviceOSVersion"),
            applicationIsInForeground = java.Get<bool>("applicationIsInForeground"),
        };
        VtLog.Log(
            $"AndroidCrashReporter playerID={config.playerID}, applicationIsInForeground={config.applicationIsInForeground}");
        return config;
    }
}
